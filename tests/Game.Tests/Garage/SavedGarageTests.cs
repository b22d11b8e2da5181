/*
 * Runs the game twice on one data folder: the first host changes the garage and quits, the second
 * launches to the main page and shows what was loaded. One test follows a boxed car, the other a
 * purchase-count array of the wrong length.
 */
using Game.Tests.Startup;
using MergeGarage.Data;
using Tools;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>The garage across a restart: what the save keeps of the bays and of the purchase counts.</summary>
public class SavedGarageTests
{
    [Fact]
    public void A_car_saved_in_its_bay_stands_there_open_after_a_restart_with_a_head_start_of_up_to_three_seconds()
    {
        using var host = GameTestHost.Create();
        Open(host);
        // The car goes in as a box, so finding it open later is the work of the restart.
        Slot(2).ActiveItems(Box(5, CarBoxType.Type02));
        Assert.True(host.Quit());

        using var again = GameTestHost.Create(dataFolder: host.DataFolder);
        Launch.ToMainPage(again);
        Assert.Equal([0, 0, 5, 0], Levels);
        Assert.True(Slot(2).ItemBoxIsOpen);
        // The extra 0.1 leaves room for time that passes while launching; the empty bay below gets
        // no head start.
        Assert.InRange(Slot(2).curTime, 0f, 3.1f);
        Assert.Equal(0f, Slot(0).curTime);
    }

    [Fact]
    public void A_save_with_fewer_purchase_counts_is_refused_and_kept_aside()
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.buyCarsNum = [4, 3, 2];
        Assert.True(host.Quit());

        using var again = GameTestHost.Create(dataFolder: host.DataFolder);
        Launch.ToMainPage(again);
        Assert.Equal(50, State.buyCarsNum.Length);
        // The loaded array has 50 entries and does not begin with the saved three, so the short
        // array was not merely padded.
        Assert.NotEqual([4, 3, 2], State.buyCarsNum.Take(3));
        Assert.Single(Directory.GetFiles(host.DataFolder, "PlayerData.data.bad-*"));
    }
}

/*
 * Changes the board in three ways, by a sale on the trash, a sale through the question page and a
 * free upgrade, and checks that the shown rate, the stored rate and the offline offer agree
 * afterwards. Make carries out the change with real drags and clicks; the test then sets the last
 * offline time ten minutes back and asks for the offer. The clock is a manual one, so the time
 * away is exact.
 */
using Engine.Hosting;
using Engine.UI;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>The earnings rate follows every car that leaves the board or rises, and the offline offer reads that rate.</summary>
public class EarningsRefreshTests
{
    public enum Change { TrashSale, SalePage, FreeUpgradeByTwo }

    private static void Make(HeadlessHost host, Change change)
    {
        // Each way ends in the same wait, so that the change has settled before the rate is read.
        switch (change)
        {
            case Change.TrashSale:
                Drag(host, 0, MainPath(UIGameMain.TrashPath));
                break;
            case Change.SalePage:
                Drag(host, 0, MainPath(UIGameMain.TrashPath));
                // The drop only opens the question page; its button can be clicked once the page
                // has finished showing.
                host.StepSeconds(PageRun.ShowSeconds);
                host.Click(PageRun.Widget(PageMgr.Find<UIRecycle>()!, UIRecycle.EntryBtnPath).GetPath());
                break;
            case Change.FreeUpgradeByTwo:
                State.iOwnDiamond = 10;
                // The page gets the number of levels to add and the bay that rises: 2 takes the
                // car of level 4 to 6.
                PageMgr.ShowPage<UIFreeUp>(new object[] { 2, Slot(0) });
                host.StepSeconds(PageRun.ShowSeconds);
                host.Click(PageRun.Widget(PageMgr.Find<UIFreeUp>()!, UIFreeUp.DiamondBtnPath).GetPath());
                break;
        }
        host.StepSeconds(0.5f);
    }

    // Car rates a second: 3 → 12, 4 → 24, 6 → 96, 9 → 768. Ten minutes away pay ten minutes at the full rate.
    [Theory]
    [InlineData(new[] { 4, 3, 9 }, Change.TrashSale, "780/s", 780)]
    [InlineData(new[] { 4, 4, 9 }, Change.TrashSale, "792/s", 792)]
    [InlineData(new[] { 9 }, Change.SalePage, "0/s", 0)]
    [InlineData(new[] { 4, 3 }, Change.FreeUpgradeByTwo, "108/s", 108)]
    public void After_the_change_the_rate_text_the_rate_and_the_offline_offer_count_the_cars_left(int[] board, Change change, string text, int rate)
    {
        var start = new DateTime(2026, 6, 1, 12, 0, 0);
        using var host = GameTestHost.Create();
        // The clock is replaced before the garage opens, so that the times the game notes while
        // opening come from it too.
        Clock.Source = new Clock.Manual(start);
        Open(host, playerLevel: 30);
        // No free-upgrade offer drawn at random over the board.
        State.NewLastFreeUpgrade = Clock.Now.Ticks;
        Park(board);
        // Brings the rate up to the parked cars first, so the rate must really change with the
        // board to match afterwards.
        EventManager.Trigger(EventKeys.RefreshEarnings);

        Make(host, change);

        var main = UIGameMain.Instance!;
        // By the rates above: selling the 4 of 4, 3, 9 leaves 12 + 768 = 780, selling one of the
        // two fours leaves 24 + 768 = 792, and raising 4 to 6 beside a 3 gives 96 + 12 = 108.
        Assert.Equal(text, main.m_EarnSpeedText!.Content);
        Assert.Equal(rate, main.moneySpeed);
        State.LastOffLineTime = Clock.Now.AddSeconds(-600);
        main.showOfflineMoney();
        var offer = PageMgr.Find<UIOfflineMoney>();
        // At 780 a second, 600 seconds make 468000. With no car left the rate is 0 and no page
        // need open, so a missing offer counts as 0.
        Assert.Equal(rate * 600m, offer?.isActive() == true ? (decimal)offer.m_data! : 0m);
    }
}

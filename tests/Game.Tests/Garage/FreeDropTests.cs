/*
 * Checks the weighted draw by itself, then the drops and upgrade offers that PowerUpMgr builds on
 * random draws. Open launches the game, and the tests then set the highest car in the shared
 * State, which decides what may drop or be offered. Scripted draws and a manual clock make the
 * chances and the cooldown exact. Results are read from the board, the waiting queue, PowerUpMgr's
 * drop counter and flag, and the page that opens.
 */
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>Weighted draws, the free drops with their big free box, and the free-upgrade offer after a purchase.</summary>
public class FreeDropTests
{
    /// <summary>
    /// Running r once through 0 to total - 1 makes the counts equal the weights. For 5, 0, 3 the
    /// draws 0 to 4 pick index 0 and 5 to 7 pick index 2; the zero weight is not picked.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40, 60 })]
    [InlineData(new[] { 99, 1 })]
    [InlineData(new[] { 1, 1, 1 })]
    [InlineData(new[] { 5, 0, 3 })]
    public void Every_entry_is_drawn_for_exactly_as_many_draws_as_its_weight(int[] weights)
    {
        var picked = new int[weights.Length];
        long total = WeightedDraw.Total(weights);
        for (long r = 0; r < total; r++) picked[WeightedDraw.PickAt(weights, r)]++;
        Assert.Equal(weights, picked);
    }

    /// <summary>
    /// A leading zero weight is skipped even at draw 0. Weights that are all zero give index 0,
    /// while an empty list gives -1, which a caller must not use as an index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 3 }, 0, 0)]
    [InlineData(new[] { 0, 3 }, 0, 1)]
    [InlineData(new[] { 0, 0 }, 0, 0)]
    [InlineData(new int[0], 0, -1)]
    public void The_edges_of_a_draw(int[] weights, int r, int index) => Assert.Equal(index, WeightedDraw.PickAt(weights, r));

    [Fact]
    public void Ad_drops_follow_the_scripted_draws_through_their_weights()
    {
        using var host = GameTestHost.Create();
        Open(host);
        // "ADItems" row 2: cars 1 and 2, weights 40 and 60.
        State.m_iMaxLockedCarId = 2;
        // 39 is the last draw for car 1 and 40 the first for car 2, so the pair pins the boundary.
        RandomSource.Use(new ScriptedRandom(0, 39, 40, 99));
        Assert.Equal([1, 1, 2, 2], Enumerable.Range(0, 4).Select(_ => PowerUpMgr.GetFreeDropCarID(true)));
    }

    [Fact]
    public void After_five_counted_timed_drops_the_next_one_queues_the_big_free_box_and_ad_drops_do_not_count()
    {
        using var host = GameTestHost.Create();
        // Level 30 opens enough bays for the boxes; on a full board a timed drop would be lost and
        // not counted.
        Open(host, playerLevel: 30);
        // Big boxes come from highest car 6 on, every 5 counted drops.
        State.m_iMaxLockedCarId = 6;
        for (int drop = 1; drop <= 5; drop++)
        {
            // The false call is the timed drop and the true call the ad drop. The counter rises by
            // one a round, so only the timed one counts.
            PowerUpMgr.CreateFreeDropCar(1, false);
            PowerUpMgr.CreateFreeDropCar(1, true);
            Assert.Equal(drop, PowerUpMgr.m_CurDropFreeCarNum);
        }
        Assert.True(PowerUpMgr.m_IsCreateBigFreeBox);
        Assert.Equal(5, Board.curArrItem.Count(s => s.CurCacheCarData?.BoxType == CarBoxType.Type03));

        // The sixth timed drop puts no car on the board: it queues the big box behind the five ad
        // boxes and resets both counter and flag.
        PowerUpMgr.CreateFreeDropCar(1, false);

        Assert.Equal(5, Board.curArrItem.Count(s => s.IsHaveCars));
        Assert.Equal(0, PowerUpMgr.m_CurDropFreeCarNum);
        Assert.False(PowerUpMgr.m_IsCreateBigFreeBox);
        var queue = State.CacheCarDataList!;
        Assert.Equal([.. Enumerable.Repeat(CarBoxType.Type02, 5), CarBoxType.Type04], queue.Select(c => c.BoxType));
        // The big box is queued with carId -1 instead of a car level.
        Assert.Equal(-1, queue[^1].carId);
        Assert.True(UIGameMain.Instance!.IsCanRefreshCacheData);
    }

    // "typeBox_4_unlock_car_level" is 6: below it the sixth timed drop is a car like the five before it.
    [Theory]
    [InlineData(5, 6, false)]
    [InlineData(6, 5, true)]
    public void Timed_drops_count_toward_the_big_free_box_only_from_its_unlock_car(int highest, int placed, bool bigBox)
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 30);
        State.m_iMaxLockedCarId = highest;

        for (int drop = 0; drop < 6; drop++) PowerUpMgr.CreateFreeDropCar(1, false);

        Assert.Equal(placed, Board.curArrItem.Count(s => s.CurCacheCarData?.BoxType == CarBoxType.Type03));
        // The queue can be null when nothing has been queued; comparing with true counts that as
        // no big box.
        Assert.Equal(bigBox, State.CacheCarDataList?.Any(c => c.BoxType == CarBoxType.Type04) == true);
        Assert.False(PowerUpMgr.m_IsCreateBigFreeBox);
    }

    [Fact]
    public void A_timed_drop_on_a_full_board_is_lost_and_does_not_count()
    {
        using var host = GameTestHost.Create();
        Open(host);
        State.m_iMaxLockedCarId = 6;
        // Four cars fill the bays open at player level 1.
        Park(1, 2, 3, 4);
        PowerUpMgr.CreateFreeDropCar(1, false);
        Assert.Equal(0, PowerUpMgr.m_CurDropFreeCarNum);
        Assert.Equal([1, 2, 3, 4], Levels);
        Assert.Null(State.CacheCarDataList);
    }

    // The one-key buy's offer comes from highest car 7 on, by "FreeItemsLevelUp": gap 0 is 2000 in 10,000, +1 level.
    [Theory]
    [InlineData(6, 7, 0, 0, false)]
    [InlineData(7, 4, 0, 1999, true)]
    [InlineData(7, 4, 0, 2000, false)]
    [InlineData(7, 4, 100, 0, false)]
    [InlineData(7, 4, 200, 0, true)]
    [InlineData(7, 4, -3600, 0, false)]
    [InlineData(37, 37, 0, 0, false)]
    // Highest car 12 buys up to car 9: car 4 is 5 levels below, 300 in 10,000 for +2; car 3 is further below.
    [InlineData(12, 4, 0, 299, true, 2)]
    [InlineData(12, 4, 0, 300, false)]
    [InlineData(12, 3, 0, 0, false)]
    public void A_bought_car_may_be_offered_a_free_upgrade(int highest, int car, int secondsSinceLastOffer, int draw, bool offered, int plus = 1)
    {
        var clock = new Clock.Manual(new DateTime(2026, 6, 1, 12, 0, 0));
        using var host = GameTestHost.Create();
        Clock.Source = clock;
        Open(host);
        // Highest car 7 buys up to car 4, so car 4 has gap 0 there. The rows with 37 have no level
        // left to rise to.
        State.m_iMaxLockedCarId = highest;
        // Zero leaves the stamp as the launch set it. 100 seconds is still inside the cooldown and
        // 200 is past it; a negative value puts the stamp in the future, which brings no offer.
        if (secondsSinceLastOffer != 0) State.NewLastFreeUpgrade = clock.Now.Ticks - secondsSinceLastOffer * TimeSpan.TicksPerSecond;
        Park(car);
        // Set just before the check, so neither the launch nor the parking can use up the scripted
        // draw.
        RandomSource.Use(new ScriptedRandom(draw));

        PowerUpMgr.CheckNeedShowBuyCarFreeLevelUp(Slot(0));

        var page = MergeGarage.UI.PageMgr.Find<UIFreeUp>();
        Assert.Equal(offered, page?.isActive() == true);
        // The page data is the number of levels and then the bay, in the order the free-upgrade
        // page is opened with.
        if (offered) Assert.Equal(new object[] { plus, Slot(0) }, (object[])page!.m_data!);
    }
}

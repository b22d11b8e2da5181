/*
 * Checks the board's bookkeeping apart from dragging: how many bays a player level opens, where
 * they stand, and where new cars and boxes go. Most tests open the garage with GarageScene, park
 * cars by level from bay 0 on, then call the board or raise the event the game uses, and read the
 * bays back. Where the game draws a bay at random, a scripted random source makes the draw known.
 * The layout itself is also tested alone, through SlotGrid, without a host.
 */
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Garage;

/// <summary>The board: bays by player level and their rows, placing cars and boxes, the queue of waiting cars, the questions of the hints.</summary>
public class BoardTests
{
    [Theory]
    [InlineData(1, 4)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(8, 5)]
    [InlineData(9, 6)]
    [InlineData(12, 7)]
    [InlineData(16, 8)]
    [InlineData(20, 9)]
    [InlineData(23, 10)]
    [InlineData(27, 11)]
    [InlineData(30, 12)]
    [InlineData(31, 12)]
    [InlineData(500, 12)]
    public void The_player_level_opens_the_bays_of_its_row_and_a_level_past_the_table_keeps_the_last(int level, int bays)
    {
        // The rows take the edges of the table's steps: level 4 still has the 4 bays of level 1,
        // level 5 opens the fifth, and 31 and 500 lie past the last row and stay at 12.
        using var host = GameTestHost.Create();
        Open(host, playerLevel: level);
        Assert.Equal(bays, Board.CurGunItemCount);
        // The count and the list of bays are kept apart on the board, so both are checked.
        Assert.Equal(bays, Board.curArrItem.Count);
    }

    [Fact]
    public void A_level_table_that_opens_more_than_twelve_bays_opens_twelve()
    {
        using var host = GameTestHost.Create();
        // The table must be edited before the garage opens, since opening is what builds the bays
        // from it.
        EditTable(host, "UserLevelData", 30, "max_plane", "20");
        Open(host, playerLevel: 30);
        Assert.Equal(12, Board.CurGunItemCount);
        Assert.Equal(12, Board.curArrItem.Count);
    }

    // Rows by bay count, top down, as the board lays them out.
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 2 })]
    [InlineData(3, new[] { 2, 1 })]
    [InlineData(4, new[] { 2, 2 })]
    [InlineData(5, new[] { 2, 2, 1 })]
    [InlineData(6, new[] { 2, 2, 2 })]
    [InlineData(7, new[] { 3, 3, 1 })]
    [InlineData(8, new[] { 3, 3, 2 })]
    [InlineData(9, new[] { 3, 3, 3 })]
    [InlineData(10, new[] { 4, 4, 2 })]
    [InlineData(11, new[] { 4, 4, 3 })]
    [InlineData(12, new[] { 4, 4, 4 })]
    public void Bays_fill_up_to_three_rows_as_the_table_of_counts_says(int bays, int[] rows)
    {
        // The caller provides the room for the positions: 12 places, as many as the board has bays
        // at most. Layout fills the front part and returns how many it placed.
        Span<Vector2> at = stackalloc Vector2[12];
        int placed = SlotGrid.Layout(bays, 4, 3, 680f, 150f, 100f, at);
        Assert.Equal(bays, placed);
        // Bays of one row share the very same Y, so grouping by it finds the rows; the highest Y
        // is the top row. For 7 bays this gives 3, 3, 1.
        var sizes = at[..placed].ToArray().GroupBy(p => p.Y).OrderByDescending(g => g.Key).Select(g => g.Count());
        Assert.Equal(rows, sizes);
    }

    [Fact]
    public void Seven_bays_stand_on_rows_at_100_minus_47_and_minus_194_and_the_lone_one_in_the_middle()
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 12);
        var at = Board.curArrItem.Select(s => ((Engine.UI.RectTransform)s.transform).AnchoredPosition).ToArray();
        // Four bays across the board leave a gap in five parts; a row of 3 spreads by 1.3 bay widths, a row of 1 by 2.0.
        var bay = (Engine.UI.RectTransform)Board.curArrItem[0].transform;
        float w = bay.Rect.Width, board = ((Engine.UI.RectTransform)bay.Parent!).Rect.Width;
        // Four bays of width w leave board - 4w, shared by the three gaps between them and the two
        // at the edges.
        float gap = (board - 4 * w) / 5f;
        // Half the spread of a row of three, to the left of the middle. The first bay stands one
        // step right of x0, which is why the expected positions begin at x0 + step.
        float x0 = -(gap * 4 + 1.3f * w * 3) / 2f;
        float step = gap + w;
        // The positions are worked out here by another route than in the game, so the last digits
        // of the floats may differ.
        Assert.Equal([x0 + step, x0 + 2 * step, x0 + 3 * step], at[..3].Select(p => p.X), new FloatNear(0.01f));
        // The rows lie 147 apart: 100, then 100 - 147 = -47, then -47 - 147 = -194.
        Assert.Equal([100f, 100f, 100f, -47f, -47f, -47f, -194f], at.Select(p => p.Y));
        Assert.Equal(0f, at[6].X, 3);
        // A bay's object is named after its index, which lets the tests reach it by path.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => i.ToString()), Board.curArrItem.Select(s => s.transform.GameObject.Name));
    }

    [Fact]
    public void A_level_up_from_six_to_eight_bays_keeps_the_cars_in_their_bays_and_adds_two_empty_ones()
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 9);
        Park(1, 2, 3, 4, 5, 6);
        // A copy is needed: the board's own list grows with the level, and comparing it with
        // itself would prove nothing.
        var before = Board.curArrItem.ToArray();

        State.m_iPlayerLv = 16;
        // Setting the level changes nothing on screen by itself; the event makes the board read it
        // and add the missing bays.
        EventManager.Trigger(EventKeys.RefreshCarList);

        Assert.Equal([1, 2, 3, 4, 5, 6, 0, 0], Levels);
        Assert.Equal(before, Board.curArrItem.Take(6));
        // Six bays stood in rows of 2, 2, 2; eight need 3, 3, 2, so the old bays move on screen
        // though they keep their index and car.
        Assert.Equal([100f, 100f, 100f, -47f, -47f, -47f, -194f, -194f], Board.curArrItem.Select(s => ((Engine.UI.RectTransform)s.transform).AnchoredPosition.Y));

        // Level 1 would open 4 bays, but the board does not shrink: the 8 that are open stay.
        State.m_iPlayerLv = 1;
        Board.RefreshCarList();
        Assert.Equal(8, Board.CurGunItemCount);
    }

    [Fact]
    public void During_the_tutorial_buy_a_car_goes_to_the_lowest_empty_bay_and_otherwise_to_a_drawn_one()
    {
        using var host = GameTestHost.Create();
        Open(host, guide: GuideEnum.Guide03);
        Park(1);
        // No draw is scripted: a draw would fail the test.
        RandomSource.Use(new ScriptedRandom());
        var placed = new List<CarItem?>();
        EventManager.Trigger<int, Action<CarItem?>?>(EventKeys.CreateCar, 2, placed.Add);
        // Bays 1, 2 and 3 are empty, and bay 1 is the lowest of them.
        Assert.Same(Slot(1), placed[0]);

        State.iGuideId = GuideEnum.Complete;
        // Now only bays 2 and 3 are empty. The draw is an index into the empty ones, so 1 picks
        // bay 3 and leaves bay 2 free.
        RandomSource.Use(new ScriptedRandom(1));
        EventManager.Trigger<int, Action<CarItem?>?>(EventKeys.CreateCar, 3, placed.Add);
        Assert.Equal([1, 2, 0, 3], Levels);
    }

    [Theory]
    [InlineData(GuideEnum.Guide03)]
    [InlineData(GuideEnum.Complete)]
    public void A_gift_box_goes_to_a_drawn_empty_bay_even_during_the_tutorial_buy(GuideEnum guide)
    {
        using var host = GameTestHost.Create();
        Open(host, guide: guide);
        Park(1);
        // Bays 1, 2 and 3 are empty: the draw 2 picks bay 3.
        RandomSource.Use(new ScriptedRandom(2));
        var placed = new List<CarItem?>();

        EventManager.Trigger<CacheCarData, Action<CarItem?>?>(EventKeys.CreateBoxCar, new CacheCarData { carId = 2, BoxType = CarBoxType.Type01 }, placed.Add);

        Assert.Same(Slot(3), Assert.Single(placed));
        // The box already carries its car while closed; opening it only shows what is in it.
        Assert.Equal(2, Slot(3).curgunid);
        Assert.False(Slot(3).ItemBoxIsOpen);
    }

    [Fact]
    public void A_full_board_answers_a_buy_with_no_bay_and_places_no_box()
    {
        using var host = GameTestHost.Create();
        Open(host);
        // A new player has four bays, so these four cars leave no room.
        Park(1, 2, 3, 4);
        var earnings = Record(EventKeys.RefreshEarnings);
        var placed = new List<CarItem?>();
        EventManager.Trigger<int, Action<CarItem?>?>(EventKeys.CreateCar, 2, placed.Add);
        EventManager.Trigger<CacheCarData, Action<CarItem?>?>(EventKeys.CreateBoxCar, new CacheCarData { carId = 2 }, placed.Add);
        // The callback is called even when nothing is placed, with null, so a buyer learns that
        // there was no bay.
        Assert.Equal([null, null], placed);
        Assert.Empty(earnings);
        Assert.Equal([1, 2, 3, 4], Levels);
    }

    [Fact]
    public void Waiting_cars_are_placed_oldest_first_as_closed_boxes_as_far_as_there_is_room()
    {
        using var host = GameTestHost.Create();
        Open(host);
        // Bays 1 and 3 are free for three waiting cars, so one has to stay in the queue.
        Park(1, 0, 2, 0);
        foreach (int level in new[] { 5, 6, 7 }) Board.AddCacheCarData(new CacheCarData { carId = level, BoxType = CarBoxType.Type01 });
        Assert.Equal(3, Board.CacheCarDataLength);

        Board.RefreshCacheCarData();

        // Which of the two boxes lands in which bay is left to chance, so the levels are sorted
        // before comparing.
        Assert.Equal([5, 6], new[] { Slot(1).GunId, Slot(3).GunId }.Order());
        Assert.False(Slot(1).ItemBoxIsOpen || Slot(3).ItemBoxIsOpen);
        Assert.Equal(7, Assert.Single(State.CacheCarDataList!).carId);
        Assert.Equal(1, Board.CacheCarDataLength);
        // Reading the next waiting car also takes it out of the queue, so the second call finds
        // none.
        Assert.Equal(7, Board.GetCacheCarData()!.carId);
        Assert.Null(Board.GetCacheCarData());
    }

    [Theory]
    [InlineData(new[] { 5, 1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 12 }, 1)]
    [InlineData(new[] { 5, 1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 0 }, -1)]
    [InlineData(new[] { 5, 1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 11 }, -1)]
    public void Twelve_cars_of_twelve_levels_make_the_lowest_the_trash_hint_and_anything_else_none(int[] levels, int lowestBay)
    {
        using var host = GameTestHost.Create();
        // Player level 30 opens all twelve bays, without which the hint could not arise.
        Open(host, playerLevel: 30);
        Park(levels);
        var hinted = Board.IsAllCarDifference();
        // The first row holds levels 1 to 12 once each, and level 1 stands in bay 1. The other two
        // rows fail on one empty bay and on a second car of level 11.
        Assert.Same(lowestBay < 0 ? null : Slot(lowestBay), hinted);
    }

    [Fact]
    public void A_big_free_box_counts_as_a_car_and_as_the_lowest_distinct_level_for_the_trash_hint()
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 30);
        Park(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11);
        // The box fills the twelfth bay. Its car id of -1 lies below level 1 and is unlike the
        // other eleven, which makes it the lowest of twelve different ones.
        Slot(11).ActiveItems(new CacheCarData { carId = -1, BoxType = CarBoxType.Type04 });
        Assert.Equal(12, Board.GetHaveCarsLength());
        Assert.Same(Slot(11), Board.IsAllCarDifference());
    }

    [Fact]
    public void The_tutorial_pair_is_the_first_two_bays_of_one_level_closed_boxes_included()
    {
        using var host = GameTestHost.Create();
        Open(host, playerLevel: 9);
        Park(3, 0, 2, 4);
        // Player level 9 opens six bays, so bays 1, 4 and 5 are empty here; empty bays do not
        // count as a pair.
        Assert.Null(Board.IsHaveSameGunIdItem());
        Slot(4).ActiveItems(new CacheCarData { carId = 2, BoxType = CarBoxType.Type03 });
        // The closed box of level 2 in bay 4 pairs with the car in bay 2, and the lower bay comes
        // first.
        Assert.Equal([Slot(2).transform.GameObject, Slot(4).transform.GameObject], Board.IsHaveSameGunIdItem()!);
    }

    [Fact]
    public void A_bay_is_found_by_its_tile_or_its_car_icon_and_both_carry_the_bay_tag()
    {
        using var host = GameTestHost.Create();
        Open(host);
        var slot = Slot(2);
        Assert.Same(slot, Board.GetGunItem(slot.transform.GameObject));
        Assert.Same(slot, Board.GetGunItem(slot.gunIcon!.GameObject));
        // Only the tile and the icon itself lead to the bay; the picture inside the icon does not.
        Assert.Null(Board.GetGunItem(slot.gunIcon.Transform.Find(CarItem.RenderName)!.GameObject));
        Assert.Equal([CarItem.SlotTag, CarItem.SlotTag], new[] { slot.transform.GameObject.Tag, slot.gunIcon.GameObject.Tag });
    }
}

/// <summary>Floats equal within a tolerance, for positions worked out two ways.</summary>
internal sealed class FloatNear(float tolerance) : IEqualityComparer<float>
{
    /// <summary>
    /// Nearness is not transitive, so this suits comparing two lists place by place, not sets or
    /// grouping.
    /// </summary>
    public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

    /// <summary>
    /// Floats that count as equal must have equal hash codes, and near values cannot be told apart
    /// here, so the code is constant.
    /// </summary>
    public int GetHashCode(float value) => 0;
}

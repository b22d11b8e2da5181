/*
 * Builds a scroll list from the template and checks how a fixed pool of cells is bound again to
 * new rows as the content moves. List resets the static counters of CountingCell, creates the view
 * and hands over the data; ScrollTo then places the content and steps one frame so the list can
 * react. Tests compare the bound rows, the top and bottom indices and the growth in bindings since
 * a snapshot. Because the counters are shared by all cells, a test works with one counted list at
 * a time.
 */
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.UI;

namespace Game.Tests.UI;

/// <summary>The recycling list: its pool, which rows it binds as it scrolls, and its scroll-to.</summary>
public class RecyclingListTests
{
    /// <summary>
    /// With rows of 100 the content's Y divided by 100 gives the top row: 250 lies in row 2.
    /// </summary>
    private const float Row = 100f;

    /// <summary>A cell that hides past the end of the data and counts its bindings, as the game's cells do.</summary>
    private sealed class CountingCell : ItemCell
    {
        /// <summary>
        /// Static because the list creates the cells itself and gives the test no chance to pass
        /// them anything. List sets both counters afresh.
        /// </summary>
        public static int Items;
        public static int Binds;

        public override void updateItem(int index)
        {
            base.updateItem(index);
            Binds++;
            // Runs on each binding, so a recycled cell hides or shows again by its new index: with
            // 3 items, index 2 shows and index 3 hides.
            gameObject.SetActive(index < Items);
        }
    }

    /// <summary>A list of <paramref name="items"/> items in a view <paramref name="view"/> tall, rows of 100.</summary>
    private static VerticalScrollMove List(int items, float view = 500f, int columns = 1)
    {
        // Must come before InitListData, which already binds the cells and so reads Items.
        CountingCell.Items = items;
        CountingCell.Binds = 0;
        var canvas = Ui.Canvas();
        var list = Ui.Node(canvas.Rect, "List", l => l.At(Vector2.Zero, new(600f, view)).Image(Look.DarkPanel));
        ScrollListTemplate.Build(list, new(180f, Row), cell => cell.Image(Look.Row), columns);
        var move = list.Get<VerticalScrollMove>();
        move.InitListData<CountingCell>(items);
        return move;
    }

    /// <summary>
    /// The pool is stored as rows of cells; this flattens it. It exists only once the list has its
    /// data or has started without any.
    /// </summary>
    private static IEnumerable<ItemCell> Cells(VerticalScrollMove list) => list.loopPrefabList!.allItemList.SelectMany(r => r);

    /// <summary>The data rows the cells are bound to, shown or not, top to bottom.</summary>
    private static int[] BoundRows(VerticalScrollMove list) => Cells(list).Select(c => c.CurIndex / list.colCount).Distinct().Order().ToArray();

    private static void ScrollTo(HeadlessHost host, VerticalScrollMove list, float y)
    {
        // Moves the content directly, without a drag; a larger Y is further down the list. The
        // list follows in the step.
        list.gridRect!.AnchoredPosition = new Vector2(0f, y);
        host.Step();
    }

    /// <summary>
    /// Part rows round up before the spare one is added: 530 tall needs 6 rows, plus one makes 7;
    /// 500 needs 5, plus one makes 6, and with two columns that is 12 cells.
    /// </summary>
    [Theory]
    [InlineData(500f, 20, 1, 6)]
    [InlineData(530f, 20, 1, 7)]
    [InlineData(500f, 3, 1, 6)]    // fewer items than the view holds: still one pool row per row of the view, plus one
    [InlineData(500f, 7, 2, 12)]
    public void The_pool_holds_the_rows_that_fit_the_view_plus_one_whatever_the_item_count(float view, int items, int columns, int cells)
    {
        using var host = GameTestHost.Create();
        var list = List(items, view, columns);
        host.Step();
        Assert.Equal(cells, list.CellCount);
        // One child of the grid is the template cell, which stays inactive and is not part of the
        // pool.
        Assert.Equal(cells, list.gridRect!.ChildCount - 1);
        Assert.False(list.prefab!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Spare_cells_past_the_end_of_the_data_are_bound_there_and_hide()
    {
        using var host = GameTestHost.Create();
        var list = List(3);
        Assert.Equal([0, 1, 2, 3, 4, 5], Cells(list).Select(c => c.CurIndex));
        Assert.Equal([true, true, true, false, false, false], Cells(list).Select(c => c.gameObject.ActiveSelf));
        // The content's height follows the 3 items, not the 6 pooled cells, so the hidden ones add
        // no empty space to scroll into.
        Assert.Equal(3 * Row, list.gridRect!.Rect.Height);
    }

    [Fact]
    public void A_two_column_list_of_seven_items_shows_its_partial_last_row()
    {
        using var host = GameTestHost.Create();
        var list = List(7, columns: 2);
        // 7 items over 2 columns round up to 4 rows. The last row shows item 6 alone, since index
        // 7 is past the data and hides.
        Assert.Equal(4, list.itemYCount);
        Assert.Equal(4 * Row, list.gridRect!.Rect.Height);
        var shown = Cells(list).Where(c => c.gameObject.ActiveSelf).ToList();
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], shown.Select(c => c.CurIndex).Order());
        Assert.Equal(4, shown.Select(c => c.rectTransform.AnchoredPosition.Y).Distinct().Count());
        // The two columns sit either side of the template's anchor.
        Assert.Equal([-90f, 90f], shown.Select(c => c.rectTransform.AnchoredPosition.X).Distinct().Order());
    }

    [Fact]
    public void Scrolled_to_250_a_list_of_20_binds_rows_2_to_7_in_one_event()
    {
        using var host = GameTestHost.Create();
        var list = List(20);
        host.Step();
        int before = CountingCell.Binds;
        ScrollTo(host, list, 250f);
        Assert.Equal([2, 3, 4, 5, 6, 7], BoundRows(list));
        // Rows 0 to 5 were bound at the start. At 250 the top row is 2, so the cells of rows 0 and
        // 1 move to 6 and 7, and the other four are left alone.
        Assert.Equal(2, CountingCell.Binds - before);
        // Cells are placed by their centres, half a row below the row's top edge: row 2 sits at
        // -250. With one column the index is the row.
        Assert.All(Cells(list), c => Assert.Equal(-0.5f * Row - c.CurIndex * Row, c.rectTransform.AnchoredPosition.Y));
        Assert.Equal((2, 7), (list.upIndex, list.botomIndex));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(37f)]
    [InlineData(180f)]
    public void Scrolled_down_and_back_in_steps_every_row_in_view_is_bound_and_each_crossing_binds_one_row(float step)
    {
        using var host = GameTestHost.Create();
        var list = List(20, 530f);
        host.Step();
        float end = 20 * Row - 530f;
        int binds = CountingCell.Binds;
        var ys = new List<float>();
        for (float y = 0f; y <= end; y += step) ys.Add(y);
        // The end, 1470, is added by itself because a step may miss it: steps of 180 stop at 1440.
        // Where it is already there, the repeat binds nothing.
        ys.Add(end);
        // Enumerable.Reverse copies its source before yielding, so the list can be extended with
        // its own reversal.
        ys.AddRange(Enumerable.Reverse(ys));
        foreach (var y in ys)
        {
            ScrollTo(host, list, y);
            // The 0.01 leaves out a row that only touches the view's lower edge: at y = 70 the
            // view ends at 600, and the last row in it is 5, not 6.
            int first = (int)MathF.Floor(y / Row), last = Math.Min(19, (int)MathF.Floor((y + 530f - 0.01f) / Row));
            // The first argument is the superset: the pool may hold rows outside the view, but may
            // not lack one inside it.
            Assert.Subset(BoundRows(list).ToHashSet(), Enumerable.Range(first, last - first + 1).ToHashSet());
        }
        // Down to the last row and back to the first: each of the 13 rows beyond the pool comes in once each way.
        Assert.Equal(2 * (20 - list.loopPrefabList!.maxCount), CountingCell.Binds - binds);
        Assert.Equal((0, 6), (list.upIndex, list.botomIndex));
    }

    /// <summary>
    /// The last possible top row is 20 rows less the 6 in the pool, which is 14.
    /// </summary>
    [Theory]
    [InlineData(-120f, 0)]
    [InlineData(5000f, 14)]
    public void Pulled_past_either_end_the_list_stops_recycling_at_that_end(float y, int top)
    {
        using var host = GameTestHost.Create();
        var list = List(20);
        host.Step();
        // Without this the scroll rect could pull the content back into range, and the list would
        // not be tested beyond its ends.
        list.GetComponent<ScrollRect>()!.MovementType = MovementType.Unrestricted;
        ScrollTo(host, list, y);
        Assert.Equal(top, list.upIndex);
        Assert.InRange(list.botomIndex, 0, 19);
    }

    [Theory]
    [InlineData(true, VerticalScrollMove.ScrollToSeconds)]
    [InlineData(false, VerticalScrollMove.JumpSeconds)]
    public void A_scroll_to_brings_its_row_to_the_top_and_blocks_dragging_until_it_ends(bool animated, float seconds)
    {
        using var host = GameTestHost.Create(0.01f);
        var list = List(20);
        host.Step();
        var scroll = list.GetComponent<ScrollRect>()!;
        list.setPosition(8, animated);
        // Dragging is blocked by the call itself, before a frame has run.
        Assert.False(scroll.Vertical);
        host.StepSeconds(seconds / 2f);
        if (animated) Assert.InRange(list.gridRect!.AnchoredPosition.Y, 1f, 799f);
        host.StepSeconds(seconds / 2f + 0.02f);
        // Row 8 begins at 8 * 100 = 800, and the pool of six then covers rows 8 to 13.
        Assert.Equal(800f, list.gridRect!.AnchoredPosition.Y, 2);
        Assert.True(scroll.Vertical);
        Assert.Equal(8, list.upIndex);
        Assert.Equal(Enumerable.Range(8, 6), BoundRows(list));

        list.setPosition(0, true);
        host.StepSeconds(VerticalScrollMove.ScrollToSeconds + 0.02f);
        Assert.Equal((0, 5), (list.upIndex, list.botomIndex));
    }

    [Fact]
    public void Refresh_binds_the_pool_again_to_the_rows_it_shows()
    {
        using var host = GameTestHost.Create();
        var list = List(20);
        host.Step();
        ScrollTo(host, list, 420f);
        int binds = CountingCell.Binds;
        list.Refresh();
        // Each of the six cells is bound once more, to the rows it already had: 420 keeps row 4 on
        // top.
        Assert.Equal(6, CountingCell.Binds - binds);
        Assert.Equal(Enumerable.Range(4, 6), BoundRows(list));
    }

    [Fact]
    public void A_drag_on_the_list_is_seen_from_its_begin_to_its_end()
    {
        using var host = GameTestHost.Create();
        var list = List(20);
        host.Step();
        var path = list.Transform.GetPath();
        host.Press(path);
        host.DragBy(new Vector2(0f, 200f));
        // Read between the move and the release, because the flag drops on release.
        Assert.True(list.IsDraging);
        host.Release();
        Assert.False(list.IsDraging);
        Assert.True(list.gridRect!.AnchoredPosition.Y > 100f);
    }

    [Fact]
    public void A_list_that_starts_without_data_previews_ten_plain_rows()
    {
        using var host = GameTestHost.Create();
        var canvas = Ui.Canvas();
        var list = ScrollListTemplate.Build(Ui.Node(canvas.Rect, "List", l => l.At(Vector2.Zero, new(600f, 500f))), new(180f, Row), _ => { });
        var move = list.Get<VerticalScrollMove>();
        // InitListData is not called, so this first frame makes the list fill itself with preview
        // rows. The pool still follows the view, 6 cells for 500, not the ten rows.
        host.Step();
        Assert.Equal(10, move.itemYCount);
        Assert.Equal(6, move.CellCount);
        Assert.All(Cells(move), c => Assert.IsType<ItemCell>(c));
    }
}

/*
 * Sends wheel notches to a screen point over a page's list and checks where the list ends up.
 * Ordinary lists are judged by their content's position, the car list by the selected car id and
 * the level text.
 */
using Engine.UI;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.UI;
using Game.Tests.Garage;
using static Game.Tests.Garage.PageRun;

namespace Game.Tests.UI;

/// <summary>The mouse wheel over a page's list moves it one row a notch (the time warp's four rows fit its view and do not scroll).</summary>
public class WheelScrollTests
{
    /// <summary>
    /// Test data can carry only constants, so a page travels as its name and is turned back into a
    /// typed Open call here.
    /// </summary>
    private static UIPage Open(PageRun run, string page) => page switch
    {
        nameof(UIShop) => run.Open<UIShop>(),
        nameof(UITask) => run.Open<UITask>(),
        _ => throw new ArgumentOutOfRangeException(nameof(page)),
    };

    [Theory]
    [InlineData(nameof(UIShop))]
    [InlineData(nameof(UITask))]
    public void A_notch_down_moves_the_list_one_row_and_a_notch_up_brings_it_back(string pageName)
    {
        using var run = Launch();
        var page = Open(run, pageName);
        // Takes the first list with at least one whole row beyond its view, so a notch can travel
        // a full row before the end stops it. First throws if the page has none.
        var list = page.gameObject!.GetComponentsInChildren<VerticalScrollMove>().First(l => l.itemYCount * l.itemHeight >= l.scrollRectHeight + l.itemHeight);
        var at = run.Host.ScreenPointOf(list.Transform.GetPath());

        run.Host.ScrollAt(at, -1f);
        run.Step(0.3f);
        Assert.Equal(list.itemHeight, list.gridRect!.AnchoredPosition.Y, 1);

        run.Host.ScrollAt(at, 1f);
        run.Step(0.3f);
        Assert.Equal(0f, list.gridRect.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_notch_on_the_car_list_turns_one_car_on_or_back()
    {
        using var run = Launch();
        // Car 5 with 8 as the upper bound leaves room to turn both ways.
        State.m_iMaxLockedCarId = 8;
        State.iCurUsedCarId = 5;
        var page = run.Open<UISelectItem>();
        var at = run.Host.ScreenPointOf(page.transform!.Find(UISelectItem.ScrollViewPath)!.GetPath());

        run.Host.ScrollAt(at, -1f);
        Assert.Equal((6, "Lv.6"), (page.curCarId, TextAt(page, UISelectItem.LevelPath)));
        // The notch before selected car 6 with no step in between. This one has size 2 and goes
        // back two cars at once, 6 to 4, and the later step shows that the choice holds.
        run.Host.ScrollAt(at, 2f);
        Assert.Equal(4, page.curCarId);
        run.Step(1f);
        Assert.Equal(4, page.curCarId);
    }
}

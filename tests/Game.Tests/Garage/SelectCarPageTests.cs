/*
 * Covers the car select page: what it describes on opening, which car can be selected, and what
 * selecting, closing, dragging and reopening leave behind. Tests launch with a chosen highest car
 * and car in use, open the page through the page manager, and bring a car to the centre either
 * directly or by a simulated drag. Cars count from 1 while cells and list pages count from 0, so
 * car n is found at index n - 1.
 */
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.PageRun;

namespace Game.Tests.Garage;

/// <summary>The car select list: one cell per car, paged; the centred car described, locked cars black with a lock, and the select button.</summary>
public class SelectCarPageTests
{
    private static PageRun Launched(int highest, int used)
    {
        // The state is set after the launch but before a page opens, because the page reads both
        // values when it shows.
        var run = Launch();
        State.m_iMaxLockedCarId = highest;
        State.iCurUsedCarId = used;
        return run;
    }

    private static void Centre(UISelectItem page, int carId)
    {
        // Moves the list without a finger: car 4 is page 3. OnDragEnd then makes the page take
        // over the new centre as it would after a real drag.
        page.centerOnChild!.SetCurrentPageIndex(carId - 1);
        page.OnDragEnd();
    }

    [Fact]
    public void The_first_show_describes_car_1_until_the_list_starts_then_the_car_in_use()
    {
        using var run = Launched(highest: 8, used: 5);
        // Shown without the Open helper, which would step past the moment when car 1 is still
        // described.
        PageMgr.ShowPage<UISelectItem>();
        var page = PageMgr.Find<UISelectItem>()!;
        Assert.Equal((1, "Lv.1"), (page.curCarId, TextAt(page, UISelectItem.LevelPath)));
        Assert.Equal(37, page.items.Count);

        run.Host.Step();

        Assert.Equal((5, "Lv.5", "Handling: Smooth"), (page.curCarId, TextAt(page, UISelectItem.LevelPath), TextAt(page, UISelectItem.ControlPath)));
        Assert.True(Shown(page, UISelectItem.CurUseTipPath));
        Assert.Equal("5", page.centerGo!.GameObject.Name);
        Assert.Equal(UISelectItem.CentreScale, page.centerGo.LocalScale.X);
    }

    [Theory]
    [InlineData(99, 37)]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    public void A_saved_car_in_use_outside_the_car_table_centres_the_nearest_end(int used, int centred)
    {
        // The car number is clamped to the table's 1 to 37: 99 becomes 37 on page 36, while 0 and
        // -4 become 1 on page 0.
        using var run = Launched(highest: 37, used: used);
        var page = run.Open<UISelectItem>();
        Assert.Equal(centred, page.curCarId);
        Assert.Equal(centred - 1, page.centerOnChild!.currentPage);
    }

    [Theory]
    [InlineData(7, false, true, false)]
    [InlineData(3, true, false, false)]
    [InlineData(4, false, false, true)]
    public void A_locked_car_and_the_car_in_use_can_not_be_selected(int centred, bool inUse, bool locked, bool selectable)
    {
        // With highest car 5 and car 3 in use, car 7 is locked, car 3 is already in use, and car 4
        // is the one that can be selected.
        using var run = Launched(highest: 5, used: 3);
        var page = run.Open<UISelectItem>();
        Centre(page, centred);
        Assert.Equal((inUse, locked, selectable), (Shown(page, UISelectItem.CurUseTipPath), Shown(page, UISelectItem.LockTipPath), ButtonAt(page, UISelectItem.SelectBtnPath).Interactable));
        var cell = page.items[centred - 1];
        Assert.Equal(locked, cell.isLock);
        Assert.Equal(locked, cell.lockGo!.ActiveSelf);
    }

    [Fact]
    public void Selecting_makes_the_centred_car_the_car_in_use_and_announces_it()
    {
        using var run = Launched(highest: 5, used: 3);
        var page = run.Open<UISelectItem>();
        Centre(page, 4);
        var raised = Record(EventKeys.SelectCars);
        run.Click(page, UISelectItem.SelectBtnPath);
        run.Settle();
        Assert.Equal((4, false), (State.iCurUsedCarId, page.isActive()));
        Assert.Equal(["SelectCars(4)"], raised);
    }

    [Theory]
    [InlineData(UISelectItem.CloseBtnPath)]
    [InlineData(UISelectItem.SelectBtnPath)]
    public void Leaving_the_list_switches_off_the_car_models_above_the_next_car_to_unlock(string button)
    {
        using var run = Launched(highest: 5, used: 3);
        var page = run.Open<UISelectItem>();
        Centre(page, 4);
        var models = MergeGarage.Ads.AdsManager.instance!.ObjsList;
        // All models must be on beforehand, otherwise the counts after leaving would prove
        // nothing.
        Assert.All(models, m => Assert.True(m.ActiveSelf));
        run.Click(page, button);
        // Highest car 5 makes car 6 the next to unlock, so the models at indexes 0 to 5 stay on
        // and those from index 6, car 7, go off.
        Assert.Equal(models.Count - 6, models.Count(m => !m.ActiveSelf));
        Assert.All(models.Skip(6), m => Assert.False(m.ActiveSelf));
    }

    [Fact]
    public void A_drag_pages_the_list_to_the_car_nearest_where_it_was_let_go()
    {
        using var run = Launched(highest: 10, used: 3);
        var page = run.Open<UISelectItem>();
        // Lets the list come to rest on car 3 first, as the two screen points are measured from
        // where the cells stand.
        run.Step(1f);
        var from = run.Host.ScreenPointOf(page.items[2].Transform.GetPath());
        var to = run.Host.ScreenPointOf(page.items[4].Transform.GetPath());

        run.Host.Press(Widget(page, UISelectItem.ScrollViewPath).GetPath());
        // Car 3 is centred, so moving the content by the distance from car 5 back to car 3 puts
        // car 5 in the centre.
        run.Host.DragBy(from - to, 8);
        run.Host.Release();
        run.Step(1f);

        Assert.Equal((5, "Lv.5"), (page.curCarId, TextAt(page, UISelectItem.LevelPath)));
        Assert.Equal("5", page.centerGo!.GameObject.Name);
        // The cell that left the centre must lose its enlargement.
        Assert.Equal(1f, page.items[2].Transform.LocalScale.X);
    }

    [Fact]
    public void A_car_unlocked_since_the_last_show_shows_without_its_lock_and_the_list_stays_where_it_was_left()
    {
        using var run = Launched(highest: 5, used: 3);
        var page = run.Open<UISelectItem>();
        Centre(page, 6);
        Assert.True(page.items[5].isLock);
        run.Click(page, UISelectItem.CloseBtnPath);
        run.Settle();

        State.m_iMaxLockedCarId = 6;
        // The result is dropped on purpose: the checks use the earlier page object, which shows
        // that the same instance and its cells are reused.
        run.Open<UISelectItem>();

        Assert.False(page.items[5].isLock);
        // Car 6 stays centred although car 3 is in use, so a later show does not jump back to the
        // car in use as the first one does.
        Assert.Equal((6, true), (page.curCarId, ButtonAt(page, UISelectItem.SelectBtnPath).Interactable));
    }
}

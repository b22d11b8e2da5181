/*
 * Drives the sale page through real clicks on a garage whose first bay holds car 9. Each test
 * opens the page on that bay, confirms or cancels, waits for the hide to end, and then compares
 * the gold and the bay. Gold starts at zero, so the balance afterwards is exactly what the sale
 * paid.
 */
using MergeGarage.Garage;
using MergeGarage.Shell;
using static Game.Tests.Garage.PageRun;

namespace Game.Tests.Garage;

/// <summary>The sale confirmation of the board's last car: it sells once per show, and only a car still in its bay.</summary>
public class SalePageTests
{
    // Car 9 sells for 23200.
    private static (PageRun Run, UIRecycle Page, CarItem Slot) Open()
    {
        // The caller owns the returned run and must dispose it, which the tests do through a
        // discard-named using variable.
        var run = Launch();
        State.nOwnMoney = 0m;
        GarageScene.Park(9);
        return (run, run.Open<UIRecycle>(GarageScene.Slot(0)), GarageScene.Slot(0));
    }

    [Fact]
    public void Selling_the_last_car_pays_its_sell_gold_once_even_when_confirmed_again_during_the_hide()
    {
        var (run, page, slot) = Open();
        using var _ = run;
        Assert.Equal(("Lv.9", "", "Sell this car?"), (TextAt(page, UIRecycle.LevelPath), TextAt(page, UIRecycle.NamePath), TextAt(page, UIRecycle.TitlePath)));
        var raised = Record(EventKeys.DestoryCar);

        run.Click(page, UIRecycle.EntryBtnPath);
        // Only 0.05 s of the hide has passed, so the page is still active and the second click
        // falls inside the animation.
        run.Step(0.05f);
        Assert.True(page.isActive());
        run.Click(page, UIRecycle.EntryBtnPath);
        run.Settle();

        // A second payment would show here as 46400.
        Assert.Equal((23200m, 0, false), (State.nOwnMoney, slot.GunId, slot.IsHaveCars));
        Assert.Equal([EventKeys.DestoryCar], raised);
        Assert.False(page.isActive());
    }

    [Theory]
    [InlineData(UIRecycle.CancelBtnPath)]
    [InlineData(UIRecycle.CloseBtnPath)]
    public void Cancelling_keeps_the_car(string button)
    {
        var (run, page, slot) = Open();
        using var _ = run;
        run.Click(page, button);
        run.Settle();
        Assert.Equal((0m, 9), (State.nOwnMoney, slot.GunId));
        Assert.False(page.isActive());
    }

    [Fact]
    public void A_bay_emptied_while_the_page_shows_sells_nothing()
    {
        var (run, page, slot) = Open();
        using var _ = run;
        // Empties the bay behind the page's back; confirming must then look at the bay again,
        // close the page and pay nothing.
        slot.DestroyItem();
        run.Click(page, UIRecycle.EntryBtnPath);
        run.Settle();
        Assert.Equal(0m, State.nOwnMoney);
        Assert.False(page.isActive());
    }
}

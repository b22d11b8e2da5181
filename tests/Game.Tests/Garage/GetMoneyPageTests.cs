/*
 * Opens the gold page through a PageRun, clicks its buttons and reads State.nOwnMoney once the
 * hide has settled. The gold is set to a known figure before each show, so the difference at the
 * end is exactly what the page paid.
 */
using MergeGarage.Garage;
using static Game.Tests.Garage.PageRun;

namespace Game.Tests.Garage;

/// <summary>The video gold page: either button collects the amount handed over, once per show.</summary>
public class GetMoneyPageTests
{
    [Theory]
    [InlineData(UIGetMoney.CollectBtnPath)]
    [InlineData(UIGetMoney.CloseBtnPath)]
    public void Either_button_pays_the_amount_once_and_closes(string button)
    {
        using var run = Launch();
        State.nOwnMoney = 0m;
        var page = run.Open<UIGetMoney>(98765m);
        Assert.Equal(("98.77k", "Video reward", "Collect"), (TextAt(page, UIGetMoney.NumPath), TextAt(page, UIGetMoney.TitlePath), TextAt(page, UIGetMoney.CollectTextPath)));

        run.Click(page, button);
        // After 0.05 s the hide is still running and the page still takes clicks, so the second
        // click checks that 98765 is paid once and not 197530.
        run.Step(0.05f);
        Assert.True(page.isActive());
        run.Click(page, UIGetMoney.CollectBtnPath);
        run.Settle();

        Assert.Equal(98765m, State.nOwnMoney);
        Assert.False(page.isActive());
    }

    [Fact]
    public void Without_an_amount_it_shows_0_and_pays_nothing()
    {
        using var run = Launch();
        State.nOwnMoney = 10m;
        var page = run.Open<UIGetMoney>();
        Assert.Equal("0", TextAt(page, UIGetMoney.NumPath));
        run.Click(page, UIGetMoney.CollectBtnPath);
        run.Settle();
        Assert.Equal(10m, State.nOwnMoney);
    }
}

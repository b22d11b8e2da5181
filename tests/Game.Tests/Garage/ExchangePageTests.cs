/*
 * Drives UIExchange in a launched game with clicks, held presses and typed text, then checks the
 * amount, the texts and the player's balances. Open puts the gold into the shared State before the
 * page is shown, so the page starts from that balance. Type replaces the amount as a player would,
 * through the keyboard. The tests for holding a button press without releasing, let game time pass
 * and use the TimerMgr keys to see whether the repeat still runs.
 */
using Engine.UI;
using MergeGarage.Garage;
using MergeGarage.Shell;
using static Game.Tests.Garage.PageRun;

namespace Game.Tests.Garage;

/// <summary>The exchange of gold into the exchange currency at 10000 gold a unit: the typed amount, plus and minus held, least and most, and the exchange itself.</summary>
public class ExchangePageTests
{
    /// <summary>
    /// The caller owns the returned run and must dispose it. The exchange currency starts at 0, so
    /// a later balance is exactly what the exchange credited.
    /// </summary>
    private static (PageRun Run, UIExchange Page) Open(decimal gold)
    {
        var run = Launch();
        State.nOwnMoney = gold;
        State.iOwnDaiBi = 0m;
        return (run, run.Open<UIExchange>());
    }

    private static string Value(UIExchange page) => Widget(page, UIExchange.ValuePath).GameObject.GetComponent<InputField>()!.Text;

    /// <summary>Taps the amount, deletes it, types <paramref name="text"/> and presses Return.</summary>
    private static void Type(PageRun run, UIExchange page, string text)
    {
        run.Click(page, UIExchange.ValuePath);
        // The length is read once before the first Backspace, so the shrinking text does not cut
        // the loop short.
        for (int i = Value(page).Length; i > 0; i--) run.Host.PressKey(KeyCode.Backspace);
        Input.FeedText(text);
        // A frame runs between the typed text and Return, so the field has taken the text before
        // the edit ends.
        run.Host.Step();
        run.Host.PressKey(KeyCode.Return);
    }

    /// <summary>
    /// 123456 gold pays for 12 whole units, so 40 and a number too long for a decimal both end at
    /// 12. "-5" loses its sign and stays 5; text without digits gives 1. With 5000 gold the most is
    /// 0, and it wins over the least of 1.
    /// </summary>
    [Theory]
    [InlineData(123456, "40", 12)]
    [InlineData(123456, "-5", 5)]
    [InlineData(123456, "abc", 1)]
    [InlineData(123456, "", 1)]
    [InlineData(123456, "99999999999999999999999999999999999999", 12)]
    [InlineData(5000, "3", 0)]
    public void A_typed_amount_keeps_its_digits_at_least_1_and_at_most_what_the_gold_pays_for(int gold, string typed, int units)
    {
        var (run, page) = Open(gold);
        using var _ = run;
        Type(run, page, typed);
        Assert.Equal((decimal)units, page.CurDaiBi);
        Assert.Equal(units.ToString(System.Globalization.CultureInfo.InvariantCulture), Value(page));
    }

    [Fact]
    public void Each_show_starts_at_1_and_the_least_and_most_buttons_set_the_amount_and_its_cost()
    {
        var (run, page) = Open(123456m);
        using var _ = run;
        Assert.Equal(("1", "10.00k", true), (Value(page), TextAt(page, UIExchange.ConsumePath), ButtonAt(page, UIExchange.ExchangeBtnPath).Interactable));
        run.Click(page, UIExchange.MaxBtnPath);
        Assert.Equal(("12", "120.00k"), (Value(page), TextAt(page, UIExchange.ConsumePath)));
        run.Click(page, UIExchange.MinBtnPath);
        Assert.Equal("1", Value(page));
        // The amount is left at 12 before closing, so the 1 after reopening proves a reset and not
        // a leftover.
        run.Click(page, UIExchange.MaxBtnPath);
        run.Click(page, UIExchange.CloseBtnPath);
        run.Settle();
        run.Open<UIExchange>();
        Assert.Equal("1", Value(page));
    }

    [Fact]
    public void Holding_plus_steps_at_once_then_every_tenth_of_a_second_and_stops_at_the_most()
    {
        var (run, page) = Open(123456m);
        using var _ = run;
        // The press is held: the first step, from 1 to 2, comes with the press itself.
        run.Host.Press(Widget(page, UIExchange.AddBtnPath).GetPath());
        Assert.Equal(2m, page.CurDaiBi);
        // 0.55 s at a step every 0.1 s adds about 5 to the 2; the range leaves room for where the
        // frames fall.
        run.Step(0.55f);
        Assert.InRange(page.CurDaiBi, 6m, 8m);
        // Another second would bring ten more steps, but 123456 gold stops the amount at 12 and
        // ends the timer.
        run.Step(1f);
        Assert.Equal(12m, page.CurDaiBi);
        Assert.False(TimerMgr.Instance!.IsRunning(TimerKeys.ExchangeAddKey));
        run.Host.Release();

        run.Host.Press(Widget(page, UIExchange.AddBtnPath).GetPath());
        run.Host.Release();
        Assert.Equal(12m, page.CurDaiBi);
    }

    [Fact]
    public void Holding_minus_at_2_steps_once_to_1_and_at_1_does_nothing_and_letting_go_stops_the_repeat()
    {
        var (run, page) = Open(123456m);
        using var _ = run;
        page.CurDaiBi = 2m;
        run.Host.Press(Widget(page, UIExchange.MinusBtnPath).GetPath());
        run.Step(0.5f);
        Assert.Equal(1m, page.CurDaiBi);
        Assert.False(TimerMgr.Instance!.IsRunning(TimerKeys.ExchangeMinusKey));
        run.Host.Release();

        // The press takes 9 to 8 and 0.25 s takes about two more, so about 6 is left.
        page.CurDaiBi = 9m;
        run.Host.Press(Widget(page, UIExchange.MinusBtnPath).GetPath());
        run.Step(0.25f);
        run.Host.Release();
        decimal left = page.CurDaiBi;
        // Half a second would be five more steps if the repeat outlived the release.
        run.Step(0.5f);
        Assert.InRange(left, 5m, 7m);
        Assert.Equal(left, page.CurDaiBi);
    }

    [Fact]
    public void With_less_than_10000_gold_plus_does_nothing_and_the_exchange_is_off()
    {
        var (run, page) = Open(5000m);
        using var _ = run;
        run.Host.Press(Widget(page, UIExchange.AddBtnPath).GetPath());
        run.Host.Release();
        Assert.Equal(1m, page.CurDaiBi);
        Assert.False(ButtonAt(page, UIExchange.ExchangeBtnPath).Interactable);
        // Calling the handler directly passes by the disabled button, so the handler itself has to
        // refuse.
        page.OnBtnExchange("exchangeBtn");
        Assert.Equal((5000m, 0m), (State.nOwnMoney, State.iOwnDaiBi));
    }

    [Fact]
    public void The_exchange_credits_the_units_takes_their_gold_and_keeps_the_page_and_the_amount()
    {
        var (run, page) = Open(123456m);
        using var _ = run;
        run.Click(page, UIExchange.MaxBtnPath);
        run.Click(page, UIExchange.ExchangeBtnPath);
        // 12 units cost 120000 of the 123456 gold, which leaves 3456. That no longer pays for the
        // 12 still shown, so the button goes off.
        Assert.Equal((12m, 3456m), (State.iOwnDaiBi, State.nOwnMoney));
        Assert.True(page.isActive());
        Assert.Equal("12", Value(page));
        Assert.False(ButtonAt(page, UIExchange.ExchangeBtnPath).Interactable);
    }

    [Fact]
    public void Closing_while_plus_is_held_stops_the_repeat()
    {
        // This gold pays for 1000 units, far more than the repeat reaches in this test, so only
        // the close can stop it.
        var (run, page) = Open(10_000_000m);
        using var _ = run;
        run.Host.Press(Widget(page, UIExchange.AddBtnPath).GetPath());
        run.Step(0.3f);
        // The page is closed through its handler because the finger is still down on plus; no
        // release comes to end the repeat.
        page.OnBtnClose("CloseBtn");
        run.Host.Step();
        decimal at = page.CurDaiBi;
        run.Step(1f);
        Assert.Equal(at, page.CurDaiBi);
        Assert.False(TimerMgr.Instance!.IsRunning(TimerKeys.ExchangeAddKey));
    }
}

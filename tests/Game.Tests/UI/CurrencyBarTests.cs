/*
 * Drives the currency bar in a headless host and reads back its texts, icon scales and event
 * subscriptions. OpenBar launches to the main page, sets the player's balances, registers a
 * template for the private BarPage, shows it and returns the page's UICurrency. The tests then
 * raise EventManager events or change the player data, and step the host, because counts and
 * punches only advance with frames. Page manager, event table and player data are static, so each
 * test creates its host before touching them.
 */
using System.Globalization;
using Game.Tests.Startup;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.UI;

/// <summary>The currency bar of pages that carry one: its counts, its punches, and when it listens.</summary>
public class CurrencyBarTests
{
    /// <summary>
    /// The time window of the diamond test is given in multiples of this step, so it scales with
    /// the frame length.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>A plain page with the bar.</summary>
    private sealed class BarPage : UIPage
    {
        public const string Path = "UIPrefab/TestBar";

        /// <summary>
        /// AddTop asks for the currency bar; OpenBar depends on it, since it reads uiCurrency as
        /// non-null.
        /// </summary>
        public BarPage() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, Path, topmode: UITopMode.AddTop) { }
    }

    /// <summary>
    /// The balances are set after the launch, when gPlayerData exists, and before the page shows,
    /// because the bar takes its first texts from them.
    /// </summary>
    private static UICurrency OpenBar(Engine.Hosting.HeadlessHost host, decimal gold = 0m, int diamonds = 0)
    {
        Launch.ToMainPage(host);
        Global.gPlayerData!.nOwnMoney = gold;
        Global.gPlayerData.iOwnDiamond = diamonds;
        Resources.RegisterTemplate(BarPage.Path, () => PanelTemplate.Build("TestBar", "Test"));
        PageMgr.ShowPage<BarPage>();
        return PageMgr.Find<BarPage>()!.uiCurrency!;
    }

    /// <summary>
    /// Turns the shortened text back into a number so that values in mid-count can be compared. The
    /// text is rounded: 12345 shows as 12.35k, which stands for 12350.
    /// </summary>
    private static decimal Shown(Engine.UI.Text text) => ExtendTool.FormatUnitToNumber(text.Content);

    [Fact]
    public void The_bar_shows_the_player_state_when_its_page_shows()
    {
        using var host = GameTestHost.Create(Frame);
        var bar = OpenBar(host, 12345m, 7);
        Assert.Equal(("12.35k", "7"), (bar.MoneyText!.Content, bar.DiamondText!.Content));
        Assert.Same(PageMgr.Find<BarPage>()!.transform, bar.Transform.Parent);
    }

    [Fact]
    public void A_second_gold_change_inside_a_running_count_counts_from_its_own_old_value_to_its_own_end()
    {
        using var host = GameTestHost.Create(Frame);
        var gold = OpenBar(host, 1000m).MoneyText!;
        // The arguments are the old value and the change, so this count runs from 1000 to 1500 and
        // must be strictly between them after 0.1 s.
        EventManager.Trigger(EventKeys.RefreshOwnMoneyText, 1000m, 500m);
        host.StepSeconds(0.1f);
        Assert.InRange(Shown(gold), 1001m, 1499m);
        Assert.NotEqual(Vector3.One, gold.Transform.LocalScale);

        // Sent while the first count still runs. A count that went on from the shown text would
        // still be below 5000 one frame later; this one must start at 5000 and end at 5000 + 1000.
        EventManager.Trigger(EventKeys.RefreshOwnMoneyText, 5000m, 1000m);
        host.Step();
        Assert.InRange(Shown(gold), 5000m, 5999m);
        host.StepSeconds(0.2f);
        Assert.Equal("6.00k", gold.Content);
        // The second punch began on an already scaled text, so ending at exactly one shows that
        // the scales do not add up.
        Assert.Equal(Vector3.One, gold.Transform.LocalScale);
    }

    [Fact]
    public void Spending_gold_counts_the_bar_down_to_what_is_left()
    {
        using var host = GameTestHost.Create(Frame);
        var bar = OpenBar(host, 2500m);
        // No event is raised by hand here, so the change has to reach the bar through the player
        // data itself.
        Global.gPlayerData!.ConsumeMoney(2000m);
        host.StepSeconds(0.25f);
        Assert.Equal("500", bar.MoneyText!.Content);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Diamonds_count_after_their_delay_and_end_exactly_on_old_plus_change_even_on_a_hidden_bar(bool closeAtOnce)
    {
        using var host = GameTestHost.Create(Frame);
        var bar = OpenBar(host, diamonds: 10);
        float start = Time.TimeSinceStart;
        Global.gPlayerData!.ChangeDiamond(25);
        if (closeAtOnce) PageMgr.ClosePage<BarPage>();
        host.StepSeconds(0.8f);
        // The count has not begun 0.8 s after the change, with the page open or closed.
        Assert.Equal("10", bar.DiamondText!.Content);

        var seen = new List<int>();
        host.StepUntil(() =>
        {
            seen.Add(int.Parse(bar.DiamondText.Content, CultureInfo.InvariantCulture));
            return seen[^1] == 35;
        }, 60);
        // The samples equal their sorted copy only if the number never went down; repeated values
        // are allowed.
        Assert.Equal(seen.Order(), seen);
        Assert.InRange(Time.TimeSinceStart - start, UICurrency.DiamondCountDelay + UICurrency.DiamondCountSeconds - 3f * Frame, UICurrency.DiamondCountDelay + UICurrency.DiamondCountSeconds + 3f * Frame);
        // Half a second more shows that the count stays at 10 + 25 and does not run on.
        host.StepSeconds(0.5f);
        Assert.Equal("35", bar.DiamondText.Content);
    }

    [Fact]
    public void The_bar_listens_to_the_money_events_only_while_its_page_shows()
    {
        using var host = GameTestHost.Create(Frame);
        var bar = OpenBar(host, 100m);
        // Counts only handlers whose target is this bar, so other listeners on the same key do not
        // matter; a key without an entry counts as zero.
        int Listeners(string key) => EventManager.FuncDict.TryGetValue(key, out var l) ? l.Count(e => ReferenceEquals(e.Target, bar)) : 0;
        Assert.Equal((1, 1, 1), (Listeners(EventKeys.RefreshOwnMoneyText), Listeners(EventKeys.RefreshDiamondText), Listeners(EventKeys.MoneyEffectPlayUpdate)));

        PageMgr.ClosePage<BarPage>();
        Assert.Equal((0, 0, 0), (Listeners(EventKeys.RefreshOwnMoneyText), Listeners(EventKeys.RefreshDiamondText), Listeners(EventKeys.MoneyEffectPlayUpdate)));
        // A bar that still listened would count to 100 + 900 and show 1.00k.
        EventManager.Trigger(EventKeys.RefreshOwnMoneyText, 100m, 900m);
        host.StepSeconds(0.3f);
        Assert.Equal("100", bar.MoneyText!.Content);

        // Changed while the bar is hidden; the new text must be there on showing, before any frame
        // is stepped.
        Global.gPlayerData!.nOwnMoney = 1000m;
        PageMgr.ShowPage<BarPage>();
        Assert.Equal("1.00k", bar.MoneyText.Content);
        // One listener each, not two: showing the page again must not subscribe on top of an older
        // subscription.
        Assert.Equal((1, 1, 1), (Listeners(EventKeys.RefreshOwnMoneyText), Listeners(EventKeys.RefreshDiamondText), Listeners(EventKeys.MoneyEffectPlayUpdate)));
    }

    [Theory]
    [InlineData(MoneyType.Money)]
    [InlineData(MoneyType.Diamond)]
    public void Each_landed_coin_punches_the_icon_of_its_currency_and_the_icon_ends_at_its_size(MoneyType type)
    {
        using var host = GameTestHost.Create(Frame);
        var bar = OpenBar(host);
        var (punched, still) = type == MoneyType.Money ? (bar.MoneyIconTrans!, bar.DiamondIconTrans!) : (bar.DiamondIconTrans!, bar.MoneyIconTrans!);
        int landed = 0;
        // The event comes once for each landed icon, so the test's own listener knows when the
        // last one is in.
        EventManager.Add<MoneyType>(EventKeys.MoneyEffectPlayUpdate, _ => landed++);
        var target = (type == MoneyType.Money ? bar.MoneyTrans! : bar.DiamondTrans!).Position;
        MoneyEffectMgr.GetInstance().ShowMoneyEffect(new Vector2(target.X, target.Y), type);
        var swollen = new List<float>();
        host.StepUntil(() =>
        {
            // Sampled only after the first landing, so any swelling found comes from a landed
            // coin.
            if (landed > 0) swollen.Add(punched.LocalScale.X);
            return landed == MoneyEffectTemplate.Icons;
        }, 120);
        Assert.Contains(swollen, s => s > 1.01f);
        Assert.Equal(Vector3.One, still.LocalScale);
        host.StepSeconds(1f);
        Assert.Equal(Vector3.One, punched.LocalScale);
    }

    [Fact]
    public void Closing_a_page_with_the_bar_closes_a_running_coin_fly_whose_run_still_ends()
    {
        using var host = GameTestHost.Create(Frame);
        var bar = OpenBar(host);
        int completes = 0;
        EventManager.Add(EventKeys.MoneyEffectPlayComplete, () => completes++);
        MoneyEffectMgr.GetInstance().ShowMoneyEffect(Vector2.Zero, MoneyType.Money);
        // Half a second is inside the run, whose icons need about 1.5 s to land, so the page
        // closes with coins still in the air.
        host.StepSeconds(0.5f);
        PageMgr.ClosePage<BarPage>();
        Assert.False(PageMgr.Find<UIMoneyEffect>()!.isActive());
        host.StepSeconds(2f);
        // Exactly one completion: closing the page neither swallows the event nor raises it a
        // second time.
        Assert.Equal(1, completes);
    }
}

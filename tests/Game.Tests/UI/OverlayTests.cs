/*
 * Checks the short-lived pages that lie over the garage by stepping a headless host and measuring
 * the game time from show to close. Toasts and coin flies start through their managers, the other
 * overlays through PageMgr. StepUntilClosed returns the closing time and AssertNear compares it
 * within a few frames. Several tests close an overlay early and show it again, because a timer
 * left from the first showing would cut the second one short. The mask differs: it has no time of
 * its own and stays until it is closed.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Kit;
using Game.Tests.Startup;
using MergeGarage.Content;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.UI;

/// <summary>The toast, the screen hint, the celebration effect and the loading mask: what they show and how they close themselves.</summary>
public class OverlayTests
{
    private const float Frame = 1f / 60f;

    /// <summary>The pages without a close button: each closes by its own rule.</summary>
    private static readonly Type[] Overlays = [typeof(UITips), typeof(UIScreenHint), typeof(UIPlayEffect), typeof(UIMask), typeof(UIMoneyEffect)];

    /// <summary>A generator whose uniform float is chosen.</summary>
    private sealed class FixedValue(double value) : Random
    {
        /// <summary>
        /// Only NextDouble is fixed; draws through the integer methods of Random do not use the
        /// value.
        /// </summary>
        public override double NextDouble() => value;
    }

    /// <summary>
    /// Allows three frames, 0.05 s, either way, since a page can only be seen to close on a frame
    /// boundary.
    /// </summary>
    private static void AssertNear(float expected, float actual) => Assert.InRange(actual - expected, -3f * Frame, 3f * Frame);

    /// <summary>Steps until the page is no longer shown; returns the game time it closed at.</summary>
    private static float StepUntilClosed(Engine.Hosting.HeadlessHost host, UIPage page)
    {
        host.StepUntil(() => !page.isActive(), 600);
        return Time.TimeSinceStart;
    }

    /// <summary>
    /// Pairs a page class name with its lifetime in seconds. The coin fly is a sum: 0.3 + 12 × 0.05
    /// + 0.6 = 1.5 s until the icons are in, then EndSeconds.
    /// </summary>
    public static TheoryData<string, float> SelfClosing => new()
    {
        { nameof(UITips), UITips.SlideSeconds + UITips.StaySeconds },
        { nameof(UIScreenHint), UIScreenHint.ShowSeconds },
        { nameof(UIPlayEffect), UIPlayEffect.PlaySeconds },
        { nameof(UIMoneyEffect), 0.3f + 12 * 0.05f + 0.6f + UIMoneyEffect.EndSeconds },
    };

    [Theory]
    [MemberData(nameof(SelfClosing))]
    public void Each_overlay_opens_over_the_garage_and_closes_itself_on_time(string page, float seconds)
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        using var log = Log.Capture();
        float start = Time.TimeSinceStart;
        // Each overlay is opened the way the game opens it. The default branch is the coin fly, so
        // a new row in SelfClosing needs its own case here.
        switch (page)
        {
            case nameof(UITips): TipsMgr.GetInstance().ShowTips("NoNetwork"); break;
            case nameof(UIScreenHint): PageMgr.ShowPage<UIScreenHint>("spin_coin,hintGold1h"); break;
            case nameof(UIPlayEffect): PageMgr.ShowPage<UIPlayEffect>(); break;
            default: MoneyEffectMgr.GetInstance().ShowMoneyEffect(new Vector2(0f, 580f), MoneyType.Money); break;
        }
        // allPages is keyed by class name, which is why the theory data can use nameof.
        var shown = PageMgr.allPages![page];
        Assert.True(shown.isActive());
        AssertNear(start + seconds, StepUntilClosed(host, shown));
        // The capture began after the launch, so only messages from the overlay's own life are
        // judged.
        Assert.Empty(log.Messages(LogLevel.Warning));
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_toast_slides_up_shows_its_text_and_drops_requests_until_it_has_closed()
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        var tips = TipsMgr.GetInstance();
        float start = Time.TimeSinceStart;
        // The argument fills the text found under the key, giving "Level 5".
        tips.ShowTips("Level", [5]);
        var page = PageMgr.Find<UITips>()!;
        Assert.Equal("Level 5", page.m_ContentText!.Content);
        Assert.True(tips.IsPlayTween);
        host.StepSeconds(0.15f);
        // The margin of one unit at both ends proves that the toast is moving, not waiting at the
        // start or already in place.
        Assert.InRange(page.m_BgGameTrans!.LocalPosition.Y, UITips.SlideFrom + 1f, UITips.SlideTo - 1f);
        // At 0.35 s in total the slide is over and the position must be exact.
        host.StepSeconds(0.2f);
        Assert.Equal(UITips.SlideTo, page.m_BgGameTrans.LocalPosition.Y);

        // This request and the one a second later come while the first toast is up. Neither may
        // change its text.
        tips.ShowTips("GarageFull");
        host.StepSeconds(1f);
        tips.ShowTips("GarageFull");
        Assert.Equal("Level 5", page.m_ContentText.Content);
        // Measured from the first request, so the dropped ones have not prolonged the toast
        // either.
        AssertNear(start + 2.3f, StepUntilClosed(host, page));
        Assert.False(tips.IsPlayTween);
        // Another second without a page shows that dropped requests are not queued for later.
        host.StepSeconds(1f);
        Assert.False(page.isActive());

        tips.ShowTips("GarageFull");
        Assert.True(page.isActive());
        Assert.Equal("The garage is full", page.m_ContentText.Content);
    }

    [Fact]
    public void A_toast_closed_early_lets_the_next_one_come_and_stay_its_full_time()
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        var tips = TipsMgr.GetInstance();
        tips.ShowTips("NoNetwork");
        var page = PageMgr.Find<UITips>()!;
        host.StepSeconds(1f);
        PageMgr.ClosePage<UITips>();
        // The flag has to clear on an early close too; if it stayed set, the next request would be
        // dropped.
        Assert.False(tips.IsPlayTween);

        // The second toast starts 1.5 s after the first. A timer left from the first would fire at
        // about 2.3 s, only 0.8 s into the second.
        host.StepSeconds(0.5f);
        float again = Time.TimeSinceStart;
        tips.ShowTips("GarageFull");
        AssertNear(again + 2.3f, StepUntilClosed(host, page));
    }

    public static TheoryData<string, string?, string> HintData => new()
    {
        { "demo_coin,hintGold1h", "UIAtlas/Common/demo_coin", "1 hour of coins" },
        { "demo_coin,hintFreeCars,extra", "UIAtlas/Common/demo_coin", "Free cars" },
        // no comma: the whole string is the icon, the text stays empty
        { "demo_coin", "UIAtlas/Common/demo_coin", "" },
        // an icon without a sprite leaves the icon empty
        { "no_such_icon,hintSpeedUp", null, "Speed-up" },
        { "", null, "" },
    };

    [Theory]
    [MemberData(nameof(HintData))]
    public void A_hint_takes_its_icon_before_the_comma_and_its_text_after_it(string data, string? sprite, string text)
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        // Registered before the page shows, because the icon is looked up then. It is the only
        // icon name in the rows that is expected to resolve.
        Sprites.Register("UIAtlas/Common/demo_coin", Look.CoinShape, new Vector2(64f, 64f));
        PageMgr.ShowPage<UIScreenHint>(data);
        var page = PageMgr.Find<UIScreenHint>()!;
        Assert.Equal(sprite, page.m_Icon!.Sprite?.Name);
        // The image is switched off when there is no sprite, so no empty box is drawn.
        Assert.Equal(sprite != null, page.m_Icon.Enabled);
        Assert.Equal(text, page.m_DescText!.Content);
        Assert.Equal(UIScreenHint.ShowState, page.m_Animator!.CurrentStateName);
    }

    [Theory]
    [InlineData(0f)]  // closed in the frame it was shown: its timer was still pending
    [InlineData(1f)]
    [InlineData(3f)]
    public void A_hint_closed_early_and_shown_again_keeps_its_full_time(float closedAfter)
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        PageMgr.ShowPage<UIScreenHint>("demo_coin,hintGold1h");
        var page = PageMgr.Find<UIScreenHint>()!;
        // With zero no frame runs between show and close, so the timer is caught before it has
        // started.
        if (closedAfter > 0f) host.StepSeconds(closedAfter);
        PageMgr.ClosePage<UIScreenHint>();
        host.StepSeconds(0.3f);

        // Timed from the second show. After an early close at 3 s, a surviving timer would end
        // this hint much too soon.
        float again = Time.TimeSinceStart;
        PageMgr.ShowPage<UIScreenHint>("demo_coin,hintFreeCars");
        AssertNear(again + UIScreenHint.ShowSeconds, StepUntilClosed(host, page));
        host.Step();
        // One more frame lets the timer that closed the page leave the manager before its key is
        // checked.
        Assert.False(TimerMgr.Instance!.IsRunning(TimerKeys.DelayHide));
    }

    /// <summary>
    /// The draws 0.4 and 0.6 must pick different effects, so the switch between the two lies
    /// somewhere between them.
    /// </summary>
    [Theory]
    [InlineData(0.4, "TX_ZhongDian_1")]
    [InlineData(0.6, "TX_ZhongDian_2")]
    public void The_celebration_plays_one_of_its_two_effects_with_the_fog_off_and_replaces_the_last_one(double draw, string effect)
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        // Switched on first, otherwise finding it off later would prove nothing.
        RenderSettings.Fog = true;
        // The source has to be in place before the show, which makes the draw.
        RandomSource.Use(new FixedValue(draw));
        PageMgr.ShowPage<UIPlayEffect>();
        var page = PageMgr.Find<UIPlayEffect>()!;
        var first = page.effectObj!;
        Assert.StartsWith(effect, first.Name, StringComparison.Ordinal);
        Assert.Same(page.transform, first.Transform.Parent);
        Assert.True(first.ActiveSelf);
        Assert.False(RenderSettings.Fog);

        // The page is still open, and an open page only refreshes when it is given data; the
        // string itself is not checked.
        PageMgr.ShowPage<UIPlayEffect>("again");
        // The destruction of the old effect is checked after a frame has passed.
        host.Step();
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, page.effectObj);
        StepUntilClosed(host, page);
        // Closing switches the last effect off but leaves it referenced by the page.
        Assert.False(page.effectObj!.ActiveSelf);
        host.Step();
        Assert.False(TimerMgr.Instance!.IsRunning(TimerKeys.HideEffectKey));
    }

    [Fact]
    public void The_mask_covers_every_page_and_turns_its_spinner_until_it_is_closed()
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        PageMgr.ShowPage<UIMask>();
        var page = PageMgr.Find<UIMask>()!;
        Assert.Same(page, UIMask.inst);
        var spinner = page.m_LoadImg!.Transform;
        host.Step();
        // Takes a point high on the screen, after one frame with the mask up; the topmost hit must
        // belong to the mask.
        var top = EventSystem.Current!.Raycast(new Vector2(Screen.Width / 2f, Screen.Height * 0.9f));
        Assert.True(top.GameObject!.Transform.IsChildOf(page.transform!));

        // Ten steps of -10 degrees in 0.5 s, one per 0.05 s period.
        host.StepSeconds(0.5f);
        Assert.Equal(-100f, NormalisedZ(spinner), 1);
        host.StepSeconds(2f);
        // About 2.5 s have gone by, and the mask must not have closed by itself.
        Assert.True(page.isActive());

        PageMgr.ClosePage<UIMask>();
        host.Step(2);
        Assert.False(TimerMgr.Instance!.IsRunning(TimerKeys.MaskLoading));
        // The angle is kept after the timer has gone. In the next half second a live spinner would
        // make about ten more turns, so even an exact comparison is fair.
        float z = NormalisedZ(spinner);
        host.StepSeconds(0.5f);
        Assert.Equal(z, NormalisedZ(spinner));
    }

    /// <summary>
    /// Brings an angle into the range above -180 up to and including 180, so equal rotations
    /// compare equal: 260 becomes -100 and -190 becomes 170. The remainder keeps its sign, hence
    /// both corrections.
    /// </summary>
    private static float NormalisedZ(Transform t)
    {
        float z = t.LocalEulerAngles.Z % 360f;
        return z > 180f ? z - 360f : z <= -180f ? z + 360f : z;
    }

    [Fact]
    public void Overlays_let_the_pointer_through_to_the_page_below_except_the_mask()
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        TipsMgr.GetInstance().ShowTips("NoNetwork");
        PageMgr.ShowPage<UIScreenHint>("demo_coin,hintGold1h");
        MoneyEffectMgr.GetInstance().ShowMoneyEffect(Vector2.Zero, MoneyType.Money);
        PageMgr.ShowPage<UIPlayEffect>();
        host.StepSeconds(0.5f);
        // Fractions of the screen size: the centre, a low point and a higher one, all on the
        // middle line.
        foreach (var at in new[] { new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.2f), new Vector2(0.5f, 0.7f) })
        {
            var hit = EventSystem.Current!.Raycast(new Vector2(Screen.Width * at.X, Screen.Height * at.Y));
            // Hitting nothing or the page below passes. An overlay type that has no page yet is
            // skipped by TryGetValue.
            Assert.False(hit.IsValid && Overlays.Any(t => PageMgr.allPages!.TryGetValue(t.Name, out var p) && hit.GameObject!.Transform.IsChildOf(p.transform!)),
                $"an overlay takes the pointer at {at}: {(hit.IsValid ? hit.GameObject!.Transform.GetPath() : "")}");
        }
    }

    [Fact]
    public void Overlay_templates_carry_what_their_pages_bind()
    {
        using var host = GameTestHost.Create(Frame);
        var hint = PageTemplatesFor(ScreenHintTemplate.Path);
        Assert.True(hint.GetComponent<Animator>()!.HasState(UIScreenHint.ShowState));
        var coins = PageTemplatesFor(MoneyEffectTemplate.Path).Transform.Find(UIMoneyEffect.IconGroup)!;
        // One child for each icon of the fly; the currency bar test waits for this same number of
        // landings.
        Assert.Equal(MergeGarage.Content.MoneyEffectTemplate.Icons, coins.ChildCount);
        Assert.True(coins.GameObject.GetComponent<Animator>()!.HasState(UIMoneyEffect.OpeningState));
    }

    /// <summary>
    /// Builds a new object straight from the template, without a page or the page manager.
    /// </summary>
    private static GameObject PageTemplatesFor(string path) => PageTemplates.All[path]();
}

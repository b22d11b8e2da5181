/*
 * Opens pages over a running garage, presses Escape through the host and checks which pages remain
 * active once the hide animations have settled. The press goes through the same route as a tap, so
 * the tests also cover what stops a tap: a covering page or a disabled button. One test launches
 * no garage and instead builds the page templates directly, comparing their close buttons with the
 * paths that the page classes declare.
 */
using Engine.UI;
using MergeGarage.Content;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;
using Game.Tests.Garage;
using static Game.Tests.Garage.PageRun;

namespace Game.Tests.UI;

/// <summary>Escape is the back button: it taps the close button of the topmost page that has one, and nothing else.</summary>
public class BackButtonTests
{
    /// <summary>
    /// Counts the sources playing the click at this moment, so it has to be asked right after the
    /// press, before settling lets the sound end.
    /// </summary>
    private static int ClickSounds() =>
        SoundMgr.GetInstance().SourceList.Count(s => s.IsPlaying && s.Clip == SoundMgr.GetClip(AudioType.umenucl01));

    [Fact]
    public void Escape_closes_the_topmost_closable_page_first_with_the_click_sound_and_leaves_the_garage_open()
    {
        using var run = Launch();
        var shop = run.Open<UIShop>();
        var settings = run.Open<UISettings>();

        run.Host.PressKey(KeyCode.Escape);
        Assert.Equal(1, ClickSounds());
        run.Settle();
        // One press closes only the page opened last; the shop beneath needs a press of its own.
        Assert.Equal((true, false), (shop.isActive(), settings.isActive()));

        run.Host.PressKey(KeyCode.Escape);
        run.Settle();
        Assert.False(shop.isActive());

        // The garage has no close button: it stays, and nothing else happens.
        run.Host.PressKey(KeyCode.Escape);
        run.Settle();
        Assert.True(PageMgr.Find<UIGameMain>()!.isActive());
    }

    [Fact]
    public void Escape_on_the_offline_earnings_pays_as_its_close_button_once_however_often_it_is_pressed()
    {
        using var run = Launch();
        // Starting from zero makes a double payment visible: two would give 24690 instead of
        // 12345.
        State.nOwnMoney = 0m;
        var page = run.Open<UIOfflineMoney>(12345m);

        run.Host.PressKey(KeyCode.Escape);
        run.Host.PressKey(KeyCode.Escape); // during the hide
        run.Settle();

        Assert.False(page.isActive());
        Assert.Equal(12345m, State.nOwnMoney);
    }

    [Fact]
    public void A_close_button_a_tap_could_not_reach_is_not_pressed()
    {
        using var run = Launch();
        var shop = run.Open<UIShop>();
        PageMgr.ShowPage<UIMask>();
        run.Step(0.1f);

        run.Host.PressKey(KeyCode.Escape);
        run.Settle();
        Assert.True(shop.isActive());

        // With the mask gone the shop is uncovered again, so the disabled button is the only thing
        // left that can stop the second press.
        PageMgr.ClosePage<UIMask>();
        ButtonAt(shop, UIShop.CloseBtnPath).Interactable = false;
        run.Host.PressKey(KeyCode.Escape);
        run.Settle();
        Assert.True(shop.isActive());
    }

    [Fact]
    public void Every_page_whose_template_has_a_close_button_gives_it_to_the_back_button()
    {
        using var host = GameTestHost.Create();
        var missed = new List<string>();
        foreach (var type in PageSettingsTests.PageClasses())
        {
            var page = PageSettingsTests.NewPage(type);
            // A page without a registered template has nothing to compare and is passed over.
            if (!PageTemplates.All.TryGetValue(page.uiPath, out var build)) continue;
            var root = build();
            var closes = root.GetComponentsInChildren<Button>(includeInactive: true)
                .Where(b => b.GameObject.Name is "CloseBtn" or "ClosBtn" or "btnClose").Select(b => b.Transform).ToList();
            var declared = page.CloseButtonPath == null ? null : root.Transform.Find(page.CloseButtonPath);
            // A page is missed when its template has a close button but the declared path is null,
            // finds nothing, or leads to some other object. All misses are gathered first, so one
            // run names every page to correct.
            if (closes.Count > 0 && (declared == null || !closes.Contains(declared))) missed.Add($"{type.Name}: {string.Join(", ", closes.Select(c => c.GetPath()))}");
            EngineObject.DestroyImmediate(root);
        }
        Assert.Empty(missed);
    }
    [Fact]
    public void After_a_spin_Escape_closes_the_prize_and_then_the_wheel()
    {
        using var run = Launch();
        State.iOwnDiamond = 100;
        var wheel = run.Open<UIWheelsurf>();
        wheel.OnDiamondClick();
        // Half a second beyond the spin leaves time for the prize page to open above the wheel.
        run.Host.StepSeconds(UIWheelsurf.SpinSeconds + 0.5f);
        var prize = PageMgr.Find<UISpinReward>()!;
        Assert.True(prize.isActive());

        run.Host.PressKey(KeyCode.Escape);
        run.Settle();
        Assert.Equal((false, true), (prize.isActive(), wheel.isActive()));

        run.Host.PressKey(KeyCode.Escape);
        run.Settle();
        Assert.False(wheel.isActive());
    }
}

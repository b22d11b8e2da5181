using Engine.UI;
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

        PageMgr.ClosePage<UIMask>();
        ButtonAt(shop, UIShop.CloseBtnPath).Interactable = false;
        run.Host.PressKey(KeyCode.Escape);
        run.Settle();
        Assert.True(shop.isActive());
    }
}

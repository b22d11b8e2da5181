/*
 * Checks the side menu that slides in over the garage: its three red points, its slide and
 * backdrop, and the buttons it offers. OpenMenu launches the game and shows the menu, still slid
 * shut; a tap on the tab then slides it out. The red points are read when the menu is shown, so
 * state set up for them has to come before the show. The slide tests step fixed times and compare
 * positions and opacity along the way.
 */
using Engine.UI;
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.UI;

namespace Game.Tests.Progression;

/// <summary>The side menu: its red points and its slide.</summary>
public class SideMenuTests
{
    private static UIbroadside OpenMenu(Engine.Hosting.HeadlessHost host)
    {
        Launch.ToMainPage(host);
        PageMgr.ShowPage<UIbroadside>();
        return PageMgr.Find<UIbroadside>()!;
    }

    private static bool Shown(Image? point) => point!.GameObject.ActiveSelf;

    /// <summary>
    /// The sign-in point needs a connection and an unclaimed day, and the task point a finished
    /// task. The total point shows when either of them does or when exchange currency is owned: the
    /// last row is offline and signed in, yet an amount of 5 alone turns it on.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 0, true, false, true)]
    [InlineData(false, false, false, 0, false, false, false)]
    [InlineData(true, true, false, 0, false, false, false)]
    [InlineData(true, true, true, 0, false, true, true)]
    [InlineData(false, true, false, 5, false, false, true)]
    public void The_red_points_follow_sign_in_tasks_network_and_exchange_currency(bool online, bool signedIn, bool taskReady, int exchange, bool login, bool task, bool total)
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        // The garage opened the menu with the start's state; it reads the points again when it opens next.
        PageMgr.ClosePage<UIbroadside>();
        Application.InternetReachability = online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
        // The flag is set directly, without a claim, so no reward or saved date plays a part.
        SignInMgr.GetInstance().IsSignIn = signedIn;
        if (taskReady) Global.gPlayerData!.TaskInfoDic[1].currentNum = 10;
        Global.gPlayerData!.iOwnDaiBi = exchange;

        PageMgr.ShowPage<UIbroadside>();
        var menu = PageMgr.Find<UIbroadside>()!;

        // The three points are compared as one tuple, so a failing row reports all of them
        // together.
        Assert.Equal((login, task, total), (Shown(menu.m_SignInRedPoint), Shown(menu.m_TaskRedPoint), Shown(menu.m_TotalRedPoint)));
    }

    [Fact]
    public void The_tab_slides_the_menu_out_and_the_backdrop_closes_it_while_a_second_tap_during_the_fade_is_ignored()
    {
        using var host = GameTestHost.Create(0.02f);
        var menu = OpenMenu(host);
        var content = (RectTransform)menu.m_ContentTrans!;
        // -47 is the resting place of the shut menu and 114 that of the open one; the last
        // assertions expect it back at -47.
        Assert.Equal(-47f, content.AnchoredPosition.X);

        host.Click(menu.transform!.Find("Content/ShowBtn")!.GetPath());
        host.StepSeconds(0.14f);
        Assert.Equal(114f, content.AnchoredPosition.X, 2);
        // The content has arrived after 0.14 s but the backdrop is still fading in. A tap now must
        // be dropped, or the menu would shut while it is opening.
        host.Click(menu.m_BgImage!.Transform.GetPath());
        Assert.True(menu.isOpen);
        host.StepSeconds(0.16f);
        // The fade ends at half opacity, 0.30 s after the tab was tapped, and from then on the
        // backdrop accepts a tap.
        Assert.Equal(0.5f, menu.m_BgImage.Color.A, 2);

        host.Click(menu.m_BgImage.Transform.GetPath());
        host.StepSeconds(0.32f);
        Assert.False(menu.isOpen);
        Assert.Equal(-47f, content.AnchoredPosition.X, 2);
        // The backdrop must be switched off and not merely transparent, since it would otherwise
        // still lie over the garage.
        Assert.False(menu.m_BgImage.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_time_warp_button_shows_from_the_configured_level(int level, bool shown)
    {
        using var host = GameTestHost.Create();
        var menu = OpenMenu(host);
        // The level is set after the menu was shown, so the button's visibility has to be decided
        // when the tab is tapped. Level 4 is just below the limit and level 5 just on it.
        Global.gPlayerData!.m_iPlayerLv = level;
        host.Click(menu.transform!.Find("Content/ShowBtn")!.GetPath());
        Assert.Equal(shown, menu.m_TimeBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_menu_button_opens_its_page_and_slides_the_menu_shut()
    {
        using var host = GameTestHost.Create();
        var menu = OpenMenu(host);
        host.Click(menu.transform!.Find("Content/ShowBtn")!.GetPath());
        // The buttons can be tapped at their final place only when the slide is over.
        host.StepSeconds(0.3f);
        host.Click(menu.m_SettingsBtn!.Transform.GetPath());
        Assert.True(PageMgr.Find<UISettings>()!.isActive());
        // No frames are stepped after the tap: the menu counts as shut at once, while its slide
        // may still be running.
        Assert.False(menu.isOpen);
    }
}

using Engine.Hosting;
using Game.Tests.UI;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Layout;

/// <summary>A late-game garage (twelve bays, the widest amounts) and every page a player can meet, opened over it one by one.</summary>
internal static class PageWalk
{
    // Pages that show nothing of their own to lay out: the loading screen, the masks, effect layers and the tutorial overlay.
    private static readonly HashSet<string> Skipped = ["UIGameMain", "UILoading", "UIMask", "UIPlayEffect", "UIMoneyEffect", "UIGuide"];

    private const string ShopBonusTab = "Content/Toggles/Toggle1/Background";

    public static void OpenLateGarage(HeadlessHost host)
    {
        Open(host, playerLevel: 30);
        State.nOwnMoney = 888.88e18m;
        State.iOwnDiamond = 8888;
        State.m_iMaxLockedCarId = 37;
        Park(Enumerable.Range(26, 12).ToArray());
        // Below the level of the interstitial that a page's close may roll: an ad would stop the clock mid-walk.
        State.m_iPlayerLv = PageMgr.InterstitialLevel - 1;
        EventManager.Trigger(EventKeys.RefreshEarnings);
        EventManager.Trigger(EventKeys.RefreshMoneyDiamondText);
        host.StepSeconds(0.5f);
    }

    /// <summary>The pages in turn, each shown with the data the game gives it and its show animation over; closed after <paramref name="check"/>.</summary>
    public static void EachPage(HeadlessHost host, Action<UIPage> check)
    {
        foreach (var type in PageSettingsTests.PageClasses().OrderBy(t => t.Name))
        {
            if (Skipped.Contains(type.Name)) continue;
            var page = PageMgr.allPages!.TryGetValue(type.Name, out var known) ? known : PageSettingsTests.NewPage(type);
            PageMgr.ShowPage(type.Name, page, DataFor(type.Name));
            host.StepSeconds(0.4f);
            // A page still growing (or frozen small) would pass every check without being looked at.
            Assert.Equal(Vector3.One, (page.transform!.Find("Content") ?? page.transform).LocalScale);
            check(page);
            // The shop's bonus tab is built the first time it is chosen.
            if (page.transform!.Find(ShopBonusTab) is { } tab)
            {
                host.Click(tab.GetPath());
                host.StepSeconds(0.2f);
                check(page);
            }
            PageMgr.ClosePage(page);
            // The fight's pages stop the clock, as they do over a fight.
            Time.TimeScale = 1f;
            host.StepSeconds(0.4f);
        }
    }

    private static object? DataFor(string page) => page switch
    {
        "UIFreeUp" => new object[] { 3, Slot(0) },
        "UIRecycle" => Slot(0),
        "UIOfflineMoney" => 888.88e18m,
        "UISpinReward" => 1,
        "UITips" => new object?[] { "BuySucessed", null },
        "UIScreenHint" => "1,1",
        _ => null,
    };
}

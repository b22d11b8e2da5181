using Engine.Hosting;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.UI;

namespace Game.Tests.Progression;

/// <summary>What the reward page tests do alike: open a page, tap its buttons, watch a video, count what was paid.</summary>
internal static class RewardPages
{
    /// <summary>Shows the page and lets it grow in, so that taps reach it.</summary>
    public static T Open<T>(HeadlessHost host) where T : UIPage, new()
    {
        PageMgr.ShowPage<T>();
        host.Step(30);
        return PageMgr.Find<T>()!;
    }

    public static void Click(HeadlessHost host, Engine.UI.Button? button) => host.Click(button!.Transform.GetPath());

    /// <summary>A network that puts its video on the ad screen at once and waits for the player.</summary>
    public static AdScript Viewer() => new() { Answer = AdAnswer.Viewer, Countdown = 0f };

    /// <summary>The player watches the video on the ad screen, which shows from the next frame.</summary>
    public static void Watch(HeadlessHost host)
    {
        host.Step();
        host.Click(SimulatedAdScreen.WatchButtonPath);
    }

    public static (decimal Gold, int Diamonds) Wallet() => (Global.gPlayerData!.nOwnMoney, Global.gPlayerData.iOwnDiamond);

    /// <summary>Gold and diamonds gained since <paramref name="before"/>.</summary>
    public static (decimal Gold, int Diamonds) Paid((decimal Gold, int Diamonds) before) =>
        (Wallet().Gold - before.Gold, Wallet().Diamonds - before.Diamonds);
}

using Engine.Hosting;
using Game;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage;

/// <summary>The one place that wires the game together: its reset, its scenes and resources, and the shell's links to the tables and the player state.</summary>
public static class GameSetup
{
    /// <summary>The scene the executable opens unless told otherwise.</summary>
    public const string StartScene = GameScenes.Loading;

    /// <summary>Registers everything the game loads by name and links the shell to the data. Call again after an engine reset.</summary>
    public static void Register()
    {
        EngineState.AddReset(GameState.Reset);
        Engine.UI.Kit.Theme.Current = Look.Theme;
        GameScenes.Register();
        SoundClips.Register();
        EffectTemplates.Register();
        BoxEffectTemplates.Register();
        PageTemplates.Register();
        ProgressionLook.Register();
        SettingsSprites.Register();
        ShopSprites.Register();
        RewardLook.Register();
        MergeGarage.Minigames.Runner.RunnerScenes.Register();
        Minigames.ArcadeKit.ArcadeGames.Register();
        PickUpTemplates.Register();
        HeadInfoTemplates.Register();
        FogMaterials.Register();
        RaceKitScene.Register();
        LinkShell();
        LinkAds();
        LinkCarIcons();
        LinkFrontDoors();
        LinkGarage();
        LinkGuide();
    }

    // The tutorial's handlers, which the player state arms and the board and the main screen call.
    private static void LinkGuide()
    {
        DataSeams.InitGuide = Progression.GuideMgr.InitGuide;
        Garage.GarageSeams.GuideFourth = static () => Progression.GuideMgr.Fourth;
        Garage.GarageSeams.GuideEndThridGuide = static () => Progression.GuideMgr.EndThridGuide;
        Garage.GarageSeams.IsTrashGuideShowing = static () => Progression.GuideMgr.TrashGuide != null;
        Garage.GarageSeams.EndTrashGuideBySale = Progression.GuideMgr.EndTrashGuide;
        Garage.GarageSeams.GuideFirst = static () => Progression.GuideMgr.First;
        Garage.GarageSeams.GuideThrid = static () => Progression.GuideMgr.Thrid;
        Garage.GarageSeams.TrashGuide = static () => Progression.GuideMgr.TrashGuide;
        Garage.GarageSeams.InitTrashGuide = Progression.GuideMgr.InitTrashGuide;
        Garage.GarageSeams.EndTrashGuide = Progression.GuideMgr.EndTrashGuide;
    }

    // What the notification planner and the race kit read of the car economy.
    private static void LinkGarage()
    {
        DeviceLocalNotification.OfflineEarningsBySecond = Garage.PowerUpMgr.GetAllCarOfflineEarningsBySecond;
        EndlessLinks.CarAllEarnings = static () => Garage.PowerUpMgr.CarAllEarnings;
        EndlessLinks.ResetShotBuff = Garage.PowerUpMgr.ResetShotBuff;
    }

    // The toast and the coin-fly open through the page manager; a run without pages keeps the log-only doors.
    private static void LinkFrontDoors()
    {
        TipsMgr.OpenPage = static data => PageMgr.ShowPage<UITips>(data);
        MoneyEffectMgr.OpenPage = static data => PageMgr.ShowPage<UIMoneyEffect>(data);
        MoneyEffectMgr.ClosePage = static () => PageMgr.ClosePage<UIMoneyEffect>();
    }

    private static void LinkShell()
    {
        ShellLinks.PlaySound = static () => Global.gPlayerData?.PlaySound ?? true;
        ShellLinks.SoundRows = static () => NonEmpty(TableMgr.GetInstance().GetSoundDescList());
        ShellLinks.EffectNames = EffectNames;
        ShellLinks.Translation = GameTexts.Find;
        DataSeams.IsInTestDateTime = static () => LoadingMgr._isInTestDateTime;
        StartupSeams.CreateSceneObjMgr = static () => SceneObjMgr.GetInstance();
        StartupSeams.InitTasks = static () => Progression.TaskMgr.GetInstance().Init();
        StartupSeams.RefreshSpinTime = Progression.SpinMgr.RefreshTime;
        Ads.DeviceLocalNotification.WheelsurfTime = static () => Progression.UIWheelsurfMgr.GetInstance().GetWheelsurfTime();
    }

    // The start-up's service starts, the page manager's ad rolls and the player state's interstitial.
    private static void LinkAds()
    {
        StartupSeams.InitAppsflyer = ThirdPartAppsFlyer.initAppsflyerSDK;
        StartupSeams.InitAnalytics = ThirdPartAppLogEventTool.Init;
        StartupSeams.RegLocalNotification = DeviceLocalNotification.RegLocalNotification;
        StartupSeams.InitRewardedAds = ThirdPartTTAds.Init;
        StartupSeams.InitTenjin = ThirdPartTenjinDataSDK.initTenjinSDK;
        PageAds.ShowInterstitialAd = AdsManager.ShowInterstitialFromPageClose;
        PageAds.ShowBanner = AdsManager.ShowBannerFromPageClose;
        DataSeams.ShowInterstitialAd = static onClose => ThirdPartMgr.GetInstance().ShowInterstitialAd(onClose);
    }

    // The loading screen's turning car and the fight's reward car come from the ads manager's car models.
    private static void LinkCarIcons()
    {
        StartupSeams.ShowTurningCar = static (node, icon) =>
        {
            if (AdsManager.instance is { } ads) ads.GetItemNodeIcon(icon, node, true);
            else Log.Warning("Loading screen: no ads manager to show the turning car.");
        };
        Fight.FightLinks.GetItemObject = static index => AdsManager.instance?.GetItemObject(index, 0);
        Fight.FightLinks.ModelCount = static () => AdsManager.instance?.ObjsList.Count ?? 0;
    }

    private static IReadOnlyList<string>? EffectNames()
    {
        var rows = TableMgr.GetInstance().GeEffectDescList();
        if (rows.Count == 0) return null;
        var names = new string[rows.Count];
        for (int i = 0; i < rows.Count; i++) names[i] = rows[i].Name;
        return names;
    }

    private static IReadOnlyList<T>? NonEmpty<T>(List<T> rows) => rows.Count == 0 ? null : rows;
}

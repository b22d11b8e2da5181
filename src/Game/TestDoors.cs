using Game;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Progression;
using MergeGarage.Shell;

namespace MergeGarage;

/// <summary>
/// The calls that tests replace to hand in a fixture or to watch what the game asks for; the game calls the rest
/// of its code directly. Each door starts as the real call, and the game's reset puts the real call back.
/// </summary>
/// <remarks>
/// Tests also set slots that belong to their owners: the front doors' targets (<see cref="TipsMgr.OpenPage"/>,
/// <see cref="MoneyEffectMgr.OpenPage"/>, <see cref="ThirdPartMgr.Gateway"/>), the phone kits (<see cref="AdKits"/>),
/// the vibration motor (<see cref="ExtendTool.Vibrator"/>), the save writer's fault point and the engine's sources
/// (clock, randomness, URL opener, network state). Add a door here only when a test has to replace a call.
/// </remarks>
public static class TestDoors
{
    /// <summary>The player's sound setting (on while there is no player state).</summary>
    public static Func<bool> PlaySound { get; set; } = RealPlaySound;

    /// <summary>The language the texts show in (the loading manager's <c>CurLanguageType</c>).</summary>
    public static Func<SystemLanguage> CurLanguageType { get; set; } = RealLanguage;

    /// <summary>The rows of the sound table in file order; null while the table is not loaded.</summary>
    public static Func<IReadOnlyList<SoundDesc>?> SoundRows { get; set; } = RealSoundRows;

    /// <summary>The effect template names of the effect table in file order; null while the table is not loaded.</summary>
    public static Func<IReadOnlyList<string>?> EffectNames { get; set; } = RealEffectNames;

    /// <summary>The translation row of a text key; null when there is none.</summary>
    public static Func<string, TranslationDesc?> Translation { get; set; } = GameTexts.Find;

    /// <summary>The loading root object that hosts the scene loader and the HTTP client; null before the loading manager exists.</summary>
    public static Func<GameObject?> LoadingRoot { get; set; } = RealLoadingRoot;

    /// <summary>True while the trash hint is showing.</summary>
    public static Func<bool> IsTrashGuideShowing { get; set; } = RealIsTrashGuideShowing;

    /// <summary>Closes the trash hint for good once a car was sold while it showed (the overlay and its handler).</summary>
    public static Action EndTrashGuideBySale { get; set; } = GuideMgr.EndTrashGuide;

    /// <summary>Arms the trash hint's handler.</summary>
    public static Action InitTrashGuide { get; set; } = GuideMgr.InitTrashGuide;

    /// <summary>The trash hint's handler while it is armed: it takes [the lowest car's bay, the trash] and shows the dark mask.</summary>
    public static Func<Action<List<GameObject>>?> TrashGuide { get; set; } = RealTrashGuide;

    /// <summary>Disarms the trash hint and closes its overlay.</summary>
    public static Action EndTrashGuide { get; set; } = GuideMgr.EndTrashGuide;

    /// <summary>A new copy of the car model at an element index (0-based) for the fight's reward, standing on its floor; null when there is none.</summary>
    public static Func<int, GameObject?> FightCarModel { get; set; } = RealFightCarModel;

    /// <summary>How many car models the fight's reward can pick from.</summary>
    public static Func<int> FightCarModelCount { get; set; } = RealFightCarModelCount;

    /// <summary>The garage's raw earnings per second; a race coin pick-up worth −1 pays a share of it.</summary>
    public static Func<decimal> CarAllEarnings { get; set; } = RealCarAllEarnings;

    /// <summary>Takes the shop's bonus into the shot buff as a race count-down starts.</summary>
    public static Action ResetShotBuff { get; set; } = PowerUpMgr.ResetShotBuff;

    /// <summary>Arms the tutorial manager at a saved step, as the player state comes up.</summary>
    public static Action<GuideEnum> InitGuide { get; set; } = GuideMgr.InitGuide;

    /// <summary>The player state's interstitial, with its close callback.</summary>
    public static Action<Action?> PlayerInterstitial { get; set; } = RealPlayerInterstitial;

    /// <summary>The page manager's interstitial roll on a page close.</summary>
    public static Action<Action?> PageCloseInterstitial { get; set; } = AdsManager.ShowInterstitialFromPageClose;

    /// <summary>The page manager's banner roll on a page close.</summary>
    public static Action PageCloseBanner { get; set; } = AdsManager.ShowBannerFromPageClose;

    /// <summary>The offline earnings text of the notification planner for a number of seconds.</summary>
    public static Func<int, string?> OfflineEarningsBySecond { get; set; } = PowerUpMgr.GetAllCarOfflineEarningsBySecond;

    /// <summary>Puts every door back to the real call; part of the game's one reset.</summary>
    public static void Reset()
    {
        PlaySound = RealPlaySound;
        CurLanguageType = RealLanguage;
        SoundRows = RealSoundRows;
        EffectNames = RealEffectNames;
        Translation = GameTexts.Find;
        LoadingRoot = RealLoadingRoot;
        IsTrashGuideShowing = RealIsTrashGuideShowing;
        EndTrashGuideBySale = GuideMgr.EndTrashGuide;
        InitTrashGuide = GuideMgr.InitTrashGuide;
        TrashGuide = RealTrashGuide;
        EndTrashGuide = GuideMgr.EndTrashGuide;
        FightCarModel = RealFightCarModel;
        FightCarModelCount = RealFightCarModelCount;
        CarAllEarnings = RealCarAllEarnings;
        ResetShotBuff = PowerUpMgr.ResetShotBuff;
        InitGuide = GuideMgr.InitGuide;
        PlayerInterstitial = RealPlayerInterstitial;
        PageCloseInterstitial = AdsManager.ShowInterstitialFromPageClose;
        PageCloseBanner = AdsManager.ShowBannerFromPageClose;
        OfflineEarningsBySecond = PowerUpMgr.GetAllCarOfflineEarningsBySecond;
    }

    private static bool RealPlaySound() => Global.gPlayerData?.PlaySound ?? true;

    private static SystemLanguage RealLanguage() => LoadingMgr.Inst?.CurLanguageType ?? LoadingMgr.TextLanguage;

    private static IReadOnlyList<SoundDesc>? RealSoundRows() => NonEmpty(TableMgr.GetInstance().GetSoundDescList());

    private static IReadOnlyList<string>? RealEffectNames()
    {
        var rows = TableMgr.GetInstance().GeEffectDescList();
        if (rows.Count == 0) return null;
        var names = new string[rows.Count];
        for (int i = 0; i < rows.Count; i++) names[i] = rows[i].Name;
        return names;
    }

    private static GameObject? RealLoadingRoot() => LoadingMgr.Inst?.RootObject;

    private static bool RealIsTrashGuideShowing() => GuideMgr.TrashGuide != null;

    private static Action<List<GameObject>>? RealTrashGuide() => GuideMgr.TrashGuide;

    private static GameObject? RealFightCarModel(int index) => AdsManager.instance?.GetItemObject(index, 0);

    private static int RealFightCarModelCount() => AdsManager.instance?.ObjsList.Count ?? 0;

    private static decimal RealCarAllEarnings() => PowerUpMgr.CarAllEarnings;

    private static void RealPlayerInterstitial(Action? onClose) => ThirdPartMgr.GetInstance().ShowInterstitialAd(onClose);

    private static IReadOnlyList<T>? NonEmpty<T>(List<T> rows) => rows.Count == 0 ? null : rows;
}

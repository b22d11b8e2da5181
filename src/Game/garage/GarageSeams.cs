namespace MergeGarage.Garage;

/// <summary>
/// Calls from the garage into the tutorial and the car models, which are built elsewhere and fill
/// these hooks in <c>GameSetup</c>. Unfilled hooks do nothing (the showcase asks the ads manager for a model copy), so the garage
/// runs on its own.
/// </summary>
public static class GarageSeams
{
    /// <summary>The tutorial's merge-step handler while it is armed (it takes the next same-level pair, or null when there is none).</summary>
    public static Func<Action<List<GameObject>?>?> GuideFourth { get; set; } = NoMaybePairHandler;

    /// <summary>The tutorial's end-of-merging handler while it is armed.</summary>
    public static Func<Action?> GuideEndThridGuide { get; set; } = NoHandler;

    /// <summary>True while the trash hint is showing.</summary>
    public static Func<bool> IsTrashGuideShowing { get; set; } = No;

    /// <summary>Closes the trash hint for good once a car was sold while it showed (the overlay and its handler).</summary>
    public static Action EndTrashGuideBySale { get; set; } = Nothing;

    /// <summary>The tutorial's fight-button step handler while it is armed.</summary>
    public static Func<Action<GameObject>?> GuideFirst { get; set; } = NoObjectHandler;

    /// <summary>The tutorial's one-key-buy step handler while it is armed.</summary>
    public static Func<Action<GameObject>?> GuideThrid { get; set; } = NoObjectHandler;

    /// <summary>The trash hint's handler while it is armed: it takes [the lowest car's bay, the trash] and shows the dark mask.</summary>
    public static Func<Action<List<GameObject>>?> TrashGuide { get; set; } = NoPairHandler;

    /// <summary>Arms the trash hint's handler.</summary>
    public static Action InitTrashGuide { get; set; } = Nothing;

    /// <summary>Disarms the trash hint and closes its overlay.</summary>
    public static Action EndTrashGuide { get; set; } = Nothing;

    /// <summary>A new copy of the car model of model number <paramref name="icon"/> for the showcase; the caller owns it.</summary>
    public static Func<int, GameObject?> CarModel { get; set; } = ModelCopy;

    internal static void Reset()
    {
        GuideFirst = NoObjectHandler;
        GuideThrid = NoObjectHandler;
        TrashGuide = NoPairHandler;
        InitTrashGuide = Nothing;
        EndTrashGuide = Nothing;
        CarModel = ModelCopy;
        GuideFourth = NoMaybePairHandler;
        GuideEndThridGuide = NoHandler;
        IsTrashGuideShowing = No;
        EndTrashGuideBySale = Nothing;
    }

    private static Action<List<GameObject>>? NoPairHandler() => null;
    private static Action<List<GameObject>?>? NoMaybePairHandler() => null;
    private static Action<GameObject>? NoObjectHandler() => null;
    private static GameObject? ModelCopy(int icon) => Ads.AdsManager.instance?.GetItemObject(icon - 1, 1);
    private static Action? NoHandler() => null;
    private static bool No() => false;
    private static void Nothing() { }
}

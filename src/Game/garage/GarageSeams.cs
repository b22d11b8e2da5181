namespace MergeGarage.Garage;

/// <summary>
/// Calls from the garage into the tutorial, which is built elsewhere and fills these hooks in <c>GameSetup</c>.
/// Unfilled hooks do nothing, so the garage runs on its own.
/// </summary>
public static class GarageSeams
{
    /// <summary>The tutorial's merge-step handler while it is armed (it takes the next same-level pair).</summary>
    public static Func<Action<List<GameObject>>?> GuideFourth { get; set; } = NoPairHandler;

    /// <summary>The tutorial's end-of-merging handler while it is armed.</summary>
    public static Func<Action?> GuideEndThridGuide { get; set; } = NoHandler;

    /// <summary>True while the trash hint is showing.</summary>
    public static Func<bool> IsTrashGuideShowing { get; set; } = No;

    /// <summary>Closes the trash hint for good once a car was sold while it showed (the overlay and its handler).</summary>
    public static Action EndTrashGuideBySale { get; set; } = Nothing;

    internal static void Reset()
    {
        GuideFourth = NoPairHandler;
        GuideEndThridGuide = NoHandler;
        IsTrashGuideShowing = No;
        EndTrashGuideBySale = Nothing;
    }

    private static Action<List<GameObject>>? NoPairHandler() => null;
    private static Action? NoHandler() => null;
    private static bool No() => false;
    private static void Nothing() { }
}

namespace MergeGarage.Garage;

/// <summary>
/// Calls from the garage into subsystems built elsewhere (the tutorial, the attribution milestones); each
/// owner fills its hook in <c>GameSetup</c>. Unfilled hooks do nothing, so the garage runs on its own.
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

    /// <summary>Reports the player level held before a level-up to the attribution milestones.</summary>
    public static Action<int> SynPlayerLevelEvent { get; set; } = NoMilestone;

    internal static void Reset()
    {
        GuideFourth = NoPairHandler;
        GuideEndThridGuide = NoHandler;
        IsTrashGuideShowing = No;
        EndTrashGuideBySale = Nothing;
        SynPlayerLevelEvent = NoMilestone;
    }

    private static Action<List<GameObject>>? NoPairHandler() => null;
    private static Action? NoHandler() => null;
    private static bool No() => false;
    private static void Nothing() { }
    private static void NoMilestone(int level) { }
}

using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>Where page routines run that must outlive their page: the loading root, which lives for the whole run.</summary>
internal static class RoutineHost
{
    /// <summary>The loading manager, or the UI root in a run that has none (a test, a benchmark).</summary>
    public static Behaviour Get() => LoadingMgr.Inst != null ? LoadingMgr.Inst : UIRoot.Instance;
}

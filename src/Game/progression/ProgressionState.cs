namespace MergeGarage.Progression;

/// <summary>Puts the progression managers' global state back.</summary>
public static class ProgressionState
{
    public static void Reset()
    {
        TaskMgr.ResetStatics();
        SignInMgr.Reset();
        UIWheelsurfMgr.Reset();
        UITask.Reset();
        GuideMgr.Reset();
        UIGuide.Reset();
        StoreLink.Reset();
    }
}

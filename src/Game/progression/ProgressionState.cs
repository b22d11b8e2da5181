namespace MergeGarage.Progression;

/// <summary>Puts the progression managers' global state back.</summary>
public static class ProgressionState
{
    public static void Reset()
    {
        TaskMgr.ResetStatic();
        SignInMgr.ResetStatic();
        UIWheelsurfMgr.ResetStatic();
        UITask.ResetStatic();
        GuideMgr.ResetStatic();
        UIGuide.ResetStatic();
        StoreLink.Reset();
    }
}

namespace MergeGarage.Fight;

/// <summary>The reset of the race kit's and the endless pages' statics, run from the game's one reset.</summary>
public static class RaceKitState
{
    public static void Reset()
    {
        SceneObjMgr.Reset();
        CarHeadInfoMgr.Reset();
    }
}

namespace MergeGarage.Shell;

/// <summary>Resets the shell's global state (bus, singletons, caches, front doors); the engine's reset runs it between tests.</summary>
public static class ShellState
{
    public static void Reset()
    {
        EventManager.Reset();
        TimerMgr.Reset();
        ResourceMgr.Reset();
        PrefabPool.Reset();
        PoolMgr.Reset();
        SoundMgr.Reset();
        TipsMgr.Reset();
        MoneyEffectMgr.Reset();
        ThirdPartMgr.Reset();
        SceneMgr.Reset();
        DeviceInfo.Reset();
        TouchTool.Reset();
        CommonUtils.Reset();
        Singleton<DebugLogger>.Reset();
        FogMgr.Reset();
        LoadingMgr.Reset();
        GameInit.Reset();
        ExtendTool.Reset();
        FullScreenAd.Reset();
    }
}

namespace MergeGarage.UI;

/// <summary>Binds the page manager's template loader to the engine's load by path, once per run.</summary>
public static class UIBind
{
    public static bool isBind;
    private static Func<string, object?>? loader;

    public static void Bind()
    {
        if (isBind) return;
        isBind = true;
        loader ??= static path => Resources.Load(path);
        PageMgr.delegateSyncLoadUI = loader;
    }

    internal static void Reset()
    {
        isBind = false;
        loader = null;
    }
}

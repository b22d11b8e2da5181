namespace MergeGarage.UI;

/// <summary>Puts the page framework's global state back: the page registry, the loader binding and the UI root.</summary>
public static class UiState
{
    public static void Reset()
    {
        PageMgr.Reset();
        UIBind.Reset();
        UIRoot.Reset();
        PageAds.Reset();
    }
}

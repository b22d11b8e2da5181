namespace MergeGarage.UI;

/// <summary>Puts the page framework's global state back: the page registry, the loader binding, the UI root and the pages' statics.</summary>
public static class UiState
{
    public static void Reset()
    {
        PageMgr.Reset();
        UIBind.Reset();
        UIRoot.Reset();
        UICurrency.Reset();
        UIMask.Reset();
    }
}

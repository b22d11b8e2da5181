using Engine.UI;

namespace MergeGarage.UI;

/// <summary>Set in templates: puts its object's canvas at a sorting order of its own.</summary>
/// <remarks>Scene renderers (<see cref="isUI"/> false) draw by depth in this engine, so the order only applies to canvases.</remarks>
public sealed class UIDepth : Behaviour
{
    public int order;
    public bool isUI = true;

    protected override void Start()
    {
        if (!isUI) return;
        var canvas = GetComponent<Canvas>() ?? AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
    }
}

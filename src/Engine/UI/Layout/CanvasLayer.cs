namespace Engine.UI;

/// <summary>The graphics of one root canvas (or of a nested canvas that sorts on its own), in draw order.</summary>
internal sealed class CanvasLayer
{
    public Canvas Canvas = null!;
    public int SortingOrder;
    public int Sequence;
    public bool TakesPointer;
    public float ScaleFactor = 1f;
    public readonly List<DrawItem> Items = new(64);
}

using Engine.UI;

namespace MergeGarage.UI;

/// <summary>
/// A row cell of a <see cref="VerticalScrollMove"/> list: one pooled object that the list binds to item after
/// item as it scrolls. Each list kind derives its own cell that fills the row's widgets for an item index.
/// </summary>
/// <remarks>
/// When the data has fewer rows than the pool, the spare cells are bound to indices past the end of the data:
/// an overriding <see cref="updateItem"/> hides its object there and shows it again for an index within the data.
/// </remarks>
public class ItemCell
{
    /// <summary>The item index the cell shows.</summary>
    public int CurIndex;

    private Transform? _trans;
    private GameObject? _go;
    private RectTransform? _rect;

    public Transform transform => _trans ?? throw NotInitialised();

    public GameObject gameObject => _go ?? throw NotInitialised();

    public RectTransform rectTransform => _rect ?? throw NotInitialised();

    /// <summary>Takes the cell's object; the list calls it once, right after making the object.</summary>
    public virtual void Init(GameObject go)
    {
        _go = go;
        _trans = go.Transform;
        _rect = go.Transform as RectTransform;
    }

    /// <summary>Binds the cell to item <paramref name="index"/>.</summary>
    public virtual void updateItem(int index) => CurIndex = index;

    private InvalidOperationException NotInitialised() => new($"{GetType().Name} has no object: {nameof(Init)} was not called.");
}

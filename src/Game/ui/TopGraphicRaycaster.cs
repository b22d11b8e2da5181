using Engine.Rendering;
using Engine.UI;

namespace MergeGarage.UI;

/// <summary>The raycaster of every layer canvas: blocking objects are ignored and only the topmost graphic is hit.</summary>
/// <remarks>The engine's event system already reports the topmost graphic only; this keeps the canvas and camera it serves.</remarks>
public sealed class TopGraphicRaycaster : GraphicRaycaster
{
    public Camera? TargetCamera;
    public Canvas? m_Canvas;
    public readonly List<Graphic> m_RaycastResults = new();

    protected override void Awake()
    {
        m_Canvas = GetComponent<Canvas>();
        TargetCamera = m_Canvas?.WorldCamera as Camera;
    }
}

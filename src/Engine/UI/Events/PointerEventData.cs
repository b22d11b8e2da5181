using System.Numerics;

namespace Engine.UI;

/// <summary>The state of the pointer as an event sees it: where it is, where it was pressed, what it pressed and drags.</summary>
public class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem? eventSystem) : base(eventSystem) { }

    /// <summary>Game-screen pixels, origin bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public RaycastResult PointerCurrentRaycast { get; set; }

    public RaycastResult PointerPressRaycast { get; set; }

    /// <summary>The object that took the press (its down or click handler).</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The object that was hit at the press, handler or not.</summary>
    public GameObject? RawPointerPress { get; set; }

    /// <summary>The object that handles the drag of this press.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>The object the pointer is over.</summary>
    public GameObject? PointerEnter { get; set; }

    /// <summary>The objects that received enter and not yet exit, outermost last.</summary>
    public List<GameObject> Hovered { get; } = new();

    public bool Dragging { get; set; }

    /// <summary>Wheel notches turned this frame; y is positive when turned away from the user (up).</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>False once the press turned into another object's drag: its release is then no click.</summary>
    public bool EligibleForClick { get; set; }

    public bool IsPointerMoving => Delta.LengthSquared() > 0f;

    /// <summary>The camera of the press; our canvases need none (kept for callers that pass it on).</summary>
    public Component? PressEventCamera => null;

    /// <summary>The camera of the current hit; see <see cref="PressEventCamera"/>.</summary>
    public Component? EnterEventCamera => null;

    public override string ToString() =>
        FormattableString.Invariant($"Position {Position}, delta {Delta}, press {PointerPress?.Name ?? "-"}, drag {PointerDrag?.Name ?? "-"}, over {PointerCurrentRaycast.GameObject?.Name ?? "-"}");
}

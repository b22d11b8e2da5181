using System.Numerics;

namespace Engine.UI;

/// <summary>The widget under a screen point: the topmost raycast target.</summary>
public readonly record struct RaycastResult
{
    public GameObject? GameObject { get; init; }

    public Graphic? Graphic { get; init; }

    /// <summary>The canvas layer that was hit.</summary>
    public Canvas? Canvas { get; init; }

    /// <summary>Draw index of the graphic within its canvas layer (higher is on top).</summary>
    public int Depth { get; init; }

    public int SortingOrder { get; init; }

    /// <summary>Game-screen pixel of the hit.</summary>
    public Vector2 ScreenPosition { get; init; }

    /// <summary>World position of the hit in canvas units.</summary>
    public Vector3 WorldPosition { get; init; }

    public bool IsValid => GameObject is not null && !GameObject.IsDestroyed;
}

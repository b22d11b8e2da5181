using Engine.UI;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>
/// Draws the world-unit play field on the canvas: block and ball widgets follow their objects, and a press on the
/// field hits the block under it or, between blocks, aims the launcher there.
/// </summary>
public sealed class FieldView : Behaviour, IPointerDownHandler
{
    /// <summary>Canvas units per world unit.</summary>
    public const float Unit = 110f;

    public static FieldView? instance;

    internal static void Reset() => instance = null;

    /// <summary>The layers the widgets of blocks and balls go on.</summary>
    public RectTransform? blockLayer, ballLayer;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The field widget's local point of a world position.</summary>
    public static Vector2 ToCanvas(Vector3 world) => (new Vector2(world.X, world.Y) - FieldGeometry.Center) * Unit;

    public static Vector2 ToWorld(Vector2 local) => local / Unit + FieldGeometry.Center;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Transform is not RectTransform rect) return;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, eventData.Position, out var local);
        var world = ToWorld(local);
        if (GameManager.instance?.BlockAt(world) is { } block) block.Tap();
        else BallPlayer.instance?.Aim(world);
    }
}

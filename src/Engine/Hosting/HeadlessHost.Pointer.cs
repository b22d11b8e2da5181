using System.Numerics;
using Engine.UI;

namespace Engine.Hosting;

// Scripted pointer: tests press, drag and click widgets by their object path.
public sealed partial class HeadlessHost
{
    private Vector2 pointerAt;

    /// <summary>The game-screen pixel at the centre of the widget at <paramref name="objectPath"/> ("UIRoot/NormalRoot/…/btnShop").</summary>
    /// <exception cref="InvalidOperationException">No active object at the path, or it has no rectangle.</exception>
    public Vector2 ScreenPointOf(string objectPath)
    {
        var go = GameObject.Find(objectPath) ?? throw new InvalidOperationException($"No active object at '{objectPath}' to point at.");
        if (go.Transform is not RectTransform rect) throw new InvalidOperationException($"'{objectPath}' has no {nameof(RectTransform)} to point at.");
        return RectTransformUtility.ScreenCenterOf(rect);
    }

    /// <summary>Presses and releases at the centre of the widget, a frame each.</summary>
    public void Click(string objectPath) => ClickAt(ScreenPointOf(objectPath));

    /// <summary>Presses and releases at a game-screen pixel, a frame each.</summary>
    public void ClickAt(Vector2 screenPoint)
    {
        PressAt(screenPoint);
        Release();
    }

    /// <summary>Presses at the centre of the widget and runs a frame.</summary>
    public void Press(string objectPath) => PressAt(ScreenPointOf(objectPath));

    /// <summary>Presses at a game-screen pixel and runs a frame.</summary>
    public void PressAt(Vector2 screenPoint)
    {
        pointerAt = screenPoint;
        PointerMove(screenPoint);
        PointerDown(screenPoint);
        Step();
    }

    /// <summary>Moves the pressed pointer to <paramref name="screenPoint"/> in equal steps, one frame each.</summary>
    public void DragTo(Vector2 screenPoint, int frames = 5)
    {
        frames = Math.Max(1, frames);
        var from = pointerAt;
        for (int i = 1; i <= frames; i++)
        {
            pointerAt = Vector2.Lerp(from, screenPoint, i / (float)frames);
            PointerMove(pointerAt);
            Step();
        }
    }

    /// <summary>Moves the pressed pointer by <paramref name="delta"/> pixels over some frames.</summary>
    public void DragBy(Vector2 delta, int frames = 5) => DragTo(pointerAt + delta, frames);

    /// <summary>Releases the pointer where it is and runs a frame.</summary>
    public void Release()
    {
        PointerUp(pointerAt);
        Step();
    }

    /// <summary>Press on a widget, drag by <paramref name="delta"/> pixels and release.</summary>
    public void Drag(string objectPath, Vector2 delta, int frames = 5)
    {
        Press(objectPath);
        DragBy(delta, frames);
        Release();
    }
}

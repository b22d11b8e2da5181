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

    /// <summary>Presses and releases at the centre of the widget, a frame each, as a finger would.</summary>
    /// <exception cref="InvalidOperationException">
    /// The pointer would not land on the widget: something else is on top there (the message names it), nothing
    /// there takes the pointer, or the scene has no event system.
    /// </exception>
    public void Click(string objectPath)
    {
        PressAt(ReachablePointOf(objectPath));
        Release();
    }

    /// <summary>Presses and releases at a game-screen pixel, a frame each, whatever is there.</summary>
    public void ClickAt(Vector2 screenPoint)
    {
        PressAt(screenPoint);
        Release();
    }

    /// <summary>Presses at the centre of the widget and runs a frame.</summary>
    /// <exception cref="InvalidOperationException">The pointer would not land on the widget (see <see cref="Click"/>).</exception>
    public void Press(string objectPath) => PressAt(ReachablePointOf(objectPath));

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

    /// <summary>
    /// The centre of the widget, when the topmost raycast hit there is the widget or one of its children; a test
    /// must not reach a button that a player could not, under a pop-up or a cover.
    /// </summary>
    private Vector2 ReachablePointOf(string objectPath)
    {
        var point = ScreenPointOf(objectPath);
        var target = GameObject.Find(objectPath)!.Transform;
        var events = EventSystem.Current
            ?? throw new InvalidOperationException($"Can not click '{objectPath}': there is no {nameof(EventSystem)} to deliver the pointer.");
        var hit = events.Raycast(point);
        if (hit.IsValid && hit.GameObject!.Transform.IsChildOf(target)) return point;
        string there = hit.IsValid
            ? $"'{hit.GameObject!.Transform.GetPath()}' is on top there"
            : "nothing there takes the pointer (not a raycast target, hidden by a group, clipped or off-screen)";
        throw new InvalidOperationException(FormattableString.Invariant($"Can not click '{objectPath}' at ({point.X:0.#}, {point.Y:0.#}): {there}."));
    }

    /// <summary>Turns the mouse wheel by <paramref name="notches"/> (positive: up) over a game-screen pixel and runs a frame.</summary>
    public void ScrollAt(Vector2 screenPoint, float notches)
    {
        pointerAt = screenPoint;
        PointerMove(screenPoint);
        Input.FeedScroll(new Vector2(0f, notches));
        Step();
    }

    /// <summary>Press on a widget (which must be on top there, as for <see cref="Press(string)"/>), drag by <paramref name="delta"/> pixels and release.</summary>
    public void Drag(string objectPath, Vector2 delta, int frames = 5)
    {
        Press(objectPath);
        DragBy(delta, frames);
        Release();
    }
}

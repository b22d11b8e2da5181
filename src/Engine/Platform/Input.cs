using System.Numerics;

namespace Engine.Platform;

/// <summary>Pointer and keyboard state for the current frame, fed by the host.</summary>
/// <remarks>Screen coordinates are pixels of the game screen with the origin at the bottom left.</remarks>
public static class Input
{
    private static Vector2 pointer, lastPointer, framePointerStart;
    private static bool held, wasHeld;
    private static bool pressedThisFrame, releasedThisFrame;
    private static bool pendingPress, pendingRelease;
    private static Vector2 pendingScroll;
    private static readonly HashSet<KeyCode> keysHeld = new();
    private static readonly HashSet<KeyCode> keysDown = new();
    private static readonly HashSet<KeyCode> keysUp = new();
    private static readonly HashSet<KeyCode> pendingDown = new();
    private static readonly HashSet<KeyCode> pendingUp = new();
    private static readonly System.Text.StringBuilder pendingText = new();

    public static Vector2 MousePosition => pointer;

    /// <summary>How far the pointer moved this frame.</summary>
    public static Vector2 MouseDelta => pointer - framePointerStart;

    /// <summary>Wheel notches turned this frame; y is positive when turned away from the user (up).</summary>
    public static Vector2 MouseScrollDelta { get; private set; }

    /// <summary>Text typed this frame (for input fields).</summary>
    public static string InputString { get; private set; } = "";

    public static bool GetMouseButtonDown(int button) => button == 0 && pressedThisFrame;
    public static bool GetMouseButton(int button) => button == 0 && (held || pressedThisFrame);
    public static bool GetMouseButtonUp(int button) => button == 0 && releasedThisFrame;

    public static bool GetKeyDown(KeyCode key) => keysDown.Contains(key);
    public static bool GetKey(KeyCode key) => keysHeld.Contains(key);
    public static bool GetKeyUp(KeyCode key) => keysUp.Contains(key);

    /// <summary>True when any key or the pointer was pressed this frame.</summary>
    public static bool AnyKeyDown => keysDown.Count > 0 || pressedThisFrame;

    /// <summary>1 while the pointer is down (or was released this frame), else 0.</summary>
    public static int TouchCount => held || pressedThisFrame || releasedThisFrame ? 1 : 0;

    /// <summary>The mouse seen as the first touch.</summary>
    public static Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index), index, "No such touch.");
        var phase = pressedThisFrame ? TouchPhase.Began
            : releasedThisFrame ? TouchPhase.Ended
            : pointer != framePointerStart ? TouchPhase.Moved
            : TouchPhase.Stationary;
        return new Touch(0, pointer, pointer - framePointerStart, phase);
    }

    // Host side: events arrive between frames and show on the next frame.

    public static void FeedPointerPosition(Vector2 position) => pointer = position;

    public static void FeedPointerDown(Vector2 position)
    {
        pointer = position;
        pendingPress = true;
    }

    public static void FeedPointerUp(Vector2 position)
    {
        pointer = position;
        pendingRelease = true;
    }

    public static void FeedScroll(Vector2 notches) => pendingScroll += notches;

    public static void FeedKeyDown(KeyCode key) => pendingDown.Add(key);

    public static void FeedKeyUp(KeyCode key) => pendingUp.Add(key);

    public static void FeedText(string text) => pendingText.Append(text);

    internal static void BeginFrame()
    {
        framePointerStart = lastPointer;
        lastPointer = pointer;
        wasHeld = held;
        pressedThisFrame = pendingPress && !wasHeld;
        releasedThisFrame = pendingRelease && (wasHeld || pressedThisFrame);
        if (pendingPress) held = true;
        if (pendingRelease) held = false;
        pendingPress = pendingRelease = false;
        MouseScrollDelta = pendingScroll;
        pendingScroll = Vector2.Zero;

        keysDown.Clear();
        keysUp.Clear();
        foreach (var k in pendingDown)
            if (keysHeld.Add(k)) keysDown.Add(k);
        foreach (var k in pendingUp)
            if (keysHeld.Remove(k) || keysDown.Contains(k)) keysUp.Add(k);
        pendingDown.Clear();
        pendingUp.Clear();
        InputString = pendingText.Length == 0 ? "" : pendingText.ToString();
        pendingText.Clear();
    }

    internal static void Reset()
    {
        pointer = lastPointer = framePointerStart = default;
        held = wasHeld = pressedThisFrame = releasedThisFrame = pendingPress = pendingRelease = false;
        keysHeld.Clear(); keysDown.Clear(); keysUp.Clear(); pendingDown.Clear(); pendingUp.Clear();
        pendingText.Clear();
        InputString = "";
        MouseScrollDelta = pendingScroll = Vector2.Zero;
    }
}

namespace Engine.Platform;

/// <summary>The desktop pointer's lock and visibility, applied by the window host each frame; the headless host only keeps them.</summary>
public static class Cursor
{
    public static CursorLockMode LockState { get; set; }

    public static bool Visible { get; set; } = true;

    internal static void Reset()
    {
        LockState = CursorLockMode.None;
        Visible = true;
    }
}

namespace Engine.Raylib;

/// <summary>What a benchmark's floor frame does instead of drawing the game.</summary>
public enum WindowFloor
{
    /// <summary>The game is drawn.</summary>
    None,

    /// <summary>An empty picture drawn into a target and copied to the window, as the game presents in a letterbox.</summary>
    ThroughTarget,

    /// <summary>The window cleared and swapped, nothing more.</summary>
    ClearAndSwap,
}

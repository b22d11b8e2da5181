namespace Engine.Raylib;

/// <summary>How a run of the desktop host ended.</summary>
public enum RaylibHostResult
{
    /// <summary>The window closed or the game quit; the quit sequence ran.</summary>
    Closed,

    /// <summary>No window could be opened; the game did not start.</summary>
    WindowFailed,

    /// <summary>The frames ran but the screenshot could not be written.</summary>
    ScreenshotFailed,
}

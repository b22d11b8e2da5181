namespace Engine.Raylib;

/// <summary>How the desktop host starts.</summary>
public sealed record RaylibHostOptions
{
    public string StartScene { get; init; } = "Start";

    /// <summary>Run this many frames, then quit through the normal quit path.</summary>
    public int? Frames { get; init; }

    /// <summary>With <see cref="Frames"/>: save the window as PNG after the last frame.</summary>
    public string? ScreenshotPath { get; init; }

    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;

    public string Title { get; init; } = "Merge Garage";
}

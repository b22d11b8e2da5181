namespace Engine.Raylib;

/// <summary>How the desktop host starts; the executable names its scene and title.</summary>
public sealed record RaylibHostOptions
{
    public required string StartScene { get; init; }

    /// <summary>The window title.</summary>
    public required string Title { get; init; }

    /// <summary>Run this many frames, then quit through the normal quit path.</summary>
    public int? Frames { get; init; }

    /// <summary>With <see cref="Frames"/>: save the window as PNG after the last frame.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The window's height on a screen with room for it; smaller screens get 90% of their height.</summary>
    public int PreferredWindowHeight { get; init; } = 960;

    /// <summary>A TrueType or OpenType file for the UI text instead of the one fontconfig picks.</summary>
    public string? FontFile { get; init; }
}

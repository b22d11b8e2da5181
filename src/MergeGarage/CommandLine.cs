namespace MergeGarage.App;

/// <summary>The executable's options, as read by <see cref="CommandLineParser"/>.</summary>
public sealed record CommandLine
{
    public bool Headless { get; init; }

    /// <summary>Frames to run before quitting; null: until the window closes (headless: <see cref="HeadlessFrames"/>).</summary>
    public int? Frames { get; init; }

    public required string DataDir { get; init; }

    /// <summary>Null: <see cref="GameIdentity.LogFileName"/> in the data folder.</summary>
    public string? LogFile { get; init; }

    public required string Scene { get; init; }

    public string? Screenshot { get; init; }

    /// <summary>Null: fontconfig's choice.</summary>
    public string? Font { get; init; }

    /// <summary>Frames a headless run takes when none are given.</summary>
    public const int HeadlessFrames = 60;
}

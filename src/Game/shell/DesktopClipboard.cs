namespace MergeGarage.Shell;

/// <summary>The clipboard until the window's own is plugged in: keeps the last text and logs the copy.</summary>
public sealed class DesktopClipboard : IClipboard
{
    /// <summary>The last text copied.</summary>
    public string? Text { get; private set; }

    public void CopyTextToClipboard(string text)
    {
        Text = text;
        Log.Info($"copyTextToClipboard: {text.Length} characters kept (desktop clipboard).");
    }
}

namespace MergeGarage.Shell;

/// <summary>The desktop clipboard: the window's own on the desktop host, an in-memory one headless.</summary>
public sealed class DesktopClipboard : IClipboard
{
    /// <summary>The clipboard's current text.</summary>
    public string Text => Clipboard.GetText();

    public void CopyTextToClipboard(string text)
    {
        Clipboard.SetText(text);
        Log.Info($"copyTextToClipboard: {text.Length} characters copied.");
    }
}

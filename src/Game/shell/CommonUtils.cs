namespace MergeGarage.Shell;

/// <summary>The bridge to the platform's clipboard.</summary>
public static class CommonUtils
{
    private static IClipboard? clipboard;

    /// <summary>The clipboard, created on first use; a host may put the window's own in its place.</summary>
    public static IClipboard ClipboardInst
    {
        get => clipboard ??= new DesktopClipboard();
        set => clipboard = value;
    }

    public static void CopyToClipboard(string input) => ClipboardInst.CopyTextToClipboard(input ?? "");

    internal static void Reset() => clipboard = null;
}

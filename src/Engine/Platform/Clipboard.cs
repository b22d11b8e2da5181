namespace Engine.Platform;

/// <summary>The system clipboard; the desktop host plugs in the window's, headless keeps the text in memory.</summary>
public static class Clipboard
{
    private static string memory = "";

    /// <summary>The host's clipboard: a getter and a setter, or null for the in-memory one.</summary>
    public static (Func<string> Get, Action<string> Set)? Backend { get; set; }

    public static string GetText() => Backend is { } b ? b.Get() : memory;

    public static void SetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (Backend is { } b) b.Set(text);
        else memory = text;
    }

    internal static void Reset()
    {
        memory = "";
        Backend = null;
    }
}

namespace MergeGarage.Shell;

/// <summary>The front door of the toast: one toast at a time, requests while one shows are dropped.</summary>
public sealed class TipsMgr
{
    private static TipsMgr? g_Instance;

    /// <summary>True while a toast is on screen; the toast page sets and clears it.</summary>
    public bool IsPlayTween;

    /// <summary>The toast page's data, reused for every request: the localisation key, then its format arguments (or null).</summary>
    public readonly List<object?> list = new();

    /// <summary>Opens the toast page <c>UITips</c> with its page data; until the page exists requests are logged only.</summary>
    public static Action<List<object?>>? OpenPage { get; set; }

    public static TipsMgr GetInstance() => g_Instance ??= new TipsMgr();

    /// <summary>Shows the toast of the localisation key <paramref name="content"/>; nothing when a toast is already showing.</summary>
    public void ShowTips(string content, object?[]? formatStr = null)
    {
        if (IsPlayTween) return;
        list.Clear();
        list.Add(content);
        list.Add(formatStr);
        if (OpenPage == null)
        {
            Log.Info($"TipsMgr: no toast page yet; tip '{content}' not shown.");
            return;
        }
        OpenPage(list);
    }

    internal static void Reset()
    {
        g_Instance = null;
        OpenPage = null;
    }
}

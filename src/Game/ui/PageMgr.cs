using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>The one door through which pages open and close: one page object per page class for the whole run.</summary>
/// <remarks>
/// Every close of a shown page rolls for an interstitial (from player level 12, once the main scene runs)
/// and for a banner. The back list exists for back navigation; no page of this game enters it.
/// </remarks>
public static class PageMgr
{
    /// <summary>Interstitial roll: a draw of 0–99 at or above this shows one.</summary>
    public const int InterstitialFrom = 80;
    /// <summary>Banner roll: a draw of 0–99 at or above this shows one.</summary>
    public const int BannerFrom = 75;
    /// <summary>The player level from which closes roll for an interstitial.</summary>
    public const int InterstitialLevel = 12;

    private static Dictionary<string, UIPage>? m_allPages;
    private static List<UIPage>? m_currentPageNodes;

    /// <summary>Loads a template by path for a page's first show; bound once by <see cref="UIBind"/>.</summary>
    public static Func<string, object?>? delegateSyncLoadUI;

    /// <summary>Loads a template by path and hands it to the completion; nothing binds it.</summary>
    public static Action<string, Action<object?>>? delegateAsyncLoadUI;

    public static IReadOnlyDictionary<string, UIPage>? allPages => m_allPages;

    public static IReadOnlyList<UIPage>? currentPageNodes => m_currentPageNodes;

    /// <summary>The registered page of class <typeparamref name="T"/>, or null before its first open.</summary>
    public static T? Find<T>() where T : UIPage => m_allPages != null && m_allPages.TryGetValue(typeof(T).Name, out var page) ? page as T : null;

    public static void ShowPage<T>() where T : UIPage, new() => ShowPage<T>(null, null, false);

    public static void ShowPage<T>(object? pageData) where T : UIPage, new() => ShowPage<T>(null, pageData, false);

    public static void ShowPage<T>(Action? callback) where T : UIPage, new() => ShowPage<T>(callback, null, true);

    public static void ShowPage<T>(Action? callback, object? pageData) where T : UIPage, new() => ShowPage<T>(callback, pageData, true);

    private static void ShowPage<T>(Action? callback, object? pageData, bool isAsync) where T : UIPage, new()
    {
        string key = typeof(T).Name;
        var page = m_allPages != null && m_allPages.TryGetValue(key, out var known) ? known : new T();
        ShowPage(key, page, callback, pageData, isAsync);
    }

    public static void ShowPage(string pageName, UIPage? pageInstance) => ShowPage(pageName, pageInstance, null, null, false);

    public static void ShowPage(string pageName, UIPage? pageInstance, object? pageData) => ShowPage(pageName, pageInstance, null, pageData, false);

    public static void ShowPage(string pageName, UIPage? pageInstance, Action? callback) => ShowPage(pageName, pageInstance, callback, null, true);

    public static void ShowPage(string pageName, UIPage? pageInstance, Action? callback, object? pageData) => ShowPage(pageName, pageInstance, callback, pageData, true);

    private static void ShowPage(string pageName, UIPage? pageInstance, Action? callback, object? pageData, bool isAsync)
    {
        if (pageInstance == null || string.IsNullOrEmpty(pageName))
        {
            Log.Error("[UI] show page error with :" + pageName + " maybe null instance.");
            return;
        }
        m_allPages ??= new Dictionary<string, UIPage>(StringComparer.Ordinal);
        if (m_allPages.TryGetValue(pageName, out var registered)) pageInstance = registered;
        else m_allPages[pageName] = pageInstance;

        if (!pageInstance.isActive())
        {
            pageInstance.m_data = pageData;
            if (isAsync) pageInstance.Show(callback);
            else pageInstance.Show();
        }
        else if (pageData != null)
        {
            pageInstance.m_data = pageData;
            pageInstance.Refresh();
        }
    }

    /// <summary>Closes the page of class <typeparamref name="T"/> if it was ever opened.</summary>
    public static void ClosePage<T>() where T : UIPage
    {
        if (m_allPages != null && m_allPages.TryGetValue(typeof(T).Name, out var page)) ClosePage(page);
    }

    public static void ClosePage(string pageName)
    {
        if (m_allPages != null && m_allPages.TryGetValue(pageName, out var page)) ClosePage(page);
    }

    /// <summary>Back navigation: closes the newest page of the back list and shows the one before it.</summary>
    public static void ClosePage()
    {
        if (m_currentPageNodes == null || m_currentPageNodes.Count < 2) return;
        var removed = m_currentPageNodes[^1];
        m_currentPageNodes.RemoveAt(m_currentPageNodes.Count - 1);
        ReopenLast(removed);
    }

    public static void ClosePage(UIPage? target)
    {
        if (target == null) return;
        if (!target.isActive())
        {
            m_currentPageNodes?.Remove(target);
            return;
        }
        if (m_currentPageNodes is { Count: > 0 } && m_currentPageNodes[^1] == target)
        {
            m_currentPageNodes.RemoveAt(m_currentPageNodes.Count - 1);
            if (m_currentPageNodes.Count > 0)
            {
                ReopenLast(target);
                return;
            }
        }
        else if (CheckIfNeedBack(target))
        {
            m_currentPageNodes?.Remove(target);
        }
        target.Hide();
        RollAds();
    }

    private static void ReopenLast(UIPage leaving)
    {
        var last = m_currentPageNodes![^1];
        if (last.isAsyncUI) ShowPage(last.name, last, () => leaving.Hide());
        else
        {
            ShowPage(last.name, last);
            leaving.Hide();
        }
    }

    private static void RollAds()
    {
        if (MainLoopRunning() && (Global.gPlayerData?.m_iPlayerLv ?? 0) >= InterstitialLevel && RandomSource.Range(0, 100) >= InterstitialFrom)
            TestDoors.PageCloseInterstitial(null);
        if (RandomSource.Range(0, 100) >= BannerFrom) TestDoors.PageCloseBanner();
    }

    private static bool MainLoopRunning() => GameInit.g_Init != null;

    /// <summary>After every show: a page that would navigate back moves to the end of the back list.</summary>
    public static void PopNode(UIPage? page)
    {
        m_currentPageNodes ??= new List<UIPage>();
        if (page == null)
        {
            Log.Error("[UI] page popup is null.");
            return;
        }
        if (!page.CheckIfNeedBack()) return;
        m_currentPageNodes.Remove(page);
        m_currentPageNodes.Add(page);
    }

    public static void ClearNodes() => m_currentPageNodes?.Clear();

    public static void HideOldNodes() { }

    public static bool CheckIfNeedBack(UIPage? page) => page != null && page.CheckIfNeedBack();

    internal static void Reset()
    {
        m_allPages = null;
        m_currentPageNodes = null;
        delegateSyncLoadUI = null;
        delegateAsyncLoadUI = null;
    }
}

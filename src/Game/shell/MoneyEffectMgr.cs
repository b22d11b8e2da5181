using MergeGarage.UI;

namespace MergeGarage.Shell;

/// <summary>The front door of the coin-fly effect.</summary>
public sealed class MoneyEffectMgr
{
    private static MoneyEffectMgr? _Instance;

    /// <summary>The coin-fly page's data, reused for every request: the target screen position, then the currency.</summary>
    public readonly List<object?> m_DataList = new();

    /// <summary>Opens (or refreshes) the coin-fly page <c>UIMoneyEffect</c> with its page data; until the page exists requests are logged only.</summary>
    public static Action<List<object?>>? OpenPage { get; set; }

    public static MoneyEffectMgr GetInstance() => _Instance ??= new MoneyEffectMgr();

    /// <summary>Flies gold or diamond icons to the screen position <paramref name="targetPos"/>.</summary>
    public void ShowMoneyEffect(Vector2 targetPos, MoneyType type)
    {
        m_DataList.Clear();
        m_DataList.Add(targetPos);
        m_DataList.Add(type);
        if (OpenPage == null)
        {
            Log.Info($"MoneyEffectMgr: no coin-fly page yet; {type} effect not shown.");
            return;
        }
        OpenPage(m_DataList);
    }

    /// <summary>Flies gold or diamond icons to the icon <paramref name="target"/> (a currency bar's); without one, to the origin.</summary>
    public void ShowMoneyEffect(Transform? target, MoneyType type) =>
        ShowMoneyEffect(target != null ? new Vector2(target.Position.X, target.Position.Y) : Vector2.Zero, type);

    public void CloseMoneyEffect()
    {
        if (OpenPage == null)
        {
            Log.Info("MoneyEffectMgr: no coin-fly page yet; nothing to close.");
            return;
        }
        PageMgr.ClosePage<UIMoneyEffect>();
    }

    internal static void Reset()
    {
        _Instance = null;
        OpenPage = null;
    }
}

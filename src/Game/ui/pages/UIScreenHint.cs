using Engine.Animation;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>
/// The screen hint after a reward: the reward's icon and its text, shown for 3.5 s. The page data is one
/// string, the icon name and the text key joined by a comma ("spin_coin,hintGold1h").
/// </summary>
/// <remarks>
/// Each show starts its own 3.5 s and each hide stops it, so a hint closed early and shown again soon after
/// keeps its full time.
/// </remarks>
public sealed class UIScreenHint : UIPage
{
    public const string DescText = "Text";
    public const string Icon = "UI";
    public const string ShowState = "UI_ShouYi";
    public const string IconFolder = "UIAtlas/Common/";
    public const float ShowSeconds = 3.5f;

    public static readonly WiringTable Widgets = new()
    {
        { "", typeof(Animator) },
        { DescText, typeof(Text) },
        { Icon, typeof(Image) },
    };

    public Text? m_DescText;
    public Image? m_Icon;
    public Animator? m_Animator;

    public UIScreenHint() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, ScreenHintTemplate.Path) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_DescText = w.Get<Text>(DescText);
        m_Icon = w.Get<Image>(Icon);
        m_Animator = w.Get<Animator>("");
    }

    public override void Active()
    {
        base.Active();
        var timers = TimerMgr.Instance;
        if (timers != null)
        {
            // An earlier show's timer, even one that started only after that show was hidden, goes first.
            timers.Destroy(TimerKeys.DelayHide);
            timers.AddTimer(TimerKeys.DelayHide, ShowSeconds, DelayClose);
        }
        else Log.Error("UIScreenHint: no timer manager; the hint stays until it is closed.");
        m_Animator?.Play(ShowState);
    }

    /// <summary>The icon from the part before the comma, the text from the key after it; without a comma the whole string is the icon.</summary>
    public override void Refresh()
    {
        var data = m_data as string ?? "";
        int comma = data.IndexOf(',');
        string icon = comma < 0 ? data : data[..comma];
        var sprite = icon.Length > 0 ? ResourceMgr.LoadSprite(IconFolder + icon) : null;
        if (m_Icon != null)
        {
            m_Icon.Sprite = sprite;
            // Without its sprite the icon stays empty rather than a white square.
            m_Icon.Enabled = sprite != null;
        }
        if (comma < 0)
        {
            if (m_DescText != null) m_DescText.Content = "";
            return;
        }
        var rest = data[(comma + 1)..];
        int next = rest.IndexOf(',');
        ExtendTool.SetText(m_DescText, next < 0 ? rest : rest[..next]);
    }

    private static void DelayClose() => PageMgr.ClosePage<UIScreenHint>();

    public override void Hide()
    {
        base.Hide();
        TimerMgr.Instance?.Destroy(TimerKeys.DelayHide);
    }
}

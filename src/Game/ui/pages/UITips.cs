using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>
/// The toast: a localised line that slides up into place over 0.3 s, stays 2 s and closes itself. One at a time:
/// the front door drops requests while <see cref="TipsMgr.IsPlayTween"/> is set, from the slide until the close.
/// </summary>
public sealed class UITips : UIPage
{
    public const string Backdrop = PanelPage.Backdrop;
    public const string ContentText = "bg/TitleText";
    public const float SlideFrom = 230f, SlideTo = 357f, SlideSeconds = 0.3f;
    public const float StaySeconds = 2f;

    public static readonly WiringTable Widgets = new()
    {
        { Backdrop, typeof(RectTransform) },
        { ContentText, typeof(Text) },
    };

    public Transform? m_BgGameTrans;
    public Text? m_ContentText;
    /// <summary>The running slide.</summary>
    public Tween? m_FinishTween;

    public UITips() : base(UIType.PopUp, UIMode.DoNothing, UICollider.None, TipsTemplate.Path) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_BgGameTrans = w.Get<RectTransform>(Backdrop);
        m_ContentText = w.Get<Text>(ContentText);
    }

    /// <summary>Writes the text of key [0] with the arguments [1], then slides the backdrop in.</summary>
    public override void Refresh()
    {
        if (m_data is IReadOnlyList<object?> { Count: >= 1 } data && data[0] is string key)
            ExtendTool.SetText(m_ContentText, key, data.Count > 1 ? data[1] as object?[] : null);
        TipsMgr.GetInstance().IsPlayTween = true;
        m_FinishTween?.Kill();
        if (m_FinishTween == null)
            m_FinishTween = Tween.To(static () => SlideFrom, SetSlide, SlideTo, SlideSeconds).From(SlideFrom).SetEase(Ease.InSine).OnComplete(SlideDone);
        else m_FinishTween.Restart();
    }

    private void SetSlide(float y)
    {
        if (m_BgGameTrans != null) m_BgGameTrans.LocalPosition = new Vector3(0f, y, 0f);
    }

    private void SlideDone()
    {
        if (TimerMgr.Instance?.AddTimer(TimerKeys.DelayHideTips, StaySeconds, HideTips) == true) return;
        Log.Error("UITips: no timer manager; the toast closes at once.");
        HideTips();
    }

    /// <summary>The toast's time is up: the next one may come.</summary>
    public void HideTips()
    {
        TipsMgr.GetInstance().IsPlayTween = false;
        PageMgr.ClosePage<UITips>();
    }

    /// <summary>Also when something else closes the toast early: its slide and timer stop and the next toast may come.</summary>
    public override void Hide()
    {
        base.Hide();
        m_FinishTween?.Kill();
        TimerMgr.Instance?.Destroy(TimerKeys.DelayHideTips);
        TipsMgr.GetInstance().IsPlayTween = false;
    }
}

using System.Globalization;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>
/// The 3-2-1 before an endless race: each number pops from double size with the start sound, half a second apart;
/// then the page closes and the race pick-ups start. Input is off while it counts and back on when it ends.
/// </summary>
/// <remarks>With the main scene's test switch set it ends at once, without counting.</remarks>
public sealed class UICountDown : UIPage
{
    public const string TimeTextPath = "TimeText";

    /// <summary>Seconds between two numbers.</summary>
    public const float Tick = 0.5f;

    private const float PopFrom = 2f;

    private static readonly WiringTable Paths = new() { { TimeTextPath, typeof(Text) } };

    public Text? m_TimeText;
    public int m_MaxTime = 3;
    public int m_CurTime;
    public Tween? tween;

    // Set when the count ends; the refresh that follows a show must not start counting again.
    private bool ended;

    public UICountDown() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, CountDownTemplate.Path) { }

    public override WiringTable Wiring => Paths;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        m_TimeText = BindWiring().Get<Text>(TimeTextPath);
    }

    public override void Refresh()
    {
        base.Refresh();
        if (ended) return;
        m_CurTime = m_MaxTime;
        ShowNumber();
        TweenText();
        TimerMgr.Instance?.AddTimerRepeat(TimerKeys.CountDownKey, Tick, UpdateTime);
    }

    public override void Active()
    {
        ended = false;
        base.Active();
        if (GameInit.g_Init?.isTest == true) ProcessEnd();
        else ProcessStart();
    }

    public void ProcessStart()
    {
        UIRoot.EnableEventSystem(false);
        TestDoors.ResetShotBuff();
    }

    public void UpdateTime()
    {
        m_CurTime -= 1;
        if (m_CurTime <= 0) ProcessEnd();
        else ProcessUpdate();
    }

    public void ProcessUpdate()
    {
        TweenText();
        ShowNumber();
    }

    public void ProcessEnd()
    {
        TimerMgr.Instance?.Destroy(TimerKeys.CountDownKey);
        m_CurTime = 0;
        ended = true;
        UIRoot.EnableEventSystem(true);
        PageMgr.ClosePage<UICountDown>();
        SceneObjMgr.GetInstance().Start();
    }

    public void TweenText()
    {
        tween?.Kill();
        tween = Tween.To(TextScale, SetTextScale, 1f, Tick).From(PopFrom).SetEase(Ease.InSine);
        SoundMgr.GetInstance().Play2DSound(AudioType.Start01, false, 1f);
    }

    private void ShowNumber()
    {
        if (m_TimeText != null) m_TimeText.Content = m_CurTime.ToString(CultureInfo.InvariantCulture);
    }

    private float TextScale() => m_TimeText?.Transform.LocalScale.X ?? 1f;

    private void SetTextScale(float s)
    {
        if (m_TimeText != null) m_TimeText.Transform.LocalScale = new Vector3(s, s, s);
    }
}

using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>
/// The fight's one-screen tutorial: two hint lines and a play button that fades in 1.5 s after the page is first
/// built and then starts the fight as the garage's fight button does.
/// </summary>
/// <remarks>Nothing in the game opens it; it works when opened through the page manager.</remarks>
public sealed class UIGuideFight : UIPage
{
    public const string FightButtonPath = "FightButton";
    public const string FightTextPath = "FightButton/Text";
    public const string HintPath = "XinShouZhiDao/Text";
    public const string Hint1Path = "XinShouZhiDao/Text1";

    public const float ShowButtonAfter = 1.5f;
    public const float FadeSeconds = 0.5f;

    public static readonly WiringTable Widgets = new()
    {
        { FightButtonPath, typeof(Button) },
        { FightButtonPath, typeof(Image) },
        { FightTextPath, typeof(Text) },
        { HintPath, typeof(Text) },
        { Hint1Path, typeof(Text) },
    };

    public Button? m_FightBtn;
    public Text? m_FightText;
    public Image? m_FightImage;
    public Color m_Color;
    public Tween? tween;

    public UIGuideFight() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, UIGuideFightTemplate.Path) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_Color = new Color(1f, 1f, 1f, 0f);
        m_FightBtn = RegistBtnAndClick(FightButtonPath, OnFightBtn);
        if (m_FightBtn != null) m_FightBtn.Interactable = false;
        m_FightImage = w.Get<Image>(FightButtonPath);
        m_FightText = w.Get<Text>(FightTextPath);
        Paint();
        var hint = w.Get<Text>(HintPath);
        if (hint != null) hint.Content = "Hold to fill the ring";
        var hint1 = w.Get<Text>(Hint1Path);
        if (hint1 != null) hint1.Content = "Be careful to the obstacles";
        ExtendTool.SetText(m_FightText, "play");
        TimerMgr.Instance?.AddTimer(TimerKeys.UIGuideFight, ShowButtonAfter, DelayShowFightBtn);
    }

    public override void Refresh()
    {
        base.Refresh();
        // The garage tutorial's overlay steps out of sight and gives back what it lifted.
        Progression.UIGuide.instance?.SetPosition(false);
        // A finished tutorial stays finished: only an earlier step moves on to the fight's.
        var data = Global.gPlayerData;
        if (data != null && data.iGuideId < GuideEnum.Guide02) data.iGuideId = GuideEnum.Guide02;
    }

    /// <summary>Fades the play button in over 0.5 s, then lets it be pressed.</summary>
    public void DelayShowFightBtn()
    {
        tween?.Kill();
        tween = Tween.To(() => m_Color.A, SetAlpha, 1f, FadeSeconds).From(0f).SetEase(Ease.InSine)
            .OnComplete(() =>
            {
                if (m_FightBtn != null) m_FightBtn.Interactable = true;
            });
    }

    private void SetAlpha(float alpha)
    {
        m_Color = m_Color with { A = alpha };
        Paint();
    }

    private void Paint()
    {
        if (m_FightImage != null) m_FightImage.Color = m_Color;
        if (m_FightText != null) m_FightText.Color = m_Color;
    }

    /// <summary>Closes the tutorial and starts the fight; without a garage screen there is no fight to start.</summary>
    public void OnFightBtn(string name)
    {
        var main = UIGameMain.Instance;
        if (main == null)
        {
            Log.Info("UIGuideFight: there is no garage screen to start a fight from; nothing happens.");
            return;
        }
        PageMgr.ClosePage<UIGuideFight>();
        main.ContinueStage();
    }
}

/*
 * Runs a side menu that slides between a closed and an open position while a backdrop fades with
 * it. The toggle button, the backdrop and the menu entries all end in PlayTweenAnimation, which
 * records the new state in isOpen and starts both the slide and the fade. isTweening blocks
 * toggling until the fade ends. Separately, sign-in and task events, subscribed from Active until
 * Hide, recompute two flags from SignInMgr and TaskMgr, and each change also recomputes the
 * combined red point.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>
/// The side menu at the main screen's edge: slides out with settings, sign-in, tasks and (from a configured
/// level) time warp; red points say when a sign-in or a task can be claimed.
/// </summary>
public sealed class UIbroadside : UIPage
{
    public const string Group = "Content/group_v/";
    public const string BackdropPath = PanelPage.Backdrop;
    public const string ShowBtnPath = "Content/ShowBtn";
    public const string SettingsBtnPath = Group + "SettingsBtn";
    public const string SettingsTextPath = SettingsBtnPath + "/time";
    public const string LoginBtnPath = Group + "LoginBtn";
    public const string LoginTextPath = LoginBtnPath + "/time";
    public const string LoginRedPointPath = LoginBtnPath + "/loginRedPoint";
    public const string TaskBtnPath = Group + "TaskBtn";
    public const string TaskTextPath = TaskBtnPath + "/time";
    public const string TaskRedPointPath = TaskBtnPath + "/taskRedPoint";
    public const string TimeBtnPath = Group + "TimeBtn";
    public const string TimeTextPath = TimeBtnPath + "/time";
    public const string RecycleTextPath = Group + "recycleBtn/time";
    public const string TotalRedPointPath = "Content/RedPoint";
    /// <summary>
    /// The fade outlasts the slide, so the fade's end (0.28 s) is what frees the toggle again, not
    /// the slide's (0.12 s).
    /// </summary>
    public const float SlideTime = 0.12f, FadeTime = 0.28f, OpenAlpha = 0.5f;

    /// <summary>
    /// The backdrop is listed twice because it is used as two components: the Image is faded, the
    /// Button takes the tap that toggles the menu.
    /// </summary>
    public static readonly WiringTable Widgets = new()
    {
        { BackdropPath, typeof(Image) },
        { BackdropPath, typeof(Button) },
        { ShowBtnPath, typeof(Button) },
        { SettingsBtnPath, typeof(Button) },
        { SettingsTextPath, typeof(Text) },
        { LoginBtnPath, typeof(Button) },
        { LoginTextPath, typeof(Text) },
        { LoginRedPointPath, typeof(Image) },
        { TaskBtnPath, typeof(Button) },
        { TaskTextPath, typeof(Text) },
        { TaskRedPointPath, typeof(Image) },
        { TimeBtnPath, typeof(Button) },
        { TimeTextPath, typeof(Text) },
        { RecycleTextPath, typeof(Text) },
        { TotalRedPointPath, typeof(Image) },
    };

    public Button? m_OpenOrCloseBtn, m_RankBtn, m_RecycleBtn;
    public Button? m_TaskBtn, m_LoginBtn, m_SettingsBtn, m_TimeBtn;
    public Image? m_BgImage;
    public bool isOpen;
    public Image? m_SignInRedPoint, m_TaskRedPoint, m_TotalRedPoint;
    /// <summary>
    /// Anchored positions of the content; only X and Y are used. The slide from -47 to 114 covers
    /// 161 units.
    /// </summary>
    public Vector3 closePos = new(-47f, 0f, 0f);
    public Vector3 openPos = new(114f, 0f, 0f);
    public Tween? tween, tweenAlpha;
    /// <summary>
    /// Set by PlayTweenAnimation and cleared by BgAlphaTween; while true, onContentClick ignores
    /// taps.
    /// </summary>
    public bool isTweening;
    /// <summary>
    /// isLoginRedShow holds only "not claimed today"; the network condition is applied where the
    /// points are drawn. Both flags feed RefreshTotalRedPoint.
    /// </summary>
    public bool isLoginRedShow, isTaskRedShow;

    public UIbroadside() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, SideMenuTemplate.Path) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_BgImage = w.Get<Image>(BackdropPath);
        m_BgImage?.GameObject.SetActive(false);
        RegistBtnAndClick(ShowBtnPath, _ => onContentClick());
        RegistBtnAndClick(BackdropPath, _ => onContentClick());
        ExtendTool.SetText(w.Get<Text>(SettingsTextPath), "Settings");
        ExtendTool.SetText(w.Get<Text>(LoginTextPath), "Login");
        ExtendTool.SetText(w.Get<Text>(TaskTextPath), "Task");
        ExtendTool.SetText(w.Get<Text>(TimeTextPath), "Time_Warp");
        ExtendTool.SetText(w.Get<Text>(RecycleTextPath), "recycleTitle");
        m_LoginBtn = RegistBtnAndClick(LoginBtnPath, _ => onBtnLogin());
        m_TaskBtn = RegistBtnAndClick(TaskBtnPath, _ => onBtnTask());
        m_SettingsBtn = RegistBtnAndClick(SettingsBtnPath, _ => onBtnSettings());
        m_TimeBtn = RegistBtnAndClick(TimeBtnPath, _ => onBtnTime());
        m_SignInRedPoint = w.Get<Image>(LoginRedPointPath);
        m_TaskRedPoint = w.Get<Image>(TaskRedPointPath);
        m_TotalRedPoint = w.Get<Image>(TotalRedPointPath);
    }

    /// <summary>
    /// Puts the menu straight into its closed state without a tween: isOpen, position and backdrop
    /// alpha have to agree, since the next toggle derives its direction from isOpen.
    /// </summary>
    public override void Refresh()
    {
        isOpen = false;
        InitAllRedPoint();
        if (ContentRect != null) ContentRect.AnchoredPosition = new Vector2(closePos.X, closePos.Y);
        if (m_BgImage != null) m_BgImage.Color = m_BgImage.Color with { A = 0f };
    }

    /// <summary>
    /// Each subscription here needs its counterpart in Hide with the same key and method; one left
    /// out would keep a hidden page reacting to events, or add a second handler at the next show.
    /// </summary>
    public override void Active()
    {
        base.Active();
        EventManager.Add(EventKeys.RefreshTaskRedPoint, RefreshTaskRedPointEvent);
        EventManager.Add(EventKeys.RefreshLoginRedPoint, RefreshLoginRedPoint);
        EventManager.Add(EventKeys.RefreshSignState, RefreshSignState);
    }

    public override void Hide()
    {
        base.Hide();
        EventManager.Remove(EventKeys.RefreshTaskRedPoint, RefreshTaskRedPointEvent);
        EventManager.Remove(EventKeys.RefreshLoginRedPoint, RefreshLoginRedPoint);
        EventManager.Remove(EventKeys.RefreshSignState, RefreshSignState);
    }

    // The sliding content "Content", found by the page set-up.
    private RectTransform? ContentRect => m_ContentTrans as RectTransform;

    public void onBtnLogin() => OpenAndClose(PageMgr.ShowPage<UISignIn>);

    public void onBtnTask() => OpenAndClose(PageMgr.ShowPage<UITask>);

    public void onBtnSettings() => OpenAndClose(PageMgr.ShowPage<UISettings>);

    public void onBtnTime() => OpenAndClose(PageMgr.ShowPage<UITimeItem>);

    /// <summary>
    /// Shows the chosen page, then slides the menu shut. Unlike onContentClick it does not consult
    /// isTweening, so a choice made during a slide still closes the menu.
    /// </summary>
    private void OpenAndClose(Action show)
    {
        show();
        PlayTweenAnimation(false);
    }

    public void onContentClick()
    {
        if (isTweening) return;
        PlayTweenAnimation(!isOpen);
    }

    private void InitAllRedPoint()
    {
        RefreshLoginRedPoint();
        RefreshTaskRedPoint();
    }

    /// <summary>
    /// The claim state is read afresh from SignInMgr on each call. Without a network the sign-in
    /// point stays hidden even when today is unclaimed, because the flag alone does not light it.
    /// </summary>
    public void RefreshLoginRedPoint()
    {
        isLoginRedShow = !SignInMgr.GetInstance().IsSignIn;
        m_SignInRedPoint?.GameObject.SetActive(GameDefine.isNetAvail && isLoginRedShow);
        RefreshTotalRedPoint();
    }

    public void RefreshTaskRedPoint()
    {
        isTaskRedShow = TaskMgr.GetInstance().JudgeShowRedPoint(TaskTypeEnum.All);
        m_TaskRedPoint?.GameObject.SetActive(isTaskRedShow);
        RefreshTotalRedPoint();
    }

    /// <summary>
    /// Lit when any one of three reasons holds: an unclaimed sign-in with a network, a claimable
    /// task, or a positive iOwnDaiBi. It uses the stored flags, so callers must update theirs
    /// first. A missing player state counts as 0 owned.
    /// </summary>
    public void RefreshTotalRedPoint()
    {
        bool exchange = (Global.gPlayerData?.iOwnDaiBi ?? 0m) > 0m;
        m_TotalRedPoint?.GameObject.SetActive((GameDefine.isNetAvail && isLoginRedShow) || isTaskRedShow || exchange);
    }

    public void RefreshSignState() => RefreshLoginRedPoint();

    public void RefreshTaskRedPointEvent() => RefreshTaskRedPoint();

    /// <summary>Would show the recycle button while exchange currency is owned; the menu has no such button.</summary>
    public void RefreshRecycleBtnShow()
    {
        m_RecycleBtn?.GameObject.SetActive((Global.gPlayerData?.iOwnDaiBi ?? 0m) > 0m);
        RefreshTotalRedPoint();
    }

    private void PlayTweenAnimation(bool open)
    {
        isOpen = open;
        var from = open ? closePos : openPos;
        var to = open ? openPos : closePos;
        // Must be set before BgAlphaTween, which clears it at once when there is no backdrop; set
        // afterwards, it would stay true and onContentClick would ignore every later tap.
        isTweening = true;
        BgAlphaTween(open);
        tween?.Kill();
        var content = ContentRect;
        if (content != null)
            tween = Tween.To(() => content.AnchoredPosition, p => content.AnchoredPosition = p, new Vector2(to.X, to.Y), SlideTime)
                .From(new Vector2(from.X, from.Y)).SetEase(Ease.InOutSine);
        // The time warp entry is re-evaluated at each slide, so a level gained while the menu is
        // closed shows at the next opening. A missing player state counts as level 0.
        m_TimeBtn?.GameObject.SetActive((Global.gPlayerData?.m_iPlayerLv ?? 0) >= TimeWarpLevel());
    }

    /// <summary>
    /// An empty setting gives 0, which shows the entry from level 0 on; a setting of "5" would hide
    /// it through level 4.
    /// </summary>
    private static int TimeWarpLevel()
    {
        var text = Excel_Conf.GetConfigStringValue("open_timeItem_level");
        return text.Length == 0 ? 0 : Util.Str2Int(text);
    }

    /// <summary>
    /// Fades the backdrop between 0 and OpenAlpha and, on completion, unlocks the toggle.
    /// </summary>
    private void BgAlphaTween(bool open)
    {
        var bg = m_BgImage;
        if (bg == null)
        {
            isTweening = false;
            return;
        }
        // The backdrop has to be active for both directions, otherwise the fade would not be seen;
        // it is switched off again only after a closing fade has finished.
        bg.GameObject.SetActive(true);
        tweenAlpha?.Kill();
        tweenAlpha = Tween.To(() => bg.Color.A, a => bg.Color = bg.Color with { A = a }, open ? OpenAlpha : 0f, FadeTime)
            .From(open ? 0f : OpenAlpha).SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                // Reads isOpen when the fade ends, not the open argument, so the backdrop's
                // activity follows the menu's latest state.
                bg.GameObject.SetActive(isOpen);
                isTweening = false;
            });
    }
}

/*
 * Runs the seven-day sign-in page, from choosing the payable row to paying it and moving the cycle
 * on. Active calls RefreshUI, where CheckState derives canSignIn and curDayData from the saved day
 * count and SignInMgr, and the cells redraw from that. Both claim buttons end in GetReward, the
 * plain one directly and the double one through the video's answer, with isDoubleReward telling
 * them apart. GetReward locks the close button until the coin-fly event or a real-time fallback
 * frees it. The event subscription outlives Hide until the end of the frame, and hearsMoneyEffect
 * keeps it from being added twice.
 */
using System.Collections;
using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>
/// The daily sign-in: seven day cells, the claim of today's reward and its double by video. The cycle goes on
/// where it stopped after a missed day and starts again after the seventh claim.
/// </summary>
/// <remarks>
/// A claim pays once per show and once per calendar day; the player state is saved before the day is marked as
/// claimed, so a crash between the two can not keep "claimed" without the reward.
/// </remarks>
public sealed class UISignIn : UIPage
{
    /// <summary>Cells of the cycle; the table holds at least as many rows.</summary>
    public const int Days = 7;
    /// <summary>
    /// Ends in a slash because ItemPath appends the cell's name directly: day 3 gives
    /// "Content/panel/Item3".
    /// </summary>
    public const string Panel = "Content/panel/";
    /// <summary>Real seconds after a claim until the close button is usable again should the coin-fly never report its end.</summary>
    public const float CloseFallbackSeconds = 4f;

    public const string TitleLabelPath = "Content/TitleLabel";
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string SignInButtonPath = "Content/signInButton";
    public const string SignInButtonTxtPath = "Content/signInButton/txt";
    public const string DoubleButtonPath = "Content/doubleButton";
    public const string DoubleButtonTxtPath = "Content/doubleButton/txt";
    public const string Received1Path = "Content/received1";
    public const string Received2Path = "Content/received2";

    public static readonly WiringTable Widgets = BuildWidgets();

    /// <summary>
    /// Set by CheckState and handed to each cell by RefreshUI.
    /// </summary>
    public bool canSignIn;
    /// <summary>
    /// Holds one entry per cell that was found and has a table row, so it can be shorter than Days.
    /// </summary>
    public readonly List<SignInItem> items = new();
    public List<daysloginDesc>? datas;
    /// <summary>The row of the day that can be claimed next.</summary>
    public daysloginDesc curDayData;
    public Button? signInButton, doubleButton, CloseBtn;
    public Text? m_ReceivedText, m_ReceivedText1;
    /// <summary>
    /// Chooses the amount in GetReward. Both click handlers set it before the payment, because it
    /// keeps its value from the previous attempt.
    /// </summary>
    public bool isDoubleReward;

    /// <summary>
    /// Held in a field so that Add and Remove are given the same delegate.
    /// </summary>
    private readonly Action onMoneyEffectPlayComplete;
    /// <summary>
    /// True while the coin-fly handler is on the bus; it changes only together with the matching
    /// Add or Remove.
    /// </summary>
    private bool hearsMoneyEffect;
    /// <summary>
    /// The running fallback, or null when none is waiting.
    /// </summary>
    private Coroutine? closeFallback;

    public UISignIn() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, SignInTemplate.Path, topmode: UITopMode.AddTop, alphaBackground: UIAlphaBackground.DoAlpha)
    {
        onMoneyEffectPlayComplete = MoneyEffectPlayComplete;
    }

    public override WiringTable Wiring => Widgets;

    /// <summary>The cell of day <paramref name="day"/> (1 to 7).</summary>
    public static string ItemPath(int day) => Panel + "Item" + day;

    /// <summary>
    /// Eight fixed widgets plus six entries for each of the seven cells make 50 entries. The cell
    /// paths come from ItemPath, which Awake also uses to find the cells.
    /// </summary>
    private static WiringTable BuildWidgets()
    {
        var table = new WiringTable
        {
            { TitleLabelPath, typeof(Text) },
            { CloseBtnPath, typeof(Button) },
            { SignInButtonPath, typeof(Button) },
            { SignInButtonTxtPath, typeof(Text) },
            { DoubleButtonPath, typeof(Button) },
            { DoubleButtonTxtPath, typeof(Text) },
            { Received1Path, typeof(Text) },
            { Received2Path, typeof(Text) },
        };
        for (int i = 1; i <= Days; i++)
        {
            string item = ItemPath(i);
            table.Add(item, typeof(RectTransform));
            table.Add(item + "/dayTxt", typeof(Text));
            table.Add(item + "/num", typeof(Text));
            table.Add(item + "/icon", typeof(Image));
            table.Add(item + "/signedInFlag/txt", typeof(Text));
            table.Add(item + "/curDayImg", typeof(Image));
        }
        return table;
    }

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        ExtendTool.SetText(w.Get<Text>(TitleLabelPath), "loginSignIn");
        ExtendTool.SetText(w.Get<Text>(SignInButtonTxtPath), "Login");
        ExtendTool.SetText(w.Get<Text>(DoubleButtonTxtPath), "DoubleReward");
        m_ReceivedText = w.Get<Text>(Received1Path);
        ExtendTool.SetText(m_ReceivedText, "SignDesc1");
        m_ReceivedText1 = w.Get<Text>(Received2Path);
        ExtendTool.SetText(m_ReceivedText1, "SignDesc2");
        CloseBtn = RegistBtnAndClick(CloseBtnPath, _ => PageMgr.ClosePage<UISignIn>());
        signInButton = RegistBtnAndClick(SignInButtonPath, _ => OnSigninClick());
        doubleButton = RegistBtnAndClick(DoubleButtonPath, _ => OnVideoClick());
        // Comes after both registrations, since it needs the buttons they return.
        Paying.Guard(signInButton, doubleButton);

        bool claimed = SignInMgr.GetInstance().IsSignIn;
        doubleButton?.GameObject.SetActive(false);
        m_ReceivedText?.GameObject.SetActive(claimed);
        m_ReceivedText1?.GameObject.SetActive(claimed);
        if (!claimed)
        {
            signInButton?.GameObject.SetActive(true);
            doubleButton?.GameObject.SetActive(true);
        }
        else
        {
            signInButton?.GameObject.SetActive(false);
        }

        datas = TableMgr.GetInstance().GetdaysloginDescList();
        // Days count from 1 and rows from 0, so cell 1 takes datas[0]. The loop stops at the
        // shorter of seven cells and the table's rows, and a cell that is not found is skipped.
        for (int i = 1; i <= Days && i <= datas.Count; i++)
        {
            var item = w.Get<RectTransform>(ItemPath(i))?.GameObject.AddComponent<SignInItem>();
            if (item == null) continue;
            item.Init(datas[i - 1]);
            items.Add(item);
        }
        EventManager.Add(EventKeys.RefreshSignState, RefreshSignState);
    }

    /// <summary>
    /// Drops any fallback left from an earlier show and frees the close button before redrawing, so
    /// a lock from a past claim does not carry over.
    /// </summary>
    public override void Active()
    {
        base.Active();
        StopCloseFallback();
        InteractableButton(true);
        RefreshUI();
        if (!hearsMoneyEffect)
        {
            EventManager.Add(EventKeys.MoneyEffectPlayComplete, onMoneyEffectPlayComplete);
            hearsMoneyEffect = true;
        }
    }

    public override void Hide()
    {
        base.Hide();
        StopCloseFallback();
        // Off the bus at the end of the frame: the coin-fly may be raising the event right now.
        UIRoot.Instance.StartCoroutine(UnsubscribeAtEndOfFrame());
    }

    private IEnumerator UnsubscribeAtEndOfFrame()
    {
        yield return new WaitForEndOfFrame();
        // If the page was shown again within the frame, the handler must stay: Active saw
        // hearsMoneyEffect still true and did not add it again.
        if (isActive() || !hearsMoneyEffect) yield break;
        EventManager.Remove(EventKeys.MoneyEffectPlayComplete, onMoneyEffectPlayComplete);
        hearsMoneyEffect = false;
    }

    /// <summary>The coin-fly of the claim has landed: the page may close.</summary>
    public void MoneyEffectPlayComplete()
    {
        // The fallback is stopped first, otherwise it would later log a missing coin-fly that did
        // arrive.
        StopCloseFallback();
        InteractableButton(true);
    }

    public void RefreshSignState()
    {
        bool claimed = SignInMgr.GetInstance().IsSignIn;
        signInButton?.GameObject.SetActive(!claimed);
        doubleButton?.GameObject.SetActive(!claimed);
        m_ReceivedText?.GameObject.SetActive(claimed);
        m_ReceivedText1?.GameObject.SetActive(claimed);
    }

    public void RefreshUI()
    {
        CheckState();
        foreach (var item in items) item.Refresh(canSignIn);
    }

    /// <summary>
    /// Without player data or table rows it leaves canSignIn, curDayData and the widgets untouched.
    /// </summary>
    private void CheckState()
    {
        var data = Global.gPlayerData;
        if (data == null || datas == null || datas.Count == 0) return;
        bool claimed = SignInMgr.GetInstance().IsSignIn;
        canSignIn = !claimed;
        // Seven claims with today still open means a new cycle, so the count returns to 0 and day
        // one is next. While the seventh day is still marked as claimed, the count stays at 7.
        if (!claimed && data.signInDays >= Days) data.signInDays = 0;
        // A day marked as claimed implies at least one claim, so a count of 0 is raised to 1.
        if (claimed && data.signInDays <= 0) data.signInDays = 1;
        // The count of claims made is also the index of the next row: with seven rows, 2 gives
        // datas[2], the third day. From 6 upwards the last row is used, which keeps the index in
        // range when the count is 7.
        curDayData = data.signInDays < datas.Count - 1 ? datas[Math.Max(0, data.signInDays)] : datas[^1];
        signInButton?.GameObject.SetActive(canSignIn);
        doubleButton?.GameObject.SetActive(canSignIn);
        m_ReceivedText?.GameObject.SetActive(!canSignIn);
        m_ReceivedText1?.GameObject.SetActive(!canSignIn);
    }

    public void OnSigninClick()
    {
        if (!ThirdPartTTAds.IsNetWorkAvail())
        {
            TipsMgr.GetInstance().ShowTips("NoNetwork");
            return;
        }
        if (!Paying.CanPay("the claim")) return;
        // Cleared because an earlier video attempt may have left it true.
        isDoubleReward = false;
        GetReward();
    }

    public void OnVideoClick()
    {
        if (!ThirdPartTTAds.IsNetWorkAvail())
        {
            TipsMgr.GetInstance().ShowTips("NoNetwork");
            return;
        }
        if (!Paying.CanPay("the double claim")) return;
        isDoubleReward = true;
        Paying.AskVideo(RewardResut);
    }

    /// <summary>
    /// Receives the video's answer. Only a watched video pays; otherwise the close button is
    /// enabled and the day stays unclaimed.
    /// </summary>
    public void RewardResut(bool watched)
    {
        if (watched)
        {
            GetReward();
            return;
        }
        InteractableButton(true);
        Log.Info("观看免费领取加速视频失败");
    }

    /// <summary>Pays the day being claimed, moves the cycle on and saves, then marks today as claimed.</summary>
    public void GetReward()
    {
        var data = Global.gPlayerData;
        var mgr = SignInMgr.GetInstance();
        if (data == null || datas == null || datas.Count == 0) return;
        // Checked again at payment, because the video's answer can come after the tap that asked
        // for it. This return and the one above come before Settle, so neither uses up the show's
        // payment.
        if (mgr.IsSignIn)
        {
            Log.Info("UISignIn: today's reward is claimed already; nothing paid.");
            return;
        }
        Paying.Settle();
        InteractableButton(false);
        // Started before the coin-fly, so the close button locked above comes back even if the
        // fly's event is missing.
        closeFallback = UIRoot.Instance.StartCoroutine(CloseUsableAfterFallback());
        // Taken before RefreshUI, which moves curDayData on to the next day's row.
        var row = curDayData;
        // The table gives the video amount outright in multiple_reward; nothing is multiplied
        // here.
        int amount = isDoubleReward ? row.multiple_reward : row.reward;

        updateSignInData(data);
        // Type 1 pays money; any other type pays diamonds.
        if (row.type == 1)
        {
            data.ChangeMoney(amount);
            MoneyEffectMgr.GetInstance().ShowMoneyEffect(uiCurrency?.MoneyIconTrans, MoneyType.Money);
        }
        else
        {
            MoneyEffectMgr.GetInstance().ShowMoneyEffect(uiCurrency?.DiamondIconTrans, MoneyType.Diamond);
            data.ChangeDiamond(amount);
        }
        data.SaveData();
        mgr.SaveSignInDateTime();
        EventManager.Trigger(EventKeys.RefreshLoginRedPoint);
        // Runs after the day is marked, because CheckState reads IsSignIn to hide the claim
        // buttons and show the received texts.
        RefreshUI();
    }

    private static void updateSignInData(PlayerData data)
    {
        data.signInDays++;
        data.signInTime = Clock.Now;
    }

    private IEnumerator CloseUsableAfterFallback()
    {
        yield return new WaitForSecondsRealtime(CloseFallbackSeconds);
        // Cleared first, since this routine is ending and StopCloseFallback should find nothing
        // left to stop.
        closeFallback = null;
        Log.Info($"UISignIn: the coin-fly did not report its end in {CloseFallbackSeconds} s; the close button is usable again.");
        InteractableButton(true);
    }

    /// <summary>
    /// Clearing the field makes a repeated call do nothing, so Active, Hide and the coin-fly
    /// handler can each call it freely.
    /// </summary>
    private void StopCloseFallback()
    {
        closeFallback?.Stop();
        closeFallback = null;
    }

    public void SetButtonState(bool on)
    {
        if (signInButton != null) signInButton.Interactable = on;
        if (doubleButton != null) doubleButton.Interactable = on;
    }

    /// <summary>
    /// Affects the close button only; the claim buttons are shown and hidden elsewhere.
    /// </summary>
    public void InteractableButton(bool on)
    {
        if (CloseBtn != null) CloseBtn.Interactable = on;
    }
}

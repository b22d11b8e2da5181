using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;
using static MergeGarage.Shell.DecimalMath;

namespace MergeGarage.Garage;

/// <summary>
/// Turns gold into the exchange currency at 10000 gold a unit. The amount is typed, stepped with plus and minus
/// (which repeat every 0.1 s while held), or set to the least and the most the gold pays for; each show starts at 1.
/// </summary>
/// <remarks>Nothing in the game opens it; it works when opened through the page manager.</remarks>
public sealed class UIExchange : UIPage
{
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string MinusBtnPath = "Content/centerNode/minusBtn";
    public const string AddBtnPath = "Content/centerNode/addBtn";
    public const string MinBtnPath = "Content/centerNode/minBtn";
    public const string MinTextPath = MinBtnPath + "/Text";
    public const string MaxBtnPath = "Content/centerNode/maxBtn";
    public const string MaxTextPath = MaxBtnPath + "/Text";
    public const string ValuePath = "Content/centerNode/ValueText";
    public const string ConsumePath = "Content/centerNode/consumeImage/consumeText";
    public const string ExchangeBtnPath = "Content/centerNode/exchangeBtn";
    public const string ExchangeTextPath = ExchangeBtnPath + "/Text";
    public const string TitlePath = "Content/titleText";

    /// <summary>Gold per unit of the exchange currency.</summary>
    public const int moneyScale = 10000;

    /// <summary>Seconds between two steps while plus or minus is held.</summary>
    public const float RepeatSeconds = 0.1f;

    private static readonly WiringTable Paths = new()
    {
        { CloseBtnPath, typeof(Button) },
        { MinusBtnPath, typeof(Image) },
        { AddBtnPath, typeof(Image) },
        { MinBtnPath, typeof(Button) },
        { MinTextPath, typeof(Text) },
        { MaxBtnPath, typeof(Button) },
        { MaxTextPath, typeof(Text) },
        { ValuePath, typeof(InputField) },
        { ConsumePath, typeof(Text) },
        { ExchangeBtnPath, typeof(Button) },
        { ExchangeTextPath, typeof(Text) },
        { TitlePath, typeof(Text) },
    };

    public Button? m_CloseBtn, m_MinusBtn, m_AddBtn, m_MinBtn, m_MaxBtn, m_ExchangeBtn;
    public InputField? m_ValueText;
    public Text? m_ConsumeText;

    /// <summary>The chosen amount of units.</summary>
    public decimal CurDaiBi;

    private TimerManagerHandler? onAddTick, onMinusTick;

    public UIExchange() : base(UIType.PopUp, UIMode.DoTween, UICollider.None, ExchangeTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Paths;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_ValueText = w.Get<InputField>(ValuePath);
        m_ConsumeText = w.Get<Text>(ConsumePath);
        ExtendTool.SetText(w.Get<Text>(TitlePath), "CoinExchange");
        ExtendTool.SetText(w.Get<Text>(MinTextPath), "min");
        ExtendTool.SetText(w.Get<Text>(MaxTextPath), "max");
        ExtendTool.SetText(w.Get<Text>(ExchangeTextPath), "Exchange");
        m_CloseBtn = RegistBtnAndClick(CloseBtnPath, OnBtnClose);
        m_MinBtn = RegistBtnAndClick(MinBtnPath, OnBtnMin);
        m_MaxBtn = RegistBtnAndClick(MaxBtnPath, OnBtnMax);
        m_ExchangeBtn = RegistBtnAndClick(ExchangeBtnPath, OnBtnExchange);
        if (w.Get<Image>(AddBtnPath) is { } addImage)
        {
            var add = EventTriggerListener.Get(addImage.GameObject);
            add.onDown = OnAddDown;
            add.onUp = OnAddUp;
        }
        if (w.Get<Image>(MinusBtnPath) is { } minusImage)
        {
            var minus = EventTriggerListener.Get(minusImage.GameObject);
            minus.onDown = OnMinusDown;
            minus.onUp = OnMinusUp;
        }
        m_ValueText?.OnEndEdit.AddListener(onEndEdit);
    }

    public override void Refresh()
    {
        CurDaiBi = 1;
        ChangeValue();
    }

    public override void Hide()
    {
        base.Hide();
        StopRepeat(TimerKeys.ExchangeAddKey);
        StopRepeat(TimerKeys.ExchangeMinusKey);
    }

    private static PlayerData? Data => Global.gPlayerData;

    /// <summary>The most units the gold pays for: floor(gold / 10000).</summary>
    public decimal GetMaxDaiBi() => Math.Floor((Data?.nOwnMoney ?? 0m) / moneyScale);

    private static decimal Cost(decimal units) => Multiply(units, moneyScale);

    /// <summary>Writes the amount and its gold cost; the exchange button is on when the gold pays the cost.</summary>
    public void ChangeValue()
    {
        ExtendTool.FormatCoin(m_ValueText, CurDaiBi, 0);
        decimal cost = Cost(CurDaiBi);
        if (m_ExchangeBtn != null) m_ExchangeBtn.Interactable = Data?.JudgeMoneyIsFull(cost) ?? false;
        ExtendTool.FormatCoin(m_ConsumeText, cost, 2);
    }

    /// <summary>
    /// A typed amount: only its digits count (so "-5" is 5); nothing is 1; at or above the most the gold pays for it
    /// is that most. Digits too many for a number count as more than any gold pays for.
    /// </summary>
    public void onEndEdit(string text)
    {
        CurDaiBi = Digits(text);
        if (CurDaiBi <= 0) CurDaiBi = 1;
        decimal max = GetMaxDaiBi();
        if (CurDaiBi >= max) CurDaiBi = max;
        ChangeValue();
    }

    private static decimal Digits(string? text)
    {
        if (string.IsNullOrEmpty(text)) return 0m;
        decimal value = 0m;
        foreach (char c in text)
        {
            if (c < '0' || c > '9') continue;
            int digit = c - '0';
            if (value > (decimal.MaxValue - digit) / 10m) return decimal.MaxValue;
            value = value * 10m + digit;
        }
        return value;
    }

    public void OnAddDown(GameObject go)
    {
        SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01, false, 1f);
        if (CurDaiBi >= GetMaxDaiBi()) return;
        RefreshAdd();
        StartRepeat(TimerKeys.ExchangeAddKey, onAddTick ??= RefreshAdd);
    }

    public void OnAddUp(GameObject go) => StopRepeat(TimerKeys.ExchangeAddKey);

    /// <summary>One step up; at the most the gold pays for it stays there and the repeat ends.</summary>
    public void RefreshAdd()
    {
        CurDaiBi += 1;
        decimal max = GetMaxDaiBi();
        if (CurDaiBi >= max)
        {
            CurDaiBi = max;
            StopRepeat(TimerKeys.ExchangeAddKey);
        }
        ChangeValue();
    }

    public void OnMinusDown(GameObject go)
    {
        SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01, false, 1f);
        if (CurDaiBi <= 1) return;
        RefreshMinus();
        StartRepeat(TimerKeys.ExchangeMinusKey, onMinusTick ??= RefreshMinus);
    }

    public void OnMinusUp(GameObject go) => StopRepeat(TimerKeys.ExchangeMinusKey);

    /// <summary>One step down; at 1 it stays there and the repeat ends.</summary>
    public void RefreshMinus()
    {
        CurDaiBi -= 1;
        if (CurDaiBi <= 1)
        {
            CurDaiBi = 1;
            StopRepeat(TimerKeys.ExchangeMinusKey);
        }
        ChangeValue();
    }

    // At most one repeat per direction: a second press while one runs does not add another.
    private static void StartRepeat(string key, TimerManagerHandler step)
    {
        var timers = TimerMgr.Instance;
        if (timers == null || timers.IsRunning(key)) return;
        timers.AddTimerRepeat(key, RepeatSeconds, step);
    }

    private static void StopRepeat(string key) => TimerMgr.Instance?.Destroy(key);

    public void OnBtnMin(string button)
    {
        CurDaiBi = 1;
        ChangeValue();
    }

    public void OnBtnMax(string button)
    {
        CurDaiBi = GetMaxDaiBi();
        if (CurDaiBi <= 1) CurDaiBi = 1;
        ChangeValue();
    }

    /// <summary>One step up; no button is bound to it.</summary>
    public void OnBtnAdd(string button)
    {
        CurDaiBi += 1;
        decimal max = GetMaxDaiBi();
        if (CurDaiBi >= max) CurDaiBi = max <= 1 ? 1 : max;
        ChangeValue();
    }

    /// <summary>One step down; no button is bound to it.</summary>
    public void OnBtnMinus(string button)
    {
        CurDaiBi -= 1;
        if (CurDaiBi <= 0) CurDaiBi = 1;
        ChangeValue();
    }

    /// <summary>Credits the chosen units and takes their gold, when there are some and the gold pays for them; the page stays.</summary>
    public void OnBtnExchange(string button)
    {
        var data = Data;
        if (data == null || CurDaiBi <= 0 || !Paying.CanBuy("exchange")) return;
        decimal cost = Cost(CurDaiBi);
        if (data.nOwnMoney < cost) return;
        data.ChangeDaiBi(CurDaiBi);
        data.ConsumeMoney(cost);
        ChangeValue();
    }

    public void OnBtnClose(string button) => PageMgr.ClosePage<UIExchange>();
}

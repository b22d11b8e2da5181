using System.Collections;
using Engine.Tweening;
using Engine.UI;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>
/// The gold and diamond bar that <see cref="UITopMode.AddTop"/> pages carry at their top: it counts the amounts
/// when they change, punches its icons as flying coins land, and gives the coin-fly its targets.
/// </summary>
/// <remarks>
/// Each count starts from the value the event reports, not from what the text shows, so a second change
/// inside a running count restarts from its own old value. The diamond count waits on the loading root, so a
/// bar whose page has closed still ends on the right number.
/// </remarks>
public sealed class UICurrency : Behaviour
{
    public const float GoldCountSeconds = 0.2f;
    public const float DiamondCountDelay = 0.83f;
    public const float DiamondCountSeconds = 0.3f;
    public const float PunchSeconds = 0.2f;
    public const int PunchVibrato = 10;
    public const float PunchElasticity = 1f;

    /// <summary>The bar created last; nothing reads it.</summary>
    public static UICurrency? Instance;

    public Text? MoneyText;
    public Text? DiamondText;
    /// <summary>Where flying coins aim.</summary>
    public RectTransform? MoneyTrans;
    /// <summary>Where flying diamonds aim.</summary>
    public RectTransform? DiamondTrans;
    public RectTransform? DiamondIconTrans;
    public RectTransform? MoneyIconTrans;
    /// <summary>An effect of the template, hidden whenever the bar is enabled.</summary>
    public GameObject? MoneyEffectObj;

    /// <summary>Punch strength of the gold text.</summary>
    public Vector3 moneyTextValue = new(0.2f, 0.2f, 0.2f);
    /// <summary>Punch strength of both icons.</summary>
    public Vector3 diamondTextValue = new(0.2f, 0.2f, 0.2f);

    public Tween? punchScale, tweenChange, tweenChangeDiamond, diamondScale, moneyScale;

    // The running gold count: from, by, and the value last written.
    private decimal goldFrom, goldBy, goldShown;

    /// <summary>True from its page's show to its hide: the money events reach it.</summary>
    public bool Subscribed { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        Refresh();
        MoneyEffectObj?.SetActive(false);
        EventManager.Add<MoneyType>(EventKeys.MoneyEffectPlayUpdate, MoneyEffectPlayUpdate);
    }

    protected override void OnDisable()
    {
        EventManager.Remove<MoneyType>(EventKeys.MoneyEffectPlayUpdate, MoneyEffectPlayUpdate);
        MoneyEffectMgr.GetInstance().CloseMoneyEffect();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Starts listening to the money events (its page was shown).</summary>
    public void Active()
    {
        if (Subscribed) return;
        Subscribed = true;
        EventManager.Add<decimal, decimal>(EventKeys.RefreshOwnMoneyText, UpdateMoneyText);
        EventManager.Add<int, int>(EventKeys.RefreshDiamondText, UpdateDiamondText);
    }

    /// <summary>Stops listening to the money events (its page was hidden).</summary>
    public void Hide()
    {
        if (!Subscribed) return;
        Subscribed = false;
        EventManager.Remove<decimal, decimal>(EventKeys.RefreshOwnMoneyText, UpdateMoneyText);
        EventManager.Remove<int, int>(EventKeys.RefreshDiamondText, UpdateDiamondText);
    }

    /// <summary>Writes both amounts from the player state at once.</summary>
    public void Refresh()
    {
        var data = Global.gPlayerData;
        if (data == null) return;
        ExtendTool.FormatCoin(MoneyText, data.nOwnMoney, 2);
        ExtendTool.FormatCoin(DiamondText, data.iOwnDiamond, 2);
    }

    /// <summary>Counts the gold text from <paramref name="old"/> to old + change over 0.2 s and punches it.</summary>
    public void UpdateMoneyText(decimal old, decimal change)
    {
        tweenChange?.Kill();
        goldFrom = old;
        goldBy = change;
        if (tweenChange == null) tweenChange = Tween.To(static () => 0f, CountGold, 1f, GoldCountSeconds).From(0f).OnComplete(WriteGold);
        else tweenChange.Restart();

        if (MoneyText == null) return;
        punchScale?.Kill();
        MoneyText.Transform.LocalScale = Vector3.One;
        if (punchScale == null) punchScale = Punch(MoneyText.Transform, moneyTextValue);
        else punchScale.Restart();
    }

    private void CountGold(float f)
    {
        goldShown = goldFrom + goldBy * (decimal)f;
        WriteGold();
    }

    private void WriteGold() => ExtendTool.FormatCoin(MoneyText, goldShown, 2);

    /// <summary>After 0.83 s, counts the diamond text from <paramref name="old"/> to exactly old + change over 0.3 s.</summary>
    public void UpdateDiamondText(int old, int change) => RoutineHost.Get().StartCoroutine(CountDiamonds(old, change));

    private IEnumerator CountDiamonds(int old, int change)
    {
        yield return new WaitForSeconds(DiamondCountDelay);
        tweenChangeDiamond?.Kill();
        long end = (long)old + change;
        tweenChangeDiamond = Tween.To(static () => 0f, f => ExtendTool.FormatCoin(DiamondText, old + (long)f, 2), change, DiamondCountSeconds)
            .From(0f)
            // A float can not hold every count: the last write is the whole number itself.
            .OnComplete(() => ExtendTool.FormatCoin(DiamondText, end, 2));
    }

    /// <summary>A landed coin or diamond of the coin-fly punches its icon.</summary>
    public void MoneyEffectPlayUpdate(MoneyType type)
    {
        if (type == MoneyType.Money) PlayMoneyIconScaleAnimation();
        else PlayDiamondIconScaleAnimation();
    }

    public void PlayMoneyIconScaleAnimation() => PunchIcon(MoneyIconTrans, ref moneyScale);

    public void PlayDiamondIconScaleAnimation() => PunchIcon(DiamondIconTrans, ref diamondScale);

    private void PunchIcon(RectTransform? icon, ref Tween? punch)
    {
        if (icon == null) return;
        punch?.Kill();
        icon.LocalScale = Vector3.One;
        if (punch == null) punch = Punch(icon, diamondTextValue);
        else punch.Restart();
    }

    // Made once and restarted: a bar punches once per landed coin.
    private static Tween Punch(Transform target, Vector3 strength) =>
        target.DOPunchScale(strength, PunchSeconds, PunchVibrato, PunchElasticity).OnComplete(() => target.LocalScale = Vector3.One);

    /// <summary>Shows the template's effect object; nothing calls it.</summary>
    public void PlayMoneyEffect() => MoneyEffectObj?.SetActive(true);

    /// <summary>Left empty; nothing calls it.</summary>
    public void UpdateDaiBiText() { }

    internal static void Reset() => Instance = null;
}

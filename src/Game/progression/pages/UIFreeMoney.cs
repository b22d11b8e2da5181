using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;
using static MergeGarage.Shell.DecimalMath;

namespace MergeGarage.Progression;

/// <summary>
/// Free gold for a rewarded video: the price of the car the shop sells for gold, in full for the first two claims
/// of a day, half for the next two and 30 % after that.
/// </summary>
/// <remarks>
/// The day of the last claim is kept as a calendar date, yyyyMMdd, so the count starts again on every new day
/// and never on the same day of a later month. A date from before (a day of the month, 1 to 31) is never today,
/// so it starts the count again once.
/// </remarks>
public sealed class UIFreeMoney : UIPage
{
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string ClaimBtnPath = "Content/Button";
    public const string IconPath = "Content/num/icon";
    public const string NumPath = "Content/num";
    public const string TitlePath = "Content/TitleLabel";
    public const string SubtitlePath = "Content/TitleLabel/txt";
    public const string ClaimTextPath = "Content/Button/txt";

    internal const string AdType = "激励视频", AdPosition = "免费金币", AdReason = "免费金币界面";
    internal const int AdReasonId = 0;

    /// <summary>Shares of the price from the third claim of a day and from the fifth.</summary>
    private static readonly float[] LaterShares = [0.5f, 0.3f];

    public static readonly WiringTable Widgets = new()
    {
        { CloseBtnPath, typeof(Button) },
        { ClaimBtnPath, typeof(Button) },
        { IconPath, typeof(Image) },
        { NumPath, typeof(Text) },
        { TitlePath, typeof(Text) },
        { SubtitlePath, typeof(Text) },
        { ClaimTextPath, typeof(Text) },
    };

    public Image? icon;
    public Text? num;

    /// <summary>The gold this show offers.</summary>
    public decimal money;


    public UIFreeMoney() : base(UIType.PopUp, UIMode.DoTween, UICollider.None, FreeRewardTemplates.FreeMoneyPath, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        RegistBtnAndClick(CloseBtnPath, _ => PageMgr.ClosePage<UIFreeMoney>());
        Paying.Guard(RegistBtnAndClick(ClaimBtnPath, _ => OnShareClick()));
        icon = w.Get<Image>(IconPath);
        num = w.Get<Text>(NumPath);
        ExtendTool.SetText(w.Get<Text>(TitlePath), "freecoins");
        ExtendTool.SetText(w.Get<Text>(SubtitlePath), "GetFreeCoin");
        ExtendTool.SetText(w.Get<Text>(ClaimTextPath), "mianfei");
    }

    public override void Active()
    {
        base.Active();
        money = GetCoinNum();
        ExtendTool.FormatCoin(num, money, 2);
    }

    /// <summary>Today as the claim date is kept: yyyyMMdd.</summary>
    public static int Today()
    {
        var now = Clock.Now;
        return now.Year * 10000 + now.Month * 100 + now.Day;
    }

    /// <summary>The gold of the next claim; a first opening on a new day starts the day's count again.</summary>
    public static decimal GetCoinNum()
    {
        var data = Global.gPlayerData;
        if (data == null) return 0m;
        StartDay(data);
        decimal price = PowerUpMgr.getShopPirce(PowerUpMgr.getShopLockCarId());
        int k = (int)(data.FreeGetCoinNum * 0.5f);
        return k < 1 ? price : Multiply(price, D(LaterShares[Math.Min(k - 1, 1)]));
    }

    private static void StartDay(PlayerData data)
    {
        if (data.FreeGetCoinTime != Today()) data.FreeGetCoinNum = 0;
    }

    public void OnShareClick()
    {
        if (!Paying.CanPay("video")) return;
        ThirdPartAppLogEventTool.SendAdRequest(AdType, AdPosition, AdReason, AdReasonId);
        Paying.AskVideo(OnRewardResult, onStartLoad: StartLoadCallBack);
    }

    private static void StartLoadCallBack() => ThirdPartAppLogEventTool.SendAdSend(AdType, AdPosition, AdReason, AdReasonId);

    public void OnRewardResult(bool watched)
    {
        if (!watched) return;
        GetReward();
        PageMgr.ClosePage<UIFreeMoney>();
        ThirdPartAppLogEventTool.SendAdShow(AdType, AdPosition, AdReason, AdReasonId);
    }

    /// <summary>Pays the offered gold and counts the claim on today; a show opened before midnight counts on the new day.</summary>
    public void GetReward()
    {
        Paying.Settle();
        var data = Global.gPlayerData;
        if (data == null) return;
        StartDay(data);
        data.FreeGetCoinNum += 1;
        data.FreeGetCoinTime = Today();
        data.ChangeMoney(money);
    }
}

using System.Globalization;
using Engine.UI;
using Game;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;
using static MergeGarage.Shell.DecimalMath;

namespace MergeGarage.Progression;

/// <summary>A row of the time warp: so many hours of the garage's current earnings, paid at once for diamonds.</summary>
/// <remarks>
/// The amount is worked out when the row is bound, and a purchase pays what the row shows: again at every click
/// while the diamonds last, but not while the page is on its way out.
/// </remarks>
public sealed class TimeItem : ItemCell
{
    public const string TitlePath = "titleText", MoneyPath = "MoneyText", DescPath = "DescText", IconPath = "icon";
    public const string ButtonPath = "Button", PricePath = "Button/priceText";
    public const string IconFolder = "UIAtlas/NewMain/";
    public const int SecondsPerHour = 3600;

    internal const string CoinType = "钻石";

    public Text? titleText, MoneyText, DescText, priceText;
    public Image? icon;
    public Button? button;

    /// <summary>The gold the row pays, worked out when it was bound.</summary>
    public decimal earnings;

    public BoostPriceDesc data;

    public override void Init(GameObject go)
    {
        base.Init(go);
        titleText = Find<Text>(TitlePath);
        MoneyText = Find<Text>(MoneyPath);
        DescText = Find<Text>(DescPath);
        icon = Find<Image>(IconPath);
        priceText = Find<Text>(PricePath);
        button = Find<Button>(ButtonPath);
        button?.OnClick.AddListener(onButtonClick);
    }

    public override void updateItem(int index)
    {
        CurIndex = index;
        var rows = TableMgr.GetInstance().GetBoostPriceDescList();
        if (index < 0 || index >= rows.Count)
        {
            gameObject.SetActive(false);
            return;
        }
        gameObject.SetActive(true);
        data = rows[index];
        ExtendTool.SetText(titleText, data.text_name ?? "");
        if (priceText != null) priceText.Content = data.diamond_price.ToString(CultureInfo.InvariantCulture);
        earnings = Earnings(data.time_hour);
        ExtendTool.FormatCoin(MoneyText, earnings, 2);
        ExtendTool.SetText(DescText, data.text_desc ?? "", [data.time_hour]);
        if (icon != null) icon.Sprite = Sprites.Load(IconFolder + data.icon);
    }

    /// <summary>The board's earnings per second over <paramref name="hours"/>; a sum past the decimal range stops at its maximum.</summary>
    public static decimal Earnings(int hours)
    {
        var slots = UIGameMain.Instance?.m_MergeCarMgr?.curArrItem;
        decimal perSecond = slots == null ? 0m : PowerUpMgr.getEarnings(slots);
        return Multiply(Multiply(perSecond, SecondsPerHour), hours);
    }

    /// <summary>The purchase: the row's gold for its diamonds, or the tip that diamonds are short.</summary>
    public void onButtonClick()
    {
        SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01, false, 1f);
        var page = PageMgr.Find<UITimeItem>();
        var player = Global.gPlayerData;
        if (player == null || (page != null && !page.Paying.CanBuy("purchase"))) return;
        if (!player.JudgeDiamondIsFull(data.diamond_price))
        {
            TipsMgr.GetInstance().ShowTips("DiamondUnEnough");
            return;
        }
        player.ChangeMoney(earnings);
        player.ConsumeDiamond(data.diamond_price);
        TipsMgr.GetInstance().ShowTips("BuySucessed");
        ThirdPartAppLogEventTool.SendCostCoins(CoinType, Util.GetTranslationStr(data.text_name ?? "") ?? "", data.diamond_price, player.iOwnDiamond);
    }
}

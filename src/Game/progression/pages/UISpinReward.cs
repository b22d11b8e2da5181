using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>
/// The prize a spin has won: its icon and text, paid when the page shows with the prize number. The reward is read
/// from the "hint" row of the prize's number.
/// </summary>
/// <remarks>A show pays once: a second prize number while it is open is logged and pays nothing.</remarks>
public sealed class UISpinReward : UIPage
{
    /// <summary>Hint row kinds: hours of earnings, free cars, speed-up seconds, five-fold seconds, diamonds.</summary>
    public const int Gold = 1, FreeCars = 2, SpeedUp = 3, FiveTimes = 4, Diamonds = 5;

    public const string CloseBtnPath = "Content/CloseBtn";
    public const string Button1Path = "Content/Button1";
    public const string Button1TxtPath = "Content/Button1/txt";
    public const string TitleLabelPath = "Content/TitleLabel";
    public const string TxtPath = "Content/txt";
    public const string NumPath = "Content/num";
    public const string IconPath = "Content/icon";

    public static readonly WiringTable Widgets = new()
    {
        { CloseBtnPath, typeof(Button) },
        { Button1Path, typeof(Button) },
        { Button1TxtPath, typeof(Text) },
        { TitleLabelPath, typeof(Text) },
        { TxtPath, typeof(Text) },
        { NumPath, typeof(Text) },
        { IconPath, typeof(Image) },
    };

    public Text? NumText;
    public Image? m_IconImage;

    public UISpinReward() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, SpinRewardTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        RegistBtnAndClick(CloseBtnPath, _ => onBtnGet());
        RegistBtnAndClick(Button1Path, _ => onBtnGet());
        ExtendTool.SetText(w.Get<Text>(TitleLabelPath), "freespin_title");
        ExtendTool.SetText(w.Get<Text>(TxtPath), "freeSpinText1");
        ExtendTool.SetText(w.Get<Text>(Button1TxtPath), "GetReward1");
        NumText = w.Get<Text>(NumPath);
        m_IconImage = w.Get<Image>(IconPath);
    }

    /// <summary>Shows and pays the prize of the page data, once per show.</summary>
    public override void Refresh()
    {
        if (m_data is not int prize) return;
        if (Paying.Settled)
        {
            Log.Info($"UISpinReward: prize {prize} ignored; this show has paid already.");
            return;
        }
        var hints = TableMgr.GetInstance().GetHintDescList();
        if (prize < 1 || prize > hints.Count)
        {
            Log.Error($"UISpinReward: prize {prize} has no hint row ({hints.Count} rows); nothing paid.");
            return;
        }
        Paying.Settle();
        var row = hints[prize - 1];
        if (m_IconImage != null) m_IconImage.Sprite = ResourceMgr.LoadSprite(SpinItem.IconFolder + row.icon);
        ExtendTool.SetText(NumText, row.text);
        Pay(row);
    }

    private static void Pay(HintDesc row)
    {
        var data = Global.gPlayerData;
        if (data == null) return;
        switch (row.type)
        {
            case Gold:
                data.ChangeMoney(HoursOfEarnings(row.num));
                break;
            case FreeCars:
                PowerUpMgr.CreateFreeDropCar(row.num, true);
                break;
            case SpeedUp:
                data.ChangeSpeedUp(row.num);
                break;
            case FiveTimes:
                data.Money5Time += row.num;
                EventManager.Trigger(EventKeys.Refresh_5_SpeedUp);
                break;
            case Diamonds:
                data.ChangeDiamond(row.num);
                ThirdPartAppLogEventTool.SendGetCoins("钻石", "大转盘奖励", row.num, data.iOwnDiamond);
                break;
        }
    }

    /// <summary><paramref name="hours"/> hours of the board's earnings per second; past the decimal range it stops at the maximum.</summary>
    public static decimal HoursOfEarnings(int hours)
    {
        var main = PageMgr.allPages != null && PageMgr.allPages.TryGetValue(nameof(UIGameMain), out var page) ? page as UIGameMain : null;
        var slots = main?.m_MergeCarMgr?.curArrItem;
        if (slots == null) return 0m;
        return DecimalMath.Multiply(PowerUpMgr.getEarnings(slots), DecimalMath.D(hours * 3600f));
    }

    public void onBtnGet() => PageMgr.ClosePage<UISpinReward>();
}

using System.Globalization;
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
/// The air drop: a reward drawn from "FreeBonus" on every show, five-fold gold for a while or four free cars,
/// taken by a rewarded video or for 3 diamonds. Closing it, taken or not, starts the countdown to the next drop.
/// </summary>
/// <remarks>Waiting cars are not placed while it is open, so that they do not land behind it.</remarks>
public sealed class UIFreeBonus : UIPage
{
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string TitlePath = "Content/TitleLabel";
    public const string DescPath = "Content/DescLabel";
    public const string DiamondBtnPath = "Content/DiamondButton";
    public const string DiamondTextPath = "Content/DiamondButton/Text";
    public const string VideoBtnPath = "Content/VideoButton";
    public const string VideoTextPath = "Content/VideoButton/Text";
    public const string IconPath = "Content/Icon";
    public const string NumPath = "Content/Icon/bg/num";

    /// <summary>The picture of the four-car reward.</summary>
    public const string CarsIcon = "UIAtlas/Common/free1";

    /// <summary>The reward type that is five-fold gold; any other is four free cars.</summary>
    public const int FiveFoldType = 1;

    /// <summary>Cars of the car reward, whatever the row's number shows.</summary>
    public const int FreeCars = 4;

    internal const string VideoFailed = "观看免费获取车视频失败";

    public static readonly WiringTable Widgets = new()
    {
        { CloseBtnPath, typeof(Button) },
        { TitlePath, typeof(Text) },
        { DescPath, typeof(Text) },
        { DiamondBtnPath, typeof(Button) },
        { DiamondTextPath, typeof(Text) },
        { VideoBtnPath, typeof(Button) },
        { VideoTextPath, typeof(Text) },
        { IconPath, typeof(Image) },
        { NumPath, typeof(Text) },
    };

    public Button? m_DiamondButton, m_VideoButton;
    public Text? m_TitleTxt, m_DescTxt, m_NumTxt, m_DiamondTxt;
    public Image? m_Icon;
    public int rewardID;
    public FreeFonusDesc freeFonusDesc;
    public bool isGetReward;


    public UIFreeBonus() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, FreeRewardTemplates.FreeBonusPath, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        m_TitleTxt = w.Get<Text>(TitlePath);
        ExtendTool.SetText(m_TitleTxt, "FreeBonus");
        ExtendTool.SetText(w.Get<Text>(VideoTextPath), "mianfei");
        m_DescTxt = w.Get<Text>(DescPath);
        RegistBtnAndClick(CloseBtnPath, _ => PageMgr.ClosePage<UIFreeBonus>());
        m_DiamondButton = RegistBtnAndClick(DiamondBtnPath, _ => OnDiamondClick());
        m_VideoButton = RegistBtnAndClick(VideoBtnPath, _ => OnVideoClick());
        m_NumTxt = w.Get<Text>(NumPath);
        m_DiamondTxt = w.Get<Text>(DiamondTextPath);
        m_Icon = w.Get<Image>(IconPath);
        Paying.Guard(m_DiamondButton, m_VideoButton);
    }

    public override void Refresh()
    {
        base.Refresh();
        RefrshUI();
    }

    /// <summary>Draws this show's reward and writes it on the page.</summary>
    public void RefrshUI()
    {
        rewardID = GetID();
        freeFonusDesc = TableMgr.GetInstance().GetFreeFonusDesc(rewardID);
        if (m_Icon != null) m_Icon.Sprite = freeFonusDesc.type == FiveFoldType ? AdsManager.instance?.coinSprite ?? Look.Coin.Load() : Sprites.Load(CarsIcon);
        if (m_NumTxt != null) m_NumTxt.Content = freeFonusDesc.rate.ToString(CultureInfo.InvariantCulture);
        ExtendTool.SetText(m_DescTxt, freeFonusDesc.desc ?? "", [freeFonusDesc.time]);
        if (m_DiamondTxt != null) m_DiamondTxt.Content = GameDefine.BuyFreeFounsDiamond.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The id of a row drawn by its weight; -1 when the table is empty.</summary>
    public static int GetID()
    {
        var rows = TableMgr.GetInstance().GetFreeFonusDescList();
        var weights = new int[rows.Count];
        for (int i = 0; i < rows.Count; i++) weights[i] = rows[i].weigth;
        int pick = WeightedDraw.Pick(weights);
        return pick < 0 ? -1 : rows[pick].id;
    }

    public override void Active()
    {
        base.Active();
        if (UIGameMain.Instance != null) UIGameMain.Instance.IsCanRefreshCacheData = false;
        isGetReward = false;
    }

    public void OnVideoClick()
    {
        if (!Paying.CanPay("video")) return;
        Paying.AskVideo(OnRewardResult);
    }

    public void OnRewardResult(bool watched)
    {
        if (!watched)
        {
            Log.Info(VideoFailed);
            return;
        }
        Paying.Settle();
        isGetReward = true;
        PageMgr.ClosePage<UIFreeBonus>();
        GetReward();
    }

    public void OnDiamondClick()
    {
        var data = Global.gPlayerData;
        if (data == null || !Paying.CanPay("diamond buy")) return;
        if (!data.JudgeDiamondIsFull(GameDefine.BuyFreeFounsDiamond))
        {
            TipsMgr.GetInstance().ShowTips("DiamondUnEnough");
            return;
        }
        Paying.Settle();
        data.ConsumeDiamond(GameDefine.BuyFreeFounsDiamond);
        GetReward();
        isGetReward = true;
        PageMgr.ClosePage<UIFreeBonus>();
    }

    /// <summary>Five-fold gold for the row's seconds, or four free cars queued as gift boxes.</summary>
    public void GetReward()
    {
        var data = Global.gPlayerData;
        if (data == null) return;
        if (freeFonusDesc.type == FiveFoldType)
        {
            data.Money5Time += freeFonusDesc.time;
            EventManager.Trigger(EventKeys.Refresh_5_SpeedUp);
        }
        else PowerUpMgr.CreateFreeDropCar(FreeCars, true);
    }

    public override void Hide()
    {
        base.Hide();
        var data = Global.gPlayerData;
        if (data != null)
        {
            if (data.ShowFreeBonusTime > 0f) data.ShowFreeBonusTime = 0f;
            data.FreeBonusTime = Excel_Conf.GetConfigFloatValue(Excel_Conf.FreeBonusTime);
        }
        if (UIGameMain.Instance != null) UIGameMain.Instance.IsCanRefreshCacheData = true;
        if (isGetReward) PageMgr.ShowPage<UIScreenHint>(freeFonusDesc.hintImage + "," + freeFonusDesc.hintText);
    }
}

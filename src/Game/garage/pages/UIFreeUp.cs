using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;
using Game;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>
/// Offers the car just bought a free upgrade by some levels, for a rewarded video or 3 diamonds, once per show.
/// Every close starts the offer's cooldown, declining too.
/// </summary>
/// <remarks>
/// The offer is for the car the bay held when the page was filled: when the bay no longer holds it (sold, merged
/// or moved away) the page closes with no effect and charges nothing, and so it does for a car at the top level.
/// </remarks>
public sealed class UIFreeUp : UIPage
{
    public const string CloseBtnPath = "Content/CloseBtn";
    public const string VideoBtnPath = "Content/VideoButton";
    public const string DiamondBtnPath = "Content/DiamondButton";
    public const string IconPath = "Content/Icon";
    public const string NextIconPath = "Content/NextIcon";
    public const string DiamondTextPath = "Content/DiamondButton/Text";
    public const string CurNamePath = "Content/Icon/NameLabel";
    public const string UpNamePath = "Content/NextIcon/NameLabel";
    public const string CurLvPath = "Content/Icon/Lv";
    public const string UpLvPath = "Content/NextIcon/Lv";
    public const string TitlePath = "Content/TitleLabel";
    public const string DescPath = "Content/DescLabel";
    public const string VideoTextPath = "Content/VideoButton/Text";

    internal const string VideoFailed = "车升级广告播放失败";

    private static readonly WiringTable Paths = new()
    {
        { CloseBtnPath, typeof(Button) },
        { VideoBtnPath, typeof(Button) },
        { DiamondBtnPath, typeof(Button) },
        { IconPath, typeof(Image) },
        { NextIconPath, typeof(Image) },
        { DiamondTextPath, typeof(Text) },
        { CurNamePath, typeof(Text) },
        { UpNamePath, typeof(Text) },
        { CurLvPath, typeof(Text) },
        { UpLvPath, typeof(Text) },
        { TitlePath, typeof(Text) },
        { DescPath, typeof(Text) },
        { VideoTextPath, typeof(Text) },
    };

    public Button? _btnClose, _btnVideo, _btnDiamond;
    public Image? _curImage, _UpLevelImage;
    public Text? _DiamondText, _CurText, _UpText, _CurLvText, _UpLvText;

    /// <summary>The bay to upgrade (page data element 1).</summary>
    public CarItem? item;

    /// <summary>Levels to add (page data element 0).</summary>
    public int upLv;

    // The level the bay reported when the page was filled: the car the offer is for.
    private int offeredLevel;

    public UIFreeUp() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, FreeUpTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Paths;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        _curImage = w.Get<Image>(IconPath);
        _UpLevelImage = w.Get<Image>(NextIconPath);
        _DiamondText = w.Get<Text>(DiamondTextPath);
        _CurText = w.Get<Text>(CurNamePath);
        _UpText = w.Get<Text>(UpNamePath);
        _CurLvText = w.Get<Text>(CurLvPath);
        _UpLvText = w.Get<Text>(UpLvPath);
        ExtendTool.SetText(w.Get<Text>(TitlePath), "freeUpgrade");
        ExtendTool.SetText(w.Get<Text>(DescPath), "upgradeCar");
        ExtendTool.SetText(w.Get<Text>(VideoTextPath), "mianfei");
        _btnClose = RegistBtnAndClick(CloseBtnPath, onBtnClose);
        _btnVideo = RegistBtnAndClick(VideoBtnPath, onBtnVideo);
        _btnDiamond = RegistBtnAndClick(DiamondBtnPath, onBtnDiamond);
        Paying.Guard(_btnVideo, _btnDiamond);
    }

    public override void Refresh()
    {
        RefreshUI();
        InitUI();
    }

    /// <summary>Every close starts the cooldown of the offer, an upgrade or not.</summary>
    public override void Hide()
    {
        base.Hide();
        if (Global.gPlayerData != null) Global.gPlayerData.NewLastFreeUpgrade = Clock.Now.Ticks;
    }

    /// <summary>Fills the page from its data [plus levels, bay]: the car now and the car it would become.</summary>
    public void RefreshUI()
    {
        item = null;
        upLv = 0;
        offeredLevel = 0;
        if (m_data is IReadOnlyList<object?> { Count: >= 2 } data && data[0] is int plus && data[1] is CarItem slot)
        {
            upLv = plus;
            item = slot;
            offeredLevel = slot.GunId;
        }
        else if (m_data != null)
        {
            Log.Warning("UIFreeUp: page data is not [plus levels, bay]; the offer has no car.");
        }
        int target = TargetLevel(offeredLevel, upLv);
        var table = TableMgr.GetInstance();
        if (_curImage != null) CarIcon.Show(table.GetCarDesc(offeredLevel).icon, _curImage.GameObject);
        if (_UpLevelImage != null) CarIcon.Show(table.GetCarDesc(target).icon, _UpLevelImage.GameObject);
        if (_CurText != null) _CurText.Content = "";
        if (_UpText != null) _UpText.Content = "";
        if (_CurLvText != null) _CurLvText.Content = "Lv." + offeredLevel.ToString(CultureInfo.InvariantCulture);
        if (_UpLvText != null) _UpLvText.Content = "Lv." + target.ToString(CultureInfo.InvariantCulture);
    }

    public void InitUI()
    {
        if (_DiamondText != null) _DiamondText.Content = GameDefine.FreeUpGradeCarDiamond.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The level the upgrade reaches: <paramref name="level"/> + <paramref name="plus"/>, never past "MaxCarLevel".</summary>
    public static int TargetLevel(int level, int plus) => Math.Min(level + plus, Excel_Conf.GetConfigIntValue(Excel_Conf.MaxCarLevel));

    public void onBtnVideo(string button)
    {
        if (!Paying.CanPay("video") || !CanUpgrade()) return;
        Paying.AskVideo(PlayComplete);
    }

    public void PlayComplete(bool success)
    {
        if (success) UpdateReward();
        else Log.Info(VideoFailed);
    }

    public void onBtnDiamond(string button)
    {
        var data = Global.gPlayerData;
        if (data == null || !Paying.CanPay("diamonds") || !CanUpgrade()) return;
        if (!data.JudgeDiamondIsFull(GameDefine.FreeUpGradeCarDiamond))
        {
            TipsMgr.GetInstance().ShowTips("DiamondUnEnough");
            return;
        }
        data.ConsumeDiamond(GameDefine.FreeUpGradeCarDiamond);
        UpdateReward();
    }

    /// <summary>The car rises by the offered levels with every consequence of a merge; then the page closes.</summary>
    public void UpdateReward()
    {
        Paying.Settle();
        if (CanUpgrade()) item!.upgradeItems(upLv);
        PageMgr.ClosePage<UIFreeUp>();
    }

    // The bay still holds the offered car and it can still rise; otherwise the page closes without effect.
    private bool CanUpgrade()
    {
        if (item != null && item.IsHaveCars && offeredLevel >= 1 && item.GunId == offeredLevel && TargetLevel(offeredLevel, upLv) > offeredLevel) return true;
        Log.Info("UIFreeUp: the bay no longer holds the offered car, or it is at the top level; closed with no effect.");
        Paying.Settle();
        PageMgr.ClosePage<UIFreeUp>();
        return false;
    }

    public void onBtnClose(string button) => PageMgr.ClosePage<UIFreeUp>();
}

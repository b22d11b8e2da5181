using System.Globalization;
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
/// The level-up page: the new level with its new garage slots, gold and diamonds. Closing it (its button or the
/// backdrop) pays the gold and diamonds; a watched video pays them twice instead.
/// </summary>
/// <remarks>
/// A show pays once, by whichever way comes first. The plain claim stays usable while a video is pending, since
/// closing is the only way out; a video report after that pays nothing.
/// </remarks>
public sealed class UILevelUp : UIPage
{
    public const string Group = "Content/group_v/";
    public const string Rewards = "Content/RawardGroup";
    public const string BackdropPath = PanelPage.Backdrop;
    public const string CloseBtnPath = Group + "CloseBtn";
    public const string CloseTextPath = CloseBtnPath + "/text";
    public const string VideoBtnPath = Group + "VideoButton";
    public const string VideoTextPath = VideoBtnPath + "/Text";
    public const string LevelPath = "Content/Image/Level";
    public const string TitlePath = "Content/TitleLabel";
    public const string GetPath = "Content/get";

    /// <summary>The reward cells in order: the cell, its amount and its name.</summary>
    public static readonly (string Cell, string Num, string Name)[] RewardCells =
    [
        (Rewards + "/Raward_1", Rewards + "/Raward_1/Num", Rewards + "/Raward_1/Name"),
        (Rewards + "/Raward_2", Rewards + "/Raward_2/Num", Rewards + "/Raward_2/Name"),
        (Rewards + "/Raward_3", Rewards + "/Raward_3/Num", Rewards + "/Raward_3/Name"),
    ];
    /// <summary>The player level above which a plain claim is followed by an interstitial.</summary>
    public const int InterstitialAbove = 3;

    public static readonly WiringTable Widgets = WithRewardCells(new()
    {
        { BackdropPath, typeof(Button) },
        { CloseBtnPath, typeof(Button) },
        { CloseTextPath, typeof(Text) },
        { VideoBtnPath, typeof(Button) },
        { VideoTextPath, typeof(Text) },
        { LevelPath, typeof(Text) },
        { TitlePath, typeof(Text) },
        { GetPath, typeof(Text) },
        { Rewards, typeof(RectTransform) },
    });

    private static WiringTable WithRewardCells(WiringTable table)
    {
        foreach (var (cell, num, name) in RewardCells)
        {
            table.Add(cell, typeof(RectTransform));
            table.Add(num, typeof(Text));
            table.Add(name, typeof(Text));
        }
        return table;
    }

    /// <summary>One reward cell: its number and its name.</summary>
    public sealed class RewardImg
    {
        public readonly GameObject obj;
        public readonly Text? numTxt, descTxt;

        public RewardImg(GameObject obj, Text? numTxt, Text? descTxt)
        {
            this.obj = obj;
            this.numTxt = numTxt;
            this.descTxt = descTxt;
        }

        /// <summary>Sets the number as given and the name from its key; the cell's image stays as the template drew it.</summary>
        public void UpdateInfo(string imageName, string number, string descKey)
        {
            if (numTxt != null) numTxt.Content = number;
            ExtendTool.SetText(descTxt, descKey);
        }

        public void SetActive(bool active) => obj.SetActive(active);
    }

    public Button? btnClose, btnVideo;
    public Text? LvText;
    public Transform? RewardGroup;
    public readonly List<RewardImg> rewardImgs = new();
    public decimal rewardMoney;
    public int rewardDiamond;


    public UILevelUp() : base(UIType.Fixed, UIMode.DoTween, UICollider.None, LevelUpTemplate.Path, alphaBackground: UIAlphaBackground.DoAlpha) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        var w = BindWiring();
        btnClose = RegistBtnAndClick(CloseBtnPath, _ => onBtnClose());
        btnVideo = RegistBtnAndClick(VideoBtnPath, _ => onBtnVideo());
        Paying.Guard(btnVideo);
        LvText = w.Get<Text>(LevelPath);
        ExtendTool.SetText(w.Get<Text>(CloseTextPath), "GetReward");
        ExtendTool.SetText(w.Get<Text>(TitlePath), "LevelUp");
        ExtendTool.SetText(w.Get<Text>(GetPath), "TW_Get");
        ExtendTool.SetText(w.Get<Text>(VideoTextPath), "DoubleReward");
        RewardGroup = w.Get<RectTransform>(Rewards);
        if (RewardGroup != null)
        {
            foreach (var (path, num, name) in RewardCells)
            {
                var cell = w.Get<RectTransform>(path);
                if (cell == null) continue;
                rewardImgs.Add(new RewardImg(cell.GameObject, w.Get<Text>(num), w.Get<Text>(name)));
            }
        }
        RegistBtnAndClick(BackdropPath, _ => onBtnClose());
        InitUI();
        SoundMgr.GetInstance().Play2DSound(AudioType.showaudio4);
    }

    public override void Refresh()
    {
        base.Refresh();
        InitUI();
    }

    public override void Active()
    {
        base.Active();
        SoundMgr.GetInstance().Play2DSound(AudioType.level_up);
        InteractableButton(true);
    }

    /// <summary>The level and its cells: new slots against the level before, gold and diamonds of the level.</summary>
    public void InitUI()
    {
        var data = Global.gPlayerData;
        if (RewardGroup == null || data == null) return;
        int level = data.m_iPlayerLv;
        if (LvText != null) LvText.Content = level.ToString(CultureInfo.InvariantCulture);
        var table = TableMgr.GetInstance();
        var before = table.GetUserLevelDataDesc(level - 1);
        var now = table.GetUserLevelDataDesc(level);
        rewardMoney = now.level_up_reward;
        rewardDiamond = now.reward_diamond;
        btnVideo?.GameObject.SetActive(false);

        int slots = now.max_plane - before.max_plane;
        Cell(0, slots > 0, "+" + slots.ToString(CultureInfo.InvariantCulture), "Carport");
        Cell(1, rewardMoney > 0m, "+" + ExtendTool.GetFormatCoin(rewardMoney, 2), "Coin");
        Cell(2, rewardDiamond > 0, "+" + rewardDiamond.ToString(CultureInfo.InvariantCulture), "Diamonds");
        if (rewardMoney > 0m || rewardDiamond > 0) btnVideo?.GameObject.SetActive(true);
        CentreCells();
    }

    // The shown cells sit side by side in the middle of the row, as many as there are.
    private void CentreCells()
    {
        var shown = rewardImgs.Where(c => c.obj.ActiveSelf).Select(c => c.obj.Transform as RectTransform).OfType<RectTransform>().ToList();
        for (int i = 0; i < shown.Count; i++)
        {
            float pitch = shown[i].SizeDelta.X + Look.Step * 2f;
            shown[i].AnchoredPosition = shown[i].AnchoredPosition with { X = (i - (shown.Count - 1) / 2f) * pitch };
        }
    }

    private void Cell(int index, bool shown, string number, string nameKey)
    {
        if (index >= rewardImgs.Count) return;
        var cell = rewardImgs[index];
        cell.SetActive(shown);
        if (shown) cell.UpdateInfo("", number, nameKey);
    }

    /// <summary>The plain claim (the button or the backdrop): pays once, closes, and from level 4 an interstitial follows.</summary>
    public void onBtnClose()
    {
        if (Paying.Settled)
        {
            Log.Info("UILevelUp: the claim ignored; this show has paid already.");
            return;
        }
        var data = Global.gPlayerData;
        Paying.Settle();
        InteractableButton(false);
        if (data != null) Pay(data, 1, "角色升级奖励");
        PageMgr.ClosePage<UILevelUp>();
        if (data != null && data.m_iPlayerLv > InterstitialAbove) AdsManager.instance?.ShowInterstitialAd(null);
    }

    /// <summary>The double by video.</summary>
    public void onBtnVideo()
    {
        if (!Paying.CanPay("the double claim")) return;
        ThirdPartAppLogEventTool.SendAdRequest("激励视频", "角色升级奖励", "角色升级界面", 0);
        Paying.AskVideo(RewardResut, onStartLoad: StartLoadCallBack);
    }

    public void StartLoadCallBack() => ThirdPartAppLogEventTool.SendAdSend("激励视频", "角色升级奖励", "角色升级界面", 0);

    public void RewardResut(bool watched)
    {
        if (!watched)
        {
            Log.Info("观看免费领取双倍升级奖励视频失败");
            return;
        }
        var data = Global.gPlayerData;
        Paying.Settle();
        InteractableButton(false);
        if (data != null) Pay(data, 2, "角色升级视频奖励");
        PageMgr.ClosePage<UILevelUp>();
    }

    private void Pay(PlayerData data, int times, string method)
    {
        // The table's gold is far below the decimal range; a doubled maximum still saturates rather than throws.
        if (rewardMoney > 0m) data.ChangeMoney(rewardMoney > decimal.MaxValue / times ? decimal.MaxValue : rewardMoney * times);
        if (rewardDiamond <= 0) return;
        int diamonds = (int)Math.Min((long)rewardDiamond * times, int.MaxValue);
        data.ChangeDiamond(diamonds);
        ThirdPartAppLogEventTool.SendGetCoins("钻石", method, diamonds, data.iOwnDiamond);
    }

    /// <summary>The close and video buttons.</summary>
    public void InteractableButton(bool on)
    {
        if (btnClose != null) btnClose.Interactable = on;
        if (btnVideo != null) btnVideo.Interactable = on && !Paying.Pending && !Paying.Settled;
    }
}

using Engine.Tweening;
using Game;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

// The screen's buttons, the one-key buy of the best-value car (every 41st from level 10 paid by a video), the
// shop's free video car, and what the tutorial is handed.
public sealed partial class UIGameMain
{
    /// <summary>One-key buys counted before the next one is paid by a rewarded video.</summary>
    public const int VideoBuyAfter = 40;

    /// <summary>The player level from which one-key buys can be paid by a video.</summary>
    public const int VideoBuyLevel = 10;

    /// <summary>Diamonds a watched video of the ads button gives.</summary>
    public const int AdsDiamonds = 3;

    public const float PopUpTime = 0.2f, PopUpScale = 1.05f;

    /// <summary>One-key buys since the last video-paid one; not saved, 0 at every launch.</summary>
    public int m_oneKeyBuyCarCount;

    /// <summary>The bay of the last one-key buy.</summary>
    public CarItem? m_CreateLastItem;

    public Tween? tweenBuyCar, tweenBuyCar1, tweenFreeGetCar, tweenFreeGetCar1;

    public Button? m_OneKeyBuyBtn, m_FightBtn;
    public Image? m_OneKeyCarImg, m_OneKeyGoldIcon, m_OneKeyVideoIcon;
    public Text? m_OneKeyPriceText;

    /// <summary>The fight button's object, which the tutorial's first step lifts.</summary>
    public GameObject? FightButtonObj => m_FightBtn?.GameObject;

    /// <summary>The one-key buy's object, which the tutorial's buy step lifts.</summary>
    public GameObject? OneKeyBuyObj => m_OneKeyBuyBtn?.GameObject;

    /// <summary>The trash's object, which the trash hint lifts.</summary>
    public GameObject? TrashObj => trashTrans?.GameObject;

    private void FindBuyButton(BoundWidgets w)
    {
        m_OneKeyCarImg = w.Get<Image>(OneKeyCarPath);
        m_OneKeyPriceText = w.Get<Text>(OneKeyPricePath);
        m_OneKeyGoldIcon = w.Get<Image>(OneKeyGoldPath);
        m_OneKeyVideoIcon = w.Get<Image>(OneKeyVideoPath);
    }

    private void WireButtons()
    {
        m_OneKeyBuyBtn = RegistBtnAndClick(OneKeyBuyPath, _ => onBtnOneKeyBuy());
        RegistBtnAndClick(ShopPath, _ => PageMgr.ShowPage<UIShop>());
        RegistBtnAndClick(SpeedPath, _ => PageMgr.ShowPage<UISpeed>());
        RegistBtnAndClick(GoldButtonPath, _ => PageMgr.ShowPage<UIFreeMoney>());
        RegistBtnAndClick(DiamondButtonPath, _ => PageMgr.ShowPage<UIFreeDiamond>());
        Paying.Guard(RegistBtnAndClick(AdsPath, _ => onBtnAds()));
        RegistBtnAndClick(SpinPath, _ => PageMgr.ShowPage<UIWheelsurf>());
        RegistBtnAndClick(ChangeCarPath, _ => PageMgr.ShowPage<UISelectItem>());
        m_FightBtn = RegistBtnAndClick(FightPath, _ => onBtnFight());
    }

    private void SubscribeEvents()
    {
        EventManager.Add<int>(EventKeys.RefreshBuyGunBtn, RefreshBuyGunBtn);
        EventManager.Add<decimal, decimal>(EventKeys.RefreshOwnMoneyText, RefreshOwnMoneyText);
        EventManager.Add<int, int>(EventKeys.RefreshDiamondText, RefreshDiamondText);
        EventManager.Add(EventKeys.RefreshMoneyDiamondText, RefreshMoneyDiamondText);
        EventManager.Add<int>(EventKeys.ChangeCars, ChangeCars);
        EventManager.Add<int>(EventKeys.LockCars, LockCars);
        EventManager.Add<int>(EventKeys.SelectCars, SelectCars);
        EventManager.Add(EventKeys.RefreshEarnings, setEarningsText);
        EventManager.Add(EventKeys.ChangeLevel, ChangeLevel);
        EventManager.Add(EventKeys.StartSpeedUp, StartSpeedUp);
        EventManager.Add(EventKeys.StopSpeedUp, StopSpeedUp);
        EventManager.Add(EventKeys.RefreshShopOtherList, RefreshShopOtherList);
        EventManager.Add(EventKeys.Refresh_5_SpeedUp, Refresh_5_SpeedUp);
        EventManager.Add(EventKeys.RefreshSpinRedPoint, RefreshSpinRedPoint);
        EventManager.Add(EventKeys.SpinTimeComplete, SpinTimeComplete);
        EventManager.Add(EventKeys.RefreshShopRedPoint, RefreshShopRedPoint);
        EventManager.Add(EventKeys.RefreshPlayerExp, RefreshLvExpSlider);
        EventManager.Add(EventKeys.RefreshPlayerLevelUp, RefreshPlayerLevelUp);
        // Heard once for the whole run: subscribing on every show would punch the icon once per show so far.
        EventManager.Add<MoneyType>(EventKeys.MoneyEffectPlayUpdate, MoneyEffectPlayUpdate);
        EventManager.Add<int>(EventKeys.RefreshFreeGetCar, RefreshFreeGetCar);
        EventManager.Add(EventKeys.FreeBonusTime, OnFreeBonusTime);
        EventManager.Add(EventKeys.ShowFreeBonusTime, OnShowFreeBonusTime);
        EventManager.Add(EventKeys.CloseUIOfflineMoney, CloseUIOfflineMoney);
        EventManager.Add(EventKeys.RefreshLineReward, RefreshLineReward);
        EventManager.Add(EventKeys.EndTrashGuide, EndTrashGuide);
        EventManager.Add(EventKeys.ResetTrashGuide, ResetTrashGuide);
    }

    // ---- the one-key buy ----

    /// <summary>"RefreshBuyGunBtn": the button offers <paramref name="level"/> at its discounted price, pressable only when the gold pays it.</summary>
    public void RefreshBuyGunBtn(int level)
    {
        _curGunId = level;
        var data = Data;
        if (data == null) return;
        if (m_OneKeyCarImg != null) CarIcon.Show(TableMgr.GetInstance().GetCarDesc(level).icon, m_OneKeyCarImg.GameObject);
        decimal price = PowerUpMgr.GetDiscountPrice(level);
        bool affordable = data.nOwnMoney >= price;
        if (m_OneKeyBuyBtn != null) m_OneKeyBuyBtn.Interactable = affordable;
        m_OneKeyDis?.SetActive(!affordable);
        ExtendTool.FormatCoin(m_OneKeyPriceText, price, 2);
    }

    private bool VideoBuyDue => m_oneKeyBuyCarCount >= VideoBuyAfter && (Data?.m_iPlayerLv ?? 0) >= VideoBuyLevel;

    /// <summary>
    /// One tap buys the offered car into a random empty bay: for gold, or once 40 buys were counted from level 10 by a
    /// rewarded video. Too little gold opens the free-gold pop-up; a full board says "GarageFull" and charges nothing.
    /// </summary>
    public void onBtnOneKeyBuy()
    {
        var data = Data;
        if (data == null) return;
        int level = _curGunId;
        decimal price = PowerUpMgr.GetDiscountPrice(level);
        SoundMgr.GetInstance().Play2DSound(AudioType.BuyItem, false, 1f);
        if (data.nOwnMoney < price)
        {
            PageMgr.ShowPage<UIFreeMoney>();
            return;
        }
        EventManager.Trigger<int, Action<CarItem?>?>(EventKeys.CreateCar, level, slot =>
        {
            if (slot == null)
            {
                TipsMgr.GetInstance().ShowTips("GarageFull");
                return;
            }
            if (VideoBuyDue)
            {
                ShowBuyIcons(video: false);
                RefreshBuyGunBtn(PowerUpMgr.getMostCostEffectiveCar());
                m_oneKeyBuyCarCount = 0;
                if (AdsManager.instance != null) AdsManager.instance.ShowRewardedAds(() => OneKeyCreateItem(slot, level));
                else Log.Info("One-key buy by video: no ads manager; the car stays and is not counted.");
                return;
            }
            data.ConsumeMoney(price);
            OneKeyCreateItem(slot, level);
            if (VideoBuyDue)
            {
                if (m_OneKeyPriceText != null) m_OneKeyPriceText.Content = Util.GetTransLationText("Free") ?? "Free";
                ShowBuyIcons(video: true);
            }
        });
    }

    private void ShowBuyIcons(bool video)
    {
        m_OneKeyGoldIcon?.GameObject.SetActive(!video);
        m_OneKeyVideoIcon?.GameObject.SetActive(video);
    }

    /// <summary>
    /// The bookkeeping of a one-key buy of <paramref name="level"/> into <paramref name="slot"/>: counted, the offer moves
    /// on, the car pops, it may get a free upgrade, and the tutorial gets the next pair.
    /// </summary>
    /// <remarks>
    /// A video-paid buy runs this when the video's reward comes, which may be long after the tap: a bay that no longer
    /// holds that open car (merged, sold, moved) gets no pop and no free-upgrade roll, and a last bay that has lost
    /// its car is left alone.
    /// </remarks>
    public void OneKeyCreateItem(CarItem slot, int level)
    {
        var data = Data;
        if (data == null) return;
        if (level >= 1 && level <= data.buyCarsNum.Length) data.buyCarsNum[level - 1]++;
        RefreshBuyGunBtn(PowerUpMgr.getMostCostEffectiveCar());
        if (m_CreateLastItem is { IsHaveCars: true, gunIcon: { } lastIcon }) lastIcon.Transform.LocalScale = Vector3.One;
        bool holdsIt = slot.IsHaveCars && slot.ItemBoxIsOpen && slot.GunId == level;
        if (holdsIt)
        {
            tweenBuyCar = PopIcon(slot, tweenBuyCar, tweenBuyCar1, t => tweenBuyCar1 = t);
            PowerUpMgr.CheckNeedShowBuyCarFreeLevelUp(slot);
        }
        var fourth = Progression.GuideMgr.Fourth;
        if (fourth != null) fourth(m_MergeCarMgr?.IsHaveSameGunIdItem());
        m_CreateLastItem = holdsIt ? slot : null;
        m_oneKeyBuyCarCount++;
    }

    // The new car's icon pops: 0 → 1.05 → 1 over 0.2 s each, sine-in; the second stage is handed to keep.
    private static Tween? PopIcon(CarItem slot, Tween? first, Tween? second, Action<Tween> keepSecond)
    {
        var icon = slot.gunIcon?.Transform;
        if (icon == null) return first;
        first?.Kill();
        second?.Kill();
        void Scale(float x) => icon.LocalScale = new Vector3(x, x, 1f);
        Scale(0f);
        return Tween.To(() => icon.LocalScale.X, Scale, PopUpScale, PopUpTime).From(0f).SetEase(Ease.InSine)
            .OnComplete(() => keepSecond(Tween.To(() => icon.LocalScale.X, Scale, 1f, PopUpTime).From(PopUpScale).SetEase(Ease.InSine)));
    }

    /// <summary>"RefreshFreeGetCar": the shop's free video car comes as a closed box; a full board queues it, so it is never lost.</summary>
    public void RefreshFreeGetCar(int level)
    {
        var box = new CacheCarData();
        box.Init(level, CarBoxType.Type01, false);
        EventManager.Trigger<CacheCarData, Action<CarItem?>?>(EventKeys.CreateBoxCar, box, slot =>
        {
            if (slot == null)
            {
                m_MergeCarMgr?.AddCacheCarData(box);
                IsCanRefreshCacheData = true;
                return;
            }
            tweenFreeGetCar = PopIcon(slot, tweenFreeGetCar, tweenFreeGetCar1, t => tweenFreeGetCar1 = t);
        });
    }

    // ---- the other buttons ----

    /// <summary>The ads button: from level 10 with a video ready, 3 diamonds for watching it; otherwise the free-diamond pop-up.</summary>
    /// <remarks>Each video pays once, and the button waits for it; the garage's show never settles.</remarks>
    public void onBtnAds()
    {
        var ads = AdsManager.instance;
        if ((Data?.m_iPlayerLv ?? 0) < VideoBuyLevel || ads == null || !ads.isRewardedAdsReady())
        {
            PageMgr.ShowPage<UIFreeDiamond>();
            return;
        }
        if (Paying.CanPay("the ads button")) Paying.AskVideo(freeAdsDiamondCallBack);
    }

    /// <summary>The ads button's video report: watched gives 3 diamonds.</summary>
    public void freeAdsDiamondCallBack(bool success)
    {
        if (success) Data?.ChangeDiamond(AdsDiamonds);
    }

    /// <summary>The fight button: the tutorial overlay closes and the fight starts.</summary>
    public void onBtnFight()
    {
        PageMgr.ClosePage<UIGuide>();
        ContinueStage();
    }

    /// <summary>Hands over to the fight mode: its scene object wakes (that starts the fight) and the garage and side menu close.</summary>
    public void ContinueStage()
    {
        GameInit.g_Init?.twistHitScreenObject?.SetActive(true);
        PageMgr.ClosePage<UIGameMain>();
        PageMgr.ClosePage<UIbroadside>();
    }

    /// <summary>Opens the task page; no button leads here.</summary>
    public void onBtnTask() => PageMgr.ShowPage<UITask>();

    /// <summary>Opens the sign-in page; no button leads here.</summary>
    public void onBtnLogin() => PageMgr.ShowPage<UISignIn>();

    /// <summary>Opens the settings; no button leads here.</summary>
    public void onBtnSettings() => PageMgr.ShowPage<UISettings>();

    /// <summary>The tutorial's widgets: the fight button at step 1, the one-key buy at step 3, the first same-level pair at step 4.</summary>
    public void JudgeGuide()
    {
        switch (Data?.iGuideId)
        {
            case GuideEnum.Guide01:
                if (FightButtonObj != null) Progression.GuideMgr.First?.Invoke(FightButtonObj);
                break;
            case GuideEnum.Guide03:
                if (OneKeyBuyObj != null) Progression.GuideMgr.Thrid?.Invoke(OneKeyBuyObj);
                break;
            case GuideEnum.Guide04:
                Progression.GuideMgr.Fourth?.Invoke(m_MergeCarMgr?.IsHaveSameGunIdItem());
                break;
        }
    }
}

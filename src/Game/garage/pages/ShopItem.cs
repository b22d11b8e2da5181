using Engine.Tweening;
using Engine.UI;
using Game;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>
/// A row of the shop's car list: the car, what it earns, and how it is bought now: for gold (with the discount
/// badge when a discount is bought), for diamonds, not yet, or free for a video when the shop's free car is due.
/// A purchase puts the car on the board as a closed gift box and charges only once the box found a bay.
/// </summary>
public sealed class ShopItem : ItemCell
{
    public const string IdPath = "Id";
    public const string IconPath = "Icon";
    public const string NamePath = "name";
    public const string DiscountPath = "discount";
    public const string DiscountValuePath = "discount/value";
    public const string DiscountTextPath = "discount/text";
    public const string BuyButtonPath = "UIShopButton";
    public const string PriceTextPath = "UIShopButton/priceText";
    public const string CurrencyIconPath = "UIShopButton/DiamondIcon";
    public const string LockTextPath = "descText";
    public const string VideoButtonPath = "UIVideoButton";
    public const string VideoTextPath = "UIVideoButton/priceText";

    /// <summary>The badge, lock and video texts, written as they stand rather than looked up.</summary>
    public const string DiscountWord = "Discount", LockWord = "unLock", FreeWord = "Free";

    public const float PopPeak = 1.05f, PopSeconds = 0.2f;

    internal const string AdType = "激励视频", AdPosition = "商店免费车", AdReason = "商店界面";

    /// <summary>How the car of this row can be bought now.</summary>
    public ShopLockEnum curState;

    /// <summary>The car table row this cell shows.</summary>
    public CarDesc carData;

    /// <summary>The pop of the last bought car's icon in its bay.</summary>
    public Tween? tweenCreateBox, tweenCreateBox1;

    public Text? m_IdText, m_NameText, m_DiscountValue, m_PriceText, m_LockText;
    public GameObject? m_Icon, m_Discount;
    public Button? m_BuyButton, m_VideoButton;
    public Image? m_CurrencyIcon;

    private UIShopCarListView? view;
    private decimal goldPrice;

    public override void Init(GameObject go)
    {
        base.Init(go);
        var t = transform;
        view = go.GetComponentInParent<UIShopCarListView>();
        m_IdText = Find<Text>(IdPath);
        m_Icon = t.Find(IconPath)?.GameObject;
        m_NameText = Find<Text>(NamePath);
        m_Discount = t.Find(DiscountPath)?.GameObject;
        m_DiscountValue = Find<Text>(DiscountValuePath);
        m_PriceText = Find<Text>(PriceTextPath);
        m_CurrencyIcon = Find<Image>(CurrencyIconPath);
        m_LockText = Find<Text>(LockTextPath);
        m_BuyButton = Find<Button>(BuyButtonPath);
        m_VideoButton = Find<Button>(VideoButtonPath);
        m_Discount?.SetActive(false);
        var discountText = Find<Text>(DiscountTextPath);
        if (discountText != null) discountText.Content = DiscountWord;
        if (m_LockText != null) m_LockText.Content = LockWord;
        var freeText = Find<Text>(VideoTextPath);
        if (freeText != null) freeText.Content = FreeWord;
        m_BuyButton?.OnClick.AddListener(OnBuyClick);
        m_VideoButton?.OnClick.AddListener(OnVideoClick);
    }

    /// <summary>Shows car row <paramref name="index"/>; a spare cell past the last car hides.</summary>
    public override void updateItem(int index)
    {
        base.updateItem(index);
        var rows = TableMgr.GetInstance().GetCarDescList();
        var data = Global.gPlayerData;
        if (index < 0 || index >= rows.Count || data == null || view == null)
        {
            gameObject.SetActive(false);
            return;
        }
        if (!gameObject.ActiveSelf) gameObject.SetActive(true);
        var texts = view.Texts;
        carData = rows[index];
        int id = carData.ID;
        if (m_IdText != null) m_IdText.Content = texts.Number(index);
        if (m_Icon != null) CarIcon.Show(carData.icon, m_Icon);
        if (m_NameText != null) m_NameText.Content = texts.Earnings(index, PowerUpMgr.getItemEarings(id));

        float discount = ShopMgr.GetInstance().GetOtherShopBuff(ShopItemEffectType.Discount);
        goldPrice = DecimalMath.Multiply(PowerUpMgr.getShopPirce(id), DecimalMath.D(1f - discount));
        curState = ShopMgr.GetInstance().isShopUnLock(id);
        bool free = UIShopCarListView.FreeCarDue(index + 1);

        // Each widget is set once to where it ends: switching objects off and on again on every bind would cost a
        // scrolling list its frames.
        bool coin = curState == ShopLockEnum.Coin, locked = curState == ShopLockEnum.UnLock;
        SetShown(m_CurrencyIcon?.GameObject, !locked);
        SetShown(m_BuyButton?.GameObject, !free);
        SetShown(m_Discount, coin && discount > 0f && !free);
        SetShown(m_LockText?.GameObject, locked);
        SetShown(m_VideoButton?.GameObject, free);
        if (m_BuyButton != null) m_BuyButton.Interactable = coin ? data.JudgeMoneyIsFull(goldPrice) : !locked;
        // A car above the highest unlocked one is a black silhouette; one within reach keeps its colours.
        if (m_Icon != null) CarIcon.Tint(m_Icon, locked && data.m_iMaxLockedCarId < index + 1 ? Color.Black : Color.White);

        switch (curState)
        {
            case ShopLockEnum.Coin:
                if (m_CurrencyIcon != null) m_CurrencyIcon.Sprite = view.CoinSprite;
                if (m_PriceText != null) m_PriceText.Content = texts.Price(index, goldPrice);
                if (discount > 0f && m_DiscountValue != null) m_DiscountValue.Content = texts.Discount(discount * 100f);
                break;
            case ShopLockEnum.Diamond:
                if (m_CurrencyIcon != null) m_CurrencyIcon.Sprite = view.DiamondSprite;
                if (m_PriceText != null) m_PriceText.Content = texts.Diamonds(index, carData.buy_diamond);
                break;
            default:
                if (m_PriceText != null) m_PriceText.Content = "";
                break;
        }
    }

    private static void SetShown(GameObject? go, bool shown) => go?.SetActive(shown);

    /// <summary>
    /// Buys this row's car into a closed gift box: for diamonds, or for gold (too little gold opens the free-gold
    /// offer instead). The board places the box and calls back; only then is the price paid, so a full board charges nothing.
    /// </summary>
    public void OnBuyClick()
    {
        SoundMgr.GetInstance().Play2DSound(AudioType.BuyItem, false, 1f);
        var data = Global.gPlayerData;
        if (data == null || UIShop.Inst?.Paying.CanBuy("a car") == false) return;
        var state = curState;
        var row = carData;
        decimal price = goldPrice;
        switch (state)
        {
            case ShopLockEnum.Diamond when !data.JudgeDiamondIsFull(row.buy_diamond):
                TipsMgr.GetInstance().ShowTips("DiamondUnEnough");
                return;
            case ShopLockEnum.Coin when !data.JudgeMoneyIsFull(price):
                PageMgr.ShowPage<UIFreeMoney>();
                return;
            case ShopLockEnum.UnLock:
                return;
        }
        // A record of its own per purchase: the bay keeps the record while the box is closed.
        var box = new CacheCarData();
        box.Init(row.ID, CarBoxType.Type01, false);
        EventManager.Trigger<CacheCarData, Action<CarItem?>?>(EventKeys.CreateBoxCar, box, slot => Placed(slot, state, row, price));
    }

    private void Placed(CarItem? slot, ShopLockEnum state, CarDesc row, decimal price)
    {
        var data = Global.gPlayerData;
        if (slot == null || data == null)
        {
            TipsMgr.GetInstance().ShowTips("GarageFull");
            return;
        }
        if (state == ShopLockEnum.Coin)
        {
            data.ConsumeMoney(price);
            TipsMgr.GetInstance().ShowTips("BuySucessed");
            if (row.ID >= 1 && row.ID <= data.buyCarsNum.Length) data.buyCarsNum[row.ID - 1] += 1;
            EventManager.Trigger(EventKeys.GetCar, row.level);
            EventManager.Trigger(EventKeys.RefreshBuyGunBtn, PowerUpMgr.getMostCostEffectiveCar());
            EventManager.Trigger(EventKeys.RefreshShopCarList);
            Pop(slot);
            PowerUpMgr.CheckNeedShowBuyCarFreeLevelUp(slot);
            return;
        }
        data.ConsumeDiamond(row.buy_diamond);
        TipsMgr.GetInstance().ShowTips("BuySucessed");
        EventManager.Trigger(EventKeys.GetCar, row.level);
        Pop(slot);
    }

    /// <summary>The bay's car icon grows from nothing to a little past its size, then settles.</summary>
    private void Pop(CarItem slot)
    {
        var icon = slot.GetIconObj()?.Transform;
        if (icon == null) return;
        tweenCreateBox = Tween.To(static () => 0f, v => icon.LocalScale = new Vector3(v), PopPeak, PopSeconds).From(0f).SetEase(Ease.InSine)
            .OnComplete(() => tweenCreateBox1 = Tween.To(static () => PopPeak, v => icon.LocalScale = new Vector3(v), 1f, PopSeconds).From(PopPeak).SetEase(Ease.InSine));
    }

    /// <summary>The shop's free car for a rewarded video.</summary>
    public void OnVideoClick()
    {
        SoundMgr.GetInstance().Play2DSound(AudioType.BuyItem, false, 1f);
        view?.RequestFreeCar();
    }
}

/*
 * Shows one entry of ItemMgr's item list in a reusable cell and sells it for gold. Init has to run
 * first, as it finds the widgets and hooks up the button; updateItem then picks the entry by
 * index, keeps it in carData and draws its state. OnBuyClick acts on that kept entry, not on an
 * index. A purchase does not redraw the cell itself: it changes the player data and triggers
 * RefreshShopOtherList, and the new state appears when updateItem next runs.
 */
using Engine.UI;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>A row of the shop's bonus list: the item, its effect, and its state: for sale, locked behind the one before, or bought.</summary>
public sealed class ShopOtherItem : ItemCell
{
    public const string NamePath = "name";
    public const string DescPath = "desc";
    public const string IconPath = "icon";
    public const string NumPath = "num";
    public const string BuyButtonPath = "ShopButton";
    /// <summary>
    /// Price and currency icon sit under the button, so hiding the button hides them too; the lock
    /// and bought texts sit outside it and can show without it.
    /// </summary>
    public const string PriceTextPath = "ShopButton/priceText";
    public const string CurrencyIconPath = "ShopButton/DiamondIcon";
    public const string LockTextPath = "descText";
    public const string BoughtTextPath = "buyText";

    /// <summary>Where the item icons are, by the item's <c>icon</c>.</summary>
    public const string IconFolder = "UIAtlas/Common/";

    /// <summary>
    /// Copied from the entry on each fill and left as it was when the cell hides; the purchase
    /// check reads carData instead.
    /// </summary>
    public BuyTypeEnum curState;

    /// <summary>The list row this cell shows.</summary>
    public ItemMgr.Item? carData;

    public Text? m_NameText, m_DescText, m_NumText, m_PriceText, m_LockText, m_BoughtText;
    public Image? m_Icon, m_CurrencyIcon;
    public Button? m_BuyButton;

    public override void Init(GameObject go)
    {
        base.Init(go);
        m_NameText = Find<Text>(NamePath);
        m_DescText = Find<Text>(DescPath);
        m_Icon = Find<Image>(IconPath);
        m_NumText = Find<Text>(NumPath);
        m_BuyButton = Find<Button>(BuyButtonPath);
        m_PriceText = Find<Text>(PriceTextPath);
        m_CurrencyIcon = Find<Image>(CurrencyIconPath);
        m_LockText = Find<Text>(LockTextPath);
        m_BoughtText = Find<Text>(BoughtTextPath);
        // These two captions are the same for every row, so they are set here and updateItem only
        // toggles them.
        ExtendTool.SetText(m_LockText, "unLock");
        ExtendTool.SetText(m_BoughtText, "buyed");
        // One listener serves every row the cell shows, because the handler reads carData at click
        // time.
        m_BuyButton?.OnClick.AddListener(OnBuyClick);
    }

    /// <summary>Shows element <paramref name="index"/> of a freshly built item list; a spare cell past the last item hides.</summary>
    public override void updateItem(int index)
    {
        base.updateItem(index);
        var list = ItemMgr.GetInstance().GetItemList();
        if (index < 0 || index >= list.Count)
        {
            // With no entry kept, OnBuyClick returns early for a hidden cell.
            carData = null;
            gameObject.SetActive(false);
            return;
        }
        if (!gameObject.ActiveSelf) gameObject.SetActive(true);
        var entry = carData = list[index];
        var row = entry.item;
        curState = entry.curType;
        ExtendTool.SetText(m_NameText, row.name, [row.level]);
        ExtendTool.SetText(m_DescText, row.desc, [row.value]);
        if (m_Icon != null)
        {
            var sprite = ResourceMgr.LoadSprite(IconFolder + row.icon);
            m_Icon.Sprite = sprite;
            m_Icon.Enabled = sprite != null;
        }
        if (m_NumText != null) m_NumText.Content = PercentText.Of(row.value);

        // Back to the for-sale look first, since the cell may still carry another row's state:
        // after a bought row, for example, the button is inactive. The cases below rely on this
        // and change only what differs.
        m_CurrencyIcon?.GameObject.SetActive(true);
        m_BuyButton?.GameObject.SetActive(true);
        if (m_BuyButton != null) m_BuyButton.Interactable = true;
        m_BoughtText?.GameObject.SetActive(false);
        m_PriceText?.GameObject.SetActive(true);
        m_LockText?.GameObject.SetActive(false);

        switch (curState)
        {
            case BuyTypeEnum.CanBuy:
                if (m_CurrencyIcon != null) m_CurrencyIcon.Sprite = MergeGarage.Ads.AdsManager.instance?.coinSprite ?? Look.Coin.Load();
                if (m_PriceText != null) m_PriceText.Content = ExtendTool.GetFormatCoin(row.price, 2);
                break;
            case BuyTypeEnum.HaveBuy:
                m_CurrencyIcon?.GameObject.SetActive(false);
                m_BoughtText?.GameObject.SetActive(true);
                m_PriceText?.GameObject.SetActive(false);
                m_BuyButton?.GameObject.SetActive(false);
                break;
            // Any state other than the two above counts as locked: the button stays visible but
            // cannot be pressed.
            default:
                m_CurrencyIcon?.GameObject.SetActive(false);
                m_PriceText?.GameObject.SetActive(false);
                m_LockText?.GameObject.SetActive(true);
                if (m_BuyButton != null) m_BuyButton.Interactable = false;
                break;
        }
    }

    /// <summary>Buys the item for its gold price; too little gold shows "coinEnough".</summary>
    public void OnBuyClick()
    {
        SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01, false, 1f);
        var data = Global.gPlayerData;
        // Without a UIShop instance the last test compares null with false, which does not match,
        // so the purchase goes on.
        if (data == null || carData is not { curType: BuyTypeEnum.CanBuy } entry || UIShop.Inst?.Paying.CanBuy("a bonus item") == false) return;
        var row = entry.item;
        if (!data.JudgeMoneyIsFull(row.price))
        {
            TipsMgr.GetInstance().ShowTips("coinEnough");
            return;
        }
        data.ConsumeMoney(row.price);
        // Counts purchases per item ID: the first stores 1, the next 2.
        data.buyItemDic[row.ID] = data.buyItemDic.TryGetValue(row.ID, out int times) ? times + 1 : 1;
        // Triggered last, so that listeners find the gold and the count already updated.
        EventManager.Trigger(EventKeys.RefreshShopOtherList);
    }
}

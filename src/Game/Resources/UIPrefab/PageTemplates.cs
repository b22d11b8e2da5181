namespace MergeGarage.Content;

/// <summary>Every page template under "UIPrefab/", by path; a page's first show builds its screen object from here.</summary>
public static class PageTemplates
{
    /// <summary>The template builders, by resource path; a path given twice fails at start-up instead of one silently replacing the other.</summary>
    public static readonly IReadOnlyDictionary<string, Func<GameObject>> All = new Dictionary<string, Func<GameObject>>(StringComparer.Ordinal)
    {
        { "UIPrefab/UILoading", LoadingTemplate.Build },
        { "UIPrefab/MainNode", MainNodeTemplate.Build },
        { ItemNodeTemplate.Path, ItemNodeTemplate.Build },
        { UI.UIPage.CurrencyPath, CurrencyTemplate.Build },
        { "UIPrefab/UIApprais", AppraiseTemplate.Build },
        { "UIPrefab/UIbroadside", SideMenuTemplate.Build },
        { "UIPrefab/CountDown", CountDownTemplate.Build },
        { "UIPrefab/EndTwist", EndTwistTemplate.Build },
        { "UIPrefab/EndlessEndFight", EndlessEndFightTemplate.Build },
        { "UIPrefab/UIExchange", ExchangeTemplate.Build },
        { "UIPrefab/UIFreeBonus", FreeRewardTemplates.FreeBonus },
        { "UIPrefab/UIFreeBox", FreeRewardTemplates.FreeBox },
        { "UIPrefab/UIFreeDiamond", FreeRewardTemplates.FreeDiamond },
        { "UIPrefab/UIFreeMoney", FreeRewardTemplates.FreeMoney },
        { "UIPrefab/UIFreeUp", FreeUpTemplate.Build },
        { "UIPrefab/UIGetMoney", GetMoneyTemplate.Build },
        { "UIPrefab/UIGetTicket", GetTicketTemplate.Build },
        { "UIPrefab/UIGuide", GuideTemplate.Build },
        { "UIPrefab/UIGuideFight", UIGuideFightTemplate.Build },
        { "UIPrefab/UILevelUp", LevelUpTemplate.Build },
        { "UIPrefab/UIMask", MaskTemplate.Build },
        { "UIPrefab/UIMoneyEffect", MoneyEffectTemplate.Build },
        { "UIPrefab/UINewItem", NewItemTemplate.Build },
        { "UIPrefab/UIOfflineMoney", OfflineMoneyTemplate.Build },
        { "UIPrefab/UIPlayEffect", PlayEffectTemplate.Build },
        { "UIPrefab/UIRecycle", RecycleTemplate.Build },
        { "UIPrefab/UIRename", RenameTemplate.Build },
        { "UIPrefab/UIResurgence", UIResurgenceTemplate.Build },
        { "UIPrefab/UIScreenHint", ScreenHintTemplate.Build },
        { "UIPrefab/UISelectItem", SelectItemTemplate.Build },
        { "UIPrefab/UISettings", SettingsTemplate.Build },
        { "UIPrefab/UIShop", ShopTemplate.Build },
        { "UIPrefab/UISignIn", SignInTemplate.Build },
        { "UIPrefab/UISpeed", SpeedTemplate.Build },
        { "UIPrefab/UiSpinreward", SpinRewardTemplate.Build },
        { "UIPrefab/UITask", TaskTemplate.Build },
        { "UIPrefab/UITimeItem", TimeItemTemplate.Build },
        { "UIPrefab/UITips", TipsTemplate.Build },
        { "UIPrefab/UIWheelInfo", WheelInfoTemplate.Build },
        { "UIPrefab/UIWheelsurf", WheelTemplate.Build },
    };

    public static void Register()
    {
        foreach (var (path, build) in All) Resources.RegisterTemplate(path, build);
    }
}

namespace MergeGarage.Content;

/// <summary>Every page template under "UIPrefab/", by path; a page's first show builds its screen object from here.</summary>
public static class PageTemplates
{
    /// <summary>The template builders, by resource path.</summary>
    public static readonly IReadOnlyDictionary<string, Func<GameObject>> All = new Dictionary<string, Func<GameObject>>(StringComparer.Ordinal)
    {
        ["UIPrefab/UILoading"] = LoadingTemplate.Build,
        ["UIPrefab/MainNode"] = MainNodeTemplate.Build,
        [ItemNodeTemplate.Path] = ItemNodeTemplate.Build,
        [UI.UIPage.CurrencyPath] = CurrencyTemplate.Build,
        ["UIPrefab/UIApprais"] = AppraiseTemplate.Build,
        ["UIPrefab/UIbroadside"] = SideMenuTemplate.Build,
        ["UIPrefab/CountDown"] = CountDownTemplate.Build,
        ["UIPrefab/EndTwist"] = () => PanelTemplate.Build("EndTwist", "Victory"),
        ["UIPrefab/EndlessEndFight"] = EndlessEndFightTemplate.Build,
        ["UIPrefab/UIExchange"] = () => PanelTemplate.Build("UIExchange", "Exchange"),
        ["UIPrefab/UIFreeBonus"] = FreeRewardTemplates.FreeBonus,
        ["UIPrefab/UIFreeBox"] = FreeRewardTemplates.FreeBox,
        ["UIPrefab/UIFreeDiamond"] = FreeRewardTemplates.FreeDiamond,
        ["UIPrefab/UIFreeMoney"] = FreeRewardTemplates.FreeMoney,
        ["UIPrefab/UIFreeUp"] = () => PanelTemplate.Build("UIFreeUp", "Free Upgrade"),
        ["UIPrefab/UIGetMoney"] = () => PanelTemplate.Build("UIGetMoney", "Get Gold"),
        ["UIPrefab/UIGetTicket"] = GetTicketTemplate.Build,
        ["UIPrefab/UIGuide"] = GuideTemplate.Build,
        ["UIPrefab/UIGuideFight"] = () => PanelTemplate.Build("UIGuideFight", "How to Fight"),
        ["UIPrefab/UILevelUp"] = () => PanelTemplate.Build("UILevelUp", "Level Up"),
        ["UIPrefab/UIMask"] = MaskTemplate.Build,
        ["UIPrefab/UIMoneyEffect"] = MoneyEffectTemplate.Build,
        ["UIPrefab/UINewItem"] = () => PanelTemplate.Build("UINewItem", "New Car"),
        ["UIPrefab/UIOfflineMoney"] = () => PanelTemplate.Build("UIOfflineMoney", "Welcome Back"),
        ["UIPrefab/UIPlayEffect"] = PlayEffectTemplate.Build,
        ["UIPrefab/UIRecycle"] = () => PanelTemplate.Build("UIRecycle", "Sell Car"),
        ["UIPrefab/UIRename"] = RenameTemplate.Build,
        ["UIPrefab/UIResurgence"] = () => PanelTemplate.Build("UIResurgence", "Revive"),
        ["UIPrefab/UIScreenHint"] = ScreenHintTemplate.Build,
        ["UIPrefab/UISelectItem"] = () => PanelTemplate.Build("UISelectItem", "Select Car"),
        ["UIPrefab/UISettings"] = SettingsTemplate.Build,
        ["UIPrefab/UIShop"] = () => PanelTemplate.Build("UIShop", "Shop"),
        ["UIPrefab/UISignIn"] = () => PanelTemplate.Build("UISignIn", "Daily Reward"),
        ["UIPrefab/UISpeed"] = () => PanelTemplate.Build("UISpeed", "Speed Up"),
        ["UIPrefab/UiSpinreward"] = () => PanelTemplate.Build("UiSpinreward", "You Won"),
        ["UIPrefab/UITask"] = () => PanelTemplate.Build("UITask", "Tasks"),
        ["UIPrefab/UITimeItem"] = TimeItemTemplate.Build,
        ["UIPrefab/UITips"] = TipsTemplate.Build,
        ["UIPrefab/UIWheelInfo"] = () => PanelTemplate.Build("UIWheelInfo", "Odds"),
        ["UIPrefab/UIWheelsurf"] = () => PanelTemplate.Build("UIWheelsurf", "Lucky Wheel"),
    };

    public static void Register()
    {
        foreach (var (path, build) in All) Resources.RegisterTemplate(path, build);
    }
}

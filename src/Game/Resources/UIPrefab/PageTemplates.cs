/*
 * Maps each page's resource path to the method that builds its object, and passes the pairs on to
 * Resources. The table holds delegates, so filling it builds no page. Keys compare by ordinal, so
 * two paths differing only in case count as two entries. A page becomes available through this
 * table only once it has an entry here and Register has run. Helpers that need arguments, such as
 * PanelTemplate.Build with its name and title, don't fit the delegate type and are used by the
 * page templates instead.
 */
namespace MergeGarage.Content;

/// <summary>Every page template under "UIPrefab/", by path; a page's first show builds its screen object from here.</summary>
public static class PageTemplates
{
    /// <summary>The template builders, by resource path; a path given twice fails at start-up instead of one silently replacing the other.</summary>
    public static readonly IReadOnlyDictionary<string, Func<GameObject>> All = new Dictionary<string, Func<GameObject>>(StringComparer.Ordinal)
    {
        { LoadingTemplate.Path, LoadingTemplate.Build },
        { MainNodeTemplate.Path, MainNodeTemplate.Build },
        { ItemNodeTemplate.Path, ItemNodeTemplate.Build },
        { CurrencyTemplate.Path, CurrencyTemplate.Build },
        { AppraiseTemplate.Path, AppraiseTemplate.Build },
        { SideMenuTemplate.Path, SideMenuTemplate.Build },
        { CountDownTemplate.Path, CountDownTemplate.Build },
        { EndTwistTemplate.Path, EndTwistTemplate.Build },
        { EndlessEndFightTemplate.Path, EndlessEndFightTemplate.Build },
        { ExchangeTemplate.Path, ExchangeTemplate.Build },
        { FreeRewardTemplates.FreeBonusPath, FreeRewardTemplates.FreeBonus },
        { FreeRewardTemplates.FreeBoxPath, FreeRewardTemplates.FreeBox },
        { FreeRewardTemplates.FreeDiamondPath, FreeRewardTemplates.FreeDiamond },
        { FreeRewardTemplates.FreeMoneyPath, FreeRewardTemplates.FreeMoney },
        { FreeUpTemplate.Path, FreeUpTemplate.Build },
        { GetMoneyTemplate.Path, GetMoneyTemplate.Build },
        { GetTicketTemplate.Path, GetTicketTemplate.Build },
        { GuideTemplate.Path, GuideTemplate.Build },
        { UIGuideFightTemplate.Path, UIGuideFightTemplate.Build },
        { LevelUpTemplate.Path, LevelUpTemplate.Build },
        { MaskTemplate.Path, MaskTemplate.Build },
        { MoneyEffectTemplate.Path, MoneyEffectTemplate.Build },
        { NewItemTemplate.Path, NewItemTemplate.Build },
        { OfflineMoneyTemplate.Path, OfflineMoneyTemplate.Build },
        { PlayEffectTemplate.Path, PlayEffectTemplate.Build },
        { RecycleTemplate.Path, RecycleTemplate.Build },
        { RenameTemplate.Path, RenameTemplate.Build },
        { UIResurgenceTemplate.Path, UIResurgenceTemplate.Build },
        { ScreenHintTemplate.Path, ScreenHintTemplate.Build },
        { SelectItemTemplate.Path, SelectItemTemplate.Build },
        { SettingsTemplate.Path, SettingsTemplate.Build },
        { ShopTemplate.Path, ShopTemplate.Build },
        { SignInTemplate.Path, SignInTemplate.Build },
        { SpeedTemplate.Path, SpeedTemplate.Build },
        { SpinRewardTemplate.Path, SpinRewardTemplate.Build },
        { TaskTemplate.Path, TaskTemplate.Build },
        { TimeItemTemplate.Path, TimeItemTemplate.Build },
        { TipsTemplate.Path, TipsTemplate.Build },
        { WheelInfoTemplate.Path, WheelInfoTemplate.Build },
        { WheelTemplate.Path, WheelTemplate.Build },
    };

    /// <summary>
    /// Reading All here runs its initializer if that hasn't happened yet, so a duplicate path
    /// surfaces at this call at the latest, as a type initialization error, before any template is
    /// registered.
    /// </summary>
    public static void Register()
    {
        // Hands over the builder itself, not a built object. For an overloaded Build the delegate
        // type picks the version without parameters: MoneyEffectTemplate.Build goes in as the one
        // that makes 12 icons, not the one taking a count.
        foreach (var (path, build) in All) Resources.RegisterTemplate(path, build);
    }
}

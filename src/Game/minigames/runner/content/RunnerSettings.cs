namespace MergeGarage.Minigames.Runner.Content;

/// <summary>The runner scenes' settings (their editor values): the game's name, store and social identifiers and support address.</summary>
/// <remarks>Tests and builds override them with <c>SceneManager.SetValue</c>.</remarks>
public static class RunnerSettings
{
    public const string AppName = "AppInfo.APP_NAME";
    public const string AppStoreId = "AppInfo.APPSTORE_ID";
    public const string BundleId = "AppInfo.BUNDLE_ID";
    public const string FacebookId = "AppInfo.FACEBOOK_ID";
    public const string TwitterName = "AppInfo.TWITTER_NAME";
    public const string SupportEmail = "AppInfo.SUPPORT_EMAIL";
    /// <summary>True switches the daily reward off.</summary>
    public const string DailyRewardDisabled = "DailyReward.disable";

    public static IReadOnlyDictionary<string, object> Values { get; } = new Dictionary<string, object>
    {
        [AppName] = "Colour Hop",
        [AppStoreId] = "0000000000",
        [BundleId] = "com.mergegarage.colourhop",
        [FacebookId] = "colourhopgame",
        [TwitterName] = "colourhopgame",
        [SupportEmail] = "support@colourhop.example",
        [DailyRewardDisabled] = false,
    };
}

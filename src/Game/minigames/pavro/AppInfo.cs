namespace Pavro;

/// <summary>The game's name, store and social identifiers, links and support address; the scene sets them.</summary>
/// <remarks>When it starts, each link gets its identifier appended to its prefix.</remarks>
public sealed class AppInfo : KitManager<AppInfo>
{
    public string APP_NAME = "[APP_NAME]";
    public string APPSTORE_ID = "[APPSTORE_ID]";
    public string BUNDLE_ID = "[BUNDLE_ID]";
    public string APPSTORE_LINK = "https://itunes.apple.com/app/id";
    public string PLAYSTORE_LINK = "https://play.google.com/store/apps/details?id=";
    public string APPSTORE_HOMEPAGE = "[APPSTORE_HOMEPAGE]";
    public string PLAYSTORE_HOMEPAGE = "[PLAYSTORE_HOMEPAGE]";
    public string FACEBOOK_ID = "[FACEBOOK_ID]";
    public string TWITTER_NAME = "[TWITTER_NAME]";
    public string SUPPORT_EMAIL = "[SUPPORT_EMAIL]";
    public string FACEBOOK_LINK = "https://facebook.com/";
    public string TWITTER_LINK = "https://twitter.com/";

    protected override void Start()
    {
        if (IsDuplicate) return;
        APPSTORE_LINK += APPSTORE_ID;
        PLAYSTORE_LINK += BUNDLE_ID;
        FACEBOOK_LINK += FACEBOOK_ID;
        TWITTER_LINK += TWITTER_NAME;
    }

    internal static void Reset() => ClearInstance();
}

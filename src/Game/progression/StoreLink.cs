namespace MergeGarage.Progression;

/// <summary>Where the rating page sends the player: the store listing of this application's own package.</summary>
/// <remarks>The store's address is a setting of the build; the listing's path and query are the store's own.</remarks>
public static class StoreLink
{
    public const string DefaultHost = "https://play.google.com";

    /// <summary>The store's address, scheme and host.</summary>
    public static string Host { get; set; } = DefaultHost;

    /// <summary>The listing of the package <see cref="Application.Identifier"/>.</summary>
    public static string Listing => Host.TrimEnd('/') + "/store/apps/details?id=" + Uri.EscapeDataString(Application.Identifier);

    /// <summary>Opens the listing through the engine's address opener.</summary>
    public static bool Open() => Application.OpenURL(Listing);

    internal static void Reset() => Host = DefaultHost;
}

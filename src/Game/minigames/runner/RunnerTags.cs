namespace MergeGarage.Minigames.Runner;

/// <summary>The tags the runner's rules read: the two platform colours and the coin.</summary>
public static class RunnerTags
{
    public const string RedPlane = "RedPlane";
    public const string YellowPlane = "YellowPlane";
    public const string Coin = "Coin";
}

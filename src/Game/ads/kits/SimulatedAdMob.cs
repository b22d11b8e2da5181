namespace MergeGarage.Ads;

/// <summary>The desktop stand-in for the first ad network: each filled load hands back an ad of its own.</summary>
public sealed class SimulatedAdMob : SimulatedAdNetwork, IAdMob
{
    public const string NetworkName = "AdMob";

    /// <summary>The error text of a load that does not fill.</summary>
    public const string NoFill = "No fill";

    public SimulatedAdMob(AdScript? script = null) : base(NetworkName, script ?? new AdScript()) { }

    public void Load(AdKind kind, string unitId, Action<IAdMobAd?, string?> onLoaded)
    {
        Record("load " + Describe(kind));
        Later(() =>
        {
            if (Script.NextLoadFills(kind))
            {
                Record("loaded " + Describe(kind));
                onLoaded(new SimulatedAdMobAd(this, kind, unitId), null);
            }
            else
            {
                Record("load failed " + Describe(kind));
                onLoaded(null, NoFill);
            }
        });
    }

    public IAdMobBanner CreateBanner(string unitId)
    {
        Record("create banner");
        return new SimulatedAdMobBanner(this);
    }
}

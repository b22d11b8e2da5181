/*
 * Answers banner loads from the network's script and turns the network's banner placeholder on and
 * off. A load must have filled before Show draws anything; an earlier Show is only recorded and is
 * not made up for later.
 */
namespace MergeGarage.Ads;

/// <summary>A banner view of the simulated first network: a placeholder strip at the bottom once it has loaded.</summary>
internal sealed class SimulatedAdMobBanner(SimulatedAdMob network) : IAdMobBanner
{
    private bool loaded, destroyed;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;

    public void Load()
    {
        network.Record("load banner");
        network.Later(() =>
        {
            // Tested when the answer is due, so a banner destroyed during the latency reports
            // nothing and does not ask the script.
            if (destroyed) return;
            if (network.Script.NextLoadFills(AdKind.Banner))
            {
                loaded = true;
                network.Record("loaded banner");
                Loaded?.Invoke();
            }
            else
            {
                network.Record("load failed banner");
                LoadFailed?.Invoke(SimulatedAdMob.NoFill);
            }
        });
    }

    public void Show()
    {
        network.Record("show banner");
        if (loaded && !destroyed) network.Placeholder(AdKind.Banner, true);
    }

    public void Hide()
    {
        network.Record("hide banner");
        network.Placeholder(AdKind.Banner, false);
    }

    public void Destroy()
    {
        destroyed = true;
        network.Record("destroy banner");
        network.Placeholder(AdKind.Banner, false);
    }
}

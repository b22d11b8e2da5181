using Engine.Hosting;
using MergeGarage.Ads;

namespace Game.Tests.Ads;

/// <summary>A headless host whose two ad networks are scripted stand-ins, with the ads manager started.</summary>
/// <remarks>
/// <see cref="Create"/> puts the manager on an object of its own (the smallest scene for the manager's rules);
/// <see cref="Launch"/> starts the whole game from the loading scene, where the manager sits on the loading root.
/// </remarks>
internal sealed class AdsWorld : IDisposable
{
    private AdsWorld(HeadlessHost host, AdScript max, AdScript adMob)
    {
        Host = host;
        Max = new SimulatedMaxSdk(max);
        AdMob = new SimulatedAdMob(adMob);
        AdKits.Max = Max;
        AdKits.AdMob = AdMob;
    }

    public HeadlessHost Host { get; }

    public SimulatedMaxSdk Max { get; }

    public SimulatedAdMob AdMob { get; }

    public AdsManager Ads => AdsManager.instance!;

    /// <summary>Seconds of game time since the host started.</summary>
    public static float Now => Time.TimeSinceStart;

    public static AdsWorld Create(AdScript? max = null, AdScript? adMob = null, float frameDelta = 1f / 60f, Action<HeadlessHost>? beforeStart = null, string? dataFolder = null)
    {
        var world = new AdsWorld(GameTestHost.Create(frameDelta, dataFolder), max ?? new AdScript(), adMob ?? new AdScript());
        beforeStart?.Invoke(world.Host);
        new GameObject("Ads").AddComponent<AdsManager>();
        world.Host.Step();
        return world;
    }

    /// <summary>The whole game from its loading scene to the main page.</summary>
    public static AdsWorld Launch(AdScript? max = null, AdScript? adMob = null, Action<HeadlessHost>? beforeStart = null)
    {
        var world = new AdsWorld(GameTestHost.Create(), max ?? new AdScript(), adMob ?? new AdScript());
        beforeStart?.Invoke(world.Host);
        Startup.Launch.ToMainPage(world.Host);
        return world;
    }

    /// <summary>A script whose every show ends at once as <paramref name="answer"/>.</summary>
    public static AdScript Answering(AdAnswer answer) => new() { Answer = answer, Countdown = 0f };

    /// <summary>A script whose loads of <paramref name="kinds"/> never fill.</summary>
    public static AdScript Empty(AdAnswer answer, params AdKind[] kinds)
    {
        var script = Answering(answer);
        foreach (var kind in kinds) script.Fill(kind, false);
        return script;
    }

    public void StepSeconds(float seconds) => Host.StepSeconds(seconds);

    public void Dispose() => Host.Dispose();
}

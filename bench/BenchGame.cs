using Engine.Hosting;
using MergeGarage.Content;
using MergeGarage.Garage;

namespace Bench;

/// <summary>The game as the benchmarks start it: a headless host on a fixed clock, run from the loading scene to the garage.</summary>
internal static class BenchGame
{
    public static readonly DateTime Start = new(2026, 6, 1, 12, 0, 0);

    /// <summary>A host at the main page; <paramref name="clock"/> is the manual local clock the game reads.</summary>
    public static HeadlessHost ToGarage(float frameDelta, out Clock.Manual clock)
    {
        var host = new HeadlessHost(frameDelta: frameDelta);
        MergeGarage.GameSetup.Register();
        clock = new Clock.Manual(Start);
        Clock.Source = clock;
        host.LoadScene(GameScenes.Loading);
        host.StepUntil(() => UIGameMain.Instance?.isActive() == true, 60 * 40);
        return host;
    }
}

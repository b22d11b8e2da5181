using Engine.Hosting;
using MergeGarage;

namespace Game.Tests;

/// <summary>The host every game test runs on: a headless host on a fixed clock with the game wired up and all its state fresh.</summary>
internal static class GameTestHost
{
    public static HeadlessHost Create(float frameDelta = 1f / 60f, string? dataFolder = null, int? seed = null)
    {
        var host = new HeadlessHost(dataFolder, frameDelta, seed: seed);
        GameSetup.Register();
        return host;
    }
}

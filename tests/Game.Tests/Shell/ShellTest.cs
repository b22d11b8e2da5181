using Engine.Hosting;
using MergeGarage.Shell;

namespace MergeGarage.Tests.Shell;

/// <summary>A headless host with the game's resets registered and the shell's state fresh.</summary>
internal static class ShellTest
{
    public static HeadlessHost NewHost(float frameDelta = 1f / 60f)
    {
        var host = new HeadlessHost(frameDelta: frameDelta);
        GameSetup.Register();
        ShellState.Reset();
        return host;
    }
}

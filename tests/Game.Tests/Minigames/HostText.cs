using Engine.Hosting;
using Engine.UI;

namespace Game.Tests.Minigames;

internal static class HostText
{
    /// <summary>The content of the text at <paramref name="path"/>.</summary>
    public static string TextAt(this HeadlessHost host, string path) =>
        GameObject.Find(path)?.GetComponent<Text>()?.Content ?? throw new InvalidOperationException($"No text at '{path}'.");
}

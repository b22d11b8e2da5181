using Tools;

namespace Game.Tests.Data;

/// <summary>Writes table texts into a content folder of the test's own and points the resources at it.</summary>
internal static class TableText
{
    public static void Use(Engine.Hosting.HeadlessHost host)
    {
        Resources.ContentRoot = Path.Combine(host.DataFolder, "content");
        Directory.CreateDirectory(Path.Combine(Resources.ContentRoot, "Data"));
    }

    public static void Write(string name, string text) =>
        File.WriteAllText(Path.Combine(Resources.ContentRoot, "Data", name + ".txt"), text);

    /// <summary>Writes and loads a table under its name.</summary>
    public static void Load(string name, string text)
    {
        Write(name, text);
        TableReader.LoadResouceTable("Data/" + name, name, null, false);
    }
}

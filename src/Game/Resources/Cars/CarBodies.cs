using Engine.Rendering;

namespace MergeGarage.Content;

/// <summary>The built meshes of every car level, made once per run on first use and shared by every model and copy.</summary>
/// <remarks>Meshes are content that nothing changes after building, so they outlive the scenes that use them. Main thread only.</remarks>
public static class CarBodies
{
    private static readonly CarBody?[] built = new CarBody?[CarLooks.All.Count];

    /// <summary>The number of car levels.</summary>
    public static int Count => built.Length;

    /// <summary>The meshes of car level <paramref name="level"/> (1-based, clamped).</summary>
    public static CarBody Of(int level)
    {
        int i = Math.Clamp(level, 1, built.Length) - 1;
        return built[i] ??= Make(i + 1);
    }

    private static CarBody Make(int level)
    {
        var mesh = CarBuilder.Build(level);
        string name = "Car" + level.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        return new CarBody(mesh.ToMesh(name)!, mesh.Bounds);
    }
}

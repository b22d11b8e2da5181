// Sample "demo-cars": the 37 car models as the screens show them.
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene demo-cars (or demo-cars-1 to demo-cars-4)
using System.Globalization;
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.Content;

namespace MergeGarage.Samples;

/// <summary>
/// The car models as the screens show them: "demo-cars" puts all 37 side by side, "demo-cars-1" to "demo-cars-4"
/// show twelve at a time on garage-sized tiles. Every picture goes through the ads manager's icon call, as the
/// game's screens do.
/// </summary>
public static class CarLineupScene
{
    public const string SceneName = "demo-cars";
    private const int PerPage = 12;

    public static void Register()
    {
        SceneManager.Register(SceneName, _ => Build(1, CarBodies.Count, columns: 5, new(134f, 124f), new(6f, 8f), top: 80f));
        for (int page = 1; page * PerPage - PerPage < CarBodies.Count; page++)
        {
            int first = (page - 1) * PerPage + 1;
            SceneManager.Register(SceneName + "-" + page.ToString(CultureInfo.InvariantCulture),
                _ => Build(first, Math.Min(PerPage, CarBodies.Count - first + 1), columns: 3, new(200f, 170f), new(24f, 24f), top: 200f));
        }
    }

    private static void Build(int first, int count, int columns, Vector2 tile, Vector2 spacing, float top)
    {
        var root = new GameObject("CarLineup");
        var ads = root.AddComponent<AdsManager>();
        CarStudio.Place(root);
        var canvas = Ui.Canvas("UIRoot");
        canvas.Child("bg", bg => bg.Stretch().Image(Look.Backdrop));
        canvas.Child("Title", t => t.Anchor(Anchors.Top, new(0f, -24f - TypeSize.Heading), new(Look.ColumnWidth, 56f))
            .Text(count == CarBodies.Count ? "All cars" : count == 1 ? $"Car {first}" : $"Cars {first} to {first + count - 1}", TypeSize.Heading, Palette.Label, FontStyle.Bold));
        CarTiles.Build(canvas, "Tiles", ads, first, count, columns, tile, spacing, top);
    }
}

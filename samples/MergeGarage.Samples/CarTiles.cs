// Part of the car samples: a grid of garage-style tiles with live car pictures.
using System.Globalization;
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;

namespace MergeGarage.Samples;

/// <summary>A grid of garage-style slot tiles, each showing a car's live picture with its level badge, filled through the ads manager.</summary>
internal static class CarTiles
{
    /// <summary>Tiles for levels <paramref name="first"/> on, <paramref name="count"/> of them, in rows of <paramref name="columns"/>.</summary>
    public static GameObject Build(Widget parent, string name, AdsManager ads, int first, int count, int columns, Vector2 tile, Vector2 spacing, float top)
    {
        var grid = parent.Add(name).Stretch()
            .Repeat(count, i => "itemNode" + i, (cell, i) => Tile(cell, first + i, tile))
            .Grid(columns, tile, spacing, top);
        for (int i = 0; i < count; i++)
            ads.GetItemNodeIcon(first + i, grid.Rect.Find("itemNode" + i + "/Icon")!.GameObject, rotate: false);
        return grid.GameObject;
    }

    /// <summary>A slot tile with a square picture node and the level badge in its corner.</summary>
    private static void Tile(Widget cell, int level, Vector2 size)
    {
        float badge = MathF.Min(56f, size.Y * 0.34f);
        cell.Image(Look.DarkPanel)
            .Child("Icon", i => i.At(Vector2.Zero, new Vector2(size.Y - 8f)).Image(Look.DarkPanel).Child("RawImage", r => r.Stretch().Picture(null).Active(false)))
            .Child("Level", b => b.Anchor(Anchors.TopLeft, new(badge * 0.5f + 2f, -badge * 0.5f - 2f), new(badge, badge)).Image(Look.LevelBadge)
                .Child("Num", n => n.Stretch().Text(level.ToString(CultureInfo.InvariantCulture), TypeSize.Small, Palette.Label, FontStyle.Bold)));
    }
}

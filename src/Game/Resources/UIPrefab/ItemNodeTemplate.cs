using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Garage;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/itemNode": one parking bay of the garage board — its floor tile, the merge highlight, the car and the level badge.</summary>
/// <remarks>
/// Only the tile (the slot object) and the car's "RawImage" take the pointer: a drop resolves to the slot by
/// those two, and the drag starts on the car. Both the slot and its icon carry the slot tag.
/// </remarks>
public static class ItemNodeTemplate
{
    public const string Path = "UIPrefab/itemNode";

    /// <summary>The bay; rows of the board are 147 apart.</summary>
    public static readonly Vector2 Size = new(150f, 136f);

    /// <summary>The car picture, standing a little above the bay's centre.</summary>
    public static readonly Vector2 IconSize = new(136f, 92f);
    public const float IconLift = 26.8f;

    public static GameObject Build()
    {
        var slot = Ui.Root("itemNode", n => n.At(Vector2.Zero, Size).Image(GarageLook.Tile)
            .Child(CarItem.SelectIconPath, s => NoHits(s.Stretch(-8f).Image(GarageLook.Highlight)).Active(false))
            .Child(CarItem.IconPath, i => CarPicture(NoHits(i.At(new(0f, IconLift), IconSize).Image(Color.Clear))))
            .Child(CarItem.LevelBadgePath, b => NoHits(b.Anchor(Anchors.TopLeft, new(24f, -22f), new(48f, 48f)).Image(Look.LevelBadge))
                .Child("lv_text", t => t.Stretch().Text("1", TypeSize.Small, Palette.Label, FontStyle.Bold))));
        slot.GameObject.Tag = CarItem.SlotTag;
        slot.GameObject.Transform.Find(CarItem.IconPath)!.GameObject.Tag = CarItem.SlotTag;
        return slot.GameObject;
    }

    /// <summary>The child "RawImage" over the icon that shows the car's live render; in a bay it takes the drag.</summary>
    public static Widget CarPicture(Widget icon, bool takesDrag = true) =>
        icon.Child(CarItem.RenderName, r => r.Stretch().Picture(null).With<RawImage>(raw => raw.RaycastTarget = takesDrag));

    /// <summary>The widget's image lets the pointer through.</summary>
    public static Widget NoHits(Widget w)
    {
        w.Get<Image>().RaycastTarget = false;
        return w;
    }
}

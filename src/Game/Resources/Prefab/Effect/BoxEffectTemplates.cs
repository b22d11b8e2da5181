/*
 * Registers one gift box template per row of the Kinds table, under the path prefix shared with
 * the particle effects. Register hands Resources a factory for each row, and Build assembles a
 * body, lid, ribbon and two bows from the row's colours and size, then adds the wobble component
 * to the root.
 */
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Garage;

namespace MergeGarage.Content;

/// <summary>The gift boxes a closed slot shows, "Prefab/Effect/typeBox_1" to "typeBox_5": one colour per way the car came.</summary>
/// <remarks>Canvas widgets that take no pointer hits, so a tap lands on the slot under them.</remarks>
public static class BoxEffectTemplates
{
    private readonly record struct Kind(string Name, Color Top, Color Bottom, Color Ribbon, float Size);

    /// <summary>
    /// A new row is enough to add a box, since Register and Names both read this table. The names
    /// share a prefix with the particle effects, so they must differ from those too.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new("typeBox_1", Color.FromBytes(110, 170, 255), Color.FromBytes(50, 110, 220), Color.FromBytes(255, 214, 80), 104f),
        new("typeBox_2", Color.FromBytes(200, 140, 255), Color.FromBytes(130, 70, 210), Color.FromBytes(255, 240, 150), 104f),
        new("typeBox_3", Color.FromBytes(130, 220, 110), Color.FromBytes(60, 160, 60), Color.FromBytes(255, 90, 90), 104f),
        new("typeBox_4", Color.FromBytes(255, 220, 90), Color.FromBytes(240, 150, 30), Color.FromBytes(230, 60, 70), 128f),
        new("typeBox_5", Color.FromBytes(255, 130, 120), Color.FromBytes(210, 60, 60), Color.FromBytes(255, 230, 120), 104f),
    ];

    /// <summary>The template names, box kind order.</summary>
    public static IEnumerable<string> Names => Kinds.Select(static k => k.Name);

    public static void Register()
    {
        foreach (var kind in Kinds) Resources.RegisterTemplate(EffectTemplates.PathPrefix + kind.Name, () => Build(kind));
    }

    private static GameObject Build(Kind k)
    {
        // Offsets and sizes of the children are fractions of this, so a row's Size scales the
        // whole box: at 104 the lid is 104 by about 25, at 128 it is 128 by about 31.
        float s = k.Size;
        var root = Ui.Root(k.Name, box => box.At(new(0f, 6f), new(s, s))
            .Child("body", b => Part(b.Anchor(Anchors.Bottom, new(0f, s * 0.36f), new(s * 0.86f, s * 0.7f)), GarageLook.Box(k.Name, k.Top, k.Bottom)))
            .Child("lid", l => Part(l.Anchor(Anchors.Bottom, new(0f, s * 0.72f), new(s, s * 0.24f)), GarageLook.Box(k.Name + "_lid", k.Top, k.Bottom)))
            .Child("ribbonV", r => Part(r.Anchor(Anchors.Bottom, new(0f, s * 0.42f), new(s * 0.16f, s * 0.84f)), GarageLook.Plain, k.Ribbon))
            .Child("bowL", r => Part(r.Anchor(Anchors.Bottom, new(-s * 0.13f, s * 0.9f), new(s * 0.3f, s * 0.22f)), Look.Disc, k.Ribbon))
            .Child("bowR", r => Part(r.Anchor(Anchors.Bottom, new(s * 0.13f, s * 0.9f), new(s * 0.3f, s * 0.22f)), Look.Disc, k.Ribbon)));
        root.GameObject.AddComponent<GiftBoxWobble>();
        return root.GameObject;
    }

    private static void Part(Widget w, LookSprite sprite, Color? tint = null)
    {
        // The image has to be set first, because the next line fetches the Image component to
        // switch off its pointer hits.
        w.Image(sprite, tint);
        w.Get<Image>().RaycastTarget = false;
    }
}

/*
 * Builds the prize wheel page: one expression lays out the panel, its texts and its buttons, and
 * hands the rim widget to a helper that fills it. The helper nests the turning disc inside the
 * fixed rim and adds sectors, slots and hub to the disc, so rotating that one object carries them
 * all along. Sectors and slots are numbered from 1 and share the same angles, which keeps each
 * prize on its own colour.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Progression;

namespace MergeGarage.Content;

/// <summary>
/// "UIPrefab/UIWheelsurf": the wheel in its gold rim with the pointer above, the bank and the countdown, the
/// diamond and the free spin buttons. Slot k of the turning disc sits 60·(k − 1) degrees clockwise from the top.
/// </summary>
public static class WheelTemplate
{
    public const string Path = "UIPrefab/UIWheelsurf";

    private static readonly Vector2 Panel = new(660f, 1020f);
    /// <summary>
    /// The disc is 44 smaller than the rim, so a band 22 wide shows around it. A slot 170 high
    /// centred at radius 158 reaches from 73 to 243, between the hub's 48 and the disc's 258.
    /// </summary>
    private const float Rim = 560f, Disc = 516f, SlotRadius = 158f;
    private static readonly Vector2 SlotSize = new(140f, 170f);
    private static readonly Color RimGold = Color.FromBytes(0xf7, 0xb7, 0x33);
    private static readonly Color RimDark = Color.FromBytes(0xc8, 0x7a, 0x1c);

    /// <summary>
    /// The rim's centre is 136 plus half its size below the panel's top, so it spans 136 to 696 and
    /// the count text starts under it at 712. The pointer is added after the wheel to be drawn over
    /// the rim's upper edge.
    /// </summary>
    public static GameObject Build() =>
        Ui.Root("UIWheelsurf", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(PanelTemplate.Modal))
            .Child("Content", c => c.At(Vector2.Zero, Panel).Image(Look.Panel)
                .Child("TitleLabel", t => t.Anchor(Anchors.Top, new(0f, -64f), new(440f, 72f)).Text("Prize wheel", TypeSize.Title, style: FontStyle.Bold))
                .Child("CloseBtn", SettingsTemplate.CloseButton)
                .Child("infoBtn", b => b.Anchor(Anchors.TopLeft, new(44f, -44f), new(64f, 64f)).Button(ProgressionLook.Info, "i"))
                .Child("spinbase01", w => Wheel(w.Anchor(Anchors.Top, new(0f, -136f - Rim / 2f), new(Rim, Rim))))
                .Child("pointer", ptr => ptr.Anchor(Anchors.Top, new(0f, -148f), new(72f, 72f)).Image(ProgressionLook.Pointer))
                .Child("num", t => t.Anchor(Anchors.Top, new(0f, -736f), new(600f, 48f)).Text("Free: 3", TypeSize.Heading, style: FontStyle.Bold))
                .Child("time", t => t.Anchor(Anchors.Top, new(0f, -788f), new(600f, 40f)).Text("", TypeSize.Body, Palette.InkSoft, FontStyle.Bold))
                .Child("Button1", b => b.Anchor(Anchors.Bottom, new(-156f, 96f), new(288f, 104f)).Button(Look.Secondary)
                    .Child("icon", i => i.Anchor(Anchors.Left, new(56f, 0f), new(52f, 52f)).Image(Look.Diamond))
                    .Child("txt", t => t.Stretch().Position(new(24f, 0f)).Text("10", TypeSize.Button, Palette.Label, FontStyle.Bold)))
                .Child("Button2", b => b.Anchor(Anchors.Bottom, new(156f, 96f), new(288f, 104f)).Button(Look.Primary)
                    .Child("video", v => v.Anchor(Anchors.Left, new(52f, 0f), new(40f, 40f)).Image(ProgressionLook.Video))
                    .Child("txt", t => t.Stretch().Position(new(20f, 0f)).Text("Free", TypeSize.Button, Palette.Label, FontStyle.Bold))))).GameObject;

    // The rim and the turning disc with its six coloured sectors, slots and hub.
    private static void Wheel(Widget rim)
    {
        rim.Image(Look.Disc, RimDark)
            .Child("gold", g => g.Stretch(8f).Image(Look.Disc, RimGold))
            .Child("spinbase02", disc =>
            {
                disc.At(Vector2.Zero, new(Disc, Disc)).Image(Look.Disc, Color.White);
                // The step of 60 degrees is written out here and in the slot loop, so it fits only
                // while there are six slots; the colour table needs an entry for each.
                for (int k = 1; k <= UIWheelsurf.Slots; k++)
                {
                    float clockwise = 60f * (k - 1);
                    var colour = ProgressionLook.SectorColours[k - 1];
                    disc.Child("sector" + k, s =>
                    {
                        // The extra 30 degrees is half a sector: it centres the wedge on its
                        // slot's direction instead of starting it there. Sector 1 is turned by 30,
                        // sector 2 by -30 and sector 6 by -270.
                        s.Stretch(6f).Image(Look.Disc, colour).Rotate(30f - clockwise);
                        var image = s.Get<Image>();
                        image.Type = ImageType.Filled;
                        image.FillMethod = FillMethod.Radial360;
                        image.FillAmount = 1f / UIWheelsurf.Slots;
                        image.RaycastTarget = false;
                    });
                }
                // Slots get a loop of their own because each sector is an image nearly as large as
                // the disc; added in the first loop, a slot would lie beneath the sectors that
                // follow.
                for (int k = 1; k <= UIWheelsurf.Slots; k++)
                {
                    float rad = 60f * (k - 1) * MathF.PI / 180f;
                    // Sine gives x and cosine y because the angle runs clockwise from the top:
                    // slot 1 is at (0, 158), slot 2 at about (137, 79) and slot 4 at (0, -158).
                    var at = new Vector2(MathF.Sin(rad), MathF.Cos(rad)) * SlotRadius;
                    // The slot is turned by the same angle so that its text faces the rim and its
                    // picture the hub; it stands upright once the disc has turned it to the top.
                    disc.Child("item0" + k, slot => slot.At(at, SlotSize).Rotate(-60f * (k - 1))
                        .Text("", TypeSize.Small, Palette.Ink, FontStyle.Bold, TextAnchor.UpperCenter)
                        .Child("Image", i => i.Anchor(Anchors.Bottom, new(0f, 48f), new(80f, 80f)).Image()));
                }
                // Added last, so it covers the point where the sectors meet.
                disc.Child("hub", h => h.At(Vector2.Zero, new(96f, 96f)).Image(Look.Disc, RimGold)
                    .Child("cap", cap => cap.Stretch(12f).Image(Look.Disc, Color.White)));
            });
    }
}

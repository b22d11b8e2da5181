using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>
/// "UIPrefab/UIGuide": the dark mask that takes every touch, the lift layer above it, the pointing hand, the step
/// text, and the guide figure with its speech bubble. Only the mask takes touches.
/// </summary>
public static class GuideTemplate
{
    public const string Path = "UIPrefab/UIGuide";

    private const string Dir = "UIAtlas/Guide/";

    /// <summary>The mask: the screen darkened, the lifted widgets bright above it.</summary>
    public static readonly Color MaskColour = new(0.04f, 0.06f, 0.12f, 0.72f);

    /// <summary>A glove part: white with an ink outline.</summary>
    public static readonly LookSprite Glove = new(Dir + "glove", new SpriteShape(SpriteKind.Panel) { Top = Color.White, Bottom = Color.FromBytes(228, 232, 242), Border = Palette.Ink, BorderWidth = 4f, Radius = 16f }, new(48f, 48f));

    /// <summary>The ring a tap leaves under the fingertip.</summary>
    public static readonly LookSprite Ripple = new(Dir + "ripple", new SpriteShape(SpriteKind.Circle) { Top = new Color(1f, 1f, 1f, 0.18f), Border = Color.White, BorderWidth = 4f }, new(64f, 64f));

    /// <summary>The hand's box; its pivot is the centre and the fingertip is at its top edge.</summary>
    public static readonly Vector2 HandSize = new(100f, 100f);

    public static GameObject Build() =>
        Ui.Root("UIGuide", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(MaskColour))
            .Child("bgImg", g => g.Stretch()
                .Child("otherPar", o => o.Stretch())
                .Child("RawImage", r => r.Anchor(Anchors.Top, new(-230f, -330f), new(200f, 200f)).Picture(null))
                .Child("bubble", b => ItemNodeTemplate.NoHits(b.Anchor(Anchors.Top, new(90f, -300f), new(420f, 120f)).Image(Look.Panel)))
                .Child("warningText", t => t.Anchor(Anchors.Top, new(90f, -300f), new(380f, 104f)).Text("", TypeSize.Body, Palette.Ink, FontStyle.Bold))
                .Child("Text", t => t.At(Vector2.Zero, new(640f, 96f)).Text("", TypeSize.Heading, Palette.Label, FontStyle.Bold))
                .Child("fingerImg", Hand))
            .Child("fingerImg", f => Hand(f.Active(false)))).GameObject;

    // A cartoon glove pointing up: the ripple at the tip, the raised finger over the palm and the thumb.
    private static void Hand(Widget hand)
    {
        hand.At(Vector2.Zero, HandSize).Image(Color.Clear);
        ItemNodeTemplate.NoHits(hand);
        hand.Child("ripple", r => ItemNodeTemplate.NoHits(r.At(new(-8f, HandSize.Y / 2f), new(56f, 56f)).Image(Ripple)))
            .Child("thumb", t => ItemNodeTemplate.NoHits(t.At(new(-30f, -14f), new(30f, 44f)).Rotate(35f).Image(Glove)))
            .Child("palm", m => ItemNodeTemplate.NoHits(m.At(new(6f, -24f), new(66f, 58f)).Image(Glove)))
            .Child("finger", f => ItemNodeTemplate.NoHits(f.At(new(-8f, 14f), new(30f, 76f)).Image(Glove)));
    }
}

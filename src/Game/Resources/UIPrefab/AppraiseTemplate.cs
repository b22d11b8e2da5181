/*
 * Builds a rating prompt with two alternative bodies inside one frame: "main" holds five stars and
 * two answers, "yes" holds a diamond amount and one button. Only "main" starts active, so whatever
 * runs the page has to switch between them.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UIApprais": the question with its two answers, and the offer of diamonds for a rating in the store.</summary>
public static class AppraiseTemplate
{
    public const string Path = "UIPrefab/UIApprais";

    private static readonly Vector2 Panel = new(600f, 640f);
    private static readonly Vector2 ButtonSize = new(248f, 104f);

    /// <summary>
    /// Edit changes a TitleLabel that RewardTemplate.Frame must already have made. The stars are
    /// centred by (i - 2) * 76, so x runs -152, -76, 0, 76, 152. Both bodies have a "yesBtn", so a
    /// lookup needs the parent's name too.
    /// </summary>
    public static GameObject Build() =>
        RewardTemplate.Frame("UIApprais", Panel, "Feedback", c => c
            .Edit("TitleLabel", t => t.Child("txt", s => s.At(new(0f, -72f), new(480f, 48f)).Text("", TypeSize.Body, Palette.InkSoft)))
            .Child("main", m => m.Stretch()
                .Child("stars", s => s.At(new(0f, 60f), new(400f, 88f))
                    .Repeat(5, i => "star" + i, (star, i) => ItemNodeTemplate.NoHits(star.At(new((i - 2) * 76f, 0f), new(72f, 72f)).Image(Look.Star))))
                .Child("yesBtn", b => Labelled(b.Anchor(Anchors.Bottom, new(136f, 92f), ButtonSize), Look.Primary, "Yes"))
                .Child("noBtn", b => Labelled(b.Anchor(Anchors.Bottom, new(-136f, 92f), ButtonSize), Look.Secondary, "Later")))
            .Child("yes", y => y.Stretch()
                .Child("icon", i => ItemNodeTemplate.NoHits(i.At(new(0f, 80f), new(128f, 128f)).Image(Look.Diamond))
                    .Child("num", t => t.At(new(0f, -112f), new(240f, 80f)).Text("20", TypeSize.Title, Palette.Ink, FontStyle.Bold)))
                .Child("yesBtn", b => Labelled(b.Anchor(Anchors.Bottom, new(0f, 92f), new(300f, 104f)), Look.Primary, "Rate now"))
                .Active(false)));

    private static void Labelled(Widget b, LookSprite face, string label) => b.Button(face)
        .Child("txt1", t => t.Stretch().Text(label, TypeSize.Button, Palette.Label, FontStyle.Bold));
}

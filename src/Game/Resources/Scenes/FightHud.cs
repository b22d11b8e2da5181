/*
 * Builds the fight's overlay in one chained call, then looks up the finished tree by path to turn
 * the bar into a read-only Slider. The path constants repeat the child names given in Build and
 * Badge, and FightScene.Fill uses the same constants to hand the slider and both level labels to
 * the fight's controller. Rename a child and its path together, or the lookup finds nothing.
 */
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>The fight's screen overlay: the progress bar between the current and the next level, and a hint to hold.</summary>
/// <remarks>Its canvas sorts under the page layers, so the revive and success pages cover it.</remarks>
internal static class FightHud
{
    public const int SortingOrder = -10;
    public const string SliderPath = "LevelBar/LevelSlider";
    public const string CurrentLevelPath = "LevelBar/CurLvBadge/curLv";
    public const string NextLevelPath = "LevelBar/NextLvBadge/nextLv";

    public static Widget Build(Transform parent)
    {
        var hud = Ui.Canvas("FightHUD", SortingOrder, parent);
        hud.Child("LevelBar", bar => bar.Anchor(Anchors.Top, new(0f, -120f), new(Look.ColumnWidth, 96f))
                .Child("LevelSlider", s => s.At(Vector2.Zero, new(420f, 36f)).Image(Look.Track)
                    .Child("FillArea", f => f.Stretch(4f)
                        .Child("Fill", fill => fill.Stretch().Image(Look.Fill))))
                .Child("CurLvBadge", b => Badge(b, -250f, "curLv"))
                .Child("NextLvBadge", b => Badge(b, 250f, "nextLv")))
            .Child("Hint", h => h.Anchor(Anchors.Bottom, new(0f, 168f), new(Look.ColumnWidth, 64f))
                .Text("Hold to fire · let go when an obstacle crosses", TypeSize.Body, Palette.OnBackdropSoft));

        var slider = hud.GameObject.Transform.Find(SliderPath)!.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = (RectTransform)hud.GameObject.Transform.Find(SliderPath + "/FillArea/Fill")!;
        slider.Value = 0f;
        // Runs last because it reaches just the graphics that exist by now; true includes inactive
        // ones. With raycasts off, the overlay doesn't catch presses meant for what lies behind
        // it.
        foreach (var graphic in hud.GameObject.GetComponentsInChildren<Graphic>(true)) graphic.RaycastTarget = false;
        return hud;
    }

    private static void Badge(Widget badge, float x, string textName) => badge
        .At(new(x, 0f), new(88f, 88f)).Image(Look.LevelBadge)
        .Child(textName, t => t.Stretch().Text("1", TypeSize.Strong, Palette.Label, FontStyle.Bold));
}

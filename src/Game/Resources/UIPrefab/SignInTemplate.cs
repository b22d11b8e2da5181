/*
 * Builds the daily login popup. Build places the frame, the texts and the two buttons, then hands
 * the grid widget to Cells, which adds Item1 to Item7 and lets DayCell fill each one. The today
 * ring and the claimed veil exist in every cell but start inactive, so showing a day's state means
 * switching them on.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UISignIn": seven day cells (the seventh twice as wide), the claim and double buttons, the claimed lines.</summary>
public static class SignInTemplate
{
    public const string Path = "UIPrefab/UISignIn";

    private static readonly Vector2 Panel = new(660f, 940f);
    private static readonly Vector2 Cell = new(140f, 184f);
    private const float Gap = 16f;

    /// <summary>
    /// The grid is 4 * 140 + 3 * 16 = 608 wide and 2 * 184 + 16 = 384 high. Its centre at -144 -
    /// 192 = -336 puts its top edge at -144 and its bottom at -528, just above the first claimed
    /// line.
    /// </summary>
    public static GameObject Build() =>
        Ui.Root("UISignIn", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(PanelTemplate.Modal))
            .Child("Content", c => c.At(new(0f, -48f), Panel).Image(Look.Panel)
                .Child("TitleLabel", t => t.Anchor(Anchors.Top, new(0f, -64f), new(480f, 72f)).Text("Daily login", TypeSize.Title, style: FontStyle.Bold))
                .Child("CloseBtn", SettingsTemplate.CloseButton)
                .Child("panel", g => Cells(g.Anchor(Anchors.Top, new(0f, -144f - (Cell.Y + Gap / 2f)), new(4f * Cell.X + 3f * Gap, 2f * Cell.Y + Gap))))
                .Child("received1", t => t.Anchor(Anchors.Top, new(0f, -568f), new(600f, 44f)).Text("", TypeSize.Body, Palette.InkSoft))
                .Child("received2", t => t.Anchor(Anchors.Top, new(0f, -620f), new(600f, 44f)).Text("", TypeSize.Body, Palette.Earnings, FontStyle.Bold))
                .Child("signInButton", b => b.Anchor(Anchors.Bottom, new(-156f, 96f), new(288f, 104f)).Button(Look.Secondary)
                    .Child("txt", t => t.Stretch().Text("Sign in", TypeSize.Button, Palette.Label, FontStyle.Bold)))
                .Child("doubleButton", b => b.Anchor(Anchors.Bottom, new(156f, 96f), new(288f, 104f)).Button(Look.Primary)
                    .Child("video", v => v.Anchor(Anchors.Left, new(34f, 0f), new(36f, 36f)).Image(ProgressionLook.Video))
                    .Child("txt", t => t.Stretch().Position(new(18f, 0f)).Text("Double", TypeSize.Strong, Palette.Label, FontStyle.Bold))))).GameObject;

    // Four cells on the first row, three on the second with the last one two cells wide.
    private static void Cells(Widget panel)
    {
        // Counts from 1 because the number becomes part of the child's name.
        for (int i = 1; i <= 7; i++)
        {
            // Day 4 gives row 0, column 3; day 5 starts the second row at column 0; day 7 lands in
            // column 2.
            int row = i <= 4 ? 0 : 1, col = i <= 4 ? i - 1 : i - 5;
            // Day 7 is 2 * 140 + 16 = 296 wide, covering columns 2 and 3 with the gap between, so
            // both rows end at 608.
            var size = i == 7 ? new Vector2(2f * Cell.X + Gap, Cell.Y) : Cell;
            // This is the cell's top-left corner, with y negative going down: day 6 gives (156,
            // -200).
            var at = new Vector2(col * (Cell.X + Gap), -row * (Cell.Y + Gap));
            // Adding half the size turns the corner into the centre that the widget is placed by:
            // day 6 ends up at (226, -292).
            panel.Child("Item" + i, item => DayCell(item.Anchor(Anchors.TopLeft, at + size * new Vector2(0.5f, -0.5f), size)));
        }
    }

    /// <summary>
    /// Reads the cell's width, so the cell must be sized before this runs. The texts become 124
    /// wide in a normal cell and 280 in the seventh. The veil is added last so that it covers the
    /// rest.
    /// </summary>
    private static void DayCell(Widget cell) => cell.Image(Look.Row)
        .Child("dayTxt", t => t.Anchor(Anchors.Top, new(0f, -24f), new(cell.Rect.SizeDelta.X - 16f, 36f)).Text("Day 1", TypeSize.Small, Palette.InkSoft, FontStyle.Bold))
        .Child("icon", i => i.At(new(0f, 4f), new(72f, 72f)).Image(Look.Coin))
        .Child("num", t => t.Anchor(Anchors.Bottom, new(0f, 26f), new(cell.Rect.SizeDelta.X - 16f, 40f)).Text("x0", TypeSize.Strong, style: FontStyle.Bold))
        .Child("curDayImg", r => r.Stretch(-4f).Image(ProgressionLook.TodayRing).Active(false))
        .Child("signedInFlag", f => f.Stretch().Image(ProgressionLook.ClaimedVeil).Active(false)
            .Child("mark", m => m.At(new(0f, 16f), new(64f, 64f)).Image(ProgressionLook.Check))
            .Child("txt", t => t.Anchor(Anchors.Bottom, new(0f, 28f), new(cell.Rect.SizeDelta.X - 8f, 36f)).Text("Claimed", TypeSize.Small, Palette.Label, FontStyle.Bold)));
}

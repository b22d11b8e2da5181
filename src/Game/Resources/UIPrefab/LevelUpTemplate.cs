/*
 * Builds the level-up pop-up directly on a stretched root, so it adds its own dimmed backdrop and
 * panel. The backdrop comes before "Content" and is therefore drawn beneath it; it has a Button of
 * its own, so it can be pressed as well as the two buttons on the panel. The Reward helper lays
 * out the three cells, whose size also fixes the width and position of their row. Level, amounts
 * and reward names are starting texts for other code to replace.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Content;

/// <summary>"UIPrefab/UILevelUp": the level badge, three reward cells (slots, gold, diamonds), the claim and the double; the backdrop claims too.</summary>
public static class LevelUpTemplate
{
    public const string Path = "UIPrefab/UILevelUp";

    private static readonly Vector2 Panel = new(620f, 800f);
    /// <summary>
    /// The row's width, 3 * 176 + 32 = 560, follows from this size. The panel is 620 wide, so a
    /// cell wider than 196 would push the row past its edges.
    /// </summary>
    private static readonly Vector2 Cell = new(176f, 200f);

    /// <summary>
    /// Offsets from the top give a widget's centre, so the reward row adds half a cell to put its
    /// top edge 344 down: -344 - 200 / 2 = -444. The button group does the same from the bottom,
    /// where 80 + 56 leaves 80 free under its 112 height. The names "RawardGroup" and "Raward_1" to
    /// "Raward_3" are lookup keys as spelt.
    /// </summary>
    public static GameObject Build() =>
        Ui.Root("UILevelUp", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(PanelTemplate.Modal).With<Button>())
            .Child("Content", c => c.At(Vector2.Zero, Panel).Image(Look.Panel)
                .Child("TitleLabel", t => t.Anchor(Anchors.Top, new(0f, -64f), new(520f, 72f)).Text("Level up!", TypeSize.Title, style: FontStyle.Bold))
                .Child("Image", b => b.Anchor(Anchors.Top, new(0f, -200f), new(150f, 150f)).Image(Look.LevelBadge)
                    .Child("Level", t => t.Stretch().Text("1", TypeSize.Title, Palette.Label, FontStyle.Bold)))
                .Child("get", t => t.Anchor(Anchors.Top, new(0f, -312f), new(520f, 44f)).Text("Get", TypeSize.Body, Palette.InkSoft, FontStyle.Bold))
                .Child("RawardGroup", g => g.Anchor(Anchors.Top, new(0f, -344f - Cell.Y / 2f), new(3f * Cell.X + 32f, Cell.Y))
                    .Child("Raward_1", r => Reward(r, -1, ProgressionLook.Carport))
                    .Child("Raward_2", r => Reward(r, 0, Look.Coin))
                    .Child("Raward_3", r => Reward(r, 1, Look.Diamond)))
                .Child("group_v", g => g.Anchor(Anchors.Bottom, new(0f, 80f + 56f), new(560f, 112f))
                    .Child("CloseBtn", b => b.Anchor(Anchors.Center, new(-144f, 0f), new(264f, 104f)).Button(Look.Secondary)
                        .Child("text", t => t.Stretch().Text("Collect", TypeSize.Button, Palette.Label, FontStyle.Bold)))
                    .Child("VideoButton", b => b.Anchor(Anchors.Center, new(144f, 0f), new(264f, 104f)).Button(Look.Primary)
                        .Child("video", v => v.Anchor(Anchors.Left, new(32f, 0f), new(36f, 36f)).Image(ProgressionLook.Video))
                        .Child("Text", t => t.Stretch().Position(new(18f, 0f)).Text("Double", TypeSize.Strong, Palette.Label, FontStyle.Bold)))))).GameObject;

    /// <summary>
    /// The column counts from the middle: -1, 0 and 1 give centres at -192, 0 and 192, one cell of
    /// 176 plus a gap of 16 apart. The outer edges then fall at -280 and 280, just filling the row.
    /// </summary>
    private static void Reward(Widget cell, int column, LookSprite icon) => cell
        .Anchor(Anchors.Center, new(column * (Cell.X + 16f), 0f), Cell).Image(Look.Row)
        .Child("icon", i => i.Anchor(Anchors.Top, new(0f, -60f), new(80f, 80f)).Image(icon))
        .Child("Num", t => t.Anchor(Anchors.Bottom, new(0f, 74f), new(Cell.X - 16f, 40f)).Text("+0", TypeSize.Strong, Palette.Earnings, FontStyle.Bold))
        .Child("Name", t => t.Anchor(Anchors.Bottom, new(0f, 32f), new(Cell.X - 16f, 36f)).Text("", TypeSize.Small, Palette.InkSoft));
}

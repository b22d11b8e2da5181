/*
 * Builds the task popup: two toggles in one group, and two list areas made by the same List
 * method. List gives each area a scroll view with TaskRow as its row builder, and the caller then
 * adds the view component that tells the two apart. With the tree complete, Build finds the
 * toggles and lists by path, joins the toggles to the group and connects each one to its list's
 * active state.
 */
using System.Numerics;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Progression;

namespace MergeGarage.Content;

/// <summary>
/// "UIPrefab/UITask": two tabs over two recycling lists of task rows. Each tab's toggle shows its own list and
/// hides the other; the everyday tab is on at first.
/// </summary>
public static class TaskTemplate
{
    public const string Path = "UIPrefab/UITask";

    private static readonly Vector2 Panel = new(660f, 1000f);
    /// <summary>
    /// Two tabs and the gap of 16 make 2 * 292 + 16 = 600, the same width as a task row.
    /// </summary>
    private static readonly Vector2 Tab = new(292f, 88f);
    private static readonly Vector2 Row = new(600f, 168f);
    /// <summary>
    /// Distances from the panel's top and bottom edges. The tabs run from 128 to 128 + 88 = 216, so
    /// 232 leaves 16 below them; a change in tab height or position has to be carried over here.
    /// The lists get 1000 - 232 - 32 = 736 of height.
    /// </summary>
    private const float ListTop = 232f, ListBottom = 32f;

    public static GameObject Build()
    {
        var page = Ui.Root("UITask", p => p.Stretch()
            .Child("bg", bg => bg.Stretch().Image(PanelTemplate.Modal))
            .Child("Content", c => c.At(new(0f, -40f), Panel).Image(Look.Panel)
                .Child("TitleLabel", t => t.Anchor(Anchors.Top, new(0f, -64f), new(440f, 72f)).Text("Tasks", TypeSize.Title, style: FontStyle.Bold))
                .Child("CloseBtn", SettingsTemplate.CloseButton)
                .Child("Toggles", g => g.Anchor(Anchors.Top, new(0f, -128f - Tab.Y / 2f), new(2f * Tab.X + 16f, Tab.Y)).With<ToggleGroup>()
                    .Child("Toggle", t => TabToggle(t, -(Tab.X + 16f) / 2f, "Daily tasks"))
                    .Child("Toggle1", t => TabToggle(t, (Tab.X + 16f) / 2f, "Achievements")))
                .Child("task", l => List(l).With<UITaskListView>())
                .Child("Other", l => List(l).With<UIOtherTaskListView>())));

        var root = page.GameObject.Transform;
        var group = root.Find("Content/Toggles")!.GameObject.GetComponent<ToggleGroup>();
        var everyday = root.Find("Content/Toggles/Toggle")!.GameObject.GetComponent<Toggle>()!;
        var achievements = root.Find("Content/Toggles/Toggle1")!.GameObject.GetComponent<Toggle>()!;
        // Sharing a group makes the toggles exclusive: switching one on switches the other off. It
        // is set before IsOn so that the first choice is already made within the group.
        everyday.Group = achievements.Group = group;
        everyday.IsOn = true;
        // The tabs switch the lists: each toggle shows its list while it is on.
        var everydayList = root.Find("Content/task")!.GameObject;
        var achievementList = root.Find("Content/Other")!.GameObject;
        // Choosing the other tab changes both toggles, so both listeners run: this one gets false
        // and hides the daily list, and the next gets true and shows the achievements. They run on
        // changes made after this point.
        everyday.OnValueChanged.AddListener(on => everydayList.SetActive(on));
        achievements.OnValueChanged.AddListener(on => achievementList.SetActive(on));
        return page.GameObject;
    }

    // A tab: grey when off, with the blue face ("Checkmark", the toggle's graphic) while on.
    private static void TabToggle(Widget tab, float x, string label)
    {
        // The Toggle comes last because its setup looks up "Checkmark" among the tab's children,
        // which must exist by then. As the toggle's graphic, that blue face is shown while the tab
        // is on and uncovers the grey one when it is off.
        tab.Anchor(Anchors.Center, new(x, 0f), Tab).Image(Look.Disabled)
            .Child("Checkmark", m => m.Stretch().Image(Look.Secondary))
            .Child("Label", t => t.Stretch().Text(label, TypeSize.Strong, Palette.Label, FontStyle.Bold))
            .Child("toggleRedPoint", r => r.Anchor(Anchors.TopRight, new(-10f, -10f), new(32f, 32f)).Image(Look.RedPoint).Active(false))
            .With<Toggle>(t => t.Graphic = tab.Rect.Find("Checkmark")!.GameObject.GetComponent<Image>());
    }

    // The list area below the tabs, with its scroll view and the task row template.
    private static Widget List(Widget list)
    {
        list.Stretch().Child(TaskListView.ListPath, s =>
        {
            // Must precede the offsets, which are measured from the stretched anchors and would be
            // overwritten by a later Stretch.
            s.Stretch();
            // Offsets from the parent's top-right corner, so negative values move the edges
            // inwards. With 24 on each side, 660 - 48 = 612 is left for the 600 wide rows.
            s.Rect.OffsetMax = new Vector2(-24f, -ListTop);
            s.Rect.OffsetMin = new Vector2(24f, ListBottom);
            // Draws nothing, so the panel shows through, but gives the scroll area a graphic that
            // can receive drags between the rows.
            s.Image(Color.Clear);
            ScrollListTemplate.Build(s, Row, TaskRow, spacing: new(0f, Look.Step * 2f));
        });
        return list;
    }

    /// <summary>
    /// The text column starts at 144: its widgets are 260 wide and placed by their centre, hence
    /// 144 + 130, and end at 404. The button spans 420 to 588, leaving 16 between. "GetTxt" has the
    /// same centre as the button and starts inactive, so showing it calls for hiding the button.
    /// </summary>
    private static void TaskRow(Widget row) => row.Image(Look.Row)
        .Child("iconBack", b => b.Anchor(Anchors.Left, new(72f, 0f), new(112f, 112f)).Image(Look.Disc, Palette.Cream))
        .Child("icon", i => i.Anchor(Anchors.Left, new(72f, 0f), new(88f, 88f)).Image())
        .Child("taskName", t => t.Anchor(Anchors.TopLeft, new(144f + 130f, -32f), new(260f, 40f)).Text("", TypeSize.Strong, style: FontStyle.Bold, alignment: TextAnchor.MiddleLeft))
        .Child("desc", t => t.Anchor(Anchors.TopLeft, new(144f + 130f, -72f), new(260f, 36f)).Text("", TypeSize.Small, Palette.InkSoft, alignment: TextAnchor.MiddleLeft))
        .Child("Slider", s => s.Anchor(Anchors.BottomLeft, new(144f + 130f, 36f), new(260f, 36f)).Image(Look.Track)
            .Child("FillArea", f => f.Stretch(4f).Child("Fill", fill => fill.Stretch().Image(Look.Fill)))
            .Child("count", t => t.Stretch().Text("(0/0)", TypeSize.Small, Palette.Ink, FontStyle.Bold))
            .With<Slider>(sl =>
            {
                // The bar only displays progress; the player can't drag it.
                sl.Interactable = false;
                // Found from inside the callback, which works because FillArea and its Fill were
                // added before this With call.
                sl.FillRect = (RectTransform)s.Rect.Find("FillArea/Fill")!;
            }))
        .Child("Button", b => b.Anchor(Anchors.Right, new(-96f, 0f), new(168f, 112f)).Button(Look.Primary)
            .Child("txt", t => t.Anchor(Anchors.Top, new(0f, -30f), new(160f, 40f)).Text("Collect", TypeSize.Strong, Palette.Label, FontStyle.Bold))
            .Child("DiamondIcon", i => i.Anchor(Anchors.Bottom, new(-40f, 32f), new(36f, 36f)).Image(Look.Coin))
            .Child("priceText", t => t.Anchor(Anchors.Bottom, new(16f, 32f), new(100f, 36f)).Text("0", TypeSize.Small, Palette.Price, FontStyle.Bold)))
        .Child("GetTxt", t => t.Anchor(Anchors.Right, new(-96f, 0f), new(168f, 48f)).Text("Claimed", TypeSize.Strong, Palette.Earnings, FontStyle.Bold).Active(false));
}

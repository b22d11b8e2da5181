/*
 * Checks the fluent widget builder: the objects, components and positions it produces, and the
 * theme and sprite state it draws on. Each test opens a HeadlessHost, builds a tree with Ui.Canvas
 * or Ui.Root, then looks nodes up by path and compares their rectangles with hand-worked numbers.
 * Without a given size the canvas is 720 by 1280 units with its origin in the centre, so its edges
 * lie at 360 and 640. Theme and resources belong to the running engine and start afresh with a new
 * host.
 */
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.UI.Kit;

public class WidgetKitTests
{
    /// <summary>
    /// Shared by the tests, while the sprite it loads is not: Load registers that under Path for
    /// the current host.
    /// </summary>
    private static readonly LookSprite Face = new("Test/face", new SpriteShape(SpriteKind.Panel) { Radius = 24f }, new Vector2(96f, 96f));

    [Fact]
    public void A_template_tree_has_its_child_names_places_and_look()
    {
        using var host = new HeadlessHost();
        var page = Ui.Canvas("UIRoot")
            .Child("bottomNode", n => n.Stretch(Anchors.BottomLeft, Anchors.BottomRight).Pivot(Anchors.Bottom).Size(new(0, 200))
                .Child("closeBtn", c => c.Anchor(Anchors.Right, new(-120, 0), new(200, 96)).Button(Face, "Close")))
            .Child("panel", p => p.Stretch(24f).Image(Face));

        var close = page.Rect.Find("bottomNode/closeBtn")!;
        Assert.NotNull(close.GetComponent<Button>());
        var label = close.Find("Label")!.GetComponent<Text>()!;
        Assert.Equal(("Close", Theme.Default.LabelSize, FontStyle.Bold, Theme.Default.Label), (label.Content, label.FontSize, label.FontStyle, label.Color));
        Assert.False(label.RaycastTarget);
        // The band along the bottom is 200 high and full width; the button sits 120 in from its right edge.
        Assert.Equal(new Vector3(360 - 120, -640 + 100, 0), close.Position);
        // An inset of 24 on all four sides takes 48 off the width and the height.
        Assert.Equal(new Vector2(720 - 48, 1280 - 48), ((RectTransform)page.Rect.Find("panel")!).Size);

        var panel = page.Rect.Find("panel")!.GetComponent<Image>()!;
        Assert.Equal(ImageType.Sliced, panel.Type);
        // Using the look in Image has already registered its sprite, so loading by path returns
        // the very same instance.
        Assert.Same(Sprites.Load(Face.Path), panel.Sprite);
        Assert.Same(panel.Sprite, Face.Load());
    }

    [Fact]
    public void Text_labels_and_canvases_follow_the_current_theme_until_the_engine_is_reset()
    {
        var theme = new Theme { Ink = Color.FromBytes(40, 44, 60), Label = Color.FromBytes(255, 248, 236), TextSize = 26, LabelSize = 34, Reference = new(1080f, 1920f) };
        using (new HeadlessHost(screenWidth: 1080, screenHeight: 1920))
        {
            // Set before the widgets are built, because they take their colours and sizes from the
            // current theme.
            Theme.Current = theme;
            var canvas = Ui.Canvas().Child("note", n => n.Text("note")).Child("btn", b => b.Button(label: "Go"));
            var note = canvas.Rect.Find("note")!.GetComponent<Text>()!;
            var label = canvas.Rect.Find("btn/Label")!.GetComponent<Text>()!;
            Assert.Equal((theme.Ink, theme.TextSize), (note.Color, note.FontSize));
            Assert.Equal((theme.Label, theme.LabelSize), (label.Color, label.FontSize));
            // The theme's reference equals the 1080 by 1920 screen, so the scale is 1; the default
            // reference would give 1.5.
            Assert.Equal(1f, canvas.Get<Canvas>().ScaleFactor, 4);
        }
        // Created after the first host is disposed, so a theme that outlived the engine would show
        // up here.
        using var host = new HeadlessHost();
        Assert.Same(Theme.Default, Theme.Current);
    }

    [Fact]
    public void The_root_canvas_takes_the_pointer_on_the_reference_scale_and_brings_one_event_system()
    {
        using var host = new HeadlessHost(screenWidth: 1080, screenHeight: 1920);
        var normal = Ui.Canvas("NormalRoot");
        var popup = Ui.Canvas("PopupRoot", 20);
        Assert.NotNull(normal.Get<GraphicRaycaster>());
        Assert.Equal(20, popup.Get<Canvas>().SortingOrder);
        Assert.Equal(1.5f, normal.Get<Canvas>().ScaleFactor, 4);
        // Two canvases were created, but the second must reuse the event system that came with the
        // first.
        Assert.Single(EngineObject.FindObjectsOfType<EventSystem>());
    }

    [Fact]
    public void A_look_sprite_is_registered_again_after_the_resources_were_reset()
    {
        Sprite first;
        using (new HeadlessHost()) first = Face.Load();
        using var host = new HeadlessHost();
        // The new host knows nothing of the earlier registration, so Load must make and register a
        // sprite again, not hand back one cached in the look.
        Assert.False(Resources.Exists(Face.Path));
        var again = Face.Load();
        Assert.NotSame(first, again);
        Assert.Same(again, Sprites.Load(Face.Path));
    }

    [Fact]
    public void A_column_stacks_active_children_from_the_top_and_fits_its_height()
    {
        using var host = new HeadlessHost();
        var list = Ui.Canvas().Add("Content").Stretch(Anchors.TopLeft, Anchors.TopRight).Pivot(Anchors.Top)
            .Child("a", r => r.Stretch(Anchors.Left, Anchors.Right).Size(new(-16, 80)))
            .Child("hidden", r => r.Size(new(100, 500)).Active(false))
            .Child("b", r => r.At(new(30, 0), new(100, 40)))
            .Child("c", r => r.At(Vector2.Zero, new(100, 60)))
            .Column(spacing: 10, padding: 5, fit: true);

        float Top(string name) => ((RectTransform)list.Rect.Find(name)!).AnchoredPosition.Y;
        // Each top lies below the previous child by its height plus the spacing: 5 of padding,
        // then 5 + 80 + 10 = 95, then 95 + 40 + 10 = 145. The inactive child takes neither its 500
        // units nor a gap.
        Assert.Equal([-5f, -95f, -145f], new[] { Top("a"), Top("b"), Top("c") });
        // The column sets only the vertical place; the child's own horizontal offset survives.
        Assert.Equal(30f, ((RectTransform)list.Rect.Find("b")!).AnchoredPosition.X);
        Assert.Equal(5 + 80 + 10 + 40 + 10 + 60 + 5, list.Rect.Size.Y);
        // The child is stretched across the 720 wide parent with a size of -16, which leaves 704.
        Assert.Equal(704f, ((RectTransform)list.Rect.Find("a")!).Size.X);
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_centred_across_its_parent()
    {
        using var host = new HeadlessHost();
        var grid = Ui.Canvas().Add("Grid").Stretch()
            .Repeat(7, i => "Cell" + i, (c, _) => c.Image())
            .Grid(columns: 3, cell: new(100, 80), spacing: new(20, 10), top: 40);

        // Cells hang from their top edge: the pivot is the top middle.
        Vector3 At(int i) => grid.Rect.Find("Cell" + i)!.Position;
        // Three cells of 100 with two gaps of 20 are 340 wide, so centring puts the columns at
        // -120, 0 and 120. The first row starts 40 below the top edge at 640.
        Assert.Equal(new Vector3(-120, 640 - 40, 0), At(0));
        Assert.Equal(new Vector3(120, 640 - 40, 0), At(2));
        // Cell 4 is the middle of the second row, one row pitch of 80 + 10 lower.
        Assert.Equal(new Vector3(0, 640 - 40 - 90, 0), At(4));
        // The seventh cell is alone in its row and still takes the left column; a short last row
        // is not centred by itself.
        Assert.Equal(new Vector3(-120, 640 - 40 - 180, 0), At(6));
        Assert.Equal(new Vector2(100, 80), ((RectTransform)grid.Rect.Find("Cell6")!).Size);
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.Grid(0, new(1, 1), Vector2.Zero));
    }

    [Fact]
    public void Editing_or_reading_what_is_not_there_names_the_widget()
    {
        using var host = new HeadlessHost();
        var page = Ui.Root("UIShop").Child("Content");
        // The message has to carry both the missing path and the root's name, so that a failed
        // lookup can be traced to its page.
        Assert.Contains("'Content/CloseBtn' below 'UIShop'", Assert.Throws<InvalidOperationException>(() => page.Edit("Content/CloseBtn", _ => { })).Message);
        Assert.Contains("'UIShop' has no Button", Assert.Throws<InvalidOperationException>(() => page.Get<Button>()).Message);
    }
}

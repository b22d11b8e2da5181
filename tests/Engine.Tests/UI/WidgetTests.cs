/*
 * Checks individual widgets and the services around them: toggles in a group, input fields, cloned
 * buttons, image fitting, sprite lookup, group alpha and child lookup by path. Each test stands
 * alone with its own HeadlessHost. Those that need input step once and then click or type through
 * the host, while the others read properties straight after setting them. Tests about reported
 * problems capture the log first, so that the warnings raised later can be counted.
 */
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void Toggles_in_a_group_keep_one_on()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var changes = new List<string>();
        // The listener is attached last, after the group is set, so the log holds only changes
        // from that point on. The local function captures canvas, group and changes from the test.
        Toggle Make(string name, float x)
        {
            var t = canvas.Add(name).At(new(x, 0), new(80, 80)).Image().GameObject.AddComponent<Toggle>();
            t.Graphic = Ui.Node(t.Transform, "Check").At(Vector2.Zero, new(40, 40)).Image().Get<Image>();
            t.Group = group;
            t.OnValueChanged.AddListener(on => changes.Add($"{name}:{on}"));
            return t;
        }
        var a = Make("a", -100);
        var b = Make("b", 100);
        host.Step();

        host.Click("Canvas/a");
        host.Click("Canvas/b");
        host.Click("Canvas/b");
        // Clicking b turns a off before b reports itself on. The third click, on the toggle that
        // is already on, changes nothing and raises no event, because the group does not let its
        // active toggle be switched off. Before the first click both were off, so the group does
        // not force one on at the start.
        Assert.Equal(["a:True", "a:False", "b:True"], changes);
        Assert.False(a.IsOn);
        Assert.True(b.IsOn);
        Assert.True(b.Graphic!.Enabled);
        // The check mark is hidden by disabling the graphic, not by deactivating its object.
        Assert.False(a.Graphic!.Enabled);
    }

    [Fact]
    public void An_input_field_takes_typed_text_up_to_its_limit_and_ends_the_edit_on_return()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var field = canvas.Add("Name").At(Vector2.Zero, new(300, 60)).Image().GameObject.AddComponent<InputField>();
        field.TextComponent = Ui.Node(field.Transform, "Text").At(Vector2.Zero, new(280, 50)).GameObject.AddComponent<Text>();
        var placeholder = Ui.Node(field.Transform, "Placeholder").At(Vector2.Zero, new(280, 50)).GameObject.AddComponent<Text>();
        field.Placeholder = placeholder;
        field.CharacterLimit = 6;
        string? ended = null;
        field.OnEndEdit.AddListener(s => ended = s);
        host.Step();

        host.Click("Canvas/Name");
        Assert.True(field.IsFocused);
        Input.FeedText("Гонщик-1");
        // The fed text reaches the focused field during this frame. Of its eight characters only
        // the first six fit the limit; the rest are dropped rather than the whole input being
        // refused.
        host.Step();
        Assert.Equal("Гонщик", field.Text);
        host.PressKey(KeyCode.Backspace);
        host.PressKey(KeyCode.Return);
        // Backspace has taken one letter off the six, and the listener receives the text as it
        // stands when Return ends the edit.
        Assert.Equal("Гонщи", ended);
        Assert.Equal("Гонщи", field.TextComponent.Content);
        Assert.False(placeholder.Enabled);
        // Clearing the text from code brings the placeholder back at once, without a Step or
        // focus.
        field.Text = "";
        Assert.True(placeholder.Enabled);
    }

    [Fact]
    public void An_instantiated_button_has_its_own_listeners_and_points_at_its_own_graphic()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var original = canvas.Add("btn").At(new(-100, 0), new(80, 80)).Button().Get<Button>();
        var label = Ui.Node(original.Transform, "Icon").At(Vector2.Zero, new(40, 40)).Image().Get<Image>();
        // Points at a child instead of the button's own image, so the clone has a reference inside
        // its own hierarchy that must be redirected to the copied child.
        original.TargetGraphic = label;
        int originalClicks = 0;
        original.OnClick.AddListener(() => originalClicks++);

        var copy = EngineObject.Instantiate(original, canvas.Rect);
        ((RectTransform)copy.Transform).AnchoredPosition = new Vector2(100, 0);
        int copyClicks = 0;
        copy.OnClick.AddListener(() => copyClicks++);
        host.Step();

        Assert.NotSame(label, copy.TargetGraphic);
        Assert.Same(copy.Transform.Find("Icon")!.GetComponent<Image>(), copy.TargetGraphic);
        // The listener added to the copy must not appear on the original, so the two buttons
        // cannot share one listener list.
        Assert.Equal(1, original.OnClick.ListenerCount);
        host.Click("Canvas/btn(Clone)");
        // Only the copy is clicked, yet both counters go up: the clone took over the listener that
        // the original had when it was copied, next to the one added afterwards.
        Assert.Equal((1, 1), (originalClicks, copyClicks));
    }

    [Fact]
    public void An_image_clamps_its_fill_and_keeps_the_sprite_aspect_when_asked()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var image = canvas.Add("icon").At(Vector2.Zero, new(200, 100)).Image().Get<Image>();
        image.FillAmount = 1.7f;
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = -1f;
        Assert.Equal(0f, image.FillAmount);
        image.Sprite = new Sprite("square", new Vector2(64, 64));
        image.PreserveAspect = true;
        // A square sprite in a 200 by 100 box is limited by the height, which gives 100 by 100
        // centred on the pivot.
        Assert.Equal(new Rect(-50, -50, 100, 100), image.DrawRect());
        image.OverrideSprite = new Sprite("wide", new Vector2(40, 10));
        // The override takes precedence over the sprite. Its ratio is 4 to 1, so now the width of
        // 200 is the limit and the height becomes 50.
        Assert.Equal(new Rect(-100, -25, 200, 50), image.DrawRect());
        image.SetNativeSize();
        // The native size comes from the override sprite too, not from the 64 by 64 one beneath
        // it.
        Assert.Equal(new Vector2(40, 10), ((RectTransform)image.Transform).Size);
    }

    [Fact]
    public void A_missing_sprite_is_reported_once_and_draws_nothing()
    {
        using var host = new HeadlessHost();
        using var log = Log.Capture();
        var coin = Sprites.Register("UIAtlas/Common/coin", new SpriteShape(SpriteKind.Medal), new Vector2(64, 64));
        Assert.Same(coin, Sprites.Load("UIAtlas/Common/coin"));
        // A failed lookup returns a usable sprite without a shape, not null, so callers can assign
        // it and simply see nothing.
        var missing = Sprites.Load("UIAtlas/Common/nothing");
        // The second load of the same name is here only to show that the warning is not repeated.
        Sprites.Load("UIAtlas/Common/nothing");
        Assert.Null(missing.Shape);
        Assert.Single(log.Messages(LogLevel.Warning), m => m.Contains("UIAtlas/Common/nothing"));
        // A panel's border is derived from its corner radius: 12 gives 13 on all four sides.
        Assert.Equal(new Vector4(13f), Sprites.Register("p", new SpriteShape(SpriteKind.Panel) { Radius = 12 }, new(64, 64)).Border);
    }

    [Fact]
    public void Canvas_group_and_graphic_alpha_multiply_into_the_drawn_colour()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var outer = canvas.Add("outer").At(Vector2.Zero, new(100, 100)).GameObject.AddComponent<CanvasGroup>();
        var inner = Ui.Node(outer.Transform, "inner").At(Vector2.Zero, new(100, 100)).GameObject.AddComponent<CanvasGroup>();
        var image = Ui.Node(inner.Transform, "img").At(Vector2.Zero, new(50, 50)).Image().Get<Image>();
        outer.Alpha = 0.5f;
        inner.Alpha = 0.5f;
        image.Alpha = 0.8f;
        host.Step();
        CanvasBuilder.Build();
        // The alphas multiply down the hierarchy: 0.5 * 0.5 * 0.8 is 0.2. Single holds because the
        // two groups have no graphic and only the image is drawn.
        Assert.Equal(0.2f, CanvasBuilder.Layers[0].Items.Single().Color.A, 4);
        inner.IgnoreParentGroups = true;
        // The drawn items are a result of Build, so it must run again before the new setting
        // shows. The outer group now drops out: 0.5 * 0.8 is 0.4.
        CanvasBuilder.Build();
        Assert.Equal(0.4f, CanvasBuilder.Layers[0].Items.Single().Color.A, 4);
    }

    [Fact]
    public void A_child_path_that_is_not_there_yields_null_and_a_warning_naming_the_path()
    {
        using var host = new HeadlessHost();
        using var log = Log.Capture();
        var canvas = Ui.Canvas();
        canvas.Child("Content", c => c.At(Vector2.Zero, new(100, 100)).Child("CloseBtn", b => b.At(Vector2.Zero, new(50, 50)).Button()));
        Assert.NotNull(ChildPath.Get<Button>(canvas.Rect, "Content/CloseBtn"));
        Assert.Null(ChildPath.Get<Button>(canvas.Rect, "Content/OkBtn"));
        // Exactly one warning, consisting of the path alone; the successful lookup before it must
        // have logged none.
        Assert.Equal(["Content/OkBtn"], log.Messages(LogLevel.Warning));
    }
}

/*
 * Builds a UI test screen entirely in code, with sample values in place of game state. Loading the
 * registered scene runs Build, which first gets a dictionary of sprites from RegisterSprites and
 * then creates the tree from parent to child. Node makes an object under its parent, Place or
 * Stretch lays it out, and AddImage or AddText puts the visible component on it. These helpers
 * return what they made or changed, so their calls nest and read from the inside out. Only the
 * slider and the button get listeners here.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace MergeGarage.Demos;

/// <summary>
/// The scene "demo-ui": one canvas with a panel, a button, texts, a slider, a scroll list and filled images,
/// for looking at the desktop host's UI drawing (<c>--scene demo-ui --screenshot FILE</c>).
/// </summary>
public static class UiDemoScene
{
    public const string SceneName = "demo-ui";

    /// <summary>
    /// Stores a callback only; no object or sprite is created until the scene is loaded by this
    /// name.
    /// </summary>
    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    /// <summary>
    /// Dark text colour for light backgrounds: the panel heading, the slider percentage, the timer
    /// and the car names.
    /// </summary>
    private static readonly Color Ink = Color.FromBytes(40, 44, 60);
    private static readonly Color Cream = Color.FromBytes(255, 248, 236);

    private static void Build()
    {
        // Comes first because the lookups below use these keys; a key missing from the dictionary
        // throws and stops the build part-way.
        var sprites = RegisterSprites();

        var root = new GameObject("UIRoot");
        root.AddComponent<RectTransform>();
        var canvasGo = Node("Canvas", root.Transform);
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvasGo.AddComponent<CanvasScaler>();
        // Pointer input for the button, slider and list relies on this raycaster together with the
        // event system created next.
        canvasGo.AddComponent<GraphicRaycaster>();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var c = canvasGo.Transform;

        var bg = AddImage(Stretch(Node("bg", c)), sprites["bg"], Color.White);
        // The backdrop covers the whole canvas, so it is taken out of pointer hit testing.
        bg.RaycastTarget = false;

        var title = AddText(Place(Node("Title", c), new(0.5f, 1f), new(0, -70), new(680, 70)), "Merge Garage", 54, Color.White, FontStyle.Bold);
        title.Alignment = TextAnchor.MiddleCenter;
        // Latin and Cyrillic share one line, which shows at a glance whether the UI font has
        // glyphs for both.
        AddText(Place(Node("Subtitle", c), new(0.5f, 1f), new(0, -125), new(680, 40)), "Canvas UI check — проверка интерфейса", 26, Color.FromBytes(200, 215, 255));

        // Currency bar: a coin and a gem on pill panels.
        var coinBar = AddImage(Place(Node("GoldBar", c), new(0.5f, 1f), new(-170, -175), new(300, 64)), sprites["pill"], Color.White);
        // Sliced drawing keeps the rounded corners at their own size while the middle stretches,
        // so a 64 × 64 sprite can fill a 300 × 64 bar without distorted ends. The other sliced
        // images below depend on the same thing.
        coinBar.Type = ImageType.Sliced;
        AddImage(Place(Node("Coin", coinBar.Transform), new(0f, 0.5f), new(32, 0), new(58, 58)), sprites["coin"], Color.White);
        AddText(Place(Node("Amount", coinBar.Transform), new(0.5f, 0.5f), new(24, 0), new(200, 50)), "12.45k", 32, Color.White, FontStyle.Bold);
        var gemBar = AddImage(Place(Node("GemBar", c), new(0.5f, 1f), new(170, -175), new(300, 64)), sprites["pill"], Color.White);
        gemBar.Type = ImageType.Sliced;
        AddImage(Place(Node("Gem", gemBar.Transform), new(0f, 0.5f), new(32, 0), new(58, 58)), sprites["gem"], Color.White);
        AddText(Place(Node("Amount", gemBar.Transform), new(0.5f, 0.5f), new(24, 0), new(200, 50)), "350", 32, Color.White, FontStyle.Bold);

        // The main panel.
        var panel = AddImage(Place(Node("Panel", c), new(0.5f, 0.5f), new(0, 175), new(660, 500)), sprites["panel"], Color.White);
        panel.Type = ImageType.Sliced;
        var p = panel.Transform;
        AddText(Place(Node("Heading", p), new(0.5f, 1f), new(0, -48), new(600, 50)), "Garage upgrade", 38, Ink, FontStyle.Bold);
        var body = AddText(Place(Node("Body", p), new(0.5f, 1f), new(0, -130), new(600, 100)),
            "Merge two cars of the same level to build a faster one. Сливайте одинаковые машины, чтобы получить новую!", 25, Color.FromBytes(80, 86, 105));
        body.Alignment = TextAnchor.UpperLeft;

        // A turned ribbon in the corner: rotated images and text.
        var ribbon = AddImage(Place(Node("Ribbon", p), new(1f, 1f), new(-58, -40), new(150, 44)), sprites["ribbon"], Color.White);
        ribbon.Type = ImageType.Sliced;
        ribbon.Transform.LocalEulerAngles = new Vector3(0, 0, -28);
        // The label is a child of the ribbon and so takes on its turn; it needs no angle of its
        // own.
        AddText(Place(Node("Label", ribbon.Transform), new(0.5f, 0.5f), Vector2.Zero, new(140, 40)), "NEW", 26, Color.White, FontStyle.Bold);

        // Slider with fill and handle.
        var sliderGo = Place(Node("Slider", p), new(0.5f, 1f), new(-40, -232), new(480, 34));
        var track = AddImage(sliderGo, sprites["track"], Color.White);
        track.Type = ImageType.Sliced;
        var slider = sliderGo.AddComponent<Slider>();
        // The inset of 4 leaves a 472 × 26 area inside the 480 × 34 track, so a rim of the track
        // stays visible around the fill. The sprite's corner radius of 13 is half of that height.
        var fillArea = Stretch(Node("FillArea", sliderGo.Transform), 4f);
        var fill = AddImage(Stretch(Node("Fill", fillArea.Transform)), sprites["fill"], Color.White);
        fill.Type = ImageType.Sliced;
        var handleArea = Stretch(Node("HandleArea", sliderGo.Transform));
        var handle = AddImage(Place(Node("Handle", handleArea.Transform), new(0.5f, 0.5f), Vector2.Zero, new(50, 50)), sprites["knob"], Color.White);
        // The slider gets its fill and handle before its value, so both parts are already known
        // when 0.65 is set.
        slider.FillRect = (RectTransform)fill.Transform;
        slider.HandleRect = (RectTransform)handle.Transform;
        slider.Value = 0.65f;
        // This text is typed to match the value set above, because the listener is added only
        // afterwards and does not see that assignment. Change the two together.
        var pct = AddText(Place(Node("ValueText", p), new(0.5f, 1f), new(250, -232), new(110, 40)), "65.00%", 28, Ink, FontStyle.Bold);
        // Turns the 0 to 1 value into a percentage with two decimals, so 0.5 gives "50.00%".
        // Invariant formatting keeps the decimal point on machines whose culture uses a comma.
        slider.OnValueChanged.AddListener(v => pct.Content = FormattableString.Invariant($"{v * 100f:0.00}%"));

        // Filled images: a radial timer and a vertical gauge.
        var ringBack = AddImage(Place(Node("TimerBack", p), new(0f, 0f), new(100, 150), new(120, 120)), sprites["disc"], Color.FromBytes(215, 220, 232));
        var ring = AddImage(Place(Node("Timer", ringBack.Transform), new(0.5f, 0.5f), Vector2.Zero, new(120, 120)), sprites["disc"], Color.FromBytes(255, 170, 40));
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        // Shows 70% of the circle, which is 252 of 360 degrees.
        ring.FillAmount = 0.7f;
        // Created after the timer so that it covers its middle: 88 across on a disc of 120 leaves
        // a ring 16 wide.
        AddImage(Place(Node("Face", ringBack.Transform), new(0.5f, 0.5f), Vector2.Zero, new(88, 88)), sprites["disc"], Color.White);
        AddText(Place(Node("Time", ringBack.Transform), new(0.5f, 0.5f), Vector2.Zero, new(88, 40)), "0:42", 28, Ink, FontStyle.Bold);

        var gaugeBack = AddImage(Place(Node("GaugeBack", p), new(0f, 0f), new(215, 150), new(44, 120)), sprites["track"], Color.White);
        gaugeBack.Type = ImageType.Sliced;
        // At 32 × 108 inside a 44 × 120 back, the gauge leaves a border of 6 on each side. Its
        // size equals that of the "fillv" sprite, so the gradient is not stretched.
        var gauge = AddImage(Place(Node("Gauge", gaugeBack.Transform), new(0.5f, 0.5f), Vector2.Zero, new(32, 108)), sprites["fillv"], Color.White);
        gauge.Type = ImageType.Filled;
        gauge.FillMethod = FillMethod.Vertical;
        // Fills 48.6 of the 108 units of height.
        gauge.FillAmount = 0.45f;

        // The button: a green pill with a coin and a price.
        var buttonGo = Place(Node("btnBuy", p), new(1f, 0f), new(-185, 150), new(300, 110));
        var buttonImage = AddImage(buttonGo, sprites["button"], Color.White);
        buttonImage.Type = ImageType.Sliced;
        var button = buttonGo.AddComponent<Button>();
        AddText(Place(Node("Label", buttonGo.Transform), new(0.5f, 0.5f), new(0, 20), new(260, 44)), "Buy car", 34, Color.White, FontStyle.Bold);
        AddImage(Place(Node("Coin", buttonGo.Transform), new(0.5f, 0.5f), new(-58, -24), new(34, 34)), sprites["coin"], Color.White);
        var price = AddText(Place(Node("Price", buttonGo.Transform), new(0.5f, 0.5f), new(36, -24), new(140, 36)), "1.20k", 28, Cream, FontStyle.Bold);
        price.Alignment = TextAnchor.MiddleLeft;
        // The click has only a visual effect, a quarter-second scale punch on the whole button,
        // label and coin included; nothing is bought.
        button.OnClick.AddListener(() => buttonGo.Transform.DOPunchScale(new Vector3(0.15f), 0.25f));

        // Scroll list with clipped rows.
        var listFrame = AddImage(Place(Node("List", c), new(0.5f, 0.5f), new(0, -350), new(660, 440)), sprites["panelDark"], Color.White);
        listFrame.Type = ImageType.Sliced;
        // The inset of 14 makes the viewport 632 × 412 inside the 660 × 440 frame, which keeps the
        // rows off the frame's border.
        var viewport = Stretch(Node("Viewport", listFrame.Transform), 14f);
        var scroll = listFrame.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = (RectTransform)Node("Content", viewport.Transform).Transform;
        // The content spans the viewport's width and hangs from its top edge. With the pivot at
        // the top too, a position of zero shows the first row, and a positive y moves the content
        // up to reveal later rows.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        scroll.Viewport = (RectTransform)viewport.Transform;
        scroll.Content = content;
        const float rowHeight = 96f;
        string[] names = ["Mini Cooper", "Roadster", "Pick-up", "Rally car", "Taxi", "Ambulance", "Fire truck", "Police", "Hot rod", "Formula", "Monster truck", "Limousine"];
        // The zero width delta means exactly as wide as the viewport. The height follows the
        // number of names: 12 rows of 96 give 1152, so a name added to the array lengthens the
        // list by itself.
        content.SizeDelta = new Vector2(0, rowHeight * names.Length);
        for (int i = 0; i < names.Length; i++)
        {
            var row = Node("Row" + i, content);
            var rt = (RectTransform)row.Transform;
            rt.AnchorMin = new Vector2(0, 1);
            rt.AnchorMax = new Vector2(1, 1);
            rt.Pivot = new Vector2(0.5f, 1);
            // Rows are 16 narrower than the content and 86 high, which leaves a gap of 10 between
            // neighbours within the 96 pitch.
            rt.SizeDelta = new Vector2(-16, rowHeight - 10);
            // Rows go down from the top, so y is negative; the extra 5 puts half of the gap above
            // the row. Row 2 starts at -197.
            rt.AnchoredPosition = new Vector2(0, -i * rowHeight - 5);
            var rowImage = AddImage(row, sprites["row"], Color.White);
            rowImage.Type = ImageType.Sliced;
            var badge = AddImage(Place(Node("Level", row.Transform), new(0f, 0.5f), new(50, 0), new(64, 64)), sprites["badge"], Color.White);
            AddText(Place(Node("Num", badge.Transform), new(0.5f, 0.5f), Vector2.Zero, new(64, 40)), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 30, Color.White, FontStyle.Bold);
            var label = AddText(Place(Node("Name", row.Transform), new(0f, 0.5f), new(260, 12), new(320, 40)), names[i], 30, Ink, FontStyle.Bold);
            label.Alignment = TextAnchor.MiddleLeft;
            // Sample earnings grow by 12.5 a row: "+12.5/s" on the first and "+50.0/s" on the
            // fourth.
            var earn = AddText(Place(Node("Earn", row.Transform), new(0f, 0.5f), new(260, -20), new(320, 30)), FormattableString.Invariant($"+{(i + 1) * 12.5f:0.0}/s"), 22, Color.FromBytes(60, 150, 80));
            earn.Alignment = TextAnchor.MiddleLeft;
            // Every third row from the first (indexes 0, 3, 6 and 9) shows a star and the others a
            // lock, so both icons appear in the list.
            AddImage(Place(Node("Star", row.Transform), new(1f, 0.5f), new(-50, 0), new(48, 48)), i % 3 == 0 ? sprites["star"] : sprites["lock"], Color.White);
        }
        // Part-way down, so the clipping shows at both edges.
        content.AnchoredPosition = new Vector2(0, 150);
    }

    /// <summary>
    /// Registers the demo's shapes as sprites and returns them under the short keys that Build
    /// looks up. Renaming a key means changing its lookups as well.
    /// </summary>
    private static Dictionary<string, Sprite> RegisterSprites()
    {
        const string dir = "UIAtlas/Demo/";
        // Registers under the folder prefix, so "coin" becomes "UIAtlas/Demo/coin", while the
        // dictionary key stays short.
        Sprite Reg(string name, SpriteShape shape, Vector2 size) => Sprites.Register(dir + name, shape, size);
        var d = new Dictionary<string, Sprite>
        {
            ["bg"] = Reg("bg", new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(58, 96, 170), Bottom = Color.FromBytes(26, 34, 66), Radius = 0 }, new(64, 256)),
            ["panel"] = Reg("panel", new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(255, 253, 247), Bottom = Color.FromBytes(236, 230, 216), Border = Color.FromBytes(255, 196, 70), BorderWidth = 5, Radius = 26 }, new(96, 96)),
            ["panelDark"] = Reg("panelDark", new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(46, 58, 92), Bottom = Color.FromBytes(34, 42, 70), Border = Color.FromBytes(120, 150, 220), BorderWidth = 3, Radius = 24 }, new(96, 96)),
            ["row"] = Reg("row", new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(250, 250, 255), Bottom = Color.FromBytes(222, 228, 244), Border = Color.FromBytes(180, 190, 220), BorderWidth = 2, Radius = 16 }, new(64, 64)),
            ["pill"] = Reg("pill", new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(30, 36, 60, 200), Border = Color.FromBytes(255, 255, 255, 90), BorderWidth = 2, Radius = 30 }, new(64, 64)),
            ["button"] = Reg("button", new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(120, 214, 90), Bottom = Color.FromBytes(46, 150, 52), Border = Color.FromBytes(30, 100, 40), BorderWidth = 4, Radius = 28 }, new(96, 96)),
            ["track"] = Reg("track", new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(190, 196, 212), Bottom = Color.FromBytes(214, 220, 232), Radius = 16 }, new(40, 40)),
            ["fill"] = Reg("fill", new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(255, 200, 70), Bottom = Color.FromBytes(245, 140, 30), Radius = 13 }, new(32, 32)),
            ["fillv"] = Reg("fillv", new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(110, 200, 255), Bottom = Color.FromBytes(40, 120, 230), Radius = 10 }, new(32, 108)),
            ["knob"] = Reg("knob", new SpriteShape(SpriteKind.Circle) { Top = Color.White, Bottom = Color.FromBytes(220, 224, 236), Border = Color.FromBytes(245, 140, 30), BorderWidth = 4 }, new(50, 50)),
            ["disc"] = Reg("disc", new SpriteShape(SpriteKind.Circle) { Top = Color.White }, new(120, 120)),
            ["badge"] = Reg("badge", new SpriteShape(SpriteKind.Circle) { Top = Color.FromBytes(255, 150, 60), Bottom = Color.FromBytes(230, 80, 40), Border = Color.White, BorderWidth = 3 }, new(64, 64)),
            ["ribbon"] = Reg("ribbon", new SpriteShape(SpriteKind.Panel) { Top = Color.FromBytes(255, 90, 90), Bottom = Color.FromBytes(210, 40, 60), Border = Color.FromBytes(150, 20, 40), BorderWidth = 2, Radius = 12 }, new(48, 48)),
            ["coin"] = Reg("coin", new SpriteShape(SpriteKind.Coin), new(64, 64)),
            ["gem"] = Reg("gem", new SpriteShape(SpriteKind.Diamond), new(64, 64)),
            ["star"] = Reg("star", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Star, Top = Color.FromBytes(255, 214, 60), Bottom = Color.FromBytes(250, 160, 30) }, new(48, 48)),
            ["lock"] = Reg("lock", new SpriteShape(SpriteKind.Icon) { Icon = IconKind.Lock, Top = Color.FromBytes(130, 138, 160) }, new(48, 48)),
        };
        return d;
    }

    private static GameObject Node(string name, Transform parent)
    {
        var go = new GameObject(name);
        // Added before go.Transform is read, because Place and Stretch cast that transform to
        // RectTransform.
        go.AddComponent<RectTransform>();
        go.Transform.SetParent(parent, false);
        return go;
    }

    /// <summary>
    /// Pins both anchors to one point of the parent, so the size is absolute and the position is an
    /// offset from that point with y up. Anchor (0.5, 1) with position (0, -70) lies 70 below the
    /// middle of the top edge. The pivot is left alone.
    /// </summary>
    private static GameObject Place(GameObject go, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)go.Transform;
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return go;
    }

    /// <summary>
    /// Anchors to the parent's opposite corners, so the object follows the parent's size. SizeDelta
    /// is then a difference from that size, and taking off twice the inset leaves the inset free on
    /// all four sides.
    /// </summary>
    private static GameObject Stretch(GameObject go, float inset = 0f)
    {
        var rt = (RectTransform)go.Transform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = new Vector2(-2 * inset);
        rt.AnchoredPosition = Vector2.Zero;
        return go;
    }

    /// <summary>
    /// Returns the component rather than the object, so that callers can go on to set its type,
    /// fill or raycast flag.
    /// </summary>
    private static Image AddImage(GameObject go, Sprite? sprite, Color color)
    {
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    /// <summary>
    /// Leaves the alignment at the component's default; callers that need another set it on the
    /// returned text.
    /// </summary>
    private static Text AddText(GameObject go, string content, int size, Color color, FontStyle style = FontStyle.Normal)
    {
        var text = go.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.FontStyle = style;
        // Text takes no pointer hits, so a press on the button's label or price reaches the button
        // beneath.
        text.RaycastTarget = false;
        return text;
    }
}

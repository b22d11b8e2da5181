// Sample "demo-ui": the game's look on one canvas (panels, pills, buttons, texts, a slider, a list).
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene demo-ui
using System.Globalization;
using System.Numerics;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Samples;

/// <summary>
/// The scene "demo-ui": one canvas with a panel, a button, texts, a slider, a scroll list and filled images in the
/// game's look, for looking at the desktop host's UI drawing (<c>--scene demo-ui --screenshot FILE</c>).
/// </summary>
public static class UiDemoScene
{
    /// <summary>
    /// Also the samples program's start scene, through SampleScenes.StartScene.
    /// </summary>
    public const string SceneName = "demo-ui";

    /// <summary>What the scene wires up after building its tree, as a page would.</summary>
    private static readonly WiringTable Wiring = new()
    {
        { "Panel/Slider", typeof(Slider) },
        { "Panel/Slider/FillArea/Fill", typeof(RectTransform) },
        { "Panel/Slider/HandleArea/Handle", typeof(RectTransform) },
        { "Panel/ValueText", typeof(Text) },
        { "Panel/btnBuy", typeof(Button) },
        { "List", typeof(ScrollRect) },
        { "List/Viewport", typeof(RectTransform) },
        { "List/Viewport/Content", typeof(RectTransform) },
    };

    /// <summary>
    /// The length sets how many rows List makes, and Row reads the name by the same index, so
    /// adding a name adds a row. Twelve rows of 86 with gaps of 10 come to 1142 before padding,
    /// well over the list's height of 440, which gives it something to scroll.
    /// </summary>
    private static readonly string[] CarNames = ["Mini Cooper", "Roadster", "Pick-up", "Rally car", "Taxi", "Ambulance", "Fire truck", "Police", "Hot rod", "Formula", "Monster truck", "Limousine"];

    /// <summary>
    /// Only registers the builder under the name; the tree is built when the scene manager runs the
    /// callback.
    /// </summary>
    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    /// <summary>
    /// Works in two steps: the chained calls make the whole widget tree, then the wiring table
    /// looks widgets up by path and Wire connects them. The names given to Child here, in Panel and
    /// in List are therefore the path segments of the table, and renaming one means changing its
    /// path in the table and in Wire too.
    /// </summary>
    private static void Build()
    {
        var root = Ui.Root("UIRoot");
        // The backdrop fills the canvas and is no raycast target, so it takes no pointer hits. The
        // two currency bars are 300 wide and centred at -170 and 170, which leaves a gap of 40
        // between them. The Cyrillic text puts glyphs beyond Latin on screen as well.
        var canvas = Ui.Canvas("Canvas", parent: root.Rect).With<Canvas>(c => c.RenderMode = RenderMode.ScreenSpaceCamera)
            .Child("bg", b => b.Stretch().Image(Look.Backdrop).With<Image>(i => i.RaycastTarget = false))
            .Child("Title", t => t.Anchor(Anchors.Top, new(0, -70), new(680, 70)).Text("Merge Garage", TypeSize.Title, Palette.Label, FontStyle.Bold))
            .Child("Subtitle", t => t.Anchor(Anchors.Top, new(0, -125), new(680, 40)).Text("Canvas UI check — проверка интерфейса", TypeSize.Body, Palette.OnBackdropSoft))
            .Child("GoldBar", b => CurrencyBar(b, -170, "Coin", Look.Coin, "12.45k"))
            .Child("GemBar", b => CurrencyBar(b, 170, "Gem", Look.Diamond, "350"))
            .Child("Panel", Panel)
            .Child("List", List);
        // Comes last because the widgets must exist before they can be found. The paths start
        // below the canvas, so they begin with "Panel" or "List" and not with "Canvas".
        Wire(Wiring.Bind(canvas.Rect));
    }

    /// <summary>A currency amount with its icon on a pill.</summary>
    private static void CurrencyBar(Widget bar, float x, string icon, LookSprite sprite, string amount) =>
        bar.Anchor(Anchors.Top, new(x, -175), new(300, 64)).Image(Look.Pill)
            .Child(icon, i => i.Anchor(Anchors.Left, new(32, 0), new(58, 58)).Image(sprite))
            .Child("Amount", a => a.At(new(24, 0), new(200, 50)).Text(amount, TypeSize.Number, Palette.Label, FontStyle.Bold));

    /// <summary>
    /// Fills the widget that Build has already made under the name "Panel". The timer is layered
    /// from back to front: a groove disc, a gold pie of 120 over it, then a face of 88 that leaves
    /// only a ring about 16 wide of the pie visible, then the time. The value text starts as
    /// "65.00%" to agree with the slider value set in Wire, whose listener is not yet attached at
    /// that point.
    /// </summary>
    private static void Panel(Widget panel) =>
        panel.At(new(0, 175), new(660, 500)).Image(Look.Panel)
            .Child("Heading", h => h.Anchor(Anchors.Top, new(0, -48), new(600, 50)).Text("Garage upgrade", TypeSize.Heading, Palette.Ink, FontStyle.Bold))
            .Child("Body", b => b.Anchor(Anchors.Top, new(0, -130), new(600, 100))
                .Text("Merge two cars of the same level to build a faster one. Сливайте одинаковые машины, чтобы получить новую!", TypeSize.Body, Palette.InkSoft, alignment: TextAnchor.UpperLeft))
            // A turned tag in the corner: rotated images and text.
            .Child("Ribbon", r => r.Anchor(Anchors.TopRight, new(-58, -40), new(150, 44)).Rotate(-28).Image(Look.Tag)
                .Child("Label", l => l.At(Vector2.Zero, new(140, 40)).Text("NEW", TypeSize.Body, Palette.Label, FontStyle.Bold)))
            .Child("Slider", s => s.Anchor(Anchors.Top, new(-40, -232), new(480, 34)).Image(Look.Track).With<Slider>()
                .Child("FillArea", a => a.Stretch(4).Child("Fill", f => f.Stretch().Image(Look.Fill)))
                .Child("HandleArea", a => a.Stretch().Child("Handle", h => h.At(Vector2.Zero, new(50, 50)).Image(Look.Knob))))
            .Child("ValueText", t => t.Anchor(Anchors.Top, new(250, -232), new(110, 40)).Text("65.00%", TypeSize.Strong, Palette.Ink, FontStyle.Bold))
            // Filled images: a radial timer and an upright gauge.
            .Child("TimerBack", t => t.Anchor(Anchors.BottomLeft, new(100, 150), new(120, 120)).Image(Look.Disc, Palette.Groove)
                .Child("Timer", r => r.At(Vector2.Zero, new(120, 120)).Image(Look.Disc, Palette.Gold).With<Image>(i => Fill(i, FillMethod.Radial360, 0.7f)))
                .Child("Face", f => f.At(Vector2.Zero, new(88, 88)).Image(Look.Disc))
                .Child("Time", l => l.At(Vector2.Zero, new(88, 40)).Text("0:42", TypeSize.Strong, Palette.Ink, FontStyle.Bold)))
            .Child("GaugeBack", g => g.Anchor(Anchors.BottomLeft, new(215, 150), new(44, 120)).Image(Look.Track)
                .Child("Gauge", f => f.At(Vector2.Zero, new(32, 108)).Image(Look.FillBlue).With<Image>(i => Fill(i, FillMethod.Vertical, 0.45f))))
            // The button: a green pill with its label and a price row under it.
            .Child("btnBuy", b => b.Anchor(Anchors.BottomRight, new(-185, 150), new(300, 110)).Button(Look.Primary)
                .Child("Label", l => l.At(new(0, 20), new(260, 44)).Text("Buy car", TypeSize.Button, Palette.Label, FontStyle.Bold))
                .Child("Coin", c => c.At(new(-58, -24), new(34, 34)).Image(Look.Coin))
                .Child("Price", p => p.At(new(36, -24), new(140, 36)).Text("1.20k", TypeSize.Strong, Palette.Price, FontStyle.Bold, TextAnchor.MiddleLeft)));

    /// <summary>
    /// The type has to be Filled for the method and amount to count, since CanvasRenderer draws
    /// other types without looking at them. The amount is a fraction: 0.7 on the radial timer
    /// sweeps 252 degrees, drawn in 68 segments, and 0.45 on the gauge of height 108 shows 48.6 of
    /// it. At 0 or below nothing is drawn.
    /// </summary>
    private static void Fill(Image image, FillMethod method, float amount)
    {
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillAmount = amount;
    }

    /// <summary>A scroll list of car rows, clipped by its viewport.</summary>
    private static void List(Widget list) =>
        list.At(new(0, -350), new(660, 440)).Image(Look.DarkPanel).With<ScrollRect>(s => s.Horizontal = false)
            .Child("Viewport", v => v.Stretch(14)
                .Child("Content", c => c.Stretch(Anchors.TopLeft, Anchors.TopRight).Pivot(Anchors.Top)
                    .Repeat(CarNames.Length, i => "Row" + i, Row)
                    .Column(spacing: 10, padding: 5, fit: true)));

    /// <summary>
    /// Called by Repeat once per name, with i counting from 0. The anchors span the parent's width,
    /// so the -16 makes the row 16 narrower than its parent, while 86 is its real height. Level and
    /// earnings follow from i + 1: the first row shows 1 and "+12.5/s", the twelfth 12 and
    /// "+150.0/s". Rows 0, 3, 6 and 9 get the star, the others the lock.
    /// </summary>
    private static void Row(Widget row, int i) =>
        row.Stretch(Anchors.TopLeft, Anchors.TopRight).Size(new(-16, 86)).Image(Look.Row)
            .Child("Level", b => b.Anchor(Anchors.Left, new(50, 0), new(64, 64)).Image(Look.LevelBadge)
                .Child("Num", n => n.At(Vector2.Zero, new(64, 40)).Text((i + 1).ToString(CultureInfo.InvariantCulture), TypeSize.Strong, Palette.Label, FontStyle.Bold)))
            .Child("Name", n => n.Anchor(Anchors.Left, new(260, 12), new(320, 40)).Text(CarNames[i], TypeSize.Strong, Palette.Ink, FontStyle.Bold, TextAnchor.MiddleLeft))
            .Child("Earn", e => e.Anchor(Anchors.Left, new(260, -20), new(320, 30)).Text(FormattableString.Invariant($"+{(i + 1) * 12.5f:0.0}/s"), TypeSize.Small, Palette.Earnings, alignment: TextAnchor.MiddleLeft))
            .Child("Star", s => s.Anchor(Anchors.Right, new(-50, 0), new(48, 48)).Image(i % 3 == 0 ? Look.Star : Look.Lock));

    /// <summary>
    /// Joins up what the tree alone does not: which rectangles the slider and the scroll list move,
    /// and what their events do. Each path asked for here is also listed in the wiring table with
    /// the same type.
    /// </summary>
    private static void Wire(BoundWidgets w)
    {
        var slider = w.Get<Slider>("Panel/Slider")!;
        // The slider is told which of its descendants are the fill and the handle; being named so
        // in the tree does not connect them.
        slider.FillRect = w.Get<RectTransform>("Panel/Slider/FillArea/Fill");
        slider.HandleRect = w.Get<RectTransform>("Panel/Slider/HandleArea/Handle");
        slider.Value = 0.65f;
        var pct = w.Get<Text>("Panel/ValueText")!;
        // Added after the value is set, so only later changes rewrite the text. The value is taken
        // as a fraction: 0.65 becomes "65.00%", with a point as the decimal mark whatever the
        // system's culture.
        slider.OnValueChanged.AddListener(v => pct.Content = FormattableString.Invariant($"{v * 100f:0.00}%"));

        var buy = w.Get<Button>("Panel/btnBuy")!;
        // The click buys nothing; it plays a quarter-second punch on the button's scale, which
        // carries the label, coin and price along as its children.
        buy.OnClick.AddListener(() => buy.Transform.DOPunchScale(new Vector3(0.15f), 0.25f));

        var scroll = w.Get<ScrollRect>("List")!;
        // The viewport is the fixed window and the content the taller column that moves behind it;
        // both are needed for the list to scroll and clip.
        scroll.Viewport = w.Get<RectTransform>("List/Viewport");
        scroll.Content = w.Get<RectTransform>("List/Viewport/Content")!;
        // Part-way down, so the clipping shows at both edges.
        scroll.Content.AnchoredPosition = new Vector2(0, 150);
    }
}

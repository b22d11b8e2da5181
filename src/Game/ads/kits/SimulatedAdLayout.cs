using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Ads;

/// <summary>
/// The widgets of the simulated ad screen: the full-screen card with its countdown and three outcomes, and the
/// banner and medium-rectangle placeholders at the bottom, where the phone would draw the real ones.
/// </summary>
internal static class SimulatedAdLayout
{
    public const string FullScreen = "FullScreen";
    public const string Card = FullScreen + "/Card";
    public const string Title = Card + "/Title";
    public const string Network = Card + "/Network";
    public const string Countdown = Card + "/Screen/Countdown";
    public const string Hint = Card + "/Screen/Hint";
    public const string Progress = Card + "/Screen/Track/Fill";
    public const string WatchButton = Card + "/btnWatch";
    public const string CloseEarlyButton = Card + "/btnCloseEarly";
    public const string FailButton = Card + "/btnFail";

    private static readonly Color Scrim = new(0f, 0f, 0f, 0.85f);
    private static readonly Color PlaceholderInk = Color.FromBytes(30, 34, 52, 235);
    private static readonly Color PlaceholderEdge = Color.FromBytes(120, 150, 220);

    /// <summary>The card, hidden until an ad shows; the backdrop under it takes every tap, as a real full-screen ad does.</summary>
    public static void Build(Widget screen) =>
        screen.Child(FullScreen, full => full.Stretch().Active(false)
            .Child("bg", bg => bg.Stretch().Image(Scrim))
            .Child("Card", card => card.At(Vector2.Zero, new(640, 940)).Image(Look.Panel)
                .Child("Tag", tag => tag.Anchor(Anchors.Top, new(0, -56), new(300, 48)).Image(Look.Tag)
                    .Child("Label", l => l.Stretch().Text("SIMULATED AD", TypeSize.Small, Palette.Label, FontStyle.Bold)))
                .Child("Title", t => t.Anchor(Anchors.Top, new(0, -128), new(580, 56)).Text("", TypeSize.Heading, Palette.Ink, FontStyle.Bold))
                .Child("Network", t => t.Anchor(Anchors.Top, new(0, -180), new(580, 40)).Text("", TypeSize.Small, Palette.InkSoft))
                .Child("Screen", s => s.Anchor(Anchors.Top, new(0, -420), new(560, 400)).Image(Look.DarkPanel)
                    .Child("Countdown", c => c.At(new(0, 50), new(400, 170)).Text("", 120, Palette.Label, FontStyle.Bold))
                    .Child("Hint", h => h.At(new(0, -70), new(500, 44)).Text("", TypeSize.Body, Palette.OnBackdropSoft))
                    .Child("Track", tr => tr.Anchor(Anchors.Bottom, new(0, 52), new(480, 32)).Image(Look.Track)
                        .Child("Fill", f => f.Stretch(3).Image(Look.Fill))))
                .Child("btnWatch", b => b.Anchor(Anchors.Bottom, new(0, 236), new(540, 100)).Button(Look.Primary, "Watch to the end"))
                .Child("btnCloseEarly", b => b.Anchor(Anchors.Bottom, new(-138, 104), new(264, 92)).Button(Look.Secondary, "Close early"))
                .Child("btnFail", b => b.Anchor(Anchors.Bottom, new(138, 104), new(264, 92)).Button(Look.Danger, "Fail"))));

    /// <summary>A placeholder of a banner (a strip across the bottom) or of a medium rectangle (300 × 250 points, bottom centre).</summary>
    /// <remarks>Taps go through it: it only shows where the real ad would cover the game.</remarks>
    public static GameObject Placeholder(Widget screen, string name, string network, AdKind kind)
    {
        bool banner = kind == AdKind.Banner;
        var widget = screen.Add(name);
        if (banner)
            widget.Anchor(Anchors.Bottom, new(0, 50), new(720, 100)).Image(PlaceholderInk)
                .Child("Edge", e => e.Stretch(Anchors.TopLeft, Anchors.TopRight).Pivot(Anchors.Top).Size(new(0, 3)).Image(PlaceholderEdge).With<Image>(i => i.RaycastTarget = false));
        else widget.Anchor(Anchors.Bottom, new(0, 266), new(600, 500)).Image(Look.DarkPanel);
        widget.Child("Label", l => l.Stretch(Look.Step).Text(
            banner ? $"Banner ad · {network} · simulated" : $"Medium rectangle ad\n{network} · simulated",
            banner ? TypeSize.Small : TypeSize.Strong, Palette.OnBackdropSoft, FontStyle.Bold));
        widget.Get<Image>().RaycastTarget = false;
        return widget.GameObject;
    }
}

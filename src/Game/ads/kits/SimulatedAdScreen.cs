using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Ads;

/// <summary>
/// The simulated phone's ad surface: a canvas above every page where full-screen ads show as a modal card with a
/// countdown and the outcomes "Watch to the end", "Close early" and "Fail", and where placeholders stand for the
/// banner and the medium rectangle. It also keeps the clock of the simulated kits' delayed answers.
/// </summary>
/// <remarks>
/// Created on first use and kept across scene loads. The countdown runs on real time, so a paused game still
/// plays its ad. Once it has run out the ad says so and closes itself, watched, after <see cref="EndedLingerSeconds"/>.
/// Showing an ad does not pause the application, unlike on a phone.
/// </remarks>
public sealed class SimulatedAdScreen : Behaviour
{
    public const string ObjectName = "SimulatedAds";

    /// <summary>Above the UI root's four layers and anything a page may add.</summary>
    public const int SortingOrder = 1000;

    /// <summary>Real seconds the ad stays up, saying that it has played, before it closes itself.</summary>
    public const float EndedLingerSeconds = 1f;

    private static SimulatedAdScreen? instance;

    private readonly Dictionary<string, GameObject> placeholders = new(StringComparer.Ordinal);
    private Widget? root;
    private GameObject? fullScreen;
    private Text? title, network, countdown, hint;
    private Text? watchLabel;
    private RectTransform? progress;
    private Button? watch;
    private AdShow? showing;
    private float remaining, lingered;
    private bool committed;

    /// <summary>The screen; built on first use.</summary>
    public static SimulatedAdScreen Instance
    {
        get
        {
            if (instance == null) instance = Create();
            return instance;
        }
    }

    /// <summary>True once the screen exists (tests look without building it).</summary>
    public static bool Exists => instance != null;

    /// <summary>The full-screen ad on the screen, or null.</summary>
    public AdShow? Showing => showing;

    /// <summary>Seconds left of the countdown of the ad on the screen.</summary>
    public float Remaining => remaining;

    /// <summary>The path of the watch button, for clicks in tests.</summary>
    public static string WatchButtonPath => ObjectName + "/" + SimulatedAdLayout.WatchButton;

    public static string CloseEarlyButtonPath => ObjectName + "/" + SimulatedAdLayout.CloseEarlyButton;

    public static string FailButtonPath => ObjectName + "/" + SimulatedAdLayout.FailButton;

    private static SimulatedAdScreen Create()
    {
        var canvas = Ui.Canvas(ObjectName, SortingOrder);
        SimulatedAdLayout.Build(canvas);
        var screen = canvas.GameObject.AddComponent<SimulatedAdScreen>();
        screen.Bind(canvas);
        DontDestroyOnLoad(canvas.GameObject);
        return screen;
    }

    private void Bind(Widget canvas)
    {
        root = canvas;
        var t = canvas.Rect;
        fullScreen = t.Find(SimulatedAdLayout.FullScreen)!.GameObject;
        title = t.Find(SimulatedAdLayout.Title)!.GameObject.GetComponent<Text>();
        network = t.Find(SimulatedAdLayout.Network)!.GameObject.GetComponent<Text>();
        countdown = t.Find(SimulatedAdLayout.Countdown)!.GameObject.GetComponent<Text>();
        hint = t.Find(SimulatedAdLayout.Hint)!.GameObject.GetComponent<Text>();
        progress = (RectTransform)t.Find(SimulatedAdLayout.Progress)!;
        watch = t.Find(SimulatedAdLayout.WatchButton)!.GameObject.GetComponent<Button>();
        watchLabel = t.Find(SimulatedAdLayout.WatchButton + "/Label")!.GameObject.GetComponent<Text>();
        watch!.OnClick.AddListener(OnWatch);
        t.Find(SimulatedAdLayout.CloseEarlyButton)!.GameObject.GetComponent<Button>()!.OnClick.AddListener(() => End(AdOutcome.ClosedEarly));
        t.Find(SimulatedAdLayout.FailButton)!.GameObject.GetComponent<Button>()!.OnClick.AddListener(() => End(AdOutcome.DisplayFailed));
    }

    /// <summary>Runs a simulated kit's answer after <paramref name="seconds"/> of game time.</summary>
    public void After(float seconds, Action answer) => Invoke(answer, seconds);

    /// <summary>Puts a full-screen ad up; one already showing makes the new one fail to display.</summary>
    public void Present(AdShow show)
    {
        if (showing != null)
        {
            show.Finish(AdOutcome.DisplayFailed, "Another full-screen ad is showing");
            return;
        }
        showing = show;
        remaining = show.Countdown;
        lingered = 0f;
        committed = false;
        title!.Content = show.Kind switch
        {
            AdKind.Rewarded => "Rewarded video",
            AdKind.AppOpen => "App-open ad",
            _ => "Interstitial ad",
        };
        network!.Content = $"from {show.Network} · nothing is sent anywhere";
        fullScreen!.SetActive(true);
        // The ad has the screen: the game's own input handlers stand aside and game time stops until it goes.
        Shell.FullScreenAd.Show();
        Refresh();
    }

    /// <summary>Shows or hides the placeholder of a network's banner or medium rectangle.</summary>
    public void SetPlaceholder(string networkName, AdKind kind, bool visible)
    {
        var name = PlaceholderName(networkName, kind);
        if (!placeholders.TryGetValue(name, out var placeholder))
        {
            if (!visible) return;
            placeholder = SimulatedAdLayout.Placeholder(root!, name, networkName, kind);
            placeholders[name] = placeholder;
            fullScreen!.Transform.SetAsLastSibling(); // full-screen ads cover the placeholders
        }
        placeholder.SetActive(visible);
    }

    /// <summary>True while the placeholder of a network's banner or medium rectangle is drawn.</summary>
    public bool IsPlaceholderShown(string networkName, AdKind kind) =>
        placeholders.TryGetValue(PlaceholderName(networkName, kind), out var p) && p.ActiveSelf;

    public static string PlaceholderName(string networkName, AdKind kind) => $"{kind} {networkName}";

    protected override void Update()
    {
        if (showing == null) return;
        float dt = Time.UnscaledDeltaTime;
        if (remaining <= 0f) lingered += dt;
        remaining = Math.Max(0f, remaining - dt);
        if (lingered >= EndedLingerSeconds) End(AdOutcome.Watched);
        else Refresh();
    }

    // Pressed during the countdown, the ad plays on to its end and closes itself; pressed after it, the ad ends at once.
    private void OnWatch()
    {
        if (showing == null) return;
        if (remaining <= 0f) End(AdOutcome.Watched);
        else
        {
            committed = true;
            Refresh();
        }
    }

    private void End(AdOutcome outcome)
    {
        var show = showing;
        if (show == null) return;
        showing = null;
        fullScreen!.SetActive(false);
        // Time runs again before the report, so that the reward's delay counts from the close.
        Shell.FullScreenAd.Hide();
        show.Finish(outcome);
    }

    private void Refresh()
    {
        var show = showing!;
        int seconds = (int)MathF.Ceiling(remaining);
        bool rewarded = show.Kind == AdKind.Rewarded;
        countdown!.Content = seconds > 0 ? seconds.ToString(System.Globalization.CultureInfo.InvariantCulture) : "✓";
        hint!.Content = seconds > 0
            ? (rewarded ? $"Reward in {seconds} s" : $"Ends in {seconds} s")
            : (rewarded ? "Reward earned" : "The ad has played");
        // The bar grows from the left (a stretched fill keeps its rounded ends, a cropped one would not).
        float played = show.Countdown <= 0f ? 1f : 1f - remaining / show.Countdown;
        progress!.AnchorMax = new Vector2(played, 1f);
        progress.GameObject.SetActive(played > 0.05f);
        // A button that can not be pressed turns grey, as the game's own do; once played the ad may be closed at once.
        bool playing = seconds > 0;
        SetLook(watch!, !(committed && playing), Look.Primary);
        watchLabel!.Content = !playing ? "Close" : committed ? $"Watching… {seconds}" : "Watch to the end";
    }

    private static void SetLook(Button button, bool on, LookSprite face)
    {
        button.Interactable = on;
        // The grey face is the whole disabled look: no further tint over it.
        button.Colors = button.Colors with { Disabled = Color.White };
        if (button.TargetGraphic is Image image) image.Sprite = (on ? face : Look.Disabled).Load();
        var label = button.Transform.Find("Label")?.GameObject.GetComponent<Text>();
        if (label != null) label.Color = on ? Palette.Label : Palette.DisabledLabel;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    internal static void Reset() => instance = null;
}

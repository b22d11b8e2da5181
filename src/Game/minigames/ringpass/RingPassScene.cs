using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Minigames.ArcadeKit;

namespace MergeGarage.Minigames.RingPass;

/// <summary>
/// The scene "RingPass": a ball climbing by jumps past sliding enemy gates and guarded rings, with its score, best
/// score, health bar and the restart and quit buttons that a frozen game offers.
/// </summary>
public static class RingPassScene
{
    public const string SceneName = "RingPass";

    public const string CanvasName = "Canvas";

    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    private static void Build()
    {
        SceneKit.Sky(RingPassArt.Sky);
        var cam = SceneKit.MainCamera(RingPassArt.Sky, new Vector3(0f, -0.7f, -10f), new Vector3(0f, -0.7f, 0f));
        cam.Orthographic = true;
        cam.OrthographicSize = 5f;

        var floor = SceneKit.Shape("Bar", null, SceneKit.UnitBox, RingPassArt.Bar, new Vector3(0f, -3.2f, 0f), new Vector3(8f, 0.4f, 1f));
        floor.AddComponent<BoxCollider>();

        var ball = SceneKit.Shape("Ball", null, SceneKit.UnitSphere, RingPassArt.Ball, new Vector3(0f, -2.75f, 0f), new Vector3(0.5f));
        ball.AddComponent<SphereCollider>();
        ball.AddComponent<Rigidbody>();
        ball.AddComponent<AudioSource>();
        var player = ball.AddComponent<Player>();
        player.jumpSound = Tones.Glide("Jump", 420f, 760f, 0.12f);
        player.destSound = Tones.Glide("RingPop", 1200f, 500f, 0.18f);
        var jump = ball.AddComponent<BallJump>();

        // An enemy strip just below the view: falling out of sight ends the climb as an enemy would.
        var guard = new GameObject("Enmy");
        guard.Transform.Position = new Vector3(0f, -6.5f, 0f);
        var guardBox = guard.AddComponent<BoxCollider>();
        guardBox.Size = new Vector3(12f, 0.6f, 2f);
        guardBox.IsTrigger = true;

        var follow = cam.GameObject.AddComponent<ArcadeCamera>();
        follow.ball = ball.Transform;
        follow.floorGuard = guard.Transform;
        new GameObject("Course").AddComponent<Course>().view = cam.Transform;

        var canvas = Ui.Canvas(CanvasName)
            .Child("Score", s => s.Anchor(Anchors.Top, new(0, -80), new(400, 80)).Text("0", 64, Palette.Label, FontStyle.Bold))
            .Child("Best", s => s.Anchor(Anchors.Top, new(0, -140), new(400, 40)).Text("Best: 0", TypeSize.Body, Palette.OnBackdropSoft, FontStyle.Bold))
            .Child("Health", h => h.Anchor(Anchors.TopLeft, new(150, -44), new(240, 28)).Image(Look.Track)
                .Child("Fill", f => f.Stretch(3).Image(Look.Fill).With<Image>(i => { i.Type = ImageType.Filled; i.FillMethod = FillMethod.Horizontal; }).With<HealthBar>())
                .Child("Label", l => l.Anchor(Anchors.Bottom, new(0, -22), new(240, 30)).Text("Health", TypeSize.Small, Palette.OnBackdropSoft, FontStyle.Bold)))
            .Child("Hint", h => h.Anchor(Anchors.Bottom, new(0, 120), new(600, 44)).Text("Tap or press Space to jump", TypeSize.Body, Palette.Label, FontStyle.Bold))
            // High up, away from the ball where the player taps to jump, and deaf to taps for their first half second.
            .Child("RestartButton", b => b.At(new(-168, 360), new(304, 100)).Button(Look.Primary, "Restart", SceneManager.ReloadActiveScene).With<ArmAfterShow>().Active(false))
            .Child("Quit", b => b.At(new(168, 360), new(304, 100)).Button(Look.Danger, "Quit", Application.Quit).With<ArmAfterShow>().Active(false));
        var root = canvas.Rect;
        player.textscore = root.Find("Score")!.GameObject.GetComponent<Text>();
        player.bestScore = root.Find("Best")!.GameObject.GetComponent<Text>();
        player.RestartButton = root.Find("RestartButton")!.GameObject;
        player.Quit = root.Find("Quit")!.GameObject;
        jump.hint = root.Find("Hint")!.GameObject;
        new GameObject("Dstroy").AddComponent<Dstroy>().RestartButton = player.RestartButton;
    }
}

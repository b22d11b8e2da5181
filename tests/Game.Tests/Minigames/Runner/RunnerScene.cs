using Engine.Hosting;
using MergeGarage.Minigames.Runner;
using MergeGarage.Minigames.Runner.Content;
using Pavro;

namespace Game.Tests.Minigames.Runner;

/// <summary>The runner's scene on the test host, with short ways to its parts and to a jump of the right or the wrong colour.</summary>
internal sealed class RunnerScene
{
    public const string Canvas = MenuCanvas.CanvasName;

    public RunnerScene(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public PlayerController Player => EngineObject.FindObjectOfType<PlayerController>() ?? throw new InvalidOperationException("No player in the scene.");

    public UIManager Screen => EngineObject.FindObjectOfType<UIManager>() ?? throw new InvalidOperationException("No screen in the scene.");

    public GameManager2 Game => GameManager2.Instance ?? throw new InvalidOperationException("No game manager.");

    public static int Score => ScoreManager.Instance!.Score;

    public static int Coins => CoinManager.Instance!.Coins;

    /// <summary>Loads "Menu" and runs a frame so that every component has started.</summary>
    public static RunnerScene Open(HeadlessHost host)
    {
        host.LoadScene(RunnerSceneNames.Menu);
        host.Step();
        return new RunnerScene(host);
    }

    /// <summary>Presses play and waits until taps count (the intro is over).</summary>
    public void Play()
    {
        Host.Click(Canvas + "/playBtn");
        Host.StepUntil(() => Player.enableJump, 120);
    }

    /// <summary>The colour tag of the platform the next jump lands on.</summary>
    public string NextTag => Player.listPlane[Player.currentPlaneIndex + 1].Tag;

    /// <summary>A tap on the left (yellow) or right (red) half of the screen.</summary>
    /// <remarks>Taps high on the screen, where no button of the screen sits in any panel.</remarks>
    public void Tap(bool red) => Host.ClickAt(new Vector2(red ? Engine.Platform.Screen.Width - 40 : 40, TapHeight));

    public const float TapHeight = 860f;

    /// <summary>Taps the colour of the platform ahead (or its opposite) and waits until the jump has landed.</summary>
    public void Jump(bool right = true)
    {
        bool red = NextTag == RunnerTags.RedPlane;
        int index = Player.currentPlaneIndex;
        Tap(right ? red : !red);
        Host.StepUntil(() => Player.currentPlaneIndex > index && (Player.enableJump || Player.isGameOver), 60);
    }
}

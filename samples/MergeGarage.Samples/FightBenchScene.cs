// Sample "demo-fight-bench": the heaviest fight frame, timed for the benchmark.
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene demo-fight-bench --frames 600
using System.Diagnostics;
using System.Globalization;
using MergeGarage.Data;
using MergeGarage.Fight;

namespace MergeGarage.Samples;

/// <summary>
/// "demo-fight-bench": the heaviest fight frame for the benchmark: all three rings rebuilt every frame, both
/// obstacles and the beam out, uncapped. Logs the median frame at quit.
/// </summary>
internal static class FightBenchScene
{
    public const string SceneName = "demo-fight-bench";

    /// <summary>The start of the line the bench scene logs at quit; the benchmark reads the figure after it.</summary>
    public const string BenchLine = "fight frame, three rings rebuilt and two obstacles: median ";

    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    private static void Build()
    {
        Application.TargetFrameRate = 240;
        Global.Init(new PlayerData { iMapLevel = 5 });
        var fight = Content.FightScene.Fill(new GameObject("twistHitScreen"));
        new GameObject("FightBench").AddComponent<FightBenchFrames>().Fight = fight;
    }

    /// <summary>Rebuilds the three rings every frame and logs the median time between frames at quit.</summary>
    private sealed class FightBenchFrames : Behaviour
    {
        private const int WarmUpFrames = 60;
        private readonly Stopwatch clock = new();
        private readonly List<double> frames = new(4096);
        private double last;
        private float arc = 351f;
        private int count;

        public PlayerHitControl? Fight;

        // The fight starts once the scene is up.
        protected override void Start() => Content.FightStress.Start(Fight!);

        protected override void Update()
        {
            Content.FightStress.RebuildRings(Fight!, ref arc);
            if (++count == WarmUpFrames) clock.Start();
            if (count <= WarmUpFrames) return;
            double now = clock.Elapsed.TotalMilliseconds;
            if (count > WarmUpFrames + 1) frames.Add(now - last);
            last = now;
        }

        protected override void OnApplicationQuit()
        {
            if (frames.Count == 0) return;
            frames.Sort();
            Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}{1:0.00} ms over {2} frames (95th percentile {3:0.00} ms).",
                BenchLine, frames[frames.Count / 2], frames.Count, frames[frames.Count * 95 / 100]));
        }
    }
}

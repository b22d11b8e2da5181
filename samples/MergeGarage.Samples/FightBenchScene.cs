// Sample "demo-fight-bench": the heaviest fight frame, timed for the benchmark against empty frames.
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene demo-fight-bench
using Engine.Raylib;
using MergeGarage.Data;
using MergeGarage.Fight;

namespace MergeGarage.Samples;

/// <summary>
/// "demo-fight-bench": the heaviest fight frame for the benchmark: all three rings rebuilt every frame, both
/// obstacles and the beam out, uncapped, taking turns with empty frames (the floor of the same run). Prints each
/// one's median frame and allocations, then quits.
/// </summary>
internal static class FightBenchScene
{
    public const string SceneName = "demo-fight-bench";

    /// <summary>The start of each figure line the bench scene prints; the benchmark reads the figures after it.</summary>
    public const string BenchPrefix = "fight window, ";

    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    private static void Build()
    {
        Application.TargetFrameRate = Application.UnlimitedFrameRate;
        Global.Init(new PlayerData { iMapLevel = 5 });
        var fight = Content.FightScene.Fill(new GameObject("twistHitScreen"));
        var bench = new GameObject("FightBench");
        bench.AddComponent<FightBenchFrames>().Fight = fight;
        var turns = bench.AddComponent<FrameTurns>();
        turns.Prefix = BenchPrefix;
        turns.Screens =
        [
            ("empty frame through a target", () => RaylibHost.Floor = WindowFloor.ThroughTarget),
            ("fight, three rings rebuilt and two obstacles", () => RaylibHost.Floor = WindowFloor.None),
        ];
        turns.Done = Application.Quit;
    }

    /// <summary>Rebuilds the three rings every frame, the heaviest fight frame there is.</summary>
    private sealed class FightBenchFrames : Behaviour
    {
        private float arc = 351f;

        public PlayerHitControl? Fight;

        // The fight starts once the scene is up.
        protected override void Start() => Content.FightStress.Start(Fight!);

        protected override void Update() => Content.FightStress.RebuildRings(Fight!, ref arc);
    }
}

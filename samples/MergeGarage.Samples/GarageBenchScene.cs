// Sample "bench-garage": the real launch into a full garage, timed in the window for the benchmark.
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene bench-garage
using System.Diagnostics;
using System.Globalization;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;

namespace MergeGarage.Samples;

/// <summary>
/// "bench-garage": the real launch into the garage in the window, then a full board of twelve paying cars with the
/// showcase car and the currency figures, drawn as fast as the host allows. Prints the wall time from the launch to
/// an interactive garage, the median frame, and the resident memory, one line each, then quits.
/// </summary>
public static class GarageBenchScene
{
    public const string SceneName = "bench-garage";

    /// <summary>Every figure's line starts with this.</summary>
    public const string FigurePrefix = "garage window, ";

    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    private static void Build()
    {
        var timer = new GameObject("GarageBench").AddComponent<FrameTimer>();
        EngineObject.DontDestroyOnLoad(timer.GameObject);
    }

    /// <summary>Starts the game's own launch, waits for the garage, fills it, then times frames.</summary>
    private sealed class FrameTimer : Behaviour
    {
        private const int SettleFrames = 60, MeasuredFrames = 600;
        private readonly Stopwatch clock = new();
        private readonly List<double> frames = new(MeasuredFrames);
        private double launchSeconds = -1, last;
        private int settled;

        protected override void Start()
        {
            clock.Start();
            SceneManager.LoadScene(GameScenes.Loading);
        }

        protected override void Update()
        {
            if (launchSeconds < 0)
            {
                if (UIGameMain.Instance is not { } main || !main.isActive() || main.m_OneKeyBuyBtn is not { Interactable: true }) return;
                launchSeconds = clock.Elapsed.TotalSeconds;
                FillBoard(main);
                Application.TargetFrameRate = 240;
                return;
            }
            double now = clock.Elapsed.TotalMilliseconds;
            if (settled++ > SettleFrames) frames.Add(now - last);
            last = now;
            if (frames.Count < MeasuredFrames) return;
            Report();
            Application.Quit();
        }

        private static void FillBoard(UIGameMain main)
        {
            var data = Global.gPlayerData!;
            data.iGuideId = GuideEnum.Complete;
            data.m_iPlayerLv = 30;
            var board = main.m_MergeCarMgr!;
            board.RefreshCarList();
            for (int i = 0; i < board.curArrItem.Count; i++) board.curArrItem[i].ActiveItems(1 + i * 3);
            EventManager.Trigger(EventKeys.RefreshEarnings);
        }

        private void Report()
        {
            frames.Sort();
            double median = frames[frames.Count / 2];
            long rss = Environment.WorkingSet;
            Print(FormattableString.Invariant($"launch to an interactive garage: {launchSeconds:0.00} s"));
            Print(FormattableString.Invariant($"frame with a full board, the showcase car and the currency figures: {median:0.00} ms median of {frames.Count}"));
            Print(FormattableString.Invariant($"resident memory: {rss / (1024.0 * 1024.0):0.0} MB"));
        }

        private static void Print(string line)
        {
            Log.Info(FigurePrefix + line);
            Console.WriteLine(FigurePrefix + line);
        }
    }
}

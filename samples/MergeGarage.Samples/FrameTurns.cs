using System.Diagnostics;
using System.Globalization;

namespace MergeGarage.Samples;

/// <summary>
/// Times the frames of a bench scene's screens taking turns, several rounds over, so that noise from the rest of
/// the machine falls on all of them alike: the real time between frames and the bytes each frame allocates on the
/// main thread, after a settling time in each turn. Prints one line per screen, then calls <see cref="Done"/>.
/// </summary>
public sealed class FrameTurns : Behaviour
{
    /// <summary>Set by the benchmark for a short run: one round of short turns.</summary>
    public const string ShortVariable = "MERGEGARAGE_BENCH_SHORT";

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private List<double>[] times = [];
    private long[] bytes = [];
    private double[] coverage = [];
    private int turn = -1, frame;
    private double last, turnStart;
    private long allocated;

    public static bool ShortRun => Environment.GetEnvironmentVariable(ShortVariable) == "1";

    public string Prefix = "";
    public (string Name, Action Show)[] Screens = [];
    public Action? Done;
    public int Rounds = ShortRun ? 1 : 5, FramesPerTurn = ShortRun ? 20 : 80;

    /// <summary>Seconds each turn settles before its frames count (page animations end, pictures are drawn).</summary>
    public double SettleSeconds = 0.4;

    protected override void Update()
    {
        double now = clock.Elapsed.TotalMilliseconds;
        long allocatedNow = GC.GetAllocatedBytesForCurrentThread();
        if (turn >= 0 && now - turnStart >= SettleSeconds * 1000)
        {
            int screen = turn % Screens.Length;
            if (frame > 0)
            {
                times[screen].Add(now - last);
                bytes[screen] += allocatedNow - allocated;
                coverage[screen] += Engine.Raylib.RaylibHost.WidgetCoverage;
            }
            frame++;
        }
        last = now;
        allocated = allocatedNow;
        if (turn >= 0 && frame <= FramesPerTurn) return;
        if (++turn == Rounds * Screens.Length)
        {
            Report();
            Enabled = false;
            Done?.Invoke();
            return;
        }
        if (times.Length == 0)
        {
            // Room for every frame up front: the timing itself allocates nothing.
            times = Screens.Select(_ => new List<double>(Rounds * (FramesPerTurn + 1))).ToArray();
            bytes = new long[Screens.Length];
            coverage = new double[Screens.Length];
        }
        Screens[turn % Screens.Length].Show();
        frame = 0;
        turnStart = clock.Elapsed.TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread();
    }

    private void Report()
    {
        for (int i = 0; i < Screens.Length; i++)
        {
            var list = times[i];
            list.Sort();
            double median = list.Count == 0 ? 0 : list[list.Count / 2];
            Print(string.Format(CultureInfo.InvariantCulture, "{0}: {1:0.000} ms per frame (median of {2}), {3} B allocated over them, widgets cover {4:0.0} × the screen",
                Screens[i].Name, median, list.Count, bytes[i], list.Count == 0 ? 0 : coverage[i] / list.Count));
        }
    }

    /// <summary>Logs and prints a figure line, which the benchmark reads from the output.</summary>
    public void Print(string line)
    {
        Log.Info(Prefix + line);
        Console.WriteLine(Prefix + line);
    }
}

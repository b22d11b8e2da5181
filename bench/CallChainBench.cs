using MergeGarage.CallChain;

namespace Bench;

/// <summary>The launch's call chain: its 358 error lines into no sink, and into a real log file, warm and cold.</summary>
public static class CallChainBench
{
    public static bool Run()
    {
        var file = Path.Combine(Path.GetTempPath(), "mergegarage-callchain-bench-" + Guid.NewGuid().ToString("N") + ".log");
        try
        {
            using var sink = new LogFileSink(file);
            Log.SetSinks(sink);
            // A launch runs it once, cold: that first call pays for loading and compiling the classes it reaches.
            // The log is already in use by then, so its own first-line costs are paid here, outside the figure.
            Log.Error("call chain bench");
            var watch = System.Diagnostics.Stopwatch.StartNew();
            RefMgr.instance.CallAll();
            double cold = watch.Elapsed.TotalSeconds;

            Log.SetSinks();
            double bare = BenchRunner.Measure(() => RefMgr.instance.CallAll(), 2000);

            Log.SetSinks(sink);
            double logged = BenchRunner.Measure(() => RefMgr.instance.CallAll(), 50);

            return BenchRunner.Report("call chain launch (no log sink)", bare, 1e-3)
                & BenchRunner.Report("call chain launch (log file)", logged, 10e-3, $"first, cold call {BenchRunner.Format(cold)} (class loading and compiling)");
        }
        finally
        {
            Log.SetSinks();
            File.Delete(file);
        }
    }
}

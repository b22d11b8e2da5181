/*
 * Measures what the engine's frame loop costs when the behaviours in it do next to nothing, as
 * time per frame and as bytes allocated per frame.
 */
using System.Collections;
using Engine.Hosting;

namespace Bench;

/// <summary>A headless frame with 1,000 behaviours that have an empty Update and 100 running routines.</summary>
public static class FrameBench
{
    private sealed class Idle : Behaviour
    {
        protected override void Update() { }
    }

    private sealed class Looper : Behaviour
    {
        protected override void Start() => StartCoroutine(Loop());

        /// <summary>
        /// Never finishes, so each routine is still there to be resumed in every measured frame.
        /// </summary>
        private static IEnumerator Loop()
        {
            while (true) yield return null;
        }
    }

    public static bool Run()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < 1000; i++) new GameObject("idle" + i).AddComponent<Idle>();
        for (int i = 0; i < 100; i++) new GameObject("loop" + i).AddComponent<Looper>();
        // Start is what launches the routines, so these frames must run before measuring;
        // otherwise the figures would include start-up work.
        host.Step(10);

        double perFrame = BenchRunner.Measure(() => host.Step(), 2000);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(1000);
        long perFrameBytes = (GC.GetAllocatedBytesForCurrentThread() - before) / 1000;
        return BenchRunner.Report("frame (1,000 behaviours, 100 routines)", perFrame, 0.1e-3)
            & BenchRunner.Check($"frame (1,000 behaviours, 100 routines) allocations: {perFrameBytes} B per frame (goal 0 B)", perFrameBytes == 0);
    }
}

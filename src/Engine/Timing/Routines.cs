using System.Collections;

namespace Engine.Timing;

/// <summary>Runs the routines of all behaviours at frame steps 5 (frame and time waits) and 9 (end of frame).</summary>
internal static class Routines
{
    private static readonly List<Coroutine> running = new(128);
    private static readonly List<Coroutine> endOfFrame = new(16);
    private static readonly List<Coroutine> scratch = new(128);

    internal static int Count => running.Count;

    internal static Coroutine Start(Behaviour host, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var co = new Coroutine(host, routine);
        if (host.IsDestroyed || !host.GameObject.ActiveInHierarchy)
        {
            Log.Error($"Coroutine couldn't be started because the game object '{host.Name}' is inactive!");
            co.IsRunning = false;
            return co;
        }
        (host.routines ??= new List<Coroutine>(2)).Add(co);
        running.Add(co);
        Advance(co);
        return co;
    }

    internal static void StopAll(Behaviour host)
    {
        if (host.routines == null) return;
        foreach (var co in host.routines) co.Stop();
        host.routines.Clear();
    }

    /// <summary>Frame step 5: resumes routines whose frame or time wait is over.</summary>
    internal static void RunDue()
    {
        scratch.Clear();
        scratch.AddRange(running);
        int frame = Time.FrameCount;
        double now = Time.GameTotal, real = Time.RealTotal;
        foreach (var co in scratch)
        {
            if (!co.IsRunning || co.Kind == Coroutine.WaitKind.EndOfFrame) continue;
            if (frame < co.ResumeFrame) continue;
            bool due = co.Kind switch
            {
                Coroutine.WaitKind.NextFrame => true,
                Coroutine.WaitKind.GameTime => WaitOver(co, now),
                Coroutine.WaitKind.RealTime => WaitOver(co, real),
                Coroutine.WaitKind.Instruction => !Guard(co),
                _ => false,
            };
            if (due) Advance(co);
        }
        Sweep();
    }

    /// <summary>Frame step 9: resumes routines that waited for the end of the frame.</summary>
    internal static void RunEndOfFrame()
    {
        if (endOfFrame.Count == 0) return;
        scratch.Clear();
        scratch.AddRange(endOfFrame);
        endOfFrame.Clear();
        foreach (var co in scratch)
            if (co.IsRunning) Advance(co);
        Sweep();
    }

    /// <summary>
    /// True once the time since the wait began reaches its length, both read as floats: a wait of whole frames
    /// then ends on its last frame, though neither the frame length nor the wait is exact in binary.
    /// </summary>
    private static bool WaitOver(Coroutine co, double now) => (float)(now - co.WaitFrom) >= co.WaitSeconds;

    private static bool Guard(Coroutine co)
    {
        try { return co.Instruction!.KeepWaiting; }
        catch (Exception e)
        {
            Log.Error($"A wait of a routine on '{co.Host.Name}' failed: {e}");
            co.Stop();
            return true;
        }
    }

    private static void Advance(Coroutine co)
    {
        while (co.IsRunning && co.Stack.Count > 0)
        {
            var top = co.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Error($"A routine on '{co.Host.Name}' ({co.Host.GetType().Name}) failed: {e}");
                co.Stop();
                return;
            }
            // The step may have stopped its own routine (its host deactivated, destroyed or told to stop).
            if (!co.IsRunning) return;
            if (!moved)
            {
                co.Stack.Pop();
                continue;
            }
            if (Schedule(co, top.Current)) return;
        }
        co.Stop();
    }

    /// <summary>Sets the routine's wait from a yielded value; false when it should go on at once (a nested routine).</summary>
    private static bool Schedule(Coroutine co, object? yielded)
    {
        co.ResumeFrame = Time.FrameCount + 1;
        co.Instruction = null;
        switch (yielded)
        {
            case null:
                co.Kind = Coroutine.WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                co.Kind = Coroutine.WaitKind.GameTime;
                co.WaitFrom = Time.GameTotal;
                co.WaitSeconds = w.Seconds;
                return true;
            case WaitForSecondsRealtime r:
                co.Kind = Coroutine.WaitKind.RealTime;
                co.WaitFrom = Time.RealTotal;
                co.WaitSeconds = r.Seconds;
                return true;
            case WaitForEndOfFrame:
                co.Kind = Coroutine.WaitKind.EndOfFrame;
                co.ResumeFrame = Time.FrameCount;
                endOfFrame.Add(co);
                return true;
            case IEnumerator nested:
                co.Stack.Push(nested);
                return false;
            case IYieldInstruction instruction:
                co.Kind = Coroutine.WaitKind.Instruction;
                co.Instruction = instruction;
                if (!instruction.KeepWaiting) co.Kind = Coroutine.WaitKind.NextFrame;
                return true;
            default:
                co.Kind = Coroutine.WaitKind.NextFrame;
                return true;
        }
    }

    private static void Sweep()
    {
        for (int i = running.Count - 1; i >= 0; i--)
        {
            var co = running[i];
            if (co.IsRunning) continue;
            running.RemoveAt(i);
            co.Host.routines?.Remove(co);
        }
    }

    internal static void Reset()
    {
        running.Clear();
        endOfFrame.Clear();
        scratch.Clear();
    }
}

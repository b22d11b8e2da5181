/*
 * Keeps a list of delegates to call at a later game time, each tied to a host behaviour. Add
 * appends an entry, Cancel flags it, and RunDue invokes what is due, then drops flagged entries
 * and those of destroyed hosts. Delays are measured on Time.TimeSinceStart, so they stretch with
 * the time scale.
 */
namespace Engine.Timing;

/// <summary>The timed calls of behaviours (<c>Invoke</c>, <c>InvokeRepeating</c>), run at frame step 5.</summary>
internal static class TimedCalls
{
    private sealed class Call
    {
        public required Behaviour Host;
        public required Action Method;
        public float DueAt;
        /// <summary>
        /// Negative runs once, zero repeats without spacing, positive is the spacing in seconds.
        /// </summary>
        public float Period;
        public bool Cancelled;
    }

    private static readonly List<Call> calls = new();
    private static readonly List<Call> scratch = new();

    internal static void Add(Behaviour host, Action method, float delay, float period)
    {
        ArgumentNullException.ThrowIfNull(method);
        if (host.IsDestroyed) return;
        calls.Add(new Call { Host = host, Method = method, DueAt = Time.TimeSinceStart + Math.Max(0f, delay), Period = period });
    }

    internal static void Cancel(Behaviour host, Action? method)
    {
        // A flag also stops a call that RunDue has copied but not yet reached.
        foreach (var c in calls)
            if (ReferenceEquals(c.Host, host) && (method == null || c.Method == method)) c.Cancelled = true;
    }

    internal static bool IsPending(Behaviour host, Action? method) =>
        calls.Any(c => !c.Cancelled && ReferenceEquals(c.Host, host) && (method == null || c.Method == method));

    internal static void RunDue()
    {
        if (calls.Count == 0) return;
        float now = Time.TimeSinceStart;
        scratch.Clear();
        // Methods may call Add during the loop; the copy keeps the enumeration valid and leaves
        // new calls for the next pass.
        scratch.AddRange(calls);
        foreach (var c in scratch)
        {
            if (c.Cancelled || c.Host.IsDestroyed || now < c.DueAt) continue;
            // Set before the call, so a repeating method that throws stays scheduled. With DueAt
            // 1, Period 0.5 and now 1.75 it runs once, moves to 1.5 and runs again on the next
            // pass.
            if (c.Period < 0f) c.Cancelled = true;
            else c.DueAt = c.Period > 0f ? c.DueAt + c.Period : now + 1e-4f; // at most one call per frame
            try { c.Method(); }
            catch (Exception e) { Log.Error($"Timed call {c.Method.Method.Name} on '{c.Host.Name}' failed: {e}"); }
        }
        calls.RemoveAll(static c => c.Cancelled || c.Host.IsDestroyed);
    }

    internal static void Reset()
    {
        calls.Clear();
        scratch.Clear();
    }
}

namespace Engine.Tweening;

/// <summary>Frame step 6: advances the running tweens, game-time ones first, then real-time ones.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> running = new(256);
    private static readonly List<Tween> added = new(64);
    private static bool updating;

    internal static int Count
    {
        get
        {
            int n = 0;
            foreach (var t in running) if (t.IsActive) n++;
            foreach (var t in added) if (t.IsActive) n++;
            return n;
        }
    }

    /// <summary>New tweens start on the next step, so one created in a completion waits a frame like any other.</summary>
    internal static void Add(Tween tween)
    {
        // A tween restarted before the runner let it go is still in the running list.
        if (tween.InRunner) return;
        tween.InRunner = true;
        added.Add(tween);
    }

    internal static void Update(float scaledDelta, float unscaledDelta)
    {
        if (added.Count > 0)
        {
            running.AddRange(added);
            added.Clear();
        }
        updating = true;
        try
        {
            int count = running.Count;
            for (int i = 0; i < count; i++)
            {
                var t = running[i];
                if (!t.IsRealTime) t.Advance(scaledDelta);
            }
            for (int i = 0; i < count; i++)
            {
                var t = running[i];
                if (t.IsRealTime) t.Advance(unscaledDelta);
            }
        }
        finally
        {
            updating = false;
        }
        running.RemoveAll(Release);
    }

    private static readonly Predicate<Tween> Release = static t =>
    {
        if (t.IsActive) return false;
        t.InRunner = false;
        return true;
    };

    internal static int KillByTarget(object target, bool complete)
    {
        int killed = 0;
        // Copy: kills run callbacks, which may create or kill other tweens.
        foreach (var t in running.Concat(added).ToArray())
        {
            if (!t.IsActive || !ReferenceEquals(t.Target, target)) continue;
            t.Kill(complete);
            killed++;
        }
        if (!updating) running.RemoveAll(Release);
        return killed;
    }

    internal static void Reset()
    {
        foreach (var t in running) t.InRunner = false;
        foreach (var t in added) t.InRunner = false;
        running.Clear();
        added.Clear();
        updating = false;
    }
}

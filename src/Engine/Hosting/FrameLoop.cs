namespace Engine.Hosting;

/// <summary>Runs one frame in the engine's fixed order; both hosts drive the game through this.</summary>
/// <remarks>
/// 1 pointer events, 2 fixed steps (FixedUpdate, physics, contacts), 3 Start, 4 Update,
/// 5 timed calls then routines, 6 tweens (scaled, then real time), 7 LateUpdate, 8 draw,
/// 9 end-of-frame routines, 10 destroyed objects removed (then a pending scene load).
/// Main thread only.
/// </remarks>
public static class FrameLoop
{
    /// <summary>Most fixed steps one frame may run; the frame cap keeps this from being reached in practice.</summary>
    public const int MaxFixedStepsPerFrame = 20;

    public static bool InFrame { get; private set; }

    /// <summary>Runs one frame of <paramref name="rawDelta"/> real seconds; <paramref name="draw"/> is the host's drawing.</summary>
    public static void RunFrame(float rawDelta, Action? draw = null)
    {
        InFrame = true;
        try
        {
            Time.BeginFrame(rawDelta);
            Input.BeginFrame();

            UI.UIFrame.ProcessInput();

            RunFixedSteps();

            World.RunStarts();

            var list = World.Behaviours;
            int count = list.Count;
            for (int i = 0; i < count; i++)
            {
                var b = list[i];
                if (b.Enabled_Live && b.Started && !b.IsDestroyed) b.RunUpdate();
            }

            TimedCalls.RunDue();
            Routines.RunDue();

            Tweening.TweenRunner.Update(Time.DeltaTime, Time.UnscaledDeltaTime);

            count = list.Count;
            for (int i = 0; i < count; i++)
            {
                var b = list[i];
                if (b.Enabled_Live && b.Started && !b.IsDestroyed) b.RunLateUpdate();
            }

            draw?.Invoke();

            Routines.RunEndOfFrame();
            World.ProcessDestroys();
        }
        finally
        {
            InFrame = false;
        }
        SceneManager.EndOfFrame();
    }

    private static void RunFixedSteps()
    {
        float step = Time.FixedDeltaTime;
        int steps = 0;
        var list = World.Behaviours;
        while (Time.FixedAccumulator >= step - 1e-6f && steps < MaxFixedStepsPerFrame)
        {
            Time.FixedAccumulator -= step;
            steps++;
            Time.InFixedStep = true;
            int count = list.Count;
            for (int i = 0; i < count; i++)
            {
                var b = list[i];
                if (b.Enabled_Live && b.Started && !b.IsDestroyed) b.RunFixedUpdate();
            }
            Physics.PhysicsWorld.Step(step);
            Time.InFixedStep = false;
        }
        if (steps == MaxFixedStepsPerFrame) Time.FixedAccumulator = 0f;
    }
}

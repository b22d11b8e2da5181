/*
 * Checks that a tween can be played again through Restart, whatever state it was in, and that
 * replaying costs no memory. HeadlessHost drives time in fixed 0.1 s frames, so progress follows
 * from the number of steps.
 */
using Engine.Hosting;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenRestartTests
{
    [Theory]
    [InlineData("complete")]
    [InlineData("killed")]
    [InlineData("killed-same-frame")]
    [InlineData("running")]
    public void A_restarted_tween_runs_again_from_its_start_at_its_normal_pace(string state)
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        float value = 0f;
        int completions = 0;
        var tween = Tween.To(() => value, v => value = v, 10f, 0.5f).From(0f);
        tween.SetEase(Ease.Linear).OnComplete(() => completions++);
        switch (state)
        {
            case "complete": host.Step(6); break;
            // The extra step lets a frame pass between Kill and Restart; the next case restarts
            // with no frame between.
            case "killed": host.Step(2); tween.Kill(); host.Step(); break;
            case "killed-same-frame": host.Step(2); tween.Kill(); break;
            case "running": host.Step(2); break;
        }
        int before = completions;

        tween.Restart();
        host.Step(2);
        // Two frames are 0.2 s of 0.5 s, so a linear run from 0 to 10 stands at 4. A tween updated
        // twice per frame would be further on.
        Assert.Equal(4f, value, 3);
        host.Step(3);
        Assert.Equal(10f, value);
        Assert.Equal(before + 1, completions);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void Playing_a_kept_tween_again_and_again_allocates_nothing()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        float value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 0.3f).From(0f);
        tween.OnUpdate(() => value += 0f);
        // The first play and one restart run before measuring, which keeps one-time allocations
        // out of the count.
        host.Step(5);
        tween.Restart();
        host.Step(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            tween.Restart();
            host.Step(5);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

/*
 * Steps tweeners with a frame length chosen to make the progress per frame a simple fraction, then
 * compares tweenFactor and the value written to the object. The timing tests use Unit, a 0 to 1
 * scale tween whose scale shows the eased progress directly. The later tests start property
 * tweeners through their Begin methods, which take the present value as the start. In both cases
 * settings and starting values have to be in place before the first host step.
 */
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using MergeGarage.UI;

namespace Game.Tests.UI;

/// <summary>The template tweeners: real-time steps, eases, styles and what each property tweener writes.</summary>
public class TweenerTests
{
    /// <summary>A scale tween of one second from 0 to 1, so the scale reads the eased value.</summary>
    private static TweenScale Unit(UITweener.Method method = UITweener.Method.Linear, UITweener.Style style = UITweener.Style.Once, bool steeper = false, float duration = 1f)
    {
        // The component is added first and configured afterwards; nothing has run yet, because
        // tweens advance only when the host steps.
        var tween = new GameObject("tweened").AddComponent<TweenScale>();
        tween.from = Vector3.Zero;
        tween.to = Vector3.One;
        tween.method = method;
        tween.style = style;
        tween.steeperCurves = steeper;
        tween.duration = duration;
        return tween;
    }

    // Each ease worked out by hand at progress 0.25 and 0.5.
    [Theory]
    [InlineData(UITweener.Method.Linear, false, 0.25f, 0.5f)]
    [InlineData(UITweener.Method.EaseIn, false, 0.076120f, 0.292893f)]
    [InlineData(UITweener.Method.EaseIn, true, 0.005794f, 0.085786f)]
    [InlineData(UITweener.Method.EaseOut, false, 0.382683f, 0.707107f)]
    [InlineData(UITweener.Method.EaseOut, true, 0.618920f, 0.914214f)]
    [InlineData(UITweener.Method.EaseInOut, false, 0.090845f, 0.5f)]
    [InlineData(UITweener.Method.EaseInOut, true, 0.016506f, 0.5f)]
    public void Each_ease_gives_its_values_at_a_quarter_and_a_half(UITweener.Method method, bool steeper, float atQuarter, float atHalf)
    {
        // With p as progress, ease in is 1 - cos(90° * p), ease out sin(90° * p), and ease in-out
        // p - sin(360° * p) / 2π. Steeper squares the first, and squares the distance to 1 for the
        // second: 1 - (1 - 0.382683)² = 0.618920. For in-out it squares the doubled value and
        // halves it in the lower half: (2 * 0.090845)² / 2 = 0.016506.
        using var host = GameTestHost.Create(0.25f);
        var tween = Unit(method, steeper: steeper);
        host.Step();
        // The factor stays linear; the ease shapes only the value that is written.
        Assert.Equal(0.25f, tween.tweenFactor, 5);
        Assert.Equal(atQuarter, tween.Transform.LocalScale.X, 5);
        host.Step();
        Assert.Equal(atHalf, tween.Transform.LocalScale.X, 5);
    }

    /// <summary>
    /// Each frame adds 0.7. Ping-pong: 1.4 reflects to 0.6, then 0.6 - 0.7 = -0.1 reflects to 0.1,
    /// on to 0.8, and 1.5 reflects to 0.5, leaving it running backwards. Loop keeps the fraction:
    /// 1.4 becomes 0.4, then 1.1 becomes 0.1. Once is held at 1.
    /// </summary>
    [Theory]
    [InlineData(UITweener.Style.PingPong, new[] { 0.7f, 0.6f, 0.1f, 0.8f, 0.5f })]
    [InlineData(UITweener.Style.Loop, new[] { 0.7f, 0.4f, 0.1f, 0.8f, 0.5f })]
    [InlineData(UITweener.Style.Once, new[] { 0.7f, 1f, 1f, 1f, 1f })]
    public void Styles_turn_round_start_again_or_stop_at_the_end(UITweener.Style style, float[] factors)
    {
        using var host = GameTestHost.Create(0.7f);
        var tween = Unit(style: style);
        var seen = new List<float>();
        for (int i = 0; i < factors.Length; i++)
        {
            host.Step();
            // Rounding removes the error of repeated float additions, so the lists can be compared
            // exactly.
            seen.Add(MathF.Round(tween.tweenFactor, 4));
        }
        Assert.Equal(factors, seen);
        // Only the once style switches its own component off at the end.
        Assert.Equal(style != UITweener.Style.Once, tween.Enabled);
        if (style == UITweener.Style.PingPong) Assert.Equal(-1, tween.direction);
    }

    [Fact]
    public void A_ping_pong_that_overshoots_the_end_goes_on_backwards_from_the_reflection_in_the_same_step()
    {
        using var host = GameTestHost.Create(0.6f);
        var tween = Unit(style: UITweener.Style.PingPong);
        // Two frames of 0.6 make 1.2, which reflects to 2 - 1.2 = 0.8. The scale must match at
        // once, not a frame later.
        host.Step(2);
        Assert.Equal(0.8f, tween.tweenFactor, 4);
        Assert.Equal(0.8f, tween.Transform.LocalScale.X, 4);
        Assert.Equal(-1, tween.direction);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_duration_of_zero_or_less_runs_at_a_thousand_per_second_and_ends_in_one_step(float duration)
    {
        using var host = GameTestHost.Create(0.02f);
        var tween = Unit(duration: duration);
        // One frame of 0.02 s at this rate is 20 whole lengths, so the factor is held at 1 and the
        // tween stops in its first step.
        Assert.Equal(1000f, tween.amountPerDelta);
        host.Step();
        Assert.False(tween.Enabled);
        Assert.Equal(Vector3.One, tween.Transform.LocalScale);
    }

    [Fact]
    public void Tweeners_run_on_real_time_while_the_game_is_paused()
    {
        using var host = GameTestHost.Create(0.1f);
        Time.TimeScale = 0f;
        var tween = Unit(duration: 2f);
        host.Step(5);
        // Five frames of 0.1 s are half a second of a two-second tween, although game time stands
        // still.
        Assert.Equal(0.25f, tween.tweenFactor, 4);
    }

    [Fact]
    public void Real_time_is_handed_out_in_whole_milliseconds_and_none_of_it_is_lost()
    {
        using var host = GameTestHost.Create(1f / 60f);
        var tween = Unit(duration: 10f);
        var deltas = new HashSet<float>();
        for (int i = 0; i < 120; i++)
        {
            host.Step();
            deltas.Add(MathF.Round(tween.realTimeDelta * 1000f, 3));
        }
        // A frame lasts 16.67 ms, so whole milliseconds come out as 16 or 17, with the remainder
        // carried to later frames. Were it dropped, 120 frames would add up to less than the 2 s
        // that give 0.2 of the 10 s below.
        Assert.Subset(new HashSet<float> { 0f, 16f, 17f }, deltas);
        Assert.Equal(0.2f, tween.tweenFactor, 3);
    }

    [Fact]
    public void Played_backwards_a_once_tween_ends_at_its_start_and_stops()
    {
        using var host = GameTestHost.Create(0.3f);
        var tween = Unit();
        host.Step(4);
        Assert.False(tween.Enabled);
        // Play also switches the finished tween on again; four frames of 0.3 then take it from 1
        // below 0, where it is held.
        tween.Play(false);
        Assert.Equal(-1, tween.direction);
        host.Step(4);
        Assert.Equal(0f, tween.tweenFactor);
        Assert.Equal(Vector3.Zero, tween.Transform.LocalScale);
        Assert.False(tween.Enabled);

        // Reset goes to the end from which the current direction starts: 1 for a tween that runs
        // backwards. Toggle then turns the direction from -1 to 1.
        tween.Reset();
        Assert.Equal(1f, tween.tweenFactor);
        tween.Toggle();
        Assert.Equal(1, tween.direction);
    }

    [Fact]
    public void A_custom_curve_takes_the_progress_unclamped()
    {
        using var host = GameTestHost.Create(0.5f);
        var tween = Unit(style: UITweener.Style.Loop);
        tween.UserAnimationCurve = true;
        // The curve replaces the ease: it rises from 0 to 2, so progress 0.5 gives 1, where the
        // linear method would give 0.5.
        tween.animationCurveCurve = AnimationCurve.Linear(0f, 0f, 1f, 2f);
        host.Step();
        Assert.Equal(1f, tween.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Each_property_tweener_begins_at_the_value_now_and_ends_at_the_one_given()
    {
        using var host = GameTestHost.Create(0.5f);
        var go = new GameObject("thing");
        go.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        go.Transform.LocalScale = new Vector3(2f);
        var image = go.AddComponent<Image>();
        image.Color = Color.White with { A = 0.2f };
        var target = new GameObject("target").Transform;
        target.Position = new Vector3(10f, 0f, 0f);
        target.LocalScale = new Vector3(3f);

        var move = TweenPosition.Begin(go, 1f, new Vector3(5f, 2f, 3f));
        var scale = TweenScale.Begin(go, 1f, Vector3.One);
        var alpha = TweenAlpha.Begin(go, 1f, 1f);
        var turn = TweenRotation.Begin(go, 1f, EulerMath.FromEuler(0f, 0f, 90f));
        Assert.Equal((new Vector3(1f, 2f, 3f), new Vector3(2f), 0.2f), (move.from, scale.from, alpha.from));
        host.Step();
        // Halfway from start to target: X goes from 1 to 5 and reads 3, the scale from 2 to 1
        // reads 1.5, and alpha from 0.2 to 1 reads 0.6.
        Assert.Equal(new Vector3(3f, 2f, 3f), go.Transform.LocalPosition);
        Assert.Equal(new Vector3(1.5f), go.Transform.LocalScale);
        Assert.Equal(0.6f, image.Color.A, 4);
        Assert.Equal(45f, go.Transform.LocalEulerAngles.Z, 2);
        host.Step(2);
        Assert.False(turn.Enabled);
        Assert.Equal(90f, go.Transform.LocalEulerAngles.Z, 2);

        var other = new GameObject("other");
        // Relies on the tweens above having ended: go now stands at (5, 2, 3) with scale 1.
        // Halfway to the target at (10, 0, 0) with scale 3 is (7.5, 1, 1.5) with scale 2.
        var between = TweenTransform.Begin(other, 1f, go.Transform, target);
        host.Step();
        Assert.Equal(new Vector3(7.5f, 1f, 1.5f), other.Transform.Position);
        Assert.Equal(new Vector3(2f), other.Transform.LocalScale);
        // Begun again with no start transform, the tween moves nothing. The first run was only
        // halfway, so had it carried on, the position would change in the next step.
        TweenTransform.Begin(other, 1f, null, target);
        var at = other.Transform.Position;
        host.Step();
        Assert.Equal(at, other.Transform.Position);
    }

    [Fact]
    public void An_alpha_tween_of_no_duration_stays_stopped_and_one_without_a_graphic_does_nothing()
    {
        using var host = GameTestHost.Create(0.5f);
        var go = new GameObject("plain");
        Assert.False(TweenAlpha.Begin(go, 0f, 0f).Enabled);
        var alpha = TweenAlpha.Begin(go, 1f, 0f);
        // With no graphic to read, alpha counts as 1, and it still reads 1 after more than the
        // full duration.
        Assert.Equal(1f, alpha.from);
        host.Step(3);
        Assert.Equal(1f, alpha.alpha);
    }

    [Fact]
    public void A_colour_tween_tints_the_material_and_the_light_and_puts_the_light_out_at_black()
    {
        using var host = GameTestHost.Create(0.5f);
        var go = new GameObject("lamp");
        go.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(1f, 1f, 1f);
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.White);
        var light = go.AddComponent<Light>();
        light.Color = Color.White;
        var tint = TweenColor.Begin(go, 1f, Color.Black);
        Assert.Equal(Color.White, tint.from);
        host.Step();
        Assert.Equal(0.5f, go.GetComponent<MeshRenderer>()!.Material!.Color.R, 4);
        Assert.True(light.Enabled);
        // Brings the total to 1.5 s, past the end. At half grey the light was still on; it goes
        // out only once the colour is black.
        host.Step(2);
        Assert.Equal(Color.Black, light.Color);
        Assert.False(light.Enabled);
    }
}

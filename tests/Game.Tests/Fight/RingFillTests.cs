/*
 * Drives a fight frame by frame with the hold input and checks the arc that is left, the ring
 * flags, the bar and the enemies. An arc starts at 360 and loses a fixed number of degrees per
 * held frame, set by the map level, until the ring completes and the next one takes over.
 * FightRun.Hold leaves the input pressed when it returns, so later steps still count as held until
 * FightRun.Release.
 */
using Engine.Rendering;
using MergeGarage.Fight;

namespace Game.Tests.Fight;

/// <summary>Filling the three rings: the speed by map level, the release between rings, the progress bar and the enemies of each ring.</summary>
public class RingFillTests
{
    /// <summary>
    /// Level 10 takes 9 degrees a frame, so 360 / 9 gives 40 frames; level 48 takes 17 and needs
    /// 22. Levels 54 and 300 share the count of 20, so the speed no longer rises between them.
    /// </summary>
    [Theory]
    [InlineData(10, 40)]
    [InlineData(11, 36)]
    [InlineData(12, 33)]
    [InlineData(48, 22)]
    [InlineData(54, 20)]
    [InlineData(300, 20)]
    public void A_ring_needs_a_number_of_held_frames_that_falls_with_the_map_level(int mapLevel, int frames)
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, mapLevel);
        FightRun.Park(fight);

        // Stops one frame short to prove the ring is still open. The plain step after it completes
        // the ring because the input is still held.
        FightRun.Hold(host, frames - 1);
        Assert.True(fight.Ring1Create);
        Assert.False(fight.Ring2Create);
        host.Step();

        Assert.False(fight.Ring1Create);
        Assert.True(fight.Ring2Create);
        Assert.Equal(360f, fight.sectionsT2);
    }

    [Fact]
    public void At_seventeen_degrees_a_frame_the_arc_stands_at_exactly_three_after_21_frames_which_does_not_complete_it()
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 48);
        FightRun.Park(fight);

        // 21 frames of 17 degrees take 357 off 360. An arc of exactly 3 still counts as open, so
        // the ring needs a 22nd frame.
        FightRun.Hold(host, 21);

        Assert.Equal(17f, fight.GenerateGeometrySpeed);
        Assert.Equal(3f, fight.sectionsT);
        Assert.True(fight.Ring1Create);
    }

    [Fact]
    public void Holding_through_a_completion_leaves_the_next_ring_alone_until_a_release_and_a_new_press()
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 10);
        FightRun.Park(fight);

        // Forty frames close ring one. The other thirty must not touch ring two, which stays at
        // 360 with the beam off although the input is still held.
        FightRun.Hold(host, 40 + 30);
        Assert.True(fight.Ring2Create);
        Assert.Equal(360f, fight.sectionsT2);
        Assert.False(fight.Beam!.ActiveSelf);

        FightRun.Release(host);
        Assert.Equal(360f, fight.sectionsT2);
        FightRun.Hold(host, 1);
        Assert.Equal(351f, fight.sectionsT2);
        Assert.True(fight.Beam.ActiveSelf);
    }

    [Fact]
    public void The_left_mouse_button_holds_as_Space_does()
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 10);
        FightRun.Park(fight);

        host.PointerDown(new Vector2(360f, 300f));
        host.Step(10);
        // Ten frames of 9 degrees take 90 off 360. After the button is let go, the five further
        // frames take nothing.
        Assert.Equal(270f, fight.sectionsT);
        host.PointerUp(new Vector2(360f, 300f));
        host.Step(5);
        Assert.Equal(270f, fight.sectionsT);
        Assert.False(fight.Beam!.ActiveSelf);
    }

    [Fact]
    public void The_bar_reads_zero_at_the_start_and_a_third_once_ring_one_is_closed()
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 10);
        FightRun.Park(fight);
        host.Step();
        Assert.Equal(0f, fight.LevelSlider!.Value);

        FightRun.FillRing(host, fight);

        Assert.Equal(0f, fight.sectionsT);
        // One closed ring of three: the value runs on a scale of 100, the slider on a scale of 1.
        // Both are compared to a few decimals because a third has no exact float.
        Assert.Equal(100f / 3f, fight.LevelValue, 3);
        Assert.Equal(1f / 3f, fight.LevelSlider.Value, 4);
        Assert.Equal(("10", "11"), (fight._curLv!.Content, fight._nextLv!.Content));
    }

    [Fact]
    public void A_ring_closes_on_screen_as_it_fills_and_ring_one_stays_closed_under_ring_two()
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 10);
        FightRun.Park(fight);
        var ring1 = fight.Ring1!;
        Assert.Equal(0, ring1.GetComponent<MeshFilter>()!.SharedMesh!.VertexCount);
        Assert.Equal((new Vector3(0f, -2.6f, 0f), new Vector3(2f, 1f, 2f), PlayerHitControl.RingTag), (ring1.Transform.LocalPosition, ring1.Transform.LocalScale, ring1.Tag));

        // Half of the 40 frames this level needs, so the first bounds are taken with the arc at
        // 180.
        FightRun.Hold(host, 20);
        var half = ring1.GetComponent<MeshRenderer>()!.WorldBounds;
        FightRun.Hold(host, 20);
        FightRun.Release(host);
        var closed = ring1.GetComponent<MeshRenderer>()!.WorldBounds;

        // Half a ring spans its full width one way but not the other; the closed ring spans both.
        Assert.True(closed.Size.X > 4.5f && closed.Size.Z > 4.5f, $"closed ring {closed.Size}");
        Assert.True(MathF.Min(half.Size.X, half.Size.Z) < 0.75f * MathF.Max(half.Size.X, half.Size.Z), $"half ring {half.Size}");
        Assert.True(ring1.ActiveInHierarchy);
        // Ring two and the beam share the second colour's material, so the beam has changed colour
        // along with the ring.
        Assert.NotSame(fight.Color1, fight.Ring2!.GetComponent<MeshRenderer>()!.SharedMaterial);
        Assert.Same(fight.Color2, fight.Ring2.GetComponent<MeshRenderer>()!.SharedMaterial);
        Assert.Same(fight.Color2, fight.Beam!.GetComponent<MeshRenderer>()!.SharedMaterial);
    }

    /// <summary>
    /// Level 5 is a multiple of five and shows both enemies in ring one; level 6 shows only the
    /// first. From ring two on, the level makes no difference.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Ring_one_shows_the_second_enemy_only_on_multiples_of_five_ring_two_only_it_and_ring_three_none(int mapLevel, bool secondInRingOne)
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, mapLevel);
        var first = fight.Enemy1!;
        var second = fight.Enemy2!;
        // The candidates that were not picked for this fight. They are collected before any ring
        // is filled and must still be inactive after two rings.
        var others = fight.Enemy1_list.Concat(fight.Enemy2_list).Where(e => e != first && e != second).ToList();
        FightRun.Park(fight);

        Assert.Equal((true, secondInRingOne), (first.ActiveSelf, second.ActiveSelf));
        FightRun.FillRing(host, fight);
        Assert.Equal((false, true), (first.ActiveSelf, second.ActiveSelf));
        FightRun.FillRing(host, fight);
        Assert.Equal((false, false), (first.ActiveSelf, second.ActiveSelf));
        Assert.All(others, e => Assert.False(e.ActiveSelf, e.Name));
    }
}

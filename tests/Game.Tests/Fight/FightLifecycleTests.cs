/*
 * Follows a fight from switched off to running, hit, covered by an ad and started again. FightRun
 * starts it through the garage screen and plays the player's hand, feeding Space and stepping
 * frames; the tests then read PlayerHitControl's state. The value sectionsT begins at 360 and
 * falls while Space is held, so it shows how much of the ring has been filled. Tests that are not
 * about enemies call Park first, since a hit would end the fight and stop the ring.
 */
using Engine.Animation;
using MergeGarage.Ads;
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Fight;

/// <summary>A fight's start and end, a hit by an enemy, the shot's sound and vibration, and a full-screen ad over the fight.</summary>
public class FightLifecycleTests
{
    /// <summary>The device's motor, as the fight sees it: the pulses asked for.</summary>
    private sealed class CountingVibrator : IVibrator
    {
        public readonly List<long> Pulses = new();

        /// <summary>
        /// The call without a length is noted as -1, which keeps it apart from a timed pulse and
        /// would fail the comparison with ShotPulseMilliseconds.
        /// </summary>
        public void Vibrate() => Pulses.Add(-1);

        public void Vibrate(long milliseconds) => Pulses.Add(milliseconds);

        public void Cancel() { }
    }

    [Fact]
    public void The_garage_comes_up_with_the_fight_switched_off_and_no_ring_anywhere()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);

        Assert.False(FightRun.Screen.ActiveSelf);
        Assert.Null(PlayerHitControl.instance);
        // The search under the screen includes inactive objects, so a ring that is merely hidden
        // would be found too; the tag search below is not limited to the screen.
        Assert.DoesNotContain(FightRun.Screen.GetComponentsInChildren<Engine.Rendering.MeshFilter>(true), f => f.GameObject.CompareTag(PlayerHitControl.RingTag));
        Assert.Empty(GameObject.FindGameObjectsWithTag(PlayerHitControl.RingTag));
    }

    [Fact]
    public void A_fight_switched_off_from_outside_leaves_nothing_behind_when_the_next_one_starts()
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 10);
        FightRun.Park(fight);
        FightRun.FillRing(host, fight);
        // The first ring is full and the second only begun, so the fight is cut off with one ring
        // of each kind.
        FightRun.Hold(host, 5);
        // The objects are kept here because the next run puts its own ring into the fight's
        // fields.
        var leftOver = new[] { fight.Ring1!, fight.Ring2! };

        FightRun.Screen.SetActive(false);
        // The key comes up while the fight is off. Were it still down, the new run would start
        // filling in its first frame and sectionsT would not be 360.
        FightRun.Release(host);
        FightRun.Screen.SetActive(true);
        host.Step();

        Assert.All(leftOver, r => Assert.True(r.IsDestroyed));
        var rings = FightRun.Screen.GetComponentsInChildren<Engine.Rendering.MeshFilter>(true).Where(f => f.GameObject.CompareTag(PlayerHitControl.RingTag));
        Assert.Single(rings);
        Assert.True(fight.Ring1Create);
        Assert.Equal(360f, fight.sectionsT);
    }

    [Fact]
    public void An_enemy_on_the_beams_line_passes_a_released_beam_but_a_held_one_freezes_the_fight_and_offers_a_revive()
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 10);
        FightRun.Park(fight);
        var enemy = fight.Enemy1!;
        var beam = fight.Beam!.Transform;
        // Park has stopped the enemy's animator, so it stays where it is put: half a unit along
        // the beam's own z axis.
        enemy.Transform.Position = beam.TransformPoint(new Vector3(0f, 0f, 0.5f));

        host.StepSeconds(0.5f);
        Assert.False(fight.GameOverbool);

        FightRun.Hold(host, 3);
        Assert.True(fight.GameOverbool);
        Assert.False(fight.Beam.ActiveSelf);
        Assert.True(PageMgr.Find<UIResurgence>()!.isActive());
        float frozenAt = fight.sectionsT;
        // At this level a held frame takes 9 off, so three full frames would leave 333. A value of
        // 340 or more shows that the hit stopped the ring before the third frame counted.
        Assert.InRange(frozenAt, 340f, 359f);

        // Thirty more held frames must change nothing while the revive page is offered.
        FightRun.Hold(host, 30);
        Assert.Equal(frozenAt, fight.sectionsT);
        Assert.False(fight.Beam.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_shot_sounds_and_vibrates_with_a_short_fixed_pulse_at_most_every_0_7_s_as_the_settings_allow(bool sound, bool vibration)
    {
        using var host = GameTestHost.Create();
        var motor = new CountingVibrator();
        ExtendTool.Vibrator = motor;
        var fight = FightRun.Start(host, 10);
        FightRun.Park(fight);
        // The settings are changed after the fight has started and before the first shot, so the
        // shot itself has to read them.
        Global.gPlayerData!.PlaySound = sound;
        Global.gPlayerData.IsShake = vibration;

        FightRun.Hold(host, 1);
        // Checked after a single frame, while the sound is still playing.
        Assert.Equal(sound ? 1 : 0, fight.Audios!.OneShotsPlaying);
        FightRun.Hold(host, 39);
        FightRun.Release(host);
        // Seventy held frames with a release between them still give two pulses, so the limit
        // counts time and not frames.
        FightRun.Hold(host, 30);

        // Held over 1.2 s: a pulse at the first held frame and one 0.7 s later.
        Assert.Equal(vibration ? [PlayerHitControl.ShotPulseMilliseconds, PlayerHitControl.ShotPulseMilliseconds] : [], motor.Pulses);
    }

    [Fact]
    public void While_a_full_screen_ad_is_up_the_fight_takes_no_input_and_stands_still_without_a_pause()
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 10, ads: new AdScript { Answer = AdAnswer.Viewer, Countdown = 5f });
        host.Step();
        var animator = fight.Enemy1!.GetComponent<Animator>()!;
        using var log = Log.Capture();

        AdsManager.instance!.ShowInterstitialAd(null);
        Assert.NotNull(SimulatedAdScreen.Instance.Showing);
        // Noted with the ad already up, so any later difference is time that passed underneath it.
        float time = Time.TimeSinceStart, clip = animator.CurrentStateTime;
        FightRun.Hold(host, 30);
        FightRun.Release(host);

        // Thirty held frames would otherwise have filled much of the ring; game time and the
        // enemy's animation must stand still as well.
        Assert.Equal((360f, time, clip), (fight.sectionsT, Time.TimeSinceStart, animator.CurrentStateTime));
        Assert.DoesNotContain(log.Messages(LogLevel.Info), m => m.StartsWith("OnApplicationPause", StringComparison.Ordinal));

        host.Click(SimulatedAdScreen.CloseEarlyButtonPath);
        // Enemies move again once the ad is closed, so they are put out of the way before the beam
        // is used.
        FightRun.Park(fight);
        FightRun.Hold(host, 2);
        // Two held frames at 9 each: 360 - 18 = 342. The frames held under the ad are not made up
        // afterwards.
        Assert.Equal(342f, fight.sectionsT);
        Assert.True(Time.TimeSinceStart > time);
    }
}

/*
 * Steps a headless host by fixed frame times and checks how many particles a ParticleEffect has
 * alive, and how they move and fade. Most tests build their effect with Burst, which turns the
 * steady rate off so that the bursts alone decide the count. The expected counts depend on the
 * frameDelta each test picks, so changing one means working out the other again.
 */
using Engine.Hosting;
using Engine.Particles;

namespace Engine.Tests.Particles;

public class ParticleEffectTests
{
    /// <summary>
    /// The single burst is set for time 0, so it fires in the first frame stepped after the effect
    /// is made.
    /// </summary>
    private static ParticleEffect Burst(int count, float lifetime, float duration = 5f, bool loop = false)
    {
        var fx = new GameObject("Puff").AddComponent<ParticleEffect>();
        fx.EmissionRate = 0f;
        fx.Bursts = [new ParticleBurst(0f, count)];
        fx.StartLifetime = lifetime;
        fx.Duration = duration;
        fx.Loop = loop;
        return fx;
    }

    [Fact]
    public void A_burst_lives_for_its_lifetime_then_is_gone()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var fx = Burst(12, lifetime: 1f);

        var counts = new List<int>();
        for (int i = 0; i < 14; i++)
        {
            host.Step();
            counts.Add(fx.ParticleCount);
        }

        // Born in the first frame, aged 0.1 s per frame, gone once a second old.
        Assert.Equal([12, 12, 12, 12, 12, 12, 12, 12, 12, 12, 0, 0, 0, 0], counts);
    }

    [Fact]
    public void Bursts_set_out_of_time_order_on_a_playing_effect_each_fire_at_their_time()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var fx = Burst(0, lifetime: 5f);
        // The later burst is listed first on purpose. With 0.1 s frames, 0.15 falls in the second
        // frame and 0.45 in the fifth, so the count goes to 3 and then to 13.
        fx.Bursts = [new ParticleBurst(0.45f, 10), new ParticleBurst(0.15f, 3)];

        var counts = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            host.Step();
            counts.Add(fx.ParticleCount);
        }

        Assert.Equal([0, 3, 3, 3, 13, 13], counts);
    }

    [Fact]
    public void A_looping_burst_fires_again_every_cycle()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        // The lifetime is half the cycle, so each puff is gone before the next one and the counts
        // never add up across cycles.
        var fx = Burst(5, lifetime: 0.25f, duration: 0.5f, loop: true);

        var counts = new List<int>();
        for (int i = 0; i < 10; i++)
        {
            host.Step();
            counts.Add(fx.ParticleCount);
        }

        // Each 0.25 s puff is seen for three frames; a new cycle starts every 0.5 s (frames 5 and 10).
        Assert.Equal([5, 5, 5, 0, 5, 5, 5, 0, 0, 5], counts);
    }

    [Fact]
    public void Rate_emits_evenly_and_stop_ends_emission_but_not_live_particles()
    {
        using var host = new HeadlessHost(frameDelta: 0.05f);
        var fx = new GameObject("Smoke").AddComponent<ParticleEffect>();
        // 20 per second times 0.05 s is one particle per frame, so 20 frames give 20.
        fx.EmissionRate = 20f;
        // Ten seconds outlasts the 1.5 s simulated here, so no particle dies of age and only the
        // clearing stop can lower the count.
        fx.StartLifetime = 10f;

        host.Step(20); // one second
        Assert.Equal(20, fx.ParticleCount);

        fx.Stop();
        host.Step(10);
        Assert.Equal(20, fx.ParticleCount);
        fx.Stop(clear: true);
        Assert.Equal(0, fx.ParticleCount);
    }

    [Fact]
    public void Activating_the_object_again_restarts_the_effect()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var fx = Burst(8, lifetime: 5f);
        host.Step(3);
        Assert.Equal(8, fx.ParticleCount);

        fx.GameObject.SetActive(false);
        fx.GameObject.SetActive(true);
        // A resumed effect would still show 8 here. The restart drops the old particles at once,
        // and the burst at time 0 fires again in the next frame.
        Assert.Equal(0, fx.ParticleCount);
        host.Step();

        Assert.Equal(8, fx.ParticleCount);
    }

    [Fact]
    public void Particles_move_at_start_speed_fall_with_gravity_and_fade_over_life()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        RandomSource.Seed(3);
        var fx = Burst(1, lifetime: 2f);
        // With no spread the particle leaves straight along Z, so its Z depends on the start speed
        // alone: 2 × 0.9 s = 1.8.
        fx.ConeAngle = 0f;
        fx.StartSpeed = 2f;
        fx.GravityModifier = 1f;
        fx.StartColor = Color.White;
        fx.EndColor = Color.Clear;
        fx.SimulationSpace = ParticleSpace.World;
        fx.Transform.Position = new Vector3(0, 10, 0);

        host.Step(10); // the particle is 0.9 s old after its birth frame

        var p = fx.Particles[0];
        Assert.Equal(1.8f, p.Position.Z, 3);
        // Falling for 0.9 s covers about 4 units, so a bound of 3 leaves room for the error of
        // stepwise integration.
        Assert.True(p.Position.Y < 10f - 3f, $"{p.Position.Y} did not fall");
        // At 0.9 s of a 2 s life the particle is 45% through its fade from alpha 1 to 0, which
        // leaves 0.55.
        Assert.Equal(1f - 0.45f, fx.ColorAt(p).A, 3);
        // Burst does not set the limit, so this checks its default value.
        Assert.Equal(1000, fx.MaxParticles);
    }

    [Fact]
    public void No_more_than_max_particles_live_at_once()
    {
        using var host = new HeadlessHost();
        var fx = Burst(500, lifetime: 5f);
        fx.MaxParticles = 50;

        host.Step(2);

        Assert.Equal(50, fx.ParticleCount);
    }
}

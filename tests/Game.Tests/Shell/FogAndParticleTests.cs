/*
 * Checks the fog control, which writes to the shared RenderSettings, and the handle that drives an
 * effect's particle systems. OpenFog sets colour and distances at once or, with true as its last
 * argument, tweens them while the host steps; either kind of call takes over from a tween still
 * running.
 */
using Engine.Particles;
using Engine.Rendering;
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class FogAndParticleTests
{
    [Fact]
    public void Creating_the_fog_control_sets_the_distances_and_OpenFog_at_once_sets_the_targets()
    {
        using var host = GameTestHost.Create();
        var fog = FogMgr.GetInstance();
        // Read before any OpenFog, so these distances come from creating the instance alone.
        Assert.Equal((45f, 100f), (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
        fog.OpenFog(Color.Red, 10f, 60f, false);
        Assert.True(RenderSettings.Fog);
        Assert.Equal((Color.Red, 10f, 60f), (RenderSettings.FogColor, RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
        fog.CloseFog();
        Assert.False(RenderSettings.Fog);
    }

    [Fact]
    public void A_tweened_fog_moves_linearly_over_three_seconds_and_a_new_one_stops_the_old()
    {
        using var host = GameTestHost.Create(0.25f);
        var fog = FogMgr.GetInstance();
        fog.OpenFog(Color.Black, 45f, 100f, false);
        fog.OpenFog(Color.White, 15f, 70f, true);
        // Half of the three seconds: 45 to 15 stands at 30, 100 to 70 at 85, and black to white at
        // 0.5.
        host.StepSeconds(1.5f);
        Assert.Equal(30f, RenderSettings.FogStartDistance, 2);
        Assert.Equal(85f, RenderSettings.FogEndDistance, 2);
        Assert.Equal(0.5f, RenderSettings.FogColor.R, 2);

        fog.OpenFog(Color.Black, 45f, 100f, true); // from where the first one stood
        host.StepSeconds(3f);
        // Compared without a tolerance, so a finished tween must land on its targets exactly.
        Assert.Equal((Color.Black, 45f, 100f), (RenderSettings.FogColor, RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
    }

    [Fact]
    public void A_fog_set_at_once_is_not_overwritten_by_a_tween_still_running()
    {
        using var host = GameTestHost.Create(0.25f);
        var fog = FogMgr.GetInstance();
        fog.OpenFog(Color.White, 15f, 70f, true);
        host.StepSeconds(1f);
        fog.OpenFog(Color.Red, 30f, 90f, false);
        // The old tween had two seconds left, so three more would reveal any late write from it.
        host.StepSeconds(3f);
        Assert.Equal((Color.Red, 30f, 90f), (RenderSettings.FogColor, RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
    }

    [Fact]
    public void An_effect_handle_restarts_and_stops_its_particle_systems()
    {
        using var host = GameTestHost.Create();
        var root = new GameObject("fx");
        var a = new GameObject("a").AddComponent<ParticleEffect>();
        a.Transform.SetParent(root.Transform, false);
        var handle = new EffectBase(root);
        Assert.Equal(1, handle.MaxN);
        handle.Disable();
        Assert.False(a.IsPlaying);
        handle.Active();
        Assert.True(a.IsPlaying);

        root.SetActive(false);
        // Stopping the systems and switching off the object are separate states; Active must undo
        // the second as well.
        handle.Active();
        Assert.True(root.ActiveSelf);
        var copy = handle.Clone();
        Assert.NotSame(root, copy.gameObject);
    }
}

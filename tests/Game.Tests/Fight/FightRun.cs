using Engine.Animation;
using Engine.Hosting;
using Game.Tests.Startup;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Garage;
using MergeGarage.Shell;

namespace Game.Tests.Fight;

/// <summary>A fight started as the garage starts one, and the player's hand: Space held and let go.</summary>
internal static class FightRun
{
    /// <summary>
    /// Launches to the garage, sets the map level and the car in use, and starts a fight through the garage screen;
    /// with <paramref name="ads"/>, both simulated ad networks answer as it says.
    /// </summary>
    public static PlayerHitControl Start(HeadlessHost host, int mapLevel = 1, int carId = 1, AdScript? ads = null)
    {
        if (ads != null)
        {
            AdKits.Max = new SimulatedMaxSdk(ads);
            AdKits.AdMob = new SimulatedAdMob(ads);
        }
        Launch.ToMainPage(host);
        var data = Global.gPlayerData!;
        data.iMapLevel = mapLevel;
        data.iCurUsedCarId = carId;
        UIGameMain.Instance!.ContinueStage();
        return PlayerHitControl.instance!;
    }

    /// <summary>The fight's scene object, as the main-scene root holds it.</summary>
    public static GameObject Screen => GameInit.g_Init!.twistHitScreenObject!;

    /// <summary>Space goes down and stays down for <paramref name="frames"/> frames.</summary>
    public static void Hold(HeadlessHost host, int frames)
    {
        Input.FeedKeyDown(KeyCode.Space);
        host.Step(frames);
    }

    /// <summary>Space comes up; one frame runs.</summary>
    public static void Release(HeadlessHost host)
    {
        Input.FeedKeyUp(KeyCode.Space);
        host.Step();
    }

    /// <summary>Fills the ring being filled with held frames, then lets go.</summary>
    public static void FillRing(HeadlessHost host, PlayerHitControl fight)
    {
        int frames = (int)MathF.Ceiling((360f - PlayerHitControl.CompleteBelow) / fight.GenerateGeometrySpeed + 1e-3f);
        Hold(host, frames);
        Release(host);
    }

    /// <summary>The line the attribution service logs when it sends the milestone of a fight stage.</summary>
    public static string MilestoneLine(int stage) => "SendEvent=" + AdsManager.FightStagePrefix + stage;

    /// <summary>Every obstacle stops and moves far off the beam, so that a test of the rings is not cut short by a hit.</summary>
    public static void Park(PlayerHitControl fight)
    {
        foreach (var enemy in fight.Enemy1_list.Concat(fight.Enemy2_list))
        {
            var animator = enemy.GetComponent<Animator>();
            if (animator != null) animator.Enabled = false;
            enemy.Transform.LocalPosition += new Vector3(60f, 0f, 0f);
        }
    }
}

/*
 * Checks the scene content of the fight from two sides. The first test builds the scene alone with
 * FightScene.Fill and goes through the objects, colliders, clips and labels that PlayerHitControl
 * holds. The second starts a real fight through FightRun, takes the enemies and the audio object
 * away between two runs, and expects warnings but rings that still fill.
 */
using Engine.Physics;
using Engine.Rendering;
using MergeGarage.Content;
using MergeGarage.Fight;

namespace Game.Tests.Fight;

/// <summary>The fight's scene content holds everything the fight reads, and a fight short of some of it still runs.</summary>
public class FightContentTests
{
    [Fact]
    public void The_fight_scene_is_built_switched_off_with_everything_the_fight_reads()
    {
        using var host = GameTestHost.Create();
        var root = new GameObject("twistHitScreen");
        var fight = FightScene.Fill(root);

        // The scene is built inactive, so the component searches below pass true to include
        // inactive objects.
        Assert.False(root.ActiveSelf);
        Assert.NotEmpty(fight.Enemy1_list);
        Assert.NotEmpty(fight.Enemy2_list);
        foreach (var enemy in fight.Enemy1_list.Concat(fight.Enemy2_list))
        {
            Assert.False(enemy.ActiveSelf, enemy.Name);
            var hits = enemy.GetComponentsInChildren<Collider>(true);
            Assert.NotEmpty(hits);
            // A collider that is no trigger or lacks the enemy tag fails, and the message names
            // the enemy and the collider at fault.
            Assert.All(hits, c => Assert.True(c.IsTrigger && c.CompareTag(PlayerCheck.EnemyTag), $"{enemy.Name}/{c.Name}"));
            Assert.NotNull(enemy.GetComponent<Engine.Animation.Animator>());
        }
        var audio = root.Transform.Find(PlayerHitControl.AudioObjectName);
        Assert.NotNull(audio?.GameObject.GetComponent<Engine.Audio.AudioSource>());
        Assert.All(new[] { fight.fire, fight.RingCompleted, fight.Tree }, c => Assert.True(c!.Length > 0.05f));
        // Distinct leaves three colours only if no two materials share one.
        var colours = new[] { fight.Color1!, fight.Color2!, fight.Color3! }.Select(m => m.Color).Distinct();
        Assert.Equal(3, colours.Count());

        var beam = fight.Beam!;
        Assert.False(beam.ActiveSelf);
        Assert.True(beam.GetComponent<BoxCollider>()!.IsTrigger);
        Assert.NotNull(beam.GetComponent<PlayerCheck>());
        Assert.NotNull(beam.GetComponent<MeshRenderer>());
        Assert.True(beam.Transform.IsChildOf(root.Transform));
        // The tree holder has to start empty.
        Assert.Equal(0, fight.GenerateTree!.Transform.ChildCount);
        Assert.NotNull(fight.RewardObject);
        Assert.NotNull(fight.LevelSlider);
        Assert.NotNull(fight._curLv);
        Assert.NotNull(fight._nextLv);
        Assert.NotNull(root.GetComponentInChildren<Camera>(true));
    }

    [Fact]
    public void A_fight_without_enemies_or_an_audio_source_warns_once_per_run_and_still_fills_its_rings()
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 5);
        // The fight is switched off before its content is changed, so the next switch-on is the
        // first to meet the gaps.
        FightRun.Screen.SetActive(false);
        foreach (var enemy in fight.Enemy1_list.Concat(fight.Enemy2_list)) enemy.SetActive(false);
        fight.Enemy1_list.Clear();
        fight.Enemy2_list.Clear();
        // The audio object is looked up by name, so renaming it is enough to make it missing.
        FightRun.Screen.Transform.Find(PlayerHitControl.AudioObjectName)!.GameObject.Name = "Speaker";
        using var log = Log.Capture();

        for (int i = 0; i < 2; i++)
        {
            // The screen is switched on twice, yet three warnings are expected in all, one for
            // each missing thing: the second switch-on repeats none.
            FightRun.Screen.SetActive(true);
            FightRun.FillRing(host, fight);
            // Two full rings are what it takes for the third to be created.
            FightRun.FillRing(host, fight);
            Assert.True(fight.Ring3Create);
            Assert.Null(fight.Audios);
            FightRun.Screen.SetActive(false);
        }

        var warnings = log.Messages(LogLevel.Warning).ToList();
        Assert.Equal(3, warnings.Count);
        Assert.Contains(warnings, w => w.Contains(nameof(PlayerHitControl.Enemy1_list)));
        Assert.Contains(warnings, w => w.Contains(nameof(PlayerHitControl.Enemy2_list)));
        Assert.Contains(warnings, w => w.Contains(PlayerHitControl.AudioObjectName));
    }
}

using System.Linq.Expressions;
using System.Reflection;
using Game.Tests.Fight;
using MergeGarage;
using MergeGarage.Garage;
using MergeGarage.Minigames.Runner;
using MergeGarage.Shell;
using MergeGarage.UI;
using VELK_VALUE_GAME_SCRIPTS;

namespace Game.Tests.Setup;

/// <summary>The game's one reset puts every static field of the game back as a fresh start has it.</summary>
public class ResetWalkTests
{
    [Fact]
    public void After_a_busy_game_the_reset_leaves_no_static_field_of_the_game_changed()
    {
        var fresh = StaticWalk.Fresh();
        using (var host = GameTestHost.Create())
        {
            var fight = FightRun.Start(host);
            FightRun.FillRing(host, fight);
            host.StepSeconds(1f);
            PageMgr.ShowPage<UIShop>();
            host.StepSeconds(1f);
            host.LoadScene(RunnerSceneNames.Menu);
            host.Step(60);
            host.LoadScene(BallBlocksScene.SceneName);
            host.Step(60);
            ReplaceEveryDoor();
        }

        // Disposing the host ran the reset.
        var now = StaticWalk.Now();
        var changed = fresh.Where(f => now[f.Key] != f.Value).Select(f => $"{f.Key}: fresh {Short(f.Value)}, after the reset {Short(now[f.Key])}").ToList();
        Assert.True(changed.Count == 0, "Left changed by the reset:\n" + string.Join("\n", changed));
    }

    // As tests do: every door, and the front doors' targets, replaced by a call that does nothing.
    private static void ReplaceEveryDoor()
    {
        var doors = typeof(TestDoors).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Append(typeof(TipsMgr).GetProperty(nameof(TipsMgr.OpenPage))!)
            .Append(typeof(MoneyEffectMgr).GetProperty(nameof(MoneyEffectMgr.OpenPage))!);
        foreach (var door in doors)
        {
            var invoke = door.PropertyType.GetMethod("Invoke")!;
            var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
            door.SetValue(null, Expression.Lambda(door.PropertyType, Expression.Default(invoke.ReturnType), parameters).Compile());
        }
    }

    private static string Short(string value) => value.Length <= 200 ? value : value[..200] + "…";
}

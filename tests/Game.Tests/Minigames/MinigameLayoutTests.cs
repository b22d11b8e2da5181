using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Minigames.Runner;
using VELK_VALUE_GAME_SCRIPTS;

namespace Game.Tests.Minigames;

/// <summary>Where the small games put their widgets: nothing spills out of its panel or hides what the player plays.</summary>
public class MinigameLayoutTests
{
    /// <summary>The rectangle a widget covers, in canvas units about the screen's centre.</summary>
    internal static Engine.UI.Rect WorldBox(RectTransform rect)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        var min = Vector2.Min(new(c[0].X, c[0].Y), new(c[2].X, c[2].Y));
        var max = Vector2.Max(new(c[0].X, c[0].Y), new(c[2].X, c[2].Y));
        return Engine.UI.Rect.MinMax(min, max);
    }

    private static bool Inside(Engine.UI.Rect inner, Engine.UI.Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    [Fact]
    public void The_shooters_quest_rows_sit_inside_their_panel_and_above_its_close_button()
    {
        using var host = GameTestHost.Create();
        Shooter.Open(host);
        Shooter.Freeze();
        host.Click(BallBlocksScene.CanvasName + "/btnQuests");

        var panel = (RectTransform)GameObject.Find(BallBlocksScene.CanvasName + "/QuestBoard/Panel")!.Transform;
        var close = WorldBox((RectTransform)panel.Find("btnClose")!);
        var list = panel.Find("List")!;
        Assert.True(list.ChildCount > 0);
        for (int i = 0; i < list.ChildCount; i++)
        {
            var row = WorldBox((RectTransform)list.GetChild(i));
            Assert.True(Inside(row, WorldBox(panel)), $"{list.GetChild(i).Name} at {row} is not inside the panel at {WorldBox(panel)}.");
            Assert.True(row.Y >= close.YMax, $"{list.GetChild(i).Name} at {row} runs into the close button at {close}.");
        }
    }

    /// <summary>The game-screen rectangle of a widget.</summary>
    private static Engine.UI.Rect ScreenBox(RectTransform rect)
    {
        var box = WorldBox(rect);
        float scale = RectTransformUtility.ScaleFactorOf(rect);
        var centre = new Vector2(Engine.Platform.Screen.Width, Engine.Platform.Screen.Height) / 2f;
        return Engine.UI.Rect.MinMax(box.Min * scale + centre, box.Max * scale + centre);
    }

    /// <summary>The game-screen rectangle that the meshes under <paramref name="root"/> cover, seen by the main camera.</summary>
    internal static Engine.UI.Rect ScreenBox(GameObject root)
    {
        var cam = Camera.Main!;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            var b = r.WorldBounds;
            for (int i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                var p = cam.WorldToScreenPoint(corner);
                min = Vector2.Min(min, new(p.X, p.Y));
                max = Vector2.Max(max, new(p.X, p.Y));
            }
        }
        return Engine.UI.Rect.MinMax(min, max);
    }

    private static bool Overlap(Engine.UI.Rect a, Engine.UI.Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static void NoButtonCovers(Engine.UI.Rect sight, string what)
    {
        Assert.True(sight.Width > 10f && sight.Height > 10f, $"The {what} covers {sight}.");
        foreach (var button in GameObject.Find(RunnerScene.Canvas)!.GetComponentsInChildren<Button>())
        {
            var box = ScreenBox((RectTransform)button.Transform);
            Assert.False(Overlap(box, sight), $"'{button.Transform.GetPath()}' at {box} covers the {what} at {sight}.");
        }
    }

    [Fact]
    public void The_runners_buttons_leave_the_character_in_sight_where_it_lands_and_where_it_falls()
    {
        using var host = GameTestHost.Create();
        var runner = RunnerScene.Open(host);
        // Before play the character waits above the view; where it will land must stay clear.
        var parent = runner.Player.parentPlayer!;
        var waiting = parent.Position;
        parent.Position = runner.Player.originalPos;
        var landed = ScreenBox(runner.Player.GameObject);
        parent.Position = waiting;
        NoButtonCovers(landed, "character on its start platform");

        runner.Play();
        runner.Jump(right: false);
        host.StepSeconds(1.5f);
        Assert.True(GameObject.Find(RunnerScene.Canvas + "/restartBtn")!.ActiveInHierarchy);
        NoButtonCovers(ScreenBox(runner.Player.GameObject), "character");
    }
}

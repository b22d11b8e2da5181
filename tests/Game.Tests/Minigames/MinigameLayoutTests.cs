using System.Numerics;
using Engine.UI;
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
}

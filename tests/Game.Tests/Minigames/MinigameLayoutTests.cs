/*
 * Measures where the small games put widgets and meshes, and fails when a box spills, covers
 * another or sinks into an obstacle. WorldBox works in canvas units about the centre; the two
 * ScreenBox methods turn widgets and meshes into pixels, so that NoButtonCovers can compare a
 * button with a 3D character. The obstacle test needs no camera: it looks at the floor from above
 * and has GapAcross measure each part of the figure after each frame. Rectangles may only be
 * compared within the same unit, canvas with canvas and pixels with pixels.
 */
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
        // Corners 0 and 2 are diagonal opposites, which is enough for a widget whose edges run
        // along the axes. Taking the minimum and maximum keeps the result in order even if the
        // widget is mirrored.
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        var min = Vector2.Min(new(c[0].X, c[0].Y), new(c[2].X, c[2].Y));
        var max = Vector2.Max(new(c[0].X, c[0].Y), new(c[2].X, c[2].Y));
        return Engine.UI.Rect.MinMax(min, max);
    }

    /// <summary>
    /// Half a unit of slack on each side keeps rounding in the layout from failing a row that sits
    /// flush with the edge.
    /// </summary>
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
        // An empty list would skip the loop and prove nothing.
        Assert.True(list.ChildCount > 0);
        for (int i = 0; i < list.ChildCount; i++)
        {
            var row = WorldBox((RectTransform)list.GetChild(i));
            Assert.True(Inside(row, WorldBox(panel)), $"{list.GetChild(i).Name} at {row} is not inside the panel at {WorldBox(panel)}.");
            // Y grows upward, so the row's lower edge has to be at or above the close button's
            // upper edge.
            Assert.True(row.Y >= close.YMax, $"{list.GetChild(i).Name} at {row} runs into the close button at {close}.");
        }
    }

    /// <summary>The game-screen rectangle of a widget.</summary>
    private static Engine.UI.Rect ScreenBox(RectTransform rect)
    {
        // Scales canvas units to pixels, then moves the origin from the centre to the corner: at
        // scale 2 on a screen 1000 wide, x = -100 becomes -200 + 500 = 300.
        var box = WorldBox(rect);
        float scale = RectTransformUtility.ScaleFactorOf(rect);
        var centre = new Vector2(Engine.Platform.Screen.Width, Engine.Platform.Screen.Height) / 2f;
        return Engine.UI.Rect.MinMax(box.Min * scale + centre, box.Max * scale + centre);
    }

    /// <summary>The game-screen rectangle that the meshes under <paramref name="root"/> cover, seen by the main camera.</summary>
    internal static Engine.UI.Rect ScreenBox(GameObject root)
    {
        var cam = Camera.Main!;
        // The bounds start inverted so that the first projected corner sets both. If there is no
        // mesh they stay that way, so callers should check the size.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            var b = r.WorldBounds;
            for (int i = 0; i < 8; i++)
            {
                // The three bits of i pick minimum or maximum for X, Y and Z: i = 5 gives maximum
                // X, minimum Y and maximum Z. All eight corners are projected because perspective
                // can make any of them the outermost.
                var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                var p = cam.WorldToScreenPoint(corner);
                min = Vector2.Min(min, new(p.X, p.Y));
                max = Vector2.Max(max, new(p.X, p.Y));
            }
        }
        return Engine.UI.Rect.MinMax(min, max);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Engine.UI.Rect a, Engine.UI.Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static void NoButtonCovers(Engine.UI.Rect sight, string what)
    {
        // Guards against a character that is missing or a mere speck on screen, which no button
        // could cover and which would make the check below worthless.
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
        // The move was only for measuring; the parent goes back before Play so that the run starts
        // from its usual state.
        parent.Position = waiting;
        NoButtonCovers(landed, "character on its start platform");

        runner.Play();
        runner.Jump(right: false);
        host.StepSeconds(1.5f);
        // The active restart button shows that the run has ended, so the last check includes the
        // buttons on view after a fall.
        Assert.True(GameObject.Find(RunnerScene.Canvas + "/restartBtn")!.ActiveInHierarchy);
        NoButtonCovers(ScreenBox(runner.Player.GameObject), "character");
    }

    [Theory]
    [InlineData(1, "Pillar", 0f, false)]
    [InlineData(2, "Pillar", 0f, false)]
    [InlineData(3, "Pillar", 0f, false)]
    [InlineData(1, "Pillar", -1.1f, true)]
    [InlineData(2, "Pillar", 1.1f, true)]
    [InlineData(1, "Pillar", -0.5f, false)]
    [InlineData(1, "Post", 0f, false)]
    [InlineData(3, "Post", -0.3f, false)]
    public void The_level_figure_walked_into_an_obstacle_stops_at_its_surface(int level, string obstacle, float aside, bool diagonal)
    {
        using var host = GameTestHost.Create();
        host.LoadScene(MergeGarage.Minigames.LevelKit.LevelProgress.SceneOf(level));
        host.Step();
        var player = GameObject.Find("Player")!;
        var target = EngineObject.FindObjectsOfType<MeshRenderer>().First(r => r.GameObject.Name == obstacle);
        var at = target.Transform.Position;
        // The figure starts two units in front of the obstacle and shifted sideways by aside; at 0
        // it walks straight at the centre.
        player.Transform.Position = new Vector3(at.X + aside, 0f, at.Z - 2f);
        // Steers towards the obstacle: a figure at -1.1 stands on its left and presses Right. The
        // key matters only in the diagonal rows.
        var across = aside < 0f ? KeyCode.Right : KeyCode.Left;

        Input.FeedKeyDown(KeyCode.Up);
        if (diagonal) Input.FeedKeyDown(across);
        var axis = new Vector2(at.X, at.Z);
        // A pillar is round; a post is taken as the round core of its square.
        float radius = target.Transform.LossyScale.X / 2f;
        // Checked in each of the 90 frames, so a part that dips into the obstacle and is pushed
        // out again still fails.
        for (int i = 0; i < 90; i++)
        {
            host.Step();
            foreach (var part in player.GetComponentsInChildren<MeshRenderer>())
            {
                // The gap runs to the obstacle's centre line, so its radius comes off: 0.5 from
                // the axis of a pillar of radius 0.4 leaves 0.1.
                float gap = GapAcross(part, axis) - radius;
                Assert.True(gap > -0.03f, $"Frame {i}: the figure's {part.GameObject.Name} is {-gap:0.00} inside the {obstacle}.");
            }
        }
        Input.FeedKeyUp(KeyCode.Up);
        if (diagonal) Input.FeedKeyUp(across);
        host.Step();

        // Without this a figure that never moved would pass, as it would never touch the obstacle.
        Assert.True(player.Transform.Position.Z > at.Z - 2f + 0.5f, "The figure did not walk.");
    }

    /// <summary>How far a part of the figure (a box, or a ball) stays from an upright axis, seen from above.</summary>
    private static float GapAcross(MeshRenderer part, Vector2 axis)
    {
        var t = part.Transform;
        var centre = new Vector2(t.Position.X, t.Position.Z);
        // A ball's footprint is a circle, so its gap is the distance between centres less its
        // radius; any other mesh is treated as a box.
        if (part.GameObject.GetComponent<MeshFilter>()!.SharedMesh == MergeGarage.Minigames.ArcadeKit.SceneKit.UnitSphere)
            return Vector2.Distance(centre, axis) - t.LossyScale.X / 2f;
        // The matrix rows hold the images of the local X and Z axes. For a unit box their lengths
        // on the floor are its full width and depth, so half of each is the reach from the centre,
        // also when the figure is turned about the vertical.
        var m = t.LocalToWorld;
        var u = new Vector2(m.M11, m.M13);
        var v = new Vector2(m.M31, m.M33);
        var d = axis - centre;
        float hu = u.Length() / 2f, hv = v.Length() / 2f;
        var uh = Vector2.Normalize(u);
        var vh = Vector2.Normalize(v);
        // Clamping along both box directions gives the footprint's point nearest the axis. With
        // half sizes 0.5 and 0.25 and the axis at (2, 0.1) from the centre, that point is (0.5,
        // 0.1) and the gap 1.5. An axis inside the footprint is its own nearest point and gives 0.
        var nearest = centre + uh * Math.Clamp(Vector2.Dot(d, uh), -hu, hu) + vh * Math.Clamp(Vector2.Dot(d, vh), -hv, hv);
        return Vector2.Distance(nearest, axis);
    }
}

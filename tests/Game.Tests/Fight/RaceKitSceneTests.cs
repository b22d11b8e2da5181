/*
 * Loads the sample race scene in a headless host, or builds single components by hand, and checks
 * their public state after simulated frames, key presses and clicks. Tests of the whole scene
 * start from Scene(), which hands back a host that has already run one frame. The edge-case tests
 * create a bare host and step it themselves once their objects are set up. Each test owns its host
 * and disposes it at the end.
 */
using Engine.Rendering;
using Engine.UI;
using MergeGarage.Content;
using MergeGarage.Fight;

namespace Game.Tests.Fight;

/// <summary>The race-kit scene and its components: the pager, the planar shadow, the camera fog, and a lap through the pick-ups.</summary>
public class RaceKitSceneTests
{
    /// <summary>
    /// The scene is loaded by name, so Register has to come before LoadScene. The one step
    /// afterwards lets the components start, so callers can read their state at once. A larger
    /// frameDelta covers the same game time in fewer steps.
    /// </summary>
    private static Engine.Hosting.HeadlessHost Scene(float frameDelta = 1f / 60f)
    {
        var host = GameTestHost.Create(frameDelta);
        // A sample scene: the samples program registers it, the game does not.
        RaceKitScene.Register();
        host.LoadScene(RaceKitScene.SceneName);
        host.Step();
        return host;
    }

    [Fact]
    public void The_pager_steps_through_its_three_panels_by_arrow_key_and_button_and_stops_at_either_end()
    {
        using var host = Scene();
        var pager = EngineObject.FindObjectOfType<CtrPanel>()!;
        (int, string, int) shown() => (pager.page, pager.textTitle!.Content, pager.panels.Count(p => p.ActiveSelf));
        Assert.Equal((0, "Shadow", 1), shown());

        // The first page is the lower limit: Left neither wraps round to page 2 nor hides the
        // panel that is showing.
        host.PressKey(KeyCode.Left);
        Assert.Equal((0, "Shadow", 1), shown());
        // One key press and one click take the page from 0 to 2, so each input moves it by one.
        host.PressKey(KeyCode.Right);
        host.Click(pager.Transform.Find("Next")!.GetPath());
        Assert.Equal((2, "Pick-ups", 1), shown());
        host.PressKey(KeyCode.Right);
        Assert.Equal((2, "Pick-ups", 1), shown());
        host.Click(pager.Transform.Find("Prev")!.GetPath());
        Assert.Equal((1, "Fog", 1), shown());
        Assert.True(pager.panels[1].ActiveSelf);
    }

    [Fact]
    public void A_pager_without_panels_or_without_a_title_pages_nothing_it_does_not_have()
    {
        using var host = GameTestHost.Create();
        var empty = new GameObject("Empty").AddComponent<CtrPanel>();
        var untitled = new GameObject("Untitled").AddComponent<CtrPanel>();
        var panels = new GameObject("Panels").Transform;
        foreach (var name in (ReadOnlySpan<string>)["One", "Two"]) new GameObject(name).Transform.SetParent(panels);
        // Assigned before the first step, so this pager has its two panels when it starts; the
        // other one gets none.
        untitled.panelTransform = panels;
        host.Step();

        // The single key press reaches both pagers: the untitled one goes from page 0 to 1, while
        // the empty one stays on 0 even after the direct calls.
        host.PressKey(KeyCode.Right);
        empty.Click_Next();
        empty.Click_Prev();
        Assert.Equal((0, true), (empty.page, empty.isReady));
        Assert.Equal((1, null), (untitled.page, untitled.textTitle));
    }

    [Fact]
    public void The_car_s_meshes_cast_no_shadow_of_their_own_and_carry_the_planar_shadow_settings()
    {
        using var host = Scene();
        var shadow = EngineObject.FindObjectOfType<PlanShadowItem>()!;
        var renderers = shadow.GetComponentsInChildren<MeshRenderer>();
        Assert.All(renderers, r => Assert.False(r.CastShadows));
        Assert.Equal(renderers.Count, shadow.mMatList.Count);
        var body = shadow.mMatList[0];
        var light = shadow.mLight!.Transform.Forward;
        Assert.Equal(new Vector4(light, 0f), body.GetVector(PlanShadowItem.ProjDirProperty));
        Assert.Equal(new Vector4(0f, 1f, 0f, -7f), body.GetVector(PlanShadowItem.PlaneProperty));
        Assert.Equal(new Vector4(0f, -1.5f, 0.3f, 0f), body.GetVector(PlanShadowItem.FadeParamsProperty));
        Assert.Equal((1.35f, 0f), (body.GetFloat(PlanShadowItem.FalloffProperty), body.GetFloat(PlanShadowItem.InvLenProperty)));
        // Set once, where the car started; it has driven on since.
        host.Step(5);
        // The car has to have moved, or a zero world position would prove nothing.
        Assert.True(shadow.Transform.Position.Z > 0f);
        Assert.Equal(Vector4.Zero, body.GetVector(PlanShadowItem.WorldPosProperty));
    }

    [Fact]
    public void A_planar_shadow_without_a_light_only_switches_the_meshes_own_shadows_off()
    {
        using var host = GameTestHost.Create();
        var box = new GameObject("Box");
        box.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(Vector3.One);
        var shared = new Material(Color.White, "Shared");
        box.AddComponent<MeshRenderer>().SharedMaterial = shared;
        var shadow = box.AddComponent<PlanShadowItem>();
        host.Step();

        Assert.False(box.GetComponent<MeshRenderer>()!.CastShadows);
        Assert.False(shadow.mMatList[0].HasProperty(PlanShadowItem.PlaneProperty));
        // A separate instance, so settings written to it do not reach other users of the shared
        // material.
        Assert.NotSame(shared, shadow.mMatList[0]);
    }

    [Fact]
    public void The_camera_fog_passes_its_image_through_a_copy_of_the_fog_material_and_follows_a_colour_change()
    {
        using var host = Scene();
        var fog = EngineObject.FindObjectOfType<CameraFog>()!;
        var cam = fog.GameObject.GetComponent<Camera>()!;
        host.Step();
        Assert.True(cam.DepthTexture);
        Assert.Same(fog.m, cam.ImageEffect);
        Assert.NotSame(Resources.Load<Material>(CameraFog.cfg_DefaultMPath), fog.m);
        Assert.Equal((fog.newColor, 40f), (fog.m!.GetColor(CameraFog.ColorProperty), fog.m.GetFloat(CameraFog.DistanceProperty)));

        // No step follows the call: the new colour must show at once, because the camera holds the
        // same material instance as fog.m.
        fog.ChangeColor(Color.Red);
        Assert.Equal(Color.Red, cam.ImageEffect!.Color);
    }

    [Fact]
    public void Without_a_fog_material_the_pass_is_skipped_with_one_log_line()
    {
        using var host = GameTestHost.Create();
        // A string under the material's path makes the typed load come up empty, as if there were
        // no material.
        Resources.RegisterAsset(CameraFog.cfg_DefaultMPath, (object)"not a material");
        var cam = new GameObject("Camera").AddComponent<Camera>();
        var fog = cam.GameObject.AddComponent<CameraFog>();
        using var log = Log.Capture();
        // Ten frames, so a warning repeated in each frame would fail the check for a single one.
        host.Step(10);

        Assert.Null(fog.m);
        Assert.Null(cam.ImageEffect);
        Assert.Single(log.Messages(LogLevel.Warning), m => m.StartsWith("CameraFog", StringComparison.Ordinal));
    }

    [Fact]
    public void A_lap_collects_every_line_with_its_head_info_following_and_the_next_lap_reuses_the_groups()
    {
        // Three times the usual frame length, so the limit of 2400 steps below covers 120 seconds
        // of driving.
        using var host = Scene(0.05f);
        var driver = EngineObject.FindObjectOfType<RaceKitDriver>()!;
        var head = GameObject.Find(CarHeadInfoMgr.RootName)!.GetComponentInChildren<BillBoard>()!;
        host.StepUntil(() => driver.laps == 1, 60 * 40);

        Assert.Equal(new PlayerDataCache { Coin = 50m, Diamond = 5, AdCoin = 5 }, SceneObjMgr.GetInstance().PlayerEarningCache);
        // Still three groups after the finished lap, all working with every item shown: they were
        // put back in use instead of new ones being added.
        Assert.Equal(3, SceneObjMgr.GetInstance().m_List.Count);
        Assert.All(SceneObjMgr.GetInstance().m_List, g => Assert.True(g.IsWorking && g.m_ItemList.All(i => i.IsShown)));
        host.Step();
        Assert.Equal(driver.Transform.Position, head.Transform.Position);
        Assert.True(driver.raceTime.FinishTime > 10f);
        Assert.All(driver.wheels, w => Assert.True(w.isTuring));
    }
}

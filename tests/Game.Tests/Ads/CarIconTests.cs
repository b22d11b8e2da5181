/*
 * Exercises how AdsManager serves its car models: the live picture put on a screen node, the
 * copies given out, which models stay switched on, which cameras draw and how a car fits its
 * frame. A test opens a GameTestHost first and then calls Studio, which builds a fresh root,
 * manager and set of models. Shown reads the texture on a screen node and Picture the one on a
 * model; an icon is right when both return the same object. Icon calls number the cars from 1,
 * while ObjsList and GetItemObject count from 0, so the expected indexes differ between tests.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.UI;

namespace Game.Tests.Ads;

/// <summary>The car pictures and model copies the ads manager hands to the screens, over the scene's real car models.</summary>
public class CarIconTests
{
    /// <summary>An ads manager with the 37 car models, as the loading scene builds it.</summary>
    private static AdsManager Studio()
    {
        // The manager component goes on the root before CarStudio.Place runs on that same root,
        // and the tests find its model list filled once Place has returned.
        var root = new GameObject("LoadingMgr");
        root.AddComponent<AdsManager>();
        CarStudio.Place(root);
        return root.GetComponent<AdsManager>()!;
    }

    /// <summary>A canvas node with a placeholder image and the "RawImage" child the icon call fills.</summary>
    private static GameObject IconNode(Widget canvas, string name) =>
        canvas.Add(name).At(Vector2.Zero, new(120f, 120f)).Image().Child("RawImage", r => r.Stretch().Picture(null).Active(false)).GameObject;

    /// <summary>
    /// A node without the child or its RawImage component fails here with a null reference, so a
    /// null result means only that the picture holds no texture.
    /// </summary>
    private static Texture? Shown(GameObject node) => node.Transform.Find("RawImage")!.GameObject.GetComponent<RawImage>()!.Texture;

    /// <summary>
    /// Gives the texture on the model's own RawImage, which is also its camera's target, so it
    /// serves as the reference for what a screen node should show.
    /// </summary>
    private static Texture? Picture(GameObject model) => model.Transform.Find("RawImage")!.GameObject.GetComponent<RawImage>()!.Texture;

    /// <summary>
    /// Pins the child order Camera, RawImage, Car, because the car is reached by index through
    /// AdsManager.SpinningChild and a reordered model would hand out the wrong child.
    /// </summary>
    [Fact]
    public void The_scene_gives_the_manager_37_sleeping_models_with_camera_picture_and_car_and_the_shared_pieces()
    {
        using var host = GameTestHost.Create();
        var ads = Studio();

        Assert.Equal(37, ads.ObjsList.Count);
        Assert.All(ads.ObjsList, m =>
        {
            Assert.False(m.ActiveSelf);
            Assert.Equal(["Camera", "RawImage", "Car"], Enumerable.Range(0, 3).Select(i => m.Transform.GetChild(i).GameObject.Name));
            // Identity matters here, not equal content: the picture is live because the camera
            // draws into the very texture that the RawImage shows.
            Assert.Same(m.Transform.GetChild(0).GameObject.GetComponent<Camera>()!.TargetTexture, Picture(m));
        });
        // 37 distinct textures for 37 models prove that no two cars share one, which would make
        // one car appear in another's picture.
        Assert.Equal(37, ads.ObjsList.Select(Picture).Distinct().Count());
        Assert.NotNull(Picture(ads.GuideMonsterObj!));
        Assert.True(ads.GuideMonsterObj!.ActiveSelf);
        Assert.False(ads.FloorWrapObj!.ActiveSelf);
        Assert.NotNull(ads.coinSprite);
        Assert.NotNull(ads.diamondSprite);
        Assert.False(AdsManager.isCarMode);
    }

    /// <summary>
    /// The number is clamped to 1..37 before 1 is taken off for the list index. So 0 and -4 give
    /// model 1 at ObjsList[0], and 38 and 500 give model 37 at ObjsList[36].
    /// </summary>
    [Theory]
    [InlineData(17, 17)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(37, 37)]
    [InlineData(38, 37)]
    [InlineData(500, 37)]
    public void A_node_shows_the_live_picture_of_its_model_number_clamped_into_the_list(int icon, int model)
    {
        using var host = GameTestHost.Create();
        var ads = Studio();
        var node = IconNode(Ui.Canvas(), "Icon");

        ads.GetItemNodeIcon(icon, node, rotate: false);

        var expected = ads.ObjsList[model - 1];
        Assert.Same(Picture(expected), Shown(node));
        Assert.True(expected.ActiveSelf);
        // Only the placeholder's Image component is switched off. The node itself has to stay
        // active, or its RawImage child would vanish with it.
        Assert.False(node.GetComponent<Image>()!.Enabled);
        Assert.True(node.Transform.Find("RawImage")!.GameObject.ActiveSelf);
        Assert.Null(expected.Transform.GetChild(AdsManager.SpinningChild).GameObject.GetComponent<Rotate_Item>());
    }

    [Fact]
    public void Two_nodes_asking_for_one_model_share_its_picture_and_a_turning_request_spins_only_the_car_once()
    {
        using var host = GameTestHost.Create();
        var ads = Studio();
        var canvas = Ui.Canvas();
        var a = IconNode(canvas, "A");
        var b = IconNode(canvas, "B");

        ads.GetItemNodeIcon(9, a, rotate: true);
        ads.GetItemNodeIcon(9, b, rotate: true);

        Assert.Same(Shown(a), Shown(b));
        // Icon number 9 is the ninth car, which sits at index 8.
        var model = ads.ObjsList[8];
        var car = model.Transform.GetChild(AdsManager.SpinningChild);
        // Both requests asked for turning, so a single Rotate_Item shows that the second call
        // found the first one's component and added none.
        Assert.Single(car.GameObject.GetComponents<Rotate_Item>());
        var before = car.LocalRotation;
        host.Step(10);
        Assert.NotEqual(before, car.LocalRotation);
        // The camera is a child of the model root, so turning the root would carry the camera
        // round with the car and the picture would seem to stand still.
        Assert.Equal(Quaternion.Identity, model.Transform.LocalRotation);
    }

    [Fact]
    public void Without_models_or_without_a_picture_child_the_icon_call_warns_and_leaves_the_node_as_it_was()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        var canvas = Ui.Canvas();
        var empty = new GameObject("Empty").AddComponent<AdsManager>();
        var node = IconNode(canvas, "Icon");

        // This manager never went through CarStudio.Place, so its model list is empty; the call
        // must return before touching the node, leaving the placeholder visible.
        empty.GetItemNodeIcon(3, node, rotate: true);
        Assert.True(node.GetComponent<Image>()!.Enabled);
        Assert.False(node.Transform.Find("RawImage")!.GameObject.ActiveSelf);
        Assert.True(log.Contains("there are no car models", LogLevel.Warning));

        var ads = Studio();
        var bare = canvas.Add("Bare").Image().GameObject;
        ads.GetItemNodeIcon(3, bare, rotate: false);
        Assert.True(bare.GetComponent<Image>()!.Enabled);
        // Icon 3 maps to index 2. The model must stay asleep when the node lacks the child,
        // otherwise a camera would be left on for a picture that nobody shows.
        Assert.False(ads.ObjsList[2].ActiveSelf);
        Assert.True(log.Contains("has no child 'RawImage'", LogLevel.Warning));

        Assert.Null(empty.GetItemObject(0, 1));
        Assert.True(log.Contains("no car models to copy", LogLevel.Warning));
    }

    /// <summary>
    /// Unlike icon numbers, this index counts from 0 and is clamped to 0..36: 4 gives ObjsList[4],
    /// 37 and 90 give ObjsList[36], and -1 gives ObjsList[0].
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(36, 36)]
    [InlineData(37, 36)]
    [InlineData(90, 36)]
    [InlineData(-1, 0)]
    public void A_model_copy_is_the_clamped_model_on_a_floor_of_its_own_with_its_camera_off(int index, int model)
    {
        using var host = GameTestHost.Create();
        var ads = Studio();

        var copy = ads.GetItemObject(index, 0)!;

        var original = ads.ObjsList[model];
        Assert.True(original.ActiveSelf);
        Assert.NotSame(original, copy);
        Assert.StartsWith(original.Name, copy.Name);
        // The copy brings a Camera child of its own, which has to be off while the original's
        // stays on, since the original still feeds the live picture.
        Assert.False(copy.Transform.Find("Camera")!.GameObject.ActiveSelf);
        Assert.True(original.Transform.Find("Camera")!.GameObject.ActiveSelf);
        // The floor is looked up as the last child, so it must be attached after the children that
        // came with the model. It is an active copy; the manager's shared FloorWrapObj stays
        // switched off.
        var floor = copy.Transform.GetChild(copy.Transform.ChildCount - 1);
        Assert.StartsWith("FloorWrap", floor.GameObject.Name);
        Assert.True(floor.GameObject.ActiveInHierarchy);
        Assert.Equal(Vector3.Zero, floor.LocalPosition);
        Assert.False(ads.FloorWrapObj!.ActiveSelf);

        EngineObject.Destroy(copy);
        // The step lets the destruction go through before the original is checked, which shows
        // that the copy's end doesn't reach the model it was made from.
        host.Step();
        Assert.True(original.ActiveSelf);
    }

    /// <summary>
    /// With an id of 5, cars 1 to 5 (indexes 0 to 4) stay on, car 6 (index 5) keeps the state it
    /// had, and cars 7 to 37 go off. Car 6 is tried both on and off, because one start alone could
    /// not tell "left alone" from "set to that value".
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Resetting_switches_off_the_models_from_two_above_the_highest_unlocked_car(bool sixthWasOn)
    {
        using var host = GameTestHost.Create();
        var ads = Studio();
        Global.gPlayerData = new PlayerData { m_iMaxLockedCarId = 5 };
        foreach (var m in ads.ObjsList) m.SetActive(true);
        ads.ObjsList[5].SetActive(sixthWasOn);

        ads.ResetActiveItemObject();

        Assert.All(ads.ObjsList.Take(5), m => Assert.True(m.ActiveSelf));
        Assert.Equal(sixthWasOn, ads.ObjsList[5].ActiveSelf);
        Assert.All(ads.ObjsList.Skip(6), m => Assert.False(m.ActiveSelf));
    }

    [Fact]
    public void Only_the_models_a_visible_picture_shows_are_drawn_and_a_hidden_page_costs_no_drawing()
    {
        using var host = GameTestHost.Create();
        var ads = Studio();
        var canvas = Ui.Canvas();
        var page = canvas.Add("Page").Stretch();
        // Number 5 is asked for twice on purpose: two nodes share one model, so Car05 must appear
        // once among the drawn cameras.
        foreach (int icon in (int[])[3, 5, 5, 12]) ads.GetItemNodeIcon(icon, IconNode(page, "Icon" + icon), rotate: false);
        var other = IconNode(canvas.Add("Other").Stretch(), "Icon20");
        ads.GetItemNodeIcon(20, other, rotate: false);
        // Hides the parent page, not the icon node, so Car20 drops out although its own node is
        // still switched on.
        other.Transform.Parent!.GameObject.SetActive(false);

        var drawn = new List<Camera>();
        Camera.GetOffscreenCameras(drawn);
        Assert.Equal(["Car03", "Car05", "Car12"], drawn.Select(c => c.Transform.Parent!.GameObject.Name).Order());

        // The models themselves are not switched off here, so an empty list shows that drawing
        // depends on a visible picture and not on the model's active state alone.
        page.GameObject.SetActive(false);
        drawn.Clear();
        Camera.GetOffscreenCameras(drawn);
        Assert.Empty(drawn);
    }

    /// <summary>
    /// Every vertex of every car, seen through its picture's camera at the shape of a garage bay (still) and of the
    /// loading screen (turning), lies inside the picture with room to spare: no wheel or bumper touches an edge.
    /// </summary>
    [Theory]
    [InlineData(272, 184, false)]
    [InlineData(720, 720, true)]
    [InlineData(200, 400, false)]
    public void Every_car_stands_whole_inside_its_picture_with_a_margin(int width, int height, bool turning)
    {
        using var host = GameTestHost.Create();
        var ads = Studio();
        // Failures are gathered over all the cars and asserted once at the end, so one run names
        // each car that is cut and how far it reaches.
        var cut = new List<string>();
        foreach (var model in ads.ObjsList)
        {
            model.SetActive(true);
            var cam = model.Transform.Find(AdsManager.CameraChild)!.GameObject.GetComponent<Camera>()!;
            var car = model.Transform.GetChild(AdsManager.SpinningChild);
            // Turning is held before the resize and Reframe, so the framing measured below is the
            // one made for a turning car at the tested shape.
            if (turning) cam.GameObject.GetComponent<PictureFrame>()!.HoldTurning();
            cam.TargetTexture!.Resize(width, height);
            cam.Reframe();
            // The extremes start at the opposite ends so that vertices pull them outwards. X and Y
            // share one pair because the margin is the same at all four edges.
            float lo = 1f, hi = 0f;
            for (int turn = 0; turn < (turning ? 8 : 1); turn++)
            {
                // Eight turns of 45 degrees with a 10 degree offset give 10, 55, 100 and so on up
                // to 325, so the car is mostly seen at a slant.
                if (turning) car.LocalEulerAngles = new Vector3(0f, turn * 45f + 10f, 0f);
                foreach (var filter in car.GetComponentsInChildren<MeshFilter>())
                    foreach (var v in filter.SharedMesh!.Vertices)
                    {
                        var p = cam.WorldToViewportPoint(filter.Transform.TransformPoint(v));
                        lo = MathF.Min(lo, MathF.Min(p.X, p.Y));
                        hi = MathF.Max(hi, MathF.Max(p.X, p.Y));
                    }
            }
            // The frame keeps 6 % clear at each edge; a pixel of slack for the smoothing.
            if (lo < 0.04f || hi > 0.96f) cut.Add($"{model.Name} reaches {lo:0.000}..{hi:0.000}");
        }
        Assert.Empty(cut);
    }

    [Fact]
    public void A_texture_becomes_a_centred_sprite_of_its_size_and_the_unstarted_gathering_collects_every_picture()
    {
        using var host = GameTestHost.Create();
        var ads = Studio();

        var sprite = ads.Texture2DToSprite(Picture(ads.ObjsList[0])!);
        Assert.Equal(new Vector2(CarStudio.PictureWidth, CarStudio.PictureHeight), sprite.Size);
        Assert.Equal(new Vector2(0.5f), sprite.Pivot);

        // All models are switched on first, so the last check proves that the gathering itself
        // puts them back to sleep.
        foreach (var m in ads.ObjsList) m.SetActive(true);
        ads.StartCoroutine(ads.InitBakRawImageFromObjs());
        // The gathering waits about a second: nothing is collected at 0.9 s, and all 37 pictures
        // are there at 1.1 s.
        host.StepSeconds(0.9f);
        Assert.Empty(ads.ObjIconImgList);
        host.StepSeconds(0.2f);
        Assert.Equal(37, ads.ObjIconImgList.Count);
        Assert.All(ads.ObjsList, m => Assert.False(m.ActiveSelf));
    }
}

/*
 * Registers and builds a drivable demo track from primitives. Build sets the light and ground
 * first, then the car, since the camera, the pick-up placements, the head info and the pager all
 * attach to the car or its RaceKitDriver. The scene code only fills the driver's wheels,
 * placements and info label; the driver moves the car, spawns the pick-up groups each lap and
 * writes the label each frame. Those lists must therefore be filled before the driver's Start
 * begins the first lap.
 */
using Engine.Rendering;
using Game;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Fight;
using MergeGarage.Shell;

namespace MergeGarage.Content;

/// <summary>
/// "race-kit": the race pieces the game carries without using, together on a short track: a car with turning
/// wheels, a planar shadow and a head info, three pick-up lines it drives through, a camera fog, and a panel pager.
/// </summary>
public static class RaceKitScene
{
    public const string SceneName = "race-kit";

    /// <summary>
    /// Shared by the body, cabin, glass and spokes, which get their size from the transform's
    /// scale. Changing this mesh's vertices would reshape them all.
    /// </summary>
    private static readonly Mesh UnitBox = Primitives.Box(Vector3.One);
    private static readonly Mesh Tyre = Primitives.Cylinder(0.4f, 0.32f, 18);

    /// <summary>The three pick-up lines: descriptor id, template, type, pay per item, where along the track.</summary>
    private static readonly (int Id, string Name, int Type, int Param, float Z)[] Lines =
    [
        (1, PickUpTemplates.CoinLine, SceneObjDesc.TypeCoin, 10, 16f),
        (2, PickUpTemplates.DiamondLine, SceneObjDesc.TypeDiamond, 1, 40f),
        (3, PickUpTemplates.AdCoinLine, SceneObjDesc.TypeAdCoin, 1, 64f),
    ];

    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    private static void Build()
    {
        var sky = Color.FromBytes(150, 190, 225);
        RenderSettings.BackgroundColor = sky;
        RenderSettings.AmbientLight = new Color(0.4f, 0.42f, 0.48f);
        // The render settings' own fog stays off, so the haze comes from the CameraFog component
        // on the camera.
        RenderSettings.Fog = false;

        // Entered directly there is no loading screen: the pick-ups read their coin share from the settings.
        TableMgr.GetInstance().LoadConfig(static () => { });
        var root = new GameObject("RaceKit");
        root.AddComponent<PoolMgr>();
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Color = new Color(1f, 0.96f, 0.88f);
        sun.Intensity = 1.05f;
        sun.Transform.LocalEulerAngles = new Vector3(50f, -35f, 0f);

        // The grass lies 0.01 below the road; at the same height the two surfaces would flicker
        // where they overlap. Both planes are placed at z = 90 because the car drives from z = 0
        // to RaceKitDriver.TrackEnd at 96.
        Part(null, "Grass", Primitives.Plane(120f, 260f, 4), Color.FromBytes(92, 128, 84), new Vector3(0f, -0.01f, 90f), Vector3.One);
        Part(null, "Road", Primitives.Plane(8f, 260f, 4), Color.FromBytes(70, 72, 80), new Vector3(0f, 0f, 90f), Vector3.One);

        var car = BuildCar(sun);
        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        // As a child of the car, the camera follows it without a script, also when a new lap puts
        // the car back at the origin. LookAt takes a world point, which works here because the car
        // still stands unturned at the origin: from (0, 4.5, -9) the view aims at (0, 1, 6).
        camera.Transform.SetParent(car.Transform, false);
        camera.Transform.LocalPosition = new Vector3(0f, 4.5f, -9f);
        camera.Transform.LookAt(car.Transform.Position + new Vector3(0f, 1f, 6f));
        var cam = camera.AddComponent<Camera>();
        cam.BackgroundColor = sky;
        cam.FieldOfView = 55f;
        var fog = camera.AddComponent<CameraFog>();
        fog.newColor = Color.FromBytes(200, 214, 235);
        // The pager's "Fog" text quotes this 40, so change both together.
        fog.distance = 40f;

        PlacePickUps(car.GetComponent<RaceKitDriver>()!);
        CarHeadInfoMgr.GetInstance().LoadHeadInfoObj(HeadInfoTemplates.Marker, car.Transform);
        BuildPager(car.GetComponent<RaceKitDriver>()!);
    }

    /// <summary>
    /// The root object carries no mesh, only the driver and the shadow item; the visible parts hang
    /// below it. The two loops make four wheels, a left and a right one at z = -1.3 and 1.3. Wheels
    /// on one side share a name, so the driver reaches them through its list.
    /// </summary>
    private static GameObject BuildCar(Light sun)
    {
        var car = new GameObject("RaceCar");
        var paint = Color.FromBytes(214, 48, 49);
        Part(car, "Body", UnitBox, paint, new Vector3(0f, 0.6f, 0f), new Vector3(1.8f, 0.5f, 4f));
        Part(car, "Cabin", UnitBox, paint, new Vector3(0f, 1.1f, -0.25f), new Vector3(1.5f, 0.5f, 2f));
        // Slightly wider than the cabin (1.53 against 1.5) but lower and shorter, so the glass
        // shows as a band on the sides while the cabin's front and back stay painted.
        Part(car, "Glass", UnitBox, Color.FromBytes(40, 60, 90), new Vector3(0f, 1.12f, -0.25f), new Vector3(1.53f, 0.32f, 1.7f));
        var driver = car.AddComponent<RaceKitDriver>();
        foreach (var side in (ReadOnlySpan<CarWheelType>)[CarWheelType.Left, CarWheelType.Right])
            foreach (float z in (ReadOnlySpan<float>)[-1.3f, 1.3f])
                driver.wheels.Add(Wheel(car, side, z));
        car.AddComponent<PlanShadowItem>().mLight = sun;
        return car;
    }

    // The wheel object takes the side's upright turn; the tyre below it lies with its axle across the car.
    private static CarWheel Wheel(GameObject car, CarWheelType side, float z)
    {
        var wheel = new GameObject(side + "Wheel");
        wheel.Transform.SetParent(car.Transform, false);
        // The height equals the tyre's radius of 0.4, so the tyre just touches the road at y = 0.
        wheel.Transform.LocalPosition = new Vector3(side == CarWheelType.Left ? -0.9f : 0.9f, 0.4f, z);
        Part(wheel, "Tyre", Tyre, Color.FromBytes(30, 30, 34), Vector3.Zero, Vector3.One).Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        // At 0.34 the spoke is a little wider than the 0.32 tyre, so it sticks out 0.01 on each
        // side and makes the turning visible on an otherwise even cylinder.
        Part(wheel, "Spoke", UnitBox, Color.FromBytes(200, 200, 210), Vector3.Zero, new Vector3(0.34f, 0.7f, 0.12f));
        var turning = wheel.AddComponent<CarWheel>();
        turning.Init(0f, side);
        return turning;
    }

    /// <summary>
    /// Only records what goes where; RaceKitDriver.StartLap creates the groups from this list at
    /// the start of each lap. The lines at z = 16, 40 and 64 lie short of the track's end at 96, so
    /// the car passes each one before the lap restarts.
    /// </summary>
    private static void PlacePickUps(RaceKitDriver driver)
    {
        var mgr = SceneObjMgr.GetInstance();
        // A manager made in an earlier scene lost its roots with it.
        if (mgr.m_SceneObjRoot == null || mgr.m_SceneObjEffectRoot == null) mgr.Init();
        foreach (var line in Lines)
        {
            var desc = new SceneObjDesc { ID = line.Id, Name = line.Name, Dis = 1.6f, Type = line.Type, Param = line.Param };
            driver.placements.Add((desc, new Vector3(0f, 0f, line.Z)));
        }
    }

    /// <summary>
    /// Only the first panel, "Shadow", starts active, and the title starts with the same name.
    /// CtrPanel gets the "Panels" parent before the buttons are wired to its paging methods. The
    /// lookups go by child name, so renaming a child here breaks them.
    /// </summary>
    private static void BuildPager(RaceKitDriver driver)
    {
        var canvas = Ui.Canvas("RaceKitCanvas");
        canvas.Child("Pager", p => p.Anchor(Anchors.Top, new(0f, -112f), new(Look.ColumnWidth, 176f)).Image(Look.Panel)
            .Child("Title", t => t.Anchor(Anchors.Top, new(0f, -40f), new(420f, 56f)).Text("Shadow", TypeSize.Heading, style: FontStyle.Bold))
            .Child("Prev", b => b.Anchor(Anchors.TopLeft, new(56f, -40f), new(80f, 64f)).Button(Look.Secondary, "<"))
            .Child("Next", b => b.Anchor(Anchors.TopRight, new(-56f, -40f), new(80f, 64f)).Button(Look.Secondary, ">"))
            .Child("Panels", ps => ps.Anchor(Anchors.Bottom, new(0f, 52f), new(Look.ColumnWidth - 2f * Look.Padding, 88f))
                .Child("Shadow", s => s.Stretch().Text("The car's meshes carry the planar shadow's settings.", TypeSize.Small, Palette.InkSoft))
                .Child("Fog", s => s.Stretch().Text("The camera fogs its image from 40 units out.", TypeSize.Small, Palette.InkSoft).Active(false))
                .Child("Pick-ups", s => s.Stretch().Text("Drive through the lines: gold, diamonds, ad coins.", TypeSize.Small, Palette.InkSoft).Active(false))));
        // The text starts empty because the driver's Update fills it every frame once driver.info
        // is set below.
        canvas.Child("Info", i => i.Anchor(Anchors.Bottom, new(0f, 64f), new(Look.ColumnWidth, 64f)).Image(Look.Pill)
            .Child("Text", t => t.Stretch().Text("", TypeSize.Small, Palette.Label, FontStyle.Bold)));

        var pager = canvas.Rect.Find("Pager")!;
        var ctr = pager.GameObject.AddComponent<CtrPanel>();
        ctr.panelTransform = pager.Find("Panels");
        Ui.Of((RectTransform)pager.Find("Prev")!).OnClick(ctr.Click_Prev);
        Ui.Of((RectTransform)pager.Find("Next")!).OnClick(ctr.Click_Next);
        driver.info = canvas.Rect.Find("Info/Text")!.GameObject.GetComponent<Text>();
    }

    /// <summary>
    /// With a null parent the part stays at the scene's root, where its local position is its world
    /// position. Each call makes its own material, so recolouring one part leaves the others alone,
    /// while the mesh is shared. The object is returned so that a caller can still turn it, as
    /// Wheel does with the tyre.
    /// </summary>
    private static GameObject Part(GameObject? parent, string name, Mesh mesh, Color colour, Vector3 position, Vector3 scale)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(colour, name);
        return go;
    }
}

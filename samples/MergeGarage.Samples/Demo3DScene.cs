// Sample "demo-3d": lights, fog, meshes, particles and a render texture in one scene.
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene demo-3d
using System.Numerics;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Kit;

namespace MergeGarage.Samples;

/// <summary>
/// "demo-3d": a lit, fogged 3D scene with the sample car on a turntable, a tube ring around it and a
/// smoke puff, and the car seen again through a render texture shown by a raw image on a canvas.
/// </summary>
public static class Demo3DScene
{
    public const string SceneName = "demo-3d";

    /// <summary>The layer of the showcase car that the canvas's camera draws.</summary>
    private const int ShowcaseLayer = 9;

    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    private static void Build()
    {
        var sky = Color.FromBytes(150, 190, 225);
        RenderSettings.BackgroundColor = sky;
        RenderSettings.AmbientLight = new Color(0.38f, 0.4f, 0.46f);
        RenderSettings.Fog = true;
        RenderSettings.FogColor = sky;
        RenderSettings.FogStartDistance = 10f;
        RenderSettings.FogEndDistance = 40f;

        var cam = new GameObject("Main Camera") { Tag = Tags.MainCamera }.AddComponent<Camera>();
        cam.BackgroundColor = sky;
        cam.FieldOfView = 55f;
        cam.CullingMask = ~(1 << ShowcaseLayer);
        cam.Transform.Position = new Vector3(4.5f, 4.2f, -7.5f);
        cam.Transform.LookAt(new Vector3(0, 0.6f, 0));

        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Color = new Color(1f, 0.96f, 0.88f);
        sun.Intensity = 1.05f;
        sun.Transform.LocalEulerAngles = new Vector3(50, -35, 0);

        var ground = new GameObject("Ground");
        ground.AddComponent<MeshFilter>().SharedMesh = Primitives.Plane(80, 80, 4);
        ground.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.FromBytes(92, 128, 84), "Grass");
        var pad = new GameObject("Pad");
        pad.AddComponent<MeshFilter>().SharedMesh = Primitives.Cylinder(3.2f, 0.1f, 40);
        pad.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.FromBytes(120, 120, 128), "Concrete");
        pad.Transform.Position = new Vector3(0, 0.05f, 0);

        var car = SampleCar.Build("SampleCar", Color.FromBytes(214, 48, 49));
        car.Transform.Position = new Vector3(0, 0.1f, 0);
        car.AddComponent<Turntable>().Speed = 25f;

        var ring = TubeGenerator.Create(3.35f, 3.75f, 0.35f, 30, 1, 70f, false, TubeNormals.Face, TubePivot.Bottom, "Ring");
        ring.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Color.FromBytes(255, 190, 40), "RingGold");
        ring.Transform.LocalEulerAngles = new Vector3(0, 95, 0);
        var hoop = TubeGenerator.Create(0.9f, 1.2f, 0.25f, 30, 1, 0f, false, TubeNormals.Vertex, TubePivot.Center, "Hoop");
        hoop.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Color.FromBytes(60, 150, 230), "RingBlue");
        hoop.Transform.Position = new Vector3(-4.2f, 1.4f, 1.5f);
        hoop.Transform.LocalEulerAngles = new Vector3(90, 20, 0);

        var smoke = new GameObject("Exhaust").AddComponent<ParticleEffect>();
        smoke.Transform.SetParent(car.Transform, false);
        smoke.Transform.LocalPosition = new Vector3(0.55f, 0.4f, -2.1f);
        smoke.Transform.LocalEulerAngles = new Vector3(-150, 0, 0);
        smoke.EmissionRate = 14f;
        smoke.StartSpeed = 0.8f;
        smoke.StartLifetime = 1.6f;
        smoke.StartSize = 0.18f;
        smoke.EndSize = 1.1f;
        smoke.StartColor = new Color(0.85f, 0.85f, 0.9f, 0.7f);
        smoke.EndColor = new Color(0.9f, 0.9f, 0.95f, 0f);
        smoke.GravityModifier = -0.05f;
        smoke.SimulationSpace = ParticleSpace.World;

        // A second camera watches the car from the front into a render texture, as the game's car icons do.
        var icon = new RenderTexture(256, 256);
        var iconCam = new GameObject("IconCamera").AddComponent<Camera>();
        iconCam.TargetTexture = icon;
        iconCam.BackgroundColor = Color.FromBytes(255, 236, 200);
        iconCam.FieldOfView = 40f;
        iconCam.CullingMask = ~(1 << ShowcaseLayer);
        iconCam.Depth = -1;
        iconCam.Transform.Position = new Vector3(-5.5f, 2.6f, 6.5f);
        iconCam.Transform.LookAt(new Vector3(0, 0.7f, 0));

        var uiCam = new GameObject("UICamera").AddComponent<Camera>();
        uiCam.CullingMask = 1 << ShowcaseLayer;
        uiCam.ClearFlags = CameraClearFlags.Depth;
        uiCam.DrawnWithCanvas = true;
        uiCam.FieldOfView = 30f;
        uiCam.Depth = 5;
        uiCam.Transform.Position = new Vector3(0, -100, -10);
        // A showcase car on a UI layer, drawn by the canvas's own camera on top of a panel of that canvas.
        var canvas = Ui.Canvas("UIRoot").With<Canvas>(c =>
        {
            c.RenderMode = RenderMode.ScreenSpaceCamera;
            c.WorldCamera = uiCam;
        });
        canvas.Child("ShowcasePanel", p => p.Anchor(Anchors.Bottom, new(0, 24), new(420, 190)).Pivot(Anchors.Bottom).Image(new Color(0.1f, 0.12f, 0.2f, 0.85f)));
        var showcase = SampleCar.Build("ShowcaseCar", Color.FromBytes(250, 200, 40), ShowcaseLayer);
        showcase.Transform.Position = new Vector3(0, -102.45f, 0);
        showcase.Transform.LocalScale = new Vector3(0.3f);
        showcase.Transform.LocalEulerAngles = new Vector3(0, 35, 0);
        showcase.AddComponent<Turntable>().Speed = 60f;
        canvas.Child("CarIconFrame", f => f.Anchor(Anchors.TopRight, new(-24, -24), new(312, 312)).Pivot(Anchors.TopRight).Image()
            .Child("CarIcon", p => p.Stretch(6).Picture(icon)));

        // Sparkles rising from the picture, drawn on the canvas in canvas units.
        var sparkles = new GameObject("Sparkles").AddComponent<ParticleEffect>();
        sparkles.Transform.SetParent(canvas.Rect, false);
        sparkles.Transform.LocalPosition = new Vector3(190, 300, 0);
        sparkles.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        sparkles.DrawOnCanvas = true;
        sparkles.EmissionRate = 30f;
        sparkles.ConeAngle = 50f;
        sparkles.ShapeRadius = 60f;
        sparkles.StartSpeed = 160f;
        sparkles.StartLifetime = 1.2f;
        sparkles.StartSize = 40f;
        sparkles.EndSize = 12f;
        sparkles.StartColor = Color.FromBytes(255, 230, 120);
        sparkles.EndColor = Color.FromBytes(255, 160, 60, 0);
    }
}

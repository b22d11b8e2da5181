using Engine.Rendering;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>
/// The scene's car models: one per level, each with its own camera drawing it into its own picture, far from
/// everything else on a layer of their own, plus the floor for copies, the tutorial's mascot and a studio light.
/// Fills the ads manager's models, floor, mascot and shared sprites.
/// </summary>
public static class CarStudio
{
    /// <summary>The layer of the car models; only their cameras and the studio light see it.</summary>
    public const int Layer = 13;
    public const string LayerName = "CarModel";

    /// <summary>Pixel size of each picture until it is first shown: the shape of the screens' car pictures.</summary>
    /// <remarks>Shown, a picture takes twice the size it is shown at (sampled down, its edges come out smooth).</remarks>
    public const int PictureWidth = 144, PictureHeight = 96;

    /// <summary>A picture is drawn at this many times the pixels it is shown at.</summary>
    public const float Supersample = 2f;

    // Far beyond any scene camera's far plane, and far enough apart that no picture shows a neighbour.
    private static readonly Vector3 Origin = new(20000f, 0f, 20000f);
    private const float Spacing = 60f;
    private const float FieldOfView = 24f;

    /// <summary>Builds the models under <paramref name="root"/> and gives them to its ads manager.</summary>
    public static void Place(GameObject root)
    {
        var ads = root.GetComponent<AdsManager>() ?? throw new InvalidOperationException($"'{root.Name}' has no {nameof(AdsManager)} to give the car models to.");
        Layers.Define(Layer, LayerName);
        var studio = new GameObject("CarModels") { Layer = Layer };
        studio.Transform.SetParent(root.Transform, false);
        studio.Transform.LocalPosition = Origin;
        Lights(studio.Transform);

        for (int level = 1; level <= CarBodies.Count; level++)
            ads.ObjsList.Add(Model(studio.Transform, "Car" + level.ToString("00", System.Globalization.CultureInfo.InvariantCulture), level - 1, body => CarBodies.Of(level).AddTo(body), CarBodies.Of(level).Bounds));
        var mascot = GuideMascot.Build();
        ads.GuideMonsterObj = Model(studio.Transform, "GuideMonster", CarBodies.Count + 1, body => mascot.AddTo(body), mascot.Bounds);
        ads.GuideMonsterObj.SetActive(true);
        ads.FloorWrapObj = Floor(studio.Transform);
        ads.coinSprite = Look.Coin.Load();
        ads.diamondSprite = Look.Diamond.Load();
    }

    /// <summary>
    /// A model, inactive until a screen asks for it: child 0 the camera, child 1 the raw image showing its picture,
    /// child 2 the car (what spins).
    /// </summary>
    private static GameObject Model(Transform studio, string name, int slot, Action<Transform> addBody, Bounds bounds)
    {
        var model = new GameObject(name) { Layer = Layer };
        model.SetActive(false);
        model.Transform.SetParent(studio, false);
        model.Transform.LocalPosition = new Vector3(slot * Spacing, 0f, 0f);

        var picture = new RenderTexture(PictureWidth, PictureHeight);
        var cam = Child(model, AdsManager.CameraChild).AddComponent<Camera>();
        cam.TargetTexture = picture;
        cam.RenderOnlyWhenShown = true;
        cam.SizeToShown = Supersample;
        cam.CullingMask = 1 << Layer;
        cam.ClearFlags = CameraClearFlags.SolidColor;
        cam.BackgroundColor = Color.Clear;
        cam.FieldOfView = FieldOfView;

        var raw = Child(model, AdsManager.RawImageChild).AddComponent<RawImage>();
        raw.Texture = picture;
        raw.RaycastTarget = false;

        var car = Child(model, "Car").Transform;
        addBody(car);
        // From ahead, to the car's left and above; the frame then sets how far away.
        cam.Transform.Position = car.Position + ViewFrom;
        cam.Transform.LookAt(car.Position);
        cam.GameObject.AddComponent<PictureFrame>().Hold(cam, car, bounds);
        return model;
    }

    private static readonly Vector3 ViewFrom = Vector3.Normalize(new Vector3(-0.95f, 0.8f, 1.15f));

    /// <summary>The key light from the upper front left and a soft fill from behind; they light models and the UI's car layer only.</summary>
    private static void Lights(Transform studio)
    {
        int mask = (1 << Layer) | (1 << UIRoot.CarLayer);
        var key = Child(studio.GameObject, "KeyLight").AddComponent<Light>();
        key.Transform.LookAt(key.Transform.Position + new Vector3(0.55f, -0.75f, -0.45f));
        key.Intensity = 0.85f;
        key.Color = new Color(1f, 0.97f, 0.92f);
        key.CullingMask = mask;
        var fill = Child(studio.GameObject, "FillLight").AddComponent<Light>();
        fill.Transform.LookAt(fill.Transform.Position + new Vector3(-0.4f, -0.35f, 0.7f));
        fill.Intensity = 0.35f;
        fill.Color = new Color(0.8f, 0.88f, 1f);
        fill.CullingMask = mask;
    }

    /// <summary>The round floor every copy stands on; an inactive template.</summary>
    private static GameObject Floor(Transform studio)
    {
        var floor = Child(studio.GameObject, "FloorWrap");
        floor.SetActive(false);
        var m = new CarMesh();
        m.Cylinder(new Vector3(0f, -0.06f, 0f), Vector3.UnitY, 3.0f, 0.12f, 40, new Color(0.32f, 0.35f, 0.42f));
        m.Cylinder(new Vector3(0f, -0.055f, 0f), Vector3.UnitY, 3.1f, 0.09f, 40, new Color(0.96f, 0.77f, 0.27f));
        floor.AddComponent<MeshFilter>().SharedMesh = m.ToMesh("FloorWrap");
        floor.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.White, "FloorWrap");
        return floor;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name) { Layer = parent.Layer };
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }
}

using Engine.Physics;
using Engine.Rendering;

namespace MergeGarage.Minigames.Runner.Content;

/// <summary>The runner's scene "Menu": the kit, the game manager, the first platform with the player on it, the follow camera and the screen.</summary>
public static class MenuScene
{
    /// <summary>Where the camera sits from the player: behind and above, looking along the chain (+x and +z).</summary>
    public static readonly Vector3 CameraOffset = new(-5f, 13f, -5f);

    /// <summary>What the camera looks at: a little ahead of the player, so that the player stands low on the screen.</summary>
    public static readonly Vector3 LookAhead = new(1.5f, 0f, 1.5f);

    private static readonly Color[] Skies =
    [
        Color.FromBytes(120, 170, 230), Color.FromBytes(150, 120, 210), Color.FromBytes(90, 190, 190),
        Color.FromBytes(230, 140, 150), Color.FromBytes(100, 140, 200),
    ];

    public static void Build(Scene scene)
    {
        KitObjects.Build(scene);
        new GameObject("GameManager").AddComponent<GameManager2>();

        RenderSettings.AmbientLight = new Color(0.5f, 0.5f, 0.56f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Intensity = 0.9f;
        sun.Transform.LocalEulerAngles = new Vector3(55f, 20f, 0f);

        var firstPlane = RunnerTemplates.Plane("FirstPlane", RunnerTemplates.Start, Tags.Untagged);
        var player = BuildPlayer(firstPlane);

        var camera = new GameObject("Main Camera") { Tag = Tags.MainCamera };
        var cam = camera.AddComponent<Camera>();
        cam.FieldOfView = 58f;
        camera.Transform.Position = CameraOffset;
        camera.Transform.LookAt(LookAhead);
        var follow = camera.AddComponent<CameraController>();
        follow.playerController = player;
        // Quicker than the default, so that a long straight run does not leave the portrait view.
        follow.cameraFollowSpeed = 2.5f;
        follow.colors = [.. Skies];

        player.UIManager = MenuCanvas.Build(player);
    }

    private static PlayerController BuildPlayer(GameObject firstPlane)
    {
        var root = new GameObject("Player");
        root.Transform.Position = new Vector3(0f, RunnerTemplates.PlaneSize.Y / 2f, 0f);
        var figure = new GameObject("Figure") { Tag = Tags.Player };
        figure.Transform.SetParent(root.Transform, false);
        figure.AddComponent<MeshFilter>().SharedMesh = RunnerCharacters.Mesh(RunnerCharacters.All[0]);
        figure.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.White, "Figure");
        var body = figure.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var box = figure.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.7f, RunnerCharacters.Height, 0.6f);
        box.Center = new Vector3(0f, RunnerCharacters.Height / 2f, 0f);
        var jump = RunnerAnimations.Jump();
        var anim = RunnerAnimations.AddFigureAnimator(figure, jump);

        var player = figure.AddComponent<PlayerController>();
        player.parentPlayer = root.Transform;
        player.firstPlane = firstPlane;
        player.redPlanePrefab = RunnerTemplates.Load(RunnerTemplates.RedPlane);
        player.yellowPlanePrefab = RunnerTemplates.Load(RunnerTemplates.YellowPlane);
        player.coinPrefab = RunnerTemplates.Load(RunnerTemplates.Coin);
        player.particle = RunnerTemplates.Load(RunnerTemplates.CoinEffect);
        player.anim = anim;
        player.jumpAnimation = jump;
        return player;
    }
}

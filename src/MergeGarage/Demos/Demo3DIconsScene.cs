using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Rendering;

namespace MergeGarage.App;

/// <summary>
/// "demo-3d-icons": 40 sample cars, each drawn every frame by its own camera into its own render texture and
/// shown in a grid, like the garage's live car icons. Logs the average frame time when the run ends, so that
/// <c>--frames N</c> measures the desktop host under that load (it lifts the frame cap to see the headroom).
/// </summary>
internal static class Demo3DIconsScene
{
    public const string SceneName = "demo-3d-icons";
    private const int Count = 40, Columns = 5;

    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    private static void Build()
    {
        Application.TargetFrameRate = 240;
        new GameObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(50, -35, 0);
        var overlay = new GameObject("GridCamera").AddComponent<Camera>();
        overlay.Orthographic = true;
        overlay.OrthographicSize = 1f;
        overlay.CullingMask = 1 << Demo3DScene.OverlayLayer;
        overlay.BackgroundColor = Color.FromBytes(30, 34, 44);
        overlay.Transform.Position = new Vector3(0, 0, -10);

        int rows = (Count + Columns - 1) / Columns;
        float cell = 2f * (9f / 16f) / Columns;
        for (int i = 0; i < Count; i++)
        {
            // Cars stand far apart so that each camera sees only its own.
            var spot = new Vector3(i * 20f, 0, 0);
            var car = SampleCar.Build("Car" + i, Color.FromBytes((byte)(60 + i * 4), (byte)(200 - i * 3), (byte)(80 + i * 3)));
            car.Transform.Position = spot;
            MeshCombiner.Combine(car);
            car.AddComponent<Turntable>().Speed = 40f + i;

            var rt = new RenderTexture(128, 128);
            var cam = new GameObject("IconCamera" + i).AddComponent<Camera>();
            cam.TargetTexture = rt;
            cam.FieldOfView = 40f;
            cam.CullingMask = ~(1 << Demo3DScene.OverlayLayer);
            cam.BackgroundColor = Color.FromBytes(255, 236, 200);
            cam.FarClipPlane = 15f;
            cam.Transform.Position = spot + new Vector3(-5f, 3f, 5f);
            cam.Transform.LookAt(spot + new Vector3(0, 0.7f, 0));

            int col = i % Columns, row = i / Columns;
            var tile = new GameObject("Icon" + i) { Layer = Demo3DScene.OverlayLayer };
            tile.AddComponent<MeshFilter>().SharedMesh = Primitives.Plane(1, 1);
            tile.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.White, "Icon" + i) { MainTexture = rt, Lit = false };
            tile.Transform.Position = new Vector3(-9f / 16f + cell * (col + 0.5f), (rows / 2f - row - 0.5f) * cell, 0);
            tile.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
            tile.Transform.LocalScale = new Vector3(cell * 0.94f, 1, cell * 0.94f);
        }
        new GameObject("FrameTimeLog").AddComponent<FrameTimeLog>();
    }

    /// <summary>Averages the real time between frames after a short warm-up and logs it at quit.</summary>
    private sealed class FrameTimeLog : Behaviour
    {
        private const int WarmUpFrames = 30;
        private readonly Stopwatch clock = new();
        private int frames;
        private double worst;
        private double last;

        protected override void Update()
        {
            frames++;
            if (frames == WarmUpFrames) clock.Start();
            if (frames <= WarmUpFrames) return;
            double now = clock.Elapsed.TotalMilliseconds;
            worst = Math.Max(worst, now - last);
            last = now;
        }

        protected override void OnApplicationQuit()
        {
            int measured = frames - WarmUpFrames;
            if (measured <= 0) return;
            double avg = clock.Elapsed.TotalMilliseconds / measured;
            Log.Info(string.Format(CultureInfo.InvariantCulture,
                "{0} render textures: average frame time {1:0.00} ms over {2} frames (worst {3:0.00} ms).", Count, avg, measured, worst));
        }
    }
}

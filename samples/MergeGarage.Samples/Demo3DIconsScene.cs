// Sample "demo-3d-icons": 40 cameras drawing 40 cars into render textures every frame.
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene demo-3d-icons --frames 600
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.UI.Kit;

namespace MergeGarage.Samples;

/// <summary>
/// "demo-3d-icons": 40 sample cars, each drawn every frame by its own camera into its own render texture and
/// shown in a grid of raw images, like the garage's live car icons. Logs the average frame time when the run ends, so that
/// <c>--frames N</c> measures the desktop host under that load: at the usual 60 fps cap, or uncapped.
/// </summary>
internal static class Demo3DIconsScene
{
    public const string SceneName = "demo-3d-icons";

    /// <summary>The same load without the 60 fps cap, to see the headroom.</summary>
    public const string UncappedSceneName = "demo-3d-icons-uncapped";
    private const int Count = 40, Columns = 5;

    public static void Register()
    {
        SceneManager.Register(SceneName, _ => Build(60));
        SceneManager.Register(UncappedSceneName, _ => Build(240));
    }

    private static void Build(int frameRate)
    {
        Application.TargetFrameRate = frameRate;
        new GameObject("Sun").AddComponent<Light>().Transform.LocalEulerAngles = new Vector3(50, -35, 0);
        RenderSettings.BackgroundColor = Color.FromBytes(30, 34, 44);
        var icons = new RenderTexture[Count];
        for (int i = 0; i < Count; i++)
        {
            // Cars stand far apart so that each camera sees only its own.
            var spot = new Vector3(i * 20f, 0, 0);
            var car = SampleCar.Build("Car" + i, Color.FromBytes((byte)(60 + i * 4), (byte)(200 - i * 3), (byte)(80 + i * 3)));
            car.Transform.Position = spot;
            MeshCombiner.Combine(car);
            car.AddComponent<Turntable>().Speed = 40f + i;

            var rt = icons[i] = new RenderTexture(128, 128);
            var cam = new GameObject("IconCamera" + i).AddComponent<Camera>();
            cam.TargetTexture = rt;
            cam.FieldOfView = 40f;
            cam.BackgroundColor = Color.FromBytes(255, 236, 200);
            cam.FarClipPlane = 15f;
            cam.Transform.Position = spot + new Vector3(-5f, 3f, 5f);
            cam.Transform.LookAt(spot + new Vector3(0, 0.7f, 0));
        }
        // Framed pictures in rows of five across the 720 wide canvas.
        Ui.Canvas("UIRoot").Add("Icons").Stretch()
            .Repeat(Count, i => "Icon" + i + "Frame", (frame, i) => frame.Image().Child("Icon" + i, p => p.Stretch(3).Picture(icons[i])))
            .Grid(Columns, cell: new(136, 136), spacing: new(8, 8), top: 44);
        new GameObject("FrameTimeLog").AddComponent<FrameTimeLog>();
    }

    /// <summary>Averages the real time between frames after a short warm-up and logs it at quit.</summary>
    private sealed class FrameTimeLog : Behaviour
    {
        private const int WarmUpFrames = 30;
        private readonly Stopwatch clock = new();
        private int frames, slow;
        private double worst;
        private double last;

        protected override void Update()
        {
            frames++;
            if (frames == WarmUpFrames) clock.Start();
            if (frames <= WarmUpFrames) return;
            double now = clock.Elapsed.TotalMilliseconds;
            worst = Math.Max(worst, now - last);
            if (now - last > 1000.0 / 60.0 + 1.0) slow++;
            last = now;
        }

        protected override void OnApplicationQuit()
        {
            int measured = frames - WarmUpFrames;
            if (measured <= 0) return;
            double avg = clock.Elapsed.TotalMilliseconds / measured;
            Log.Info(string.Format(CultureInfo.InvariantCulture,
                "{0} render textures: average frame time {1:0.00} ms over {2} frames (worst {3:0.00} ms, {4} frames over 17.7 ms).", Count, avg, measured, worst, slow));
        }
    }
}

// Sample "bench-car-icons": live car icons timed in the window, for the benchmark.
// Run: dotnet run --project samples/MergeGarage.Samples -- --scene bench-car-icons
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Fight;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Samples;

/// <summary>
/// "bench-car-icons": times a frame, drawing as fast as the host can, in screens taking turns — nothing but the
/// backdrop; a garage of 12 live car icons (one of them turning) with the turning showcase car; that garage
/// hidden; the 37 icons of the car list; and that list with every picture drawn anew each frame. Prints the median
/// of each and its ratio to the empty frame, then quits.
/// </summary>
public static class CarIconBenchScene
{
    public const string SceneName = "bench-car-icons";

    /// <summary>The line each screen's figure is printed on starts with this.</summary>
    public const string FigurePrefix = "car icons, ";

    /// <summary>The one car that turns in the garage and the list, as the loading screen's car goes on doing.</summary>
    private const int TurningCar = 20;

    public static void Register() => SceneManager.Register(SceneName, _ => Build());

    private static void Build()
    {
        Application.TargetFrameRate = Application.UnlimitedFrameRate;
        var root = new GameObject("CarIconBench");
        var ads = root.AddComponent<AdsManager>();
        CarStudio.Place(root);

        var showcaseCamera = new GameObject("ShowcaseCamera").AddComponent<Camera>();
        showcaseCamera.CullingMask = 1 << UIRoot.CarLayer;
        showcaseCamera.ClearFlags = CameraClearFlags.Depth;
        showcaseCamera.DrawnWithCanvas = true;
        showcaseCamera.FieldOfView = 30f;
        showcaseCamera.Transform.Position = new Vector3(0f, -100f, -14f);
        showcaseCamera.Transform.LookAt(new Vector3(0f, -101.5f, 0f));
        var canvas = Ui.Canvas("UIRoot").With<Canvas>(c =>
        {
            c.RenderMode = RenderMode.ScreenSpaceCamera;
            c.WorldCamera = showcaseCamera;
        });
        canvas.Child("bg", bg => bg.Stretch().Image(Look.Backdrop));
        var garage = CarTiles.Build(canvas, "Garage", ads, first: 14, count: 12, columns: 3, new(200f, 170f), new(24f, 24f), top: 420f);
        var list = CarTiles.Build(canvas, "CarList", ads, first: 1, CarBodies.Count, columns: 5, new(134f, 124f), new(6f, 8f), top: 80f);

        var showcase = ads.GetItemObject(20, 1)!;
        showcase.Transform.GetChild(0).GameObject.SetActive(false);
        showcase.Transform.GetChild(1).GameObject.SetActive(false);
        ExtendTool.ChangeLayer(showcase, UIRoot.CarLayer);
        showcase.Transform.Position = new Vector3(0f, -99.2f, 2f);
        showcase.Transform.LocalScale = new Vector3(0.55f);
        showcase.AddComponent<Rotate_Item>().rotate_factor = 24;

        // The loading screen's car keeps turning wherever it shows later; the worst case redraws every picture every frame.
        var cars = ads.ObjsList.Select(m => m.Transform.GetChild(AdsManager.SpinningChild).GameObject).ToArray();
        var loadingCar = cars[TurningCar - 1].AddComponent<Rotate_Item>();
        loadingCar.Enabled = false;
        var everyFrame = cars.Select(c => c.AddComponent<EveryFrameTurn>()).ToArray();
        void Turn(bool all)
        {
            loadingCar.Enabled = !all;
            foreach (var t in everyFrame) t.Enabled = all;
        }

        var timer = new GameObject("FrameTimer").AddComponent<FrameTimer>();
        timer.Screens =
        [
            ("empty frame", () => { garage.SetActive(false); list.SetActive(false); showcase.SetActive(false); }),
            ("garage, 12 icons and the showcase car", () => { Turn(false); list.SetActive(false); garage.SetActive(true); showcase.SetActive(true); }),
            ("garage hidden", () => { garage.SetActive(false); list.SetActive(false); showcase.SetActive(false); }),
            ("car list, 37 icons", () => { Turn(false); garage.SetActive(false); showcase.SetActive(false); list.SetActive(true); }),
            ("car list, 37 icons all redrawn every frame", () => { Turn(true); garage.SetActive(false); showcase.SetActive(false); list.SetActive(true); }),
        ];
    }

    /// <summary>Turns its car a little every frame, so that its picture has to be drawn anew in each.</summary>
    private sealed class EveryFrameTurn : Behaviour
    {
        protected override void Awake() => Enabled = false;

        protected override void Update() => Transform.Rotate(new Vector3(0f, 1f, 0f));
    }

    /// <summary>
    /// Shows the screens in turn, several rounds over, and keeps the real time between frames of each (after a few
    /// frames to settle); taking turns spreads any noise from the rest of the machine over all screens alike.
    /// </summary>
    private sealed class FrameTimer : Behaviour
    {
        private static readonly int Rounds = FrameTurns.ShortRun ? 1 : 5;
        private const int SettleFrames = 20, FramesPerTurn = 60;
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private List<double>[] samples = [];
        private int turn = -1, frame;
        private double last;

        public (string Name, Action Show)[] Screens = [];

        protected override void Update()
        {
            double now = clock.Elapsed.TotalMilliseconds;
            if (turn >= 0 && frame > SettleFrames) samples[turn % Screens.Length].Add(now - last);
            last = now;
            if (turn >= 0 && ++frame <= SettleFrames + FramesPerTurn) return;
            if (++turn == Rounds * Screens.Length)
            {
                Report();
                Application.Quit();
                return;
            }
            if (samples.Length == 0) samples = Screens.Select(_ => new List<double>()).ToArray();
            Screens[turn % Screens.Length].Show();
            frame = 0;
        }

        private void Report()
        {
            var medians = samples.Select(Median).ToArray();
            for (int i = 0; i < Screens.Length; i++)
            {
                string line = string.Format(CultureInfo.InvariantCulture, "{0}{1}: {2:0.00} ms per frame (median of {3}), {4:0.0} × the empty frame",
                    FigurePrefix, Screens[i].Name, medians[i], samples[i].Count, medians[i] / medians[0]);
                Log.Info(line);
                Console.WriteLine(line);
            }
        }

        private static double Median(List<double> list)
        {
            list.Sort();
            return list.Count == 0 ? 0 : list[list.Count / 2];
        }
    }
}

using MergeGarage;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Startup;
using MergeGarage.Fight;

namespace Game.Tests.Fight;

/// <summary>The car a won fight shows: the model of the car's icon, kept inside the models there are, without the garage's icon camera.</summary>
public class RewardCarTests
{
    /// <summary>
    /// The highest icon case expects the last model by name, "Model37", so this count and that case
    /// change together.
    /// </summary>
    private const int Models = 37;

    /// <summary>
    /// Car models as the ads manager keeps them for the garage's icons: a body, and a camera that renders it into a
    /// texture shown by the model's "RawImage" child. The fight gets a fresh copy of one by index.
    /// </summary>
    private static void ProvideModels()
    {
        var models = new List<GameObject>();
        for (int i = 0; i < Models; i++)
        {
            // Names count from 1 while the list counts from 0, so icon 7 means "Model7" at index
            // 6.
            var model = new GameObject("Model" + (i + 1)) { Layer = 11 };
            var body = new GameObject("Body") { Layer = 11 };
            body.Transform.SetParent(model.Transform, false);
            body.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(1f, 0.5f, 2f);
            body.AddComponent<MeshRenderer>();
            var camera = new GameObject("IconCamera") { Layer = 11 };
            camera.Transform.SetParent(model.Transform, false);
            camera.AddComponent<Camera>().TargetTexture = new RenderTexture(64, 64);
            var picture = new GameObject("RawImage") { Layer = 11 };
            picture.Transform.SetParent(model.Transform, false);
            picture.AddComponent<RawImage>();
            // Only the copies are meant to be seen. The model itself stays inactive and is kept
            // through scene loads.
            model.SetActive(false);
            EngineObject.DontDestroyOnLoad(model);
            models.Add(model);
        }
        TestDoors.FightCarModelCount = () => models.Count;
        TestDoors.FightCarModel = index =>
        {
            // An index past the end gives the last model. A negative one is not caught here and
            // would throw, so the caller has to keep it at 0 or above.
            var copy = EngineObject.Instantiate(models[Math.Min(index, models.Count - 1)]);
            // A copy of an inactive model starts out inactive too.
            copy.SetActive(true);
            return copy;
        };
    }

    /// <summary>
    /// Rewrites the icon cell in each row whose first column is the given id. The column is looked
    /// up by its name in the header row, so its position may change; the header itself is never
    /// edited.
    /// </summary>
    private static void SetIcon(HeadlessHost host, int carId, int icon)
    {
        var plant = Path.Combine(Launch.CopyOfContent(host), "Data", "plant.txt");
        var lines = File.ReadAllLines(plant);
        var columns = lines[0].Split('\t');
        int iconColumn = Array.IndexOf(columns, "icon");
        for (int i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split('\t');
            if (cells[0] != carId.ToString(System.Globalization.CultureInfo.InvariantCulture)) continue;
            cells[iconColumn] = icon.ToString(System.Globalization.CultureInfo.InvariantCulture);
            lines[i] = string.Join('\t', cells);
        }
        File.WriteAllLines(plant, lines);
    }

    /// <summary>
    /// Icon 7 picks the seventh model. 0 and -3 lie below the first icon and give the first model,
    /// and 99 lies above the last and gives model 37.
    /// </summary>
    [Theory]
    [InlineData(7, "Model7")]
    [InlineData(0, "Model1")]
    [InlineData(-3, "Model1")]
    [InlineData(99, "Model37")]
    public void A_win_shows_the_model_of_the_cars_icon_kept_inside_the_models_there_are(int icon, string shown)
    {
        using var host = GameTestHost.Create();
        SetIcon(host, 7, icon);
        ProvideModels();
        var fight = FightRun.Start(host, 10, carId: 7);
        FightRun.Park(fight);
        for (int i = 0; i < 3; i++) FightRun.FillRing(host, fight);

        var holder = fight.GenerateTree!.Transform;
        var car = Assert.Single(Enumerable.Range(0, holder.ChildCount).Select(holder.GetChild));
        Assert.StartsWith(shown, car.GameObject.Name, StringComparison.Ordinal);
        Assert.Equal((PlayerHitControl.RewardPosition, Vector3.One), (car.LocalPosition, car.LocalScale));
    }

    [Fact]
    public void The_reward_car_carries_no_icon_camera_or_picture_and_is_drawn_by_the_fights_camera()
    {
        using var host = GameTestHost.Create();
        ProvideModels();
        var fight = FightRun.Start(host, 10, carId: 7);
        FightRun.Park(fight);
        for (int i = 0; i < 3; i++) FightRun.FillRing(host, fight);

        var car = fight.GenerateTree!.Transform.GetChild(0).GameObject;
        // Inactive children are searched as well, so switching the camera off is not enough: it
        // has to be gone from the copy.
        Assert.Empty(car.GetComponentsInChildren<Camera>(true));
        Assert.Empty(car.GetComponentsInChildren<RawImage>(true));
        // The models are built on layer 11, so this holds only if the fight moves the whole car to
        // its own layer.
        Assert.All(car.GetComponentsInChildren<MeshRenderer>(true), r => Assert.Equal(fight.GameObject.Layer, r.GameObject.Layer));
        var fightCamera = fight.GameObject.GetComponentInChildren<Camera>()!;
        Assert.True(fightCamera.Sees(car.GetComponentInChildren<MeshRenderer>()!));
    }

    [Fact]
    public void A_second_win_replaces_the_car_of_the_first()
    {
        using var host = GameTestHost.Create();
        ProvideModels();
        var fight = FightRun.Start(host, 10, carId: 3);
        FightRun.Park(fight);
        for (int i = 0; i < 3; i++) FightRun.FillRing(host, fight);
        host.StepSeconds(2f);
        var first = fight.GenerateTree!.Transform.GetChild(0).GameObject;

        // The screen is switched on again so that the same fight can be won a second time.
        FightRun.Screen.SetActive(true);
        for (int i = 0; i < 3; i++) FightRun.FillRing(host, fight);
        // Gives the removal of the first car a frame to finish before it is checked.
        host.Step();

        Assert.True(first.IsDestroyed);
        Assert.Equal(1, fight.GenerateTree.Transform.ChildCount);
    }
}

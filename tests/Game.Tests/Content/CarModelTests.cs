/*
 * Checks the car looks as plain data, pair by pair, and the car pictures in the real studio scene.
 * For the pictures, StudioWithEveryModelOn builds the studio under a new root, and each model's
 * own Camera child is asked what it sees or where points of the car land. Both picture tests
 * create the host first, because the helper makes game objects in it.
 */
using Engine.Rendering;
using MergeGarage.Ads;
using MergeGarage.Content;

namespace Game.Tests.Content;

/// <summary>The 37 car models: told apart from each other, each alone in its picture and inside it however it turns.</summary>
public class CarModelTests
{
    /// <summary>
    /// All models are on at the same time, so that a neighbour standing in another car's view is
    /// noticed.
    /// </summary>
    private static AdsManager StudioWithEveryModelOn()
    {
        var root = new GameObject("LoadingMgr");
        var ads = root.AddComponent<AdsManager>();
        CarStudio.Place(root);
        foreach (var m in ads.ObjsList) m.SetActive(true);
        return ads;
    }

    /// <summary>
    /// Straight-line distance between the colours, alpha left out: channels that differ by 0.1, 0.2
    /// and 0.2 are 0.3 apart, about the limit used below.
    /// </summary>
    private static float Distance(Color a, Color b) => MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));

    [Fact]
    public void Every_level_has_a_look_and_no_two_share_a_body_with_a_like_paint()
    {
        Assert.Equal(37, CarLooks.All.Count);
        // Starting j after i compares each pair once and no car with itself: 666 pairs for 37
        // cars.
        for (int i = 0; i < CarLooks.All.Count; i++)
            for (int j = i + 1; j < CarLooks.All.Count; j++)
            {
                CarLook a = CarLooks.All[i], b = CarLooks.All[j];
                bool alike = a.Family == b.Family && Distance(a.Paint, b.Paint) < 0.3f;
                Assert.False(alike, $"Cars {i + 1} and {j + 1} are both {a.Family}s in nearly the same paint.");
            }
        foreach (var family in Enum.GetValues<CarFamily>()) Assert.Equal(family, CarShapes.Of(family).Family);
    }

    [Fact]
    public void Each_picture_shows_its_own_car_and_nothing_of_the_others()
    {
        using var host = GameTestHost.Create();
        var ads = StudioWithEveryModelOn();
        var seen = new List<MeshRenderer>();
        // The guide's model is not part of the list, so it is added here to have its picture
        // checked too.
        foreach (var model in ads.ObjsList.Append(ads.GuideMonsterObj!))
        {
            seen.Clear();
            model.Transform.Find("Camera")!.GameObject.GetComponent<Camera>()!.GetVisibleRenderers(seen);
            var own = model.Transform.Find("Car")!.GameObject.GetComponentsInChildren<MeshRenderer>();
            // Sorted by id because the order of drawing does not matter. Equality catches a
            // foreign part in the picture as well as an own part missing from it.
            Assert.Equal(own.OrderBy(r => r.InstanceId), seen.OrderBy(r => r.InstanceId));
        }
    }

    [Fact]
    public void A_turning_car_stays_inside_its_picture_all_the_way_round()
    {
        using var host = GameTestHost.Create();
        var ads = StudioWithEveryModelOn();
        foreach (var model in ads.ObjsList)
        {
            var cam = model.Transform.Find("Camera")!.GameObject.GetComponent<Camera>()!;
            // A screen that turns the car (the loading screen) has its picture frame the car's sweep.
            cam.GameObject.GetComponent<PictureFrame>()!.HoldTurning();
            var car = model.Transform.Find("Car")!;
            var bounds = car.Find("Body")!.GameObject.GetComponent<MeshFilter>()!.SharedMesh!.Bounds;
            // 24 positions, from 0 to 345 degrees.
            for (int angle = 0; angle < 360; angle += 15)
            {
                car.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathF.PI / 180f);
                for (int corner = 0; corner < 8; corner++)
                {
                    // Each bit of the number picks one side of the box: 1 for X, 2 for Y, 4 for Z.
                    // Corner 5 is the largest X, smallest Y and largest Z.
                    var local = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                    // LocalToWorld is read after the rotation is set, so the corner turns with the
                    // car.
                    var p = cam.WorldToViewportPoint(Vector3.Transform(local, car.LocalToWorld));
                    Assert.True(p.X is > 0f and < 1f && p.Y is > 0f and < 1f, $"{model.Name} at {angle}°: corner {corner} leaves the picture at {p}.");
                    // Inside the frame is not enough: a corner nearer or farther than the clip
                    // planes would be cut off.
                    Assert.InRange(p.Z, cam.NearClipPlane, cam.FarClipPlane);
                }
            }
        }
    }
}

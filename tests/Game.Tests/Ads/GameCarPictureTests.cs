using MergeGarage;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Garage;
using MergeGarage.Ads;
using MergeGarage.Fight;
using MergeGarage.Garage;

namespace Game.Tests.Ads;

/// <summary>The game's screens through the ads manager: the garage's bays show the live car renders, the fight copies its models.</summary>
public class GameCarPictureTests
{
    [Fact]
    public void A_bay_shows_its_cars_whole_live_render_at_twice_its_pixels_and_the_fight_copies_the_models()
    {
        using var host = GameTestHost.Create();
        GarageScene.Open(host);
        GarageScene.Park(3, 7);
        var ads = AdsManager.instance!;

        var icon = GarageScene.Slot(1).gunIcon!;
        var picture = icon.Transform.Find(CarItem.RenderName)!.GameObject.GetComponent<RawImage>()!;
        var model = ads.ObjsList[6];
        Assert.False(icon.Enabled);
        Assert.Same(model.Transform.Find("RawImage")!.GameObject.GetComponent<RawImage>()!.Texture, picture.Texture);
        // The bay shows the whole picture, which takes the bay's shape at twice its pixels before it is drawn.
        Assert.Equal(new Engine.UI.Rect(0f, 0f, 1f, 1f), picture.UvRect);
        var drawn = new List<Camera>();
        Camera.GetOffscreenCameras(drawn);
        Assert.Contains(model.Transform.Find("Camera")!.GameObject.GetComponent<Camera>()!, drawn);
        var node = picture.RectTransform.Rect;
        Assert.Equal((2 * (int)node.Width, 2 * (int)node.Height), (picture.Texture!.Width, picture.Texture.Height));

        Assert.Equal(37, TestDoors.FightCarModelCount());
        var copy = TestDoors.FightCarModel(6)!;
        Assert.StartsWith("Car07", copy.Name);
    }
}

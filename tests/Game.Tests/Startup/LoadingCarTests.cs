/*
 * Launches into the loading scene with a scripted car draw, follows the chosen model from the
 * picture to its offscreen camera, then runs on to the main page and checks that this camera has
 * left the list of offscreen cameras.
 */
using Engine.Rendering;
using Engine.UI;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Fight;
using MergeGarage.UI;

namespace Game.Tests.Startup;

/// <summary>The loading screen's picture: a randomly drawn car model, turning, drawn only while the screen shows it.</summary>
public class LoadingCarTests
{
    [Fact]
    public void The_loading_screen_turns_the_drawn_car_in_its_picture_and_stops_drawing_it_once_closed()
    {
        using var host = GameTestHost.Create();
        // Must come before the scene loads, as the car is drawn while it opens. The draw counts
        // from 1, so 23 selects ObjsList[22].
        RandomSource.Use(new ScriptedRandom(23));
        host.LoadScene(GameScenes.Loading);
        host.Step(3);

        var ads = AdsManager.instance!;
        var page = PageMgr.Find<UILoading>()!;
        var avatar = page.avatarImage!;
        var picture = avatar.Transform.Find("RawImage")!.GameObject;
        var model = ads.ObjsList[22];
        Assert.False(avatar.Enabled);
        Assert.True(picture.ActiveInHierarchy);
        Assert.Same(model.Transform.Find("RawImage")!.GameObject.GetComponent<RawImage>()!.Texture, picture.GetComponent<RawImage>()!.Texture);
        Assert.Equal([model], ads.ObjsList.Where(m => m.ActiveSelf));
        Assert.NotNull(model.Transform.GetChild(AdsManager.SpinningChild).GameObject.GetComponent<Rotate_Item>());
        var camera = model.Transform.Find("Camera")!.GameObject.GetComponent<Camera>()!;
        var drawn = new List<Camera>();
        Camera.GetOffscreenCameras(drawn);
        Assert.Contains(camera, drawn);

        // The remaining launch draws from a seeded source, not from the one-value script.
        RandomSource.Seed(1);
        host.StepUntil(() => Launch.MainPageShown, Launch.MaxFrames);
        // The same manager surviving the scene change shows that the camera stopped because
        // drawing was switched off, not because its owner was replaced.
        Assert.Same(ads, AdsManager.instance);
        drawn.Clear();
        Camera.GetOffscreenCameras(drawn);
        Assert.DoesNotContain(camera, drawn);
    }
}

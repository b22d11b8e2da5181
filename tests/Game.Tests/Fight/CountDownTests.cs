/*
 * Runs the count-down page on a real main page and samples it frame by frame. The page swaps its
 * text on a timer, keeps the input object switched off meanwhile, and when it closes moves waiting
 * scene objects from Init to Prepare. Launch.ToMainPage has to come before the page is shown,
 * since the page and the input object live under the UI root.
 */
using MergeGarage;
using Engine.UI;
using Game.Tests.Startup;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace Game.Tests.Fight;

/// <summary>The race count-down: 3, 2, 1 half a second apart, input off meanwhile, then the pick-ups start.</summary>
public class CountDownTests
{
    // A frame time that adds up exactly, so that the half seconds fall on frames.
    private const float Frame = 0.125f;

    /// <summary>
    /// The object rests in state Init until a closing count-down starts it, so its state tells
    /// whether that happened.
    /// </summary>
    private static SceneObjCoin Waiting(int id) =>
        SceneObjMgr.GetInstance().CreateSceneObj(new SceneObjDesc { ID = id, Name = PickUpTemplates.CoinLine, Dis = 1f }, Vector3.Zero, false)!;

    [Fact]
    public void The_numbers_show_at_0_half_and_1_second_the_page_closes_at_1_and_a_half_and_input_comes_back()
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        Global.gPlayerData!.iGuideId = GuideEnum.Complete;
        int shotBuffs = 0;
        // Replaces the door with a counter, because the reset of the shot buff should happen once
        // per count-down and not once per number.
        TestDoors.ResetShotBuff = () => shotBuffs++;
        var group = Waiting(1);
        var input = UIRoot.Instance.m_Sys!.GameObject;

        PageMgr.ShowPage<UICountDown>();
        var page = PageMgr.Find<UICountDown>()!;
        var text = page.transform!.Find(UICountDown.TimeTextPath)!.GameObject.GetComponent<Text>()!;
        var seen = new List<string>();
        // The page is sampled before each step, so entry 0 is the moment of showing. Sixteen
        // frames of 0.125 seconds cover two seconds, half a second beyond the close.
        for (int frame = 0; frame < 16; frame++)
        {
            seen.Add(page.isActive() ? text.Content : "closed");
            if (frame == 1) Assert.False(input.ActiveSelf);
            host.Step();
        }

        // Four frames make half a second, so each number fills four entries and the page is closed
        // from the entry at 1.5 seconds.
        Assert.Equal(["3", "3", "3", "3", "2", "2", "2", "2", "1", "1", "1", "1", "closed", "closed", "closed", "closed"], seen);
        Assert.True(input.ActiveSelf);
        Assert.True(UIRoot.Instance.normalRoot!.GameObject.ActiveSelf);
        Assert.Equal(SceneObjState.Prepare, group.m_eState);
        Assert.Equal(1, shotBuffs);
    }

    [Fact]
    public void Each_number_pops_from_double_size_to_its_own()
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        PageMgr.ShowPage<UICountDown>();
        var text = PageMgr.Find<UICountDown>()!.transform!.Find(UICountDown.TimeTextPath)!;
        var scales = new List<float>();
        for (int frame = 0; frame < 5; frame++)
        {
            // Here the step comes before the sample, so entry 0 is taken at 0.125 seconds and
            // entry 3 at 0.5, when the next number has begun.
            host.Step();
            scales.Add(text.LocalScale.X);
        }
        // Sine-in from 2 to 1: slow at first, then fast; the next number starts again from 2.
        Assert.InRange(scales[0], 1.9f, 2f);
        Assert.True(scales[0] > scales[1] && scales[1] > scales[2], string.Join(", ", scales));
        Assert.InRange(scales[3], 1.9f, 2f);
        // The scale is the same on all three axes, so checking X above was enough.
        Assert.Equal(new Vector3(text.LocalScale.X), text.LocalScale);
    }

    [Fact]
    public void In_test_mode_it_closes_at_once_starts_the_pick_ups_and_never_counts_afterwards()
    {
        using var host = GameTestHost.Create(Frame);
        Launch.ToMainPage(host);
        // Has to be set before the page is shown, as the page closes during that call, without a
        // single step.
        GameInit.g_Init!.isTest = true;
        var first = Waiting(1);

        PageMgr.ShowPage<UICountDown>();
        Assert.False(PageMgr.Find<UICountDown>()!.isActive());
        Assert.Equal(SceneObjState.Prepare, first.m_eState);

        // Added after the close, so only a count-down that still ran in the background could start
        // it. Three seconds are twice a normal count-down.
        var later = Waiting(2);
        host.StepSeconds(3f);
        Assert.False(TimerMgr.Instance!.IsRunning(TimerKeys.CountDownKey));
        Assert.Equal(SceneObjState.Init, later.m_eState);
    }
}

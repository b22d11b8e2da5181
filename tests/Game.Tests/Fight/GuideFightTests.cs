/*
 * Tests the tutorial page that comes before a fight. Each test launches to the garage, shows the
 * page through PageMgr and steps game time, since the play button reacts only once 2 s have
 * passed. A press then closes the page and starts the fight through the garage screen, so without
 * that screen the page stays open and writes a log line. Showing the page also moves the saved
 * tutorial step forward.
 */
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Garage;
using MergeGarage.UI;

namespace Game.Tests.Fight;

/// <summary>The fight's tutorial page: its play button comes after 2 s and starts the fight; the tutorial step only moves forward.</summary>
public class GuideFightTests
{
    [Fact]
    public void The_play_button_fades_in_and_can_be_pressed_only_2_s_after_the_page_was_built_then_starts_a_fight()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        PageMgr.ShowPage<UIGuideFight>();
        var page = PageMgr.Find<UIGuideFight>()!;
        var button = page.m_FightBtn!;
        Assert.Equal(("Hold to fill the ring", "Be careful to the obstacles", "Play"),
            (page.transform!.Find(UIGuideFight.HintPath)!.GameObject.GetComponent<Engine.UI.Text>()!.Content,
             page.transform.Find(UIGuideFight.Hint1Path)!.GameObject.GetComponent<Engine.UI.Text>()!.Content,
             page.m_FightText!.Content));
        Assert.Equal(0f, page.m_FightImage!.Color.A);

        // At 1.75 s the button is partly visible but must still ignore a press, so being visible
        // is not enough.
        host.StepSeconds(1.75f);
        Assert.InRange(page.m_FightImage.Color.A, 0.01f, 0.9f);
        host.Click(button.Transform.GetPath());
        Assert.True(page.isActive());
        Assert.False(FightRun.Screen.ActiveSelf);

        // This makes 2.05 s in all, just past the limit, and the same click now works.
        host.StepSeconds(0.3f);
        Assert.Equal(1f, page.m_FightText.Color.A);
        host.Click(button.Transform.GetPath());

        Assert.False(page.isActive());
        Assert.True(FightRun.Screen.ActiveSelf);
        Assert.True(PlayerHitControl.instance!.Ring1Create);
        Assert.False(UIGameMain.Instance!.isActive());
    }

    /// <summary>
    /// The first row moves forward; the other two are at the fight step or beyond it and must stay
    /// as they are.
    /// </summary>
    [Theory]
    [InlineData(GuideEnum.Guide01, GuideEnum.Guide02)]
    [InlineData(GuideEnum.Guide02, GuideEnum.Guide02)]
    [InlineData(GuideEnum.Complete, GuideEnum.Complete)]
    public void Showing_the_page_moves_the_tutorial_on_to_its_fight_step_but_never_back(GuideEnum before, GuideEnum after)
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        // Set before the page is shown, because the show itself moves the step.
        Global.gPlayerData!.iGuideId = before;

        PageMgr.ShowPage<UIGuideFight>();

        Assert.Equal(after, Global.gPlayerData.iGuideId);
    }

    [Fact]
    public void Without_a_garage_screen_the_play_button_only_says_so()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        PageMgr.ShowPage<UIGuideFight>();
        var page = PageMgr.Find<UIGuideFight>()!;
        // Waits past the 2 s, so that the press reaches the button's action and is not simply
        // ignored.
        host.StepSeconds(2.1f);
        // Drops the garage screen only after the page is up, so the press finds no screen to start
        // the fight from.
        UIGameMain.Reset();
        using var log = Log.Capture();

        host.Click(page.m_FightBtn!.Transform.GetPath());

        Assert.True(page.isActive());
        Assert.False(FightRun.Screen.ActiveSelf);
        Assert.Contains(log.Messages(LogLevel.Info), m => m.StartsWith("UIGuideFight:", StringComparison.Ordinal));
    }
}

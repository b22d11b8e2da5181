/*
 * Plays fights on a headless host through the FightRun helpers and checks what a win changes and
 * when. A test parks the fight, fills its three rings and then steps the fixed clock, because the
 * level rises at once while the page, the milestone line and the closing of the screen each come
 * after a delay. The player's level is read from the global player data, and the milestone is
 * looked for in the captured log. The waits are sums of those delays, so a changed delay in the
 * game has to be carried over to them.
 */
using Engine.Hosting;
using Game.Tests.Startup;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.UI;

namespace Game.Tests.Fight;

/// <summary>A won fight: the level goes up at once, the success page follows 1.5 s later, the stage milestone and the end after it.</summary>
public class SuccessTests
{
    /// <summary>
    /// Wins the running fight: it is parked first, then three rings are filled one after the other,
    /// and the third one ends the fight.
    /// </summary>
    private static void WinAllRings(HeadlessHost host, PlayerHitControl fight)
    {
        FightRun.Park(fight);
        for (int i = 0; i < 3; i++) FightRun.FillRing(host, fight);
    }

    [Fact]
    public void At_level_29_with_car_7_the_level_is_30_at_once_and_the_page_the_milestone_and_the_end_follow_in_time()
    {
        // The third ring is filled by hand here instead of through WinAllRings, so that the exact
        // step of the win can be caught and timed.
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 29, carId: 7);
        using var log = Log.Capture();
        FightRun.Park(fight);
        FightRun.FillRing(host, fight);
        FightRun.FillRing(host, fight);
        // A hold of 27 leaves the third ring just short of done; the further 1 below finishes it,
        // so doneAt is read at the win itself.
        FightRun.Hold(host, 27);
        Assert.True(fight.Ring3Create);
        // The three rings are kept in an array so that the same objects can be checked after the
        // win has destroyed them.
        var rings = new[] { fight.Ring1!, fight.Ring2!, fight.Ring3! };

        FightRun.Hold(host, 1);
        float doneAt = Time.TimeSinceStart;
        Assert.Equal(30, Global.gPlayerData!.iMapLevel);
        Assert.False(fight.Ring3Create);
        Assert.False(rings[2].ActiveSelf);
        Assert.True(fight.GenerateTree!.ActiveSelf);

        FightRun.Release(host);
        host.StepUntil(() => PageMgr.Find<UIEndFight>()?.isActive() == true, 200);
        // The page is due 1.5 s after the win; the range leaves 0.1 s on either side for the
        // frames in between.
        Assert.InRange(Time.TimeSinceStart - doneAt, 1.4f, 1.6f);
        var page = PageMgr.Find<UIEndFight>()!;
        Assert.Equal(("x 7.00k", "x 1", "Level 30"), (page.m_MoneyText!.Content, page.m_DiamondText!.Content, page.m_LevelText!.Content));
        Assert.True(FightRun.Screen.ActiveSelf);

        host.StepSeconds(0.3f);
        Assert.False(FightRun.Screen.ActiveSelf);
        Assert.All(rings, r => Assert.True(r.IsDestroyed));
        Assert.True(fight.GenerateTree.ActiveSelf);
        // The milestone is asked for 0.25 s after the page; the attribution service sends it 3 s after that.
        host.StepSeconds(3f);
        // The 0.3 s stepped above and these 3 s make 3.3 s, just past the 3.25 s at which the line
        // is due. Single also fails if the milestone is sent twice.
        Assert.Single(log.Messages(LogLevel.Info), m => m.Contains(FightRun.MilestoneLine(30), StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(29, 30, true)]
    [InlineData(30, 30, false)]
    [InlineData(44, 45, false)]
    public void The_stage_milestone_goes_out_when_the_level_rises_to_a_multiple_of_30_and_not_again_at_the_cap(int level, int after, bool milestone)
    {
        using var host = GameTestHost.Create();
        // The road table is edited in this host's copy of the content, before the fight starts, so
        // that the cap of 30 is in place when the level is counted.
        var conf = Path.Combine(Launch.CopyOfContent(host), "Data", "conf.txt");
        // The tab in the match keeps other keys that merely begin with RoadMax as they are.
        File.WriteAllLines(conf, File.ReadAllLines(conf).Select(l => l.StartsWith("RoadMax\t", StringComparison.Ordinal) ? "RoadMax\t30" : l));
        var fight = FightRun.Start(host, level);
        using var log = Log.Capture();

        WinAllRings(host, fight);
        // The slowest result comes 1.5 + 0.25 + 3 = 4.75 s after the win. A shorter wait would let
        // the two rows without a milestone pass before one could have been sent.
        host.StepSeconds(5f);

        // The cap wins over the row: 44 names 45 as the next level, yet 30 is expected.
        Assert.Equal(Math.Min(after, 30), Global.gPlayerData!.iMapLevel);
        Assert.Equal(milestone, log.Messages(LogLevel.Info).Any(m => m.Contains(FightRun.MilestoneLine(30), StringComparison.Ordinal)));
        Assert.False(FightRun.Screen.ActiveSelf);
    }

    [Fact]
    public void The_next_fight_after_a_win_starts_from_ring_one_with_the_new_level()
    {
        using var host = GameTestHost.Create();
        var fight = FightRun.Start(host, 10);
        WinAllRings(host, fight);
        // Two seconds cover the 1.5 s to the page and the 0.25 s after it, so the won fight has
        // closed its screen before it is opened again.
        host.StepSeconds(2f);

        FightRun.Screen.SetActive(true);
        host.Step();

        Assert.True(fight.Ring1Create);
        Assert.Equal((360f, 360f, 360f), (fight.sectionsT, fight.sectionsT2, fight.sectionsT3));
        // The win at level 10 made it 11, so the slider runs from 11 to 12.
        Assert.Equal(("11", "12"), (fight._curLv!.Content, fight._nextLv!.Content));
        Assert.False(fight.GenerateTree!.ActiveSelf);
        Assert.Equal(0f, fight.LevelSlider!.Value);
    }
}

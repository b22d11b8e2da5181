/*
 * Drives the loading chain from the loading scene to the main page and judges it by its log lines,
 * its progress page, its timeout event and the save files it leaves. Tests that need broken tables
 * or saves prepare them after creating the host but before launching, because the chain reads them
 * on its way. Logs and event listeners are likewise set up before the launch, so that nothing
 * raised during it is missed. Game time comes from counted frames, which keeps the timing checks
 * independent of the machine's speed.
 */
using Engine.Hosting;
using Engine.UI;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;
using Tools;

namespace Game.Tests.Startup;

/// <summary>The start-up from the loading scene to the main page: its order, its progress bar, its timeout and its faults.</summary>
public class StartupTests
{
    // The loading chain's own waits: 18 tables, 8 sounds and 8 effects (5 sounds overlap the effects), 0.1 s each.
    private const float PacedMinimum = 3.4f;

    private static readonly string[] StartupOrder =
    [
        "get country code:---isCN=False",
        "--------------------------->",
        "InitLanguage  Screen.width=720, Screen.height=1280",
        "CullingMask 6176",
        "m_MaxCount=40",
        "加载客户端数据表。。。",
        "加载声音。。。",
        "加载特效。。。",
        " LoadScene IsLoadCompleteScene=False",
        "加载场景完毕。。。",
    ];

    [Fact]
    public void A_launch_logs_the_start_up_in_order_and_reaches_the_main_page_within_the_chains_own_pace()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        int frames = Launch.ToMainPage(host);

        var messages = log.Entries.Select(e => e.Message).ToList();
        int at = -1;
        // Each search starts after the previous hit, so other messages may stand between the
        // expected ones but none may swap. A missing line gives -1, which fails the check even for
        // the first entry, where at is still -1.
        foreach (var line in StartupOrder)
        {
            int next = messages.FindIndex(at + 1, m => m == line);
            Assert.True(next > at, $"'{line}' is missing or out of order.");
            at = next;
        }
        Assert.DoesNotContain("m_CurTimeOut", messages);
        // Frames times frame length gives game time: with a minimum of 3.4 s the launch may take
        // 3.2 to 3.74 s.
        Assert.InRange(frames * host.FrameDelta, PacedMinimum - 0.2f, PacedMinimum * 1.1f);
        Assert.NotNull(Global.gPlayerData);
    }

    /// <summary>
    /// Each text is count / 40 as a percentage: 18 / 40 = 0.45 gives "45.00%", and the slider holds
    /// the same 0.45.
    /// </summary>
    [Theory]
    [InlineData(1, "2.50%")]
    [InlineData(18, "45.00%")]
    [InlineData(39, "97.50%")]
    public void The_bar_shows_the_counted_steps_of_forty_with_two_decimals(int count, string shown)
    {
        using var host = GameTestHost.Create();
        host.LoadScene(MergeGarage.Content.GameScenes.Loading);
        host.StepUntil(() => PageMgr.Find<UILoading>()?.m_CurCount >= count, Launch.MaxFrames);

        var page = PageMgr.Find<UILoading>()!;
        // The wait stops at count or more, so equality also shows that no single frame jumped past
        // the wanted step.
        Assert.Equal(count, page.m_CurCount);
        Assert.Equal(shown, page.m_ValueText!.Content);
        Assert.Equal(count / 40f, page.m_Slider!.Value, 4);
    }

    [Fact]
    public void A_stalled_chain_is_cut_short_by_one_timeout_after_thirty_seconds_of_game_time()
    {
        using var host = GameTestHost.Create();
        var content = Launch.CopyOfContent(host);
        var effects = Path.Combine(content, "Data", "Effect.txt");
        // Cutting the effect table to its first seven lines stalls the chain, leaving only the
        // timeout to finish the launch. ReadAllLines has closed the file before it is written
        // again.
        File.WriteAllLines(effects, File.ReadAllLines(effects).Take(7));
        var raised = new List<float>();
        EventManager.Add(EventKeys.LoadSceneTimeOut, () => raised.Add(Time.TimeSinceStart));
        using var log = Log.Capture();

        Launch.ToMainPage(host);
        // The extra 120 frames give a repeated timeout the chance to show before the event and log
        // line are counted.
        host.Step(120);

        var at = Assert.Single(raised);
        // The countdown subtracts 32-bit frame times, so it may run out a frame either side of 30 s.
        Assert.InRange(at, 30f - 2 * host.FrameDelta, 30f + 2 * host.FrameDelta);
        Assert.Single(log.Entries, e => e.Message == "m_CurTimeOut");
        Assert.Equal(0f, LoadingMgr.Inst!.m_CurTimeOut);
    }

    [Fact]
    public void Without_the_configuration_the_run_logs_an_error_and_goes_on_from_a_player_state()
    {
        using var host = GameTestHost.Create();
        // Deletes from the host's private copy; the shipped configuration stays untouched for
        // other tests.
        File.Delete(Path.Combine(Launch.CopyOfContent(host), "Data", "conf.txt"));
        using var log = Log.Capture();

        Launch.ToMainPage(host);
        host.Step(60);

        Assert.Contains(log.Messages(LogLevel.Error), m => m.Contains("configuration table is missing"));
        Assert.NotNull(Global.gPlayerData);
        Assert.True(Launch.MainPageShown);
    }

    [Fact]
    public void An_unreadable_save_is_moved_aside_before_the_first_save_of_a_run_that_started_from_the_defaults()
    {
        using var host = GameTestHost.Create();
        var path = Path.Combine(host.DataFolder, "PlayerData.data");
        byte[] damaged = [0x00, 0x01, 0x02, 0xde, 0xad, 0xbe, 0xef];
        File.WriteAllBytes(path, damaged);

        Launch.ToMainPage(host);
        // The launch alone must have set the damaged file aside, byte for byte, before this test
        // triggers any save.
        var aside = Assert.Single(Directory.GetFiles(host.DataFolder, "PlayerData.data.bad-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));

        // Losing focus triggers a save. It must write a new file at the normal path and leave the
        // copy set aside as it was.
        host.Focus(false);
        Assert.True(StorageTool.WaitForPendingSaves(TimeSpan.FromSeconds(5)));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.NotEqual(damaged, File.ReadAllBytes(path));
    }

    [Fact]
    public void The_state_saved_at_quit_is_the_state_the_next_launch_starts_from()
    {
        // A folder named by the test outlives the first host, so both launches share one save; the
        // GUID keeps parallel runs apart.
        var folder = Path.Combine(Path.GetTempPath(), "mergegarage-relaunch-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var first = GameTestHost.Create(dataFolder: folder))
            using (var log = Log.Capture())
            {
                Launch.ToMainPage(first);
                Assert.Contains(log.Entries, e => e.Message.StartsWith("Tenjin (simulated, nothing sent): start", StringComparison.Ordinal));
                Global.gPlayerData!.nOwnMoney = 12345m;
                // Quitting must write the changed balance. The first host is disposed at the end
                // of this block, before the second one opens the same folder.
                first.Quit();
            }
            using var second = GameTestHost.Create(dataFolder: folder);
            using var again = Log.Capture();
            Launch.ToMainPage(second);
            Assert.Equal(12345m, Global.gPlayerData!.nOwnMoney);
            Assert.True(Global.gPlayerData.FirstStartLoadingOpen);
            // The start line belongs to a first launch only, so its absence is further proof that
            // the saved state was loaded.
            Assert.DoesNotContain(again.Entries, e => e.Message.StartsWith("Tenjin (simulated, nothing sent): start", StringComparison.Ordinal));
        }
        finally
        {
            // Both hosts are disposed by now, even after a failed assertion, because their using
            // scopes end inside the try.
            Directory.Delete(folder, true);
        }
    }
}

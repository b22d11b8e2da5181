/*
 * Checks the shell's smaller services, each on its own: scene loading, device grading, touch and
 * back-button input, clipboard, vibration and the debug logger. Where frames matter, a test
 * creates a host, steps it by hand and feeds it pointer or key events. Results are read from
 * callbacks, from the service's fields or from the captured log.
 */
using MergeGarage;
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class ShellServiceTests
{
    [Fact]
    public void A_scene_load_reports_progress_each_frame_then_completion_once_and_the_loader_survives()
    {
        using var host = GameTestHost.Create();
        SceneManager.Register("Scene01", scene => new GameObject("GameInit"));
        var loadingRoot = new GameObject("LoadingRoot");
        // SceneMgr attaches itself to the object this delegate returns, so the delegate has to be
        // set before Inst is first used.
        TestDoors.LoadingRoot = () => loadingRoot;
        var progress = new List<float>();
        int done = 0;
        SceneMgr.Inst.LoadSceneAsync("Scene01", () => done++, progress.Add);
        Assert.Same(loadingRoot, SceneMgr.Inst.GameObject);
        Assert.Equal([0f], progress); // the first report comes in the frame of the request
        host.Step(6);
        Assert.Equal(1, done);
        Assert.Equal("Scene01", SceneMgr.Inst.CurAcitveSceneName);
        // The zero from the request frame plus at least two later reports.
        Assert.True(progress.Count >= 3);
        // Comparing the list with its sorted self proves that progress never goes back.
        Assert.Equal(progress.OrderBy(p => p), progress);
        // The loading root was made outside the new scene and must outlive the switch, or the
        // completion callback would have no loader to run it.
        Assert.True(loadingRoot != null);
    }

    [Fact]
    public void An_unknown_scene_is_reported_by_the_engine_only()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        int done = 0;
        SceneMgr.Inst.LoadSceneAsync("Nowhere", () => done++);
        host.Step(5);
        Assert.Equal(0, done);
        Assert.True(log.Contains("'Nowhere' couldn't be loaded", LogLevel.Error));
    }

    /// <summary>
    /// The first row alone reaches 3; the others show one low value holding the grade down. With 3
    /// processors, 3000 and 8000 for the other figures still give 1, so strong values do not make
    /// up for a weak one. Memory alone moves the grade from 3 at 6000 to 2 at 5000 and 1 at 3999.
    /// </summary>
    [Theory]
    [InlineData(8, 2200, 50, 6000, 3)]
    [InlineData(8, 2200, 50, 5000, 2)]
    [InlineData(3, 3000, 50, 8000, 1)]
    [InlineData(8, 1400, 50, 8000, 1)]
    [InlineData(8, 2200, 10, 8000, 1)]
    [InlineData(8, 2200, 50, 3999, 1)]
    [InlineData(6, 2200, 50, 6000, 2)]
    [InlineData(8, 2000, 50, 6000, 2)]
    public void Device_level(int processors, int mhz, int shaderLevel, int memory, int level)
    {
        var info = new DeviceInfo { processorCount = processors, processorFrequency = mhz, graphicsShaderLevel = shaderLevel, systemMemorySize = memory };
        Assert.Equal(level, info.Level);
    }

    [Fact]
    public void The_device_snapshot_is_taken_once()
    {
        using var host = GameTestHost.Create();
        // The processor count is static and would leak into other tests, so the finally block puts
        // it back even when an assert fails.
        int saved = SystemInfo.ProcessorCount;
        try
        {
            SystemInfo.ProcessorCount = 2;
            DeviceInfo.Init();
            SystemInfo.ProcessorCount = 16;
            // The second Init must leave the first snapshot alone, so the count stays 2 and not
            // 16.
            DeviceInfo.Init();
            Assert.Equal(2, DeviceInfo.Instance!.processorCount);
            Assert.Equal(1, DeviceInfo.GetDeviceLevel());
        }
        finally
        {
            SystemInfo.ProcessorCount = saved;
        }
    }

    /// <summary>
    /// Creates the root, obtains the tool and wires callbacks that record their order. The closing
    /// step gives the tool a frame of its own before the test sends further input.
    /// </summary>
    private static (TouchTool, List<string>) NewTouchTool(Engine.Hosting.HeadlessHost host)
    {
        new GameObject("GameInit");
        var tool = TouchTool.GetInstance();
        var calls = new List<string>();
        tool.SetDelegete(() => calls.Add("click"), () => calls.Add("press"), () => calls.Add("release"));
        host.Step();
        return (tool, calls);
    }

    [Fact]
    public void A_long_press_still_counts_as_a_click_because_only_the_press_frame_is_timed()
    {
        using var host = GameTestHost.Create(0.25f);
        var (tool, calls) = NewTouchTool(host);
        // The press is seen in a frame of 0.25 s, which is below the click time; the two seconds
        // held afterwards are not added.
        host.PointerDown(new Vector2(100, 100));
        host.Step();
        Assert.True(tool.isPress);
        Assert.True(tool.isTouch);
        host.Step(8); // two seconds held
        host.PointerUp(new Vector2(100, 100));
        host.Step();
        // Release is reported before click.
        Assert.Equal(["press", "release", "click"], calls);
        Assert.Equal(0f, tool.m_fCurTime);
        Assert.False(tool.isPress);
    }

    /// <summary>
    /// At 0.3 s the press frame itself is too long for a click, while the 0.25 s of the long-press
    /// test still passes.
    /// </summary>
    [Fact]
    public void A_press_frame_of_the_click_time_or_longer_is_no_click()
    {
        using var host = GameTestHost.Create(0.3f);
        var (_, calls) = NewTouchTool(host);
        host.PointerDown(Vector2.Zero);
        host.Step();
        host.PointerUp(Vector2.Zero);
        host.Step();
        Assert.Equal(["press", "release"], calls);
    }

    [Fact]
    public void A_release_without_a_press_seen_by_the_tool_calls_nothing()
    {
        using var host = GameTestHost.Create();
        // Pressed before the tool exists, so the tool only finds a pointer already held and must
        // not treat its release as the end of a press.
        host.PointerDown(Vector2.Zero);
        host.Step();
        var (_, calls) = NewTouchTool(host);
        host.PointerUp(Vector2.Zero);
        host.Step();
        Assert.Empty(calls);
    }

    [Fact]
    public void The_back_button_quits_once_the_component_has_started()
    {
        using var host = GameTestHost.Create();
        new GameObject("quit").AddComponent<Quit>();
        Assert.False(Application.QuitRequested);
        host.PressKey(KeyCode.Escape);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void The_desktop_clipboard_keeps_the_text_and_logs_the_copy_without_the_text()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        CommonUtils.CopyToClipboard("player-1234");
        // The cast also checks that the desktop implementation is the one in use.
        Assert.Equal("player-1234", ((DesktopClipboard)CommonUtils.ClipboardInst).Text);
        // Only the length is logged: player-1234 has 11 characters.
        Assert.True(log.Contains("copyTextToClipboard: 11 characters"));
        Assert.False(log.Contains("player-1234"));
    }

    [Fact]
    public void Vibration_on_the_desktop_is_logged_only()
    {
        using var host = GameTestHost.Create(0.25f);
        using var log = Log.Capture();
        var runner = new GameObject("runner").AddComponent<QuitRunner>();
        runner.StartCoroutine(ExtendTool.DelayDoShake(1, 1000, false));
        // Twelve frames of 0.25 s let the routine run far enough to write both entries.
        host.StepSeconds(3f);
        Assert.Equal(2, log.Entries.Count(e => e.Message.StartsWith("Vibrate:", StringComparison.Ordinal)));
    }

    /// <summary>
    /// An empty component that carries the vibration coroutine.
    /// </summary>
    private sealed class QuitRunner : Behaviour;

    [Fact]
    public void The_debug_logger_writes_only_in_debug_mode()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        var logger = DebugLogger.GetInstance();
        Assert.Same(logger, DebugLogger.Instance);
        logger.Log("hidden");
        logger.isDebugMode = true;
        logger.Log("shown");
        // The whole log is compared, so the message sent before debug mode was on was neither
        // written nor kept for later.
        Assert.Equal(["shown"], log.Entries.Select(e => e.Message));
    }

    [Fact]
    public void Concurrent_first_uses_of_a_singleton_make_one_instance()
    {
        using var host = GameTestHost.Create();
        var seen = new System.Collections.Concurrent.ConcurrentBag<DebugLogger>();
        // The race is only tested if nothing earlier in the test has touched DebugLogger.Instance;
        // the concurrent bag collects results from the worker threads without a lock.
        Parallel.For(0, 32, _ => seen.Add(DebugLogger.Instance));
        Assert.Single(seen.Distinct());
    }
}

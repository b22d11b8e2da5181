/*
 * Tests the platform services a game uses through static classes: opening addresses, device and
 * application values, quitting, logging, touch input and audio timing. xUnit creates a new
 * instance of this class for each test, so each one gets its own host and disposes it afterwards.
 * Input and audio advance only when the host is stepped, so those tests alternate between an
 * action, a step and a check.
 */
using Engine.Hosting;

namespace Engine.Tests.Platform;

public class ApplicationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("https://example.org/store/apps/details?id=com.x", true)]
    [InlineData("http://example.org", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not a url", false)]
    public void OpenURL_passes_only_web_and_mail_addresses_to_the_opener(string url, bool opens)
    {
        var opened = new List<string>();
        // The opener is replaced by the list's Add, so an accepted address is recorded and no
        // browser is started.
        Application.UrlOpener = opened.Add;
        Assert.Equal(opens, Application.OpenURL(url));
        // The return value alone is not enough: a refused address must also never reach the
        // opener.
        Assert.Equal(opens ? 1 : 0, opened.Count);
    }

    [Fact]
    public void A_new_host_puts_the_device_and_application_values_tests_set_back()
    {
        // Copied into a tuple before the changes, so the later comparison is by value.
        var defaults = (SystemInfo.DeviceModel, SystemInfo.ProcessorCount, SystemInfo.SystemMemorySizeMb, Application.Version, Application.Identifier);
        SystemInfo.DeviceModel = "Phone";
        SystemInfo.ProcessorCount = 1;
        SystemInfo.SystemMemorySizeMb = 512;
        Application.Version = "9.9.9";
        Application.Identifier = "other.app";
        // Creating the host is what restores the values. The first host is still alive at this
        // point, so its disposal plays no part.
        using var next = new HeadlessHost();
        Assert.Equal(defaults, (SystemInfo.DeviceModel, SystemInfo.ProcessorCount, SystemInfo.SystemMemorySizeMb, Application.Version, Application.Identifier));
    }

    [Fact]
    public void Quit_runs_behaviour_callbacks_before_the_before_exit_work()
    {
        var order = new List<string>();
        new GameObject("Q").AddComponent<QuitProbe>().Order = order;
        Application.BeforeExit += () => order.Add("before-exit");
        host.Quit();
        // The second quit must add nothing, which is why the list holds each entry once.
        host.Quit();
        Assert.Equal(new[] { "quit", "before-exit" }, order);
    }

    private sealed class QuitProbe : Behaviour
    {
        public List<string> Order = new();
        protected override void OnApplicationQuit() => Order.Add("quit");
    }

    [Fact]
    public void Log_capture_sees_each_level_and_channel()
    {
        using var log = Log.Capture();
        Log.Info("i");
        Log.Warning("w");
        Log.Error("e");
        Log.Write(LogLevel.Warning, LogChannel.Console, "console");
        Assert.Equal(new[] { "i" }, log.Messages(LogLevel.Info));
        Assert.Equal(new[] { "w", "console" }, log.Messages(LogLevel.Warning));
        Assert.Equal(new[] { "e" }, log.Messages(LogLevel.Error));
        Assert.Equal(LogChannel.Console, log.Entries[^1].Channel);
    }

    [Fact]
    public void The_log_file_sink_appends_lines()
    {
        var path = Path.Combine(host.DataFolder, "game.log");
        using (var sink = new LogFileSink(path))
        {
            Log.AddSink(sink);
            Log.Error("written to file");
            // Removed while still open, so that no later log line is sent to a disposed sink.
            Log.RemoveSink(sink);
        }
        // Read after the using block, when the sink has been disposed and its lines are in the
        // file.
        Assert.Contains("[Error] written to file", File.ReadAllText(path));
    }

    [Fact]
    public void The_mouse_is_the_first_touch_with_its_phases()
    {
        host.PointerDown(new Vector2(10, 20));
        // The pointer call is seen by Input only once a frame has run, so each phase needs its own
        // step.
        host.Step();
        Assert.True(Input.GetMouseButtonDown(0));
        Assert.Equal(TouchPhase.Began, Input.GetTouch(0).Phase);
        host.PointerMove(new Vector2(15, 20));
        host.Step();
        Assert.Equal(TouchPhase.Moved, Input.GetTouch(0).Phase);
        // The delta is the movement since the previous frame: (15, 20) - (10, 20) = (5, 0).
        Assert.Equal(new Vector2(5, 0), Input.GetTouch(0).DeltaPosition);
        // A frame without pointer input turns the held touch stationary.
        host.Step();
        Assert.Equal(TouchPhase.Stationary, Input.GetTouch(0).Phase);
        host.PointerUp(new Vector2(15, 20));
        host.Step();
        Assert.True(Input.GetMouseButtonUp(0));
        Assert.Equal(TouchPhase.Ended, Input.GetTouch(0).Phase);
        // The ended touch is reported for one frame and is gone in the next.
        host.Step();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void Audio_sources_keep_time_without_a_device()
    {
        var clip = new AudioClip("beep", new float[4410], 44100); // 0.1 s
        var source = new GameObject("S").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Play();
        // A one-shot is counted apart from the main clip, so the end of each is checked
        // separately.
        source.PlayOneShot(clip);
        Assert.True(source.IsPlaying);
        // 0.2 s is twice the clip's length, so both sounds have run out by then.
        host.StepSeconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.OneShotsPlaying);
    }
}

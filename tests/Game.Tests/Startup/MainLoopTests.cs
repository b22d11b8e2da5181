/*
 * Runs the garage on a headless host, puts the player data or the clock into a chosen state, and
 * steps frames or sends focus and pause signals to see what the main loop does. Listeners are
 * added only after the launch, so nothing raised on the way to the main page is counted. The
 * player data is global, so each test gets its own host before touching it.
 */
using MergeGarage.Data;
using MergeGarage.Shell;
using Tools;

namespace Game.Tests.Startup;

/// <summary>The main scene's loop: the six countdowns and the saves on focus loss, pause and resume.</summary>
public class MainLoopTests
{
    private static readonly string[] CountdownEvents =
    [
        EventKeys.RefreshShopRedPoint,
        EventKeys.FreeBonusTime,
        EventKeys.Refresh_5_SpeedUp,
        EventKeys.ShowFreeBonusTime,
        EventKeys.StopSpeedUp,
        EventKeys.SpinTimeComplete,
    ];

    [Fact]
    public void Six_countdowns_running_out_in_one_frame_raise_their_events_in_order_and_then_stay_at_zero()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        // The garage's air drop starts each of its two timers when the other runs out; here only the countdowns are watched.
        var main = MergeGarage.Garage.UIGameMain.Instance!;
        // Left in place, these two handlers would restart timers that the test expects to stay at
        // zero.
        EventManager.Remove(EventKeys.FreeBonusTime, main.OnFreeBonusTime);
        EventManager.Remove(EventKeys.ShowFreeBonusTime, main.OnShowFreeBonusTime);
        var raised = new List<string>();
        foreach (var key in CountdownEvents) EventManager.Add(key, () => raised.Add(key));

        var data = Global.gPlayerData!;
        float half = host.FrameDelta / 2f;
        // Half a frame makes each timer overshoot zero in a single step, so the later check for
        // exactly 0 proves clamping; the speed-up gets one whole frame and lands on zero.
        data.fFreeGetCarTime = data.FreeBonusTime = data.Money5Time = data.ShowFreeBonusTime = data.SpinFreeTime = half;
        data.speedUp!.durationTime = host.FrameDelta;
        host.Step();

        Assert.Equal(CountdownEvents, raised);
        Assert.All([data.fFreeGetCarTime, data.FreeBonusTime, data.Money5Time, data.ShowFreeBonusTime, data.speedUp.durationTime, data.SpinFreeTime], v => Assert.Equal(0f, v));
        // Five more frames at zero must add nothing to the six events, so each one fires on
        // reaching zero and not while resting there.
        host.Step(5);
        Assert.Equal(6, raised.Count);
    }

    [Fact]
    public void Without_a_speed_up_record_the_wheel_countdown_still_runs()
    {
        using var host = GameTestHost.Create();
        Launch.ToMainPage(host);
        var data = Global.gPlayerData!;
        // A null record must only skip its own countdown: the wheel's still falls from 1 to 0.5 in
        // half a second.
        data.speedUp = null;
        data.SpinFreeTime = 1f;
        host.StepSeconds(0.5f);
        Assert.Equal(0.5f, data.SpinFreeTime, 3);
    }

    [Fact]
    public void Pausing_saves_with_a_fresh_stamp_and_resuming_settles_the_time_away_once()
    {
        var clock = new Clock.Manual(new DateTime(2026, 12, 30, 9, 0, 0));
        using var host = GameTestHost.Create();
        Clock.Source = clock;
        Launch.ToMainPage(host);
        int settled = 0;
        EventManager.Add(EventKeys.RefreshLineReward, () => settled++);
        using var log = Log.Capture();

        host.Focus(false);
        // Moving the clock between focus loss and pause separates the two saves: the stamp must
        // show the later time, so pausing cannot reuse the one from focus loss.
        clock.Advance(TimeSpan.FromMinutes(1));
        host.Pause(true);
        Assert.Equal(clock.Now, Global.gPlayerData!.LastOffLineTime);
        // Saves are written in the background, so the file can be checked only after the pending
        // ones finish.
        Assert.True(StorageTool.WaitForPendingSaves(TimeSpan.FromSeconds(5)));
        Assert.True(File.Exists(Path.Combine(host.DataFolder, "PlayerData.data")));

        host.Pause(false);
        Assert.Equal(["OnApplicationPause=True", "OnApplicationPause=False"], log.Entries.Select(e => e.Message).Where(m => m.StartsWith("OnApplicationPause=")));
        Assert.Equal(1, settled);
    }
}

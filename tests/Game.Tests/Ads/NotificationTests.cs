/*
 * Checks the reminders that DeviceLocalNotification plans when the game is paused: one for offline
 * gold at noon and one for a full bank of free spins. Launch starts the game at a fixed time and
 * replaces the offline earnings with a known answer, and Pause triggers the planning and returns
 * the planned list. The offline reminder comes first and the spin reminder last, so tests pick
 * them by position. The other tests take away the gold, the garage screen or the texts to see
 * which reminder drops out.
 */
using MergeGarage;
using System.Globalization;
using Engine.Hosting;
using MergeGarage.Ads;
using MergeGarage.Data;

namespace Game.Tests.Ads;

/// <summary>The two reminders planned when the game goes into the background, on a manual clock.</summary>
public class NotificationTests
{
    private static DateTime At(string time) => DateTime.ParseExact(time, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>The game at its main page with the clock at <paramref name="now"/>; the offline gold answers with a fixed amount.</summary>
    private static AdsWorld Launch(string now, Func<int, string?>? earnings = null)
    {
        var world = AdsWorld.Launch(beforeStart: _ => Clock.Source = new Clock.Manual(At(now)));
        TestDoors.OfflineEarningsBySecond = earnings ?? (_ => "1.50k");
        return world;
    }

    /// <summary>
    /// Pausing the host is what sets off the planning, so player state, clock and earnings have to
    /// be ready before this call.
    /// </summary>
    private static IReadOnlyList<PlannedNotification> Pause(AdsWorld world)
    {
        world.Host.Pause(true);
        return DeviceLocalNotification.g_Notice!.LastPlanned;
    }

    /// <summary>
    /// Noon itself counts as past: at 11:59:59 the reminder is one second away, but at 12:00:00 it
    /// moves to the next day, 86400 seconds later. The gold is asked for exactly that span.
    /// </summary>
    [Theory]
    [InlineData("2024-06-10 11:59:59", "2024-06-10 12:00:00", 1)]
    [InlineData("2024-06-10 12:00:00", "2024-06-11 12:00:00", 86400)]
    [InlineData("2024-06-10 00:00:00", "2024-06-10 12:00:00", 43200)]
    public void The_offline_reminder_is_for_the_next_noon_with_the_gold_of_the_time_until_then(string now, string expected, int seconds)
    {
        // Starts as null, so the comparison below also fails if the earnings were not asked for at
        // all.
        int? asked = null;
        using var world = Launch(now, s => { asked = s; return "2.00k"; });
        using var log = Log.Capture();
        var offline = Pause(world)[0];

        Assert.Equal(At(expected), offline.At);
        Assert.Equal(seconds, asked);
        Assert.Equal("Your garage has earned 2.00k gold while you were away. Come and collect it!", offline.Message);
        Assert.False(offline.RepeatDaily);
        Assert.True(log.Contains("sceonds:" + seconds.ToString(CultureInfo.InvariantCulture)));
        Assert.True(log.Contains("offlineReward=2.00k"));
    }

    /// <summary>
    /// The countdown brings the next spin and each further one takes 30 minutes, up to three. From
    /// 12:00 with one spin and 600 s left, that is 12:10 plus 30 minutes, so 12:40. From 22:40 with
    /// two, 23:10 is too late and becomes 08:59:59 the next day. A bank already full takes the next
    /// 08:59:59 or 14:59:59 strictly after now.
    /// </summary>
    [Theory]
    [InlineData("2024-06-10 10:00:00", 3, 0f, "2024-06-10 14:59:59")]
    [InlineData("2024-06-10 16:00:00", 3, 0f, "2024-06-11 08:59:59")]
    [InlineData("2024-06-10 03:00:00", 3, 0f, "2024-06-10 08:59:59")]
    [InlineData("2024-06-10 08:59:59", 3, 0f, "2024-06-10 14:59:59")]
    [InlineData("2024-06-10 13:00:00", 2, 1800f, "2024-06-10 14:59:59")]
    [InlineData("2024-06-10 22:40:00", 2, 1800f, "2024-06-11 08:59:59")]
    [InlineData("2024-06-10 06:30:00", 2, 1800f, "2024-06-10 07:00:00")]
    [InlineData("2024-06-10 12:00:00", 1, 600f, "2024-06-10 12:40:00")]
    [InlineData("2024-06-10 20:00:00", 1, 1200f, "2024-06-10 20:50:00")]
    public void The_spin_reminder_is_for_a_full_bank_and_moves_out_of_the_quiet_hours(string now, int banked, float countdown, string expected)
    {
        using var world = Launch(now);
        Global.gPlayerData!.SpinRewardNum = banked;
        Global.gPlayerData.SpinFreeTime = countdown;

        // Taken from the end, because the offline reminder stands before it whenever there is one.
        var spin = Pause(world)[^1];

        Assert.Equal(At(expected), spin.At);
        Assert.Equal("Your free spins are full. Spin the prize wheel!", spin.Message);
    }

    [Fact]
    public void With_no_offline_gold_only_the_spin_reminder_is_planned_and_the_empty_amount_is_logged()
    {
        using var world = Launch("2024-06-10 09:00:00", _ => null);
        using var log = Log.Capture();
        var planned = Pause(world);

        Assert.Equal("Your free spins are full. Spin the prize wheel!", Assert.Single(planned).Message);
        // Compares whole messages, so the line must end right after the equals sign: a null amount
        // is logged as nothing and the reminder is left out.
        Assert.Contains("offlineReward=", log.Entries.Where(e => e.Channel == LogChannel.Console).Select(e => e.Message));
    }

    [Fact]
    public void Without_the_garage_screen_there_is_no_offline_reminder_and_nothing_throws()
    {
        using var world = Launch("2024-06-10 09:00:00");
        MergeGarage.UI.PageMgr.ClosePage<MergeGarage.Garage.UIGameMain>();
        MergeGarage.Garage.UIGameMain.Reset();

        // The replaced earnings still answer with gold, so it is the missing screen that drops the
        // offline reminder; the spin reminder does not depend on it.
        Assert.Single(Pause(world));
    }

    [Fact]
    public void Without_the_two_texts_neither_reminder_is_planned()
    {
        using var world = AdsWorld.Launch(beforeStart: host =>
        {
            // The edit is made on a copy of the content, which keeps the shared files whole, and
            // before the start, so that the game loads the texts without the Push_ lines.
            var texts = Path.Combine(Startup.Launch.CopyOfContent(host), "Data", "locaize.txt");
            File.WriteAllLines(texts, File.ReadAllLines(texts).Where(l => !l.StartsWith("Push_", StringComparison.Ordinal)));
            Clock.Source = new Clock.Manual(At("2024-06-10 09:00:00"));
        });
        TestDoors.OfflineEarningsBySecond = _ => "1.50k";
        Assert.Empty(Pause(world));
    }

    [Fact]
    public void The_planner_registers_once_on_the_loading_root_and_a_second_registration_only_warns()
    {
        using var world = AdsWorld.Launch();
        using var log = Log.Capture();
        var planner = DeviceLocalNotification.g_Notice!;
        Assert.Same(MergeGarage.Shell.LoadingMgr.Inst!.GameObject, planner.GameObject);

        // The second registration uses the same root, and the first planner has to stay the
        // registered one, so that pausing does not plan the reminders twice.
        DeviceLocalNotification.RegLocalNotification(planner.Transform);
        Assert.Contains(log.Entries, e => e is { Level: LogLevel.Warning, Channel: LogChannel.Console, Message: "已经注册过了" });
        Assert.Same(planner, DeviceLocalNotification.g_Notice);
    }
}

using System.Globalization;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.Shell;

namespace MergeGarage.Ads;

/// <summary>
/// Works out two reminders whenever the game goes into the background: the offline gold waiting at noon, and the
/// prize wheel's free spins once the bank is full again (moved out of the quiet hours).
/// </summary>
/// <remarks>
/// The desktop has no notification scheduler: a planned reminder is logged with its delay and kept in
/// <see cref="LastPlanned"/> until the next pause. A reminder whose text is empty is skipped.
/// </remarks>
public sealed class DeviceLocalNotification : Behaviour
{
    public const string OfflineTextKey = "Push_OffLineBonusFull";
    public const string SpinTextKey = "Push_SpinFull";

    /// <summary>The registered planner; null until registration.</summary>
    public static DeviceLocalNotification? g_Notice;

    private static readonly TimeSpan Noon = new(12, 0, 0);
    private static readonly TimeSpan Morning = new(8, 59, 59);
    private static readonly TimeSpan Afternoon = new(14, 59, 59);
    private static readonly TimeSpan LunchFrom = new(13, 0, 0);
    private static readonly TimeSpan NightFrom = new(22, 0, 0);

    private readonly List<PlannedNotification> planned = new();

    /// <summary>The reminders of the last pause, in planning order.</summary>
    public IReadOnlyList<PlannedNotification> LastPlanned => planned;

    /// <summary>Registers the planner on <paramref name="parent"/>'s object once per run; a second registration only warns.</summary>
    public static void RegLocalNotification(Transform? parent)
    {
        if (g_Notice != null)
        {
            Log.Write(LogLevel.Warning, LogChannel.Console, "已经注册过了");
            return;
        }
        if (parent == null) return;
        g_Notice = parent.GameObject.GetComponent<DeviceLocalNotification>() ?? parent.GameObject.AddComponent<DeviceLocalNotification>();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        planned.Clear();
        PlanOfflineReminder();
        PlanSpinReminder();
    }

    private void PlanOfflineReminder()
    {
        var now = Clock.Now;
        var target = now.Date + Noon;
        if (now.Hour > 11) target = target.AddDays(1);
        int seconds = (int)(target - now).TotalSeconds;
        // Without the garage screen there are no cars to count.
        var amount = UIGameMain.Instance == null ? null : TestDoors.OfflineEarningsBySecond(seconds);
        if (!string.IsNullOrEmpty(amount))
        {
            var message = Util.GetTransLationText(OfflineTextKey, [amount]);
            if (!string.IsNullOrEmpty(message)) NotificationMessage(message, target, false);
        }
        ConsoleLog.Info("offlineReward=" + amount);
    }

    private void PlanSpinReminder()
    {
        var now = Clock.Now;
        float wait = Progression.UIWheelsurfMgr.GetInstance().GetWheelsurfTime();
        var at = wait <= 0f ? NextFixedTime(now) : now.AddSeconds(wait);
        at = OutOfQuietHours(at);
        var message = Util.GetTransLationText(SpinTextKey);
        if (!string.IsNullOrEmpty(message)) NotificationMessage(message, at, false);
    }

    /// <summary>The next of today 08:59:59, today 14:59:59 and tomorrow 08:59:59 after <paramref name="now"/>.</summary>
    public static DateTime NextFixedTime(DateTime now)
    {
        var today = now.Date;
        if (now < today + Morning) return today + Morning;
        if (now < today + Afternoon) return today + Afternoon;
        return today.AddDays(1) + Morning;
    }

    /// <summary>13:00:00–14:59:59 moves to 14:59:59; 22:00:00 to midnight moves to 08:59:59 of the next day; the early morning stays.</summary>
    public static DateTime OutOfQuietHours(DateTime at)
    {
        var day = at.Date;
        var time = at.TimeOfDay;
        if (time >= LunchFrom && time <= Afternoon) return day + Afternoon;
        if (time >= NightFrom) return day.AddDays(1) + Morning;
        return at;
    }

    /// <summary>The scheduling step: on the desktop it logs the delay in seconds and keeps the reminder.</summary>
    public void NotificationMessage(string message, DateTime newDate, bool isRepeatDay)
    {
        planned.Add(new PlannedNotification(message, newDate, isRepeatDay));
        Log.Info("sceonds:" + (newDate - Clock.Now).TotalSeconds.ToString(CultureInfo.InvariantCulture));
        Log.Info($"Local notification not scheduled (no scheduler on the desktop): {newDate.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} \"{message}\"");
    }

    /// <summary>The scheduling step for today at <paramref name="hour"/>:00:00.</summary>
    public void NotificationMessage(string message, int hour, bool isRepeatDay) => NotificationMessage(message, Clock.Now.Date.AddHours(hour), isRepeatDay);

    /// <summary>The scheduling step for <paramref name="seconds"/> from now.</summary>
    public void NotificationMessageBySeconds(string message, int seconds, bool isRepeatDay) => NotificationMessage(message, Clock.Now.AddSeconds(seconds), isRepeatDay);

    /// <summary>Clears scheduled reminders; the desktop has none.</summary>
    public void CleanNotification() { }

    protected override void OnDestroy()
    {
        if (g_Notice == this) g_Notice = null;
    }

    internal static void Reset()
    {
        g_Notice = null;
    }
}

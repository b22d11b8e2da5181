/*
 * Drives the parts of a car race by hand or through a stepped host and checks the numbers they
 * produce. CarBuff changes a speed and a direction that the caller owns and passes by reference on
 * each Simulate, and its records end themselves when their time is up. CarRaceTime adds up time by
 * car state, CarWheel turns its own transform, and CarHeadInfoMgr lends out pooled objects that
 * trail a car. Expected values are worked out from step length and duration, so changing a step
 * changes them too.
 */
using Game.Tests.Startup;
using MergeGarage.Content;
using MergeGarage.Fight;

namespace Game.Tests.Fight;

/// <summary>The car race kit: timed speed and direction changes, the race timer, the wheels and the head infos.</summary>
public class CarRaceKitTests
{
    /// <summary>Speeds after each step of a ramp; the last entry is where it stopped.</summary>
    private static List<float> Ramp(float from, float to, float seconds, float dt, int steps)
    {
        // The caller's speed is fed back in on each step, as the race does not store it in the
        // buff. The step limit keeps a ramp that fails to end from looping on, and the check after
        // the loop then reports it.
        var buff = new CarBuff();
        buff.AddBuff(CarBuffType.AddSpeed, seconds, from, to, null);
        float speed = from;
        var dir = Vector3.UnitZ;
        var seen = new List<float>();
        for (int i = 0; i < steps && buff.GetRunBuff(CarBuffType.AddSpeed) != null; i++)
        {
            buff.Simulate(dt, ref speed, ref dir);
            seen.Add(speed);
        }
        Assert.Null(buff.GetRunBuff(CarBuffType.AddSpeed));
        return seen;
    }

    /// <summary>
    /// Going from 10 to 20 in one second with steps of 0.3 adds 3 each time: 13, 16, 19. The next
    /// step would give 22 and is cut to 20. Downwards the same limit works from the other side.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 0.25f, new[] { 12.5f, 15f, 17.5f, 20f })]
    [InlineData(10f, 20f, 0.3f, new[] { 13f, 16f, 19f, 20f })]
    [InlineData(20f, 10f, 0.25f, new[] { 17.5f, 15f, 12.5f, 10f })]
    [InlineData(20f, 10f, 0.3f, new[] { 17f, 14f, 11f, 10f })]
    [InlineData(10f, 20f, 0.7f, new[] { 17f, 20f })]
    public void A_speed_ramp_steps_towards_its_target_and_stops_on_it_without_passing_it(float from, float to, float dt, float[] speeds)
    {
        var seen = Ramp(from, to, 1f, dt, 10);
        Assert.Equal(speeds.Length, seen.Count);
        // Compared to four decimals because steps such as 0.3 have no exact float value.
        for (int i = 0; i < speeds.Length; i++) Assert.Equal(speeds[i], seen[i], 4);
    }

    [Fact]
    public void A_change_of_no_time_lands_on_its_target_at_the_first_step()
    {
        // A change over zero seconds has no rate, so the target must be reached in the first step
        // whatever its length.
        Assert.Equal([20f], Ramp(10f, 20f, 0f, 0.25f, 5));

        var buff = new CarBuff();
        buff.AddBuff(CarBuffType.ChangeMoveDir, 0f, Vector3.UnitZ, Vector3.UnitX, null);
        float speed = 1f;
        var dir = Vector3.UnitZ;
        buff.Simulate(0.1f, ref speed, ref dir);
        Assert.Equal(Vector3.UnitX, dir);
    }

    /// <summary>
    /// The number of steps is the one second divided by the step, rounded up: 0.3 needs 4 and 0.45
    /// needs 3. The last step is only partly used.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 4)]
    [InlineData(0.3f, 4)]
    [InlineData(0.45f, 3)]
    public void A_direction_ramp_turns_by_the_whole_change_and_no_further(float dt, int steps)
    {
        var buff = new CarBuff();
        buff.AddBuff(CarBuffType.ChangeMoveDir, 1f, Vector3.UnitZ, Vector3.UnitX, null);
        float speed = 1f;
        var dir = Vector3.UnitZ;
        int ran = 0;
        while (buff.GetRunBuff(CarBuffType.ChangeMoveDir) != null && ran < 10)
        {
            buff.Simulate(dt, ref speed, ref dir);
            ran++;
        }
        Assert.Equal(steps, ran);
        // An exact comparison: the turn has to end on the target itself, without a remainder from
        // adding up small parts.
        Assert.Equal(Vector3.UnitX, dir);
    }

    [Fact]
    public void A_ping_pong_goes_up_in_its_change_time_holds_and_comes_back_to_where_it_started()
    {
        var buff = new CarBuff();
        // The last argument is the time to hold at the top, unlike the null that ramps pass.
        buff.AddBuff(CarBuffType.PingPongSpeed, 1f, 10f, 20f, 0.5f);
        var record = buff.GetRunBuff(CarBuffType.PingPongSpeed)!;
        // One second up, half a second of holding and one second down make 2.5 seconds in all.
        Assert.Equal(2.5f, record.fChangeTime);
        float speed = 10f;
        var dir = Vector3.UnitZ;
        var seen = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            buff.Simulate(0.25f, ref speed, ref dir);
            seen.Add(speed);
        }
        // At 0.25 seconds a step this is four steps up, two held at 20 and four down, ending at
        // 10.
        Assert.Equal([12.5f, 15f, 17.5f, 20f, 20f, 20f, 17.5f, 15f, 12.5f, 10f], seen);
        Assert.True(record.isInvail);

        // A second ping-pong restarts the running one; speed ramps run beside each other.
        buff.AddBuff(CarBuffType.PingPongSpeed, 1f, 10f, 20f, 0f);
        buff.AddBuff(CarBuffType.PingPongSpeed, 1f, 10f, 30f, 0f);
        buff.AddBuff(CarBuffType.AddSpeed, 1f, 10f, 20f, null);
        buff.AddBuff(CarBuffType.AddSpeed, 1f, 10f, 20f, null);
        // One ping-pong and two speed ramps. The ping-pong that was added first does not count on
        // its own, because the second took its place and its target of 30.
        Assert.Equal(3, buff.m_Bufflist.Count(b => b.m_bRunning));
        Assert.Equal(30f, buff.GetRunBuff(CarBuffType.PingPongSpeed)!.fDescSpeed);
        // Passing Invail stops all running records here, whatever their type.
        buff.StopBuff(CarBuffType.Invail);
        Assert.All(buff.m_Bufflist, b => Assert.True(b.isInvail));
        // The records stay in the list after stopping. Three and not four shows that the one which
        // ran out earlier was used again.
        Assert.Equal(3, buff.m_Bufflist.Count);
    }

    /// <summary>
    /// The values travel as object, so the compiler cannot catch a wrong kind. The rows hold a text
    /// for a number, a vector for a speed, a number for a direction, a ping-pong without its hold
    /// time, and a type that cannot be started.
    /// </summary>
    public static readonly TheoryData<CarBuffType, object?, object?, object?> WrongValues = new()
    {
        { CarBuffType.AddSpeed, "10", 20f, null },
        { CarBuffType.AddSpeed, 10f, Vector3.One, null },
        { CarBuffType.ChangeMoveDir, Vector3.UnitZ, 1f, null },
        { CarBuffType.PingPongSpeed, 10f, 20f, null },
        { CarBuffType.Invail, 10f, 20f, null },
    };

    [Theory]
    [MemberData(nameof(WrongValues))]
    public void Values_of_the_wrong_kind_start_nothing_and_say_so(CarBuffType type, object? start, object? target, object? other)
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        var buff = new CarBuff();
        buff.AddBuff(type, 1f, start, target, other);
        float speed = 5f;
        var dir = Vector3.UnitZ;
        buff.Simulate(0.5f, ref speed, ref dir);

        // This also holds for an empty list, so it does not matter whether a refused buff leaves a
        // record behind.
        Assert.All(buff.m_Bufflist, b => Assert.True(b.isInvail));
        Assert.Equal((5f, Vector3.UnitZ), (speed, dir));
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.StartsWith("BuffDesc: a " + type, StringComparison.Ordinal));
    }

    [Fact]
    public void The_race_timer_counts_only_while_the_car_drives_drifts_or_flies()
    {
        var timer = new CarRaceTime();
        timer.Reset();
        // Of these five seconds only Move, Fly and DriftLeft count, which gives 3; Die and WaitDie
        // add nothing.
        foreach (var state in (ReadOnlySpan<CarState>)[CarState.Move, CarState.Die, CarState.Fly, CarState.DriftLeft, CarState.WaitDie])
            timer.Simulate(1f, state);
        Assert.Equal(3f, timer.FinishTime);
        Assert.False(timer.IsFinishRace());
        timer.Simulate(1f, CarState.Finish);
        Assert.True(timer.IsFinishRace());
        timer.Reset();
        Assert.Equal((CarState.Invalid, 0f), (timer.CurCarState, timer.FinishTime));
    }

    /// <summary>
    /// The turn rate is 54 degrees per second for each unit of speed: 10 gives 540 and 2 gives 108.
    /// The left wheel is mounted half a turn round, so its rate is negative to make both sides roll
    /// the same way.
    /// </summary>
    [Theory]
    [InlineData(CarWheelType.Left, 10f, -540f, -90f, 180f)]
    [InlineData(CarWheelType.Right, 10f, 540f, 90f, 0f)]
    [InlineData(CarWheelType.Right, 2f, 108f, 90f, 0f)]
    public void A_wheel_turns_at_its_side_s_rate_about_its_axle_only_while_turning(CarWheelType side, float speed, float degreesPerSecond, float pitch, float yaw)
    {
        using var host = GameTestHost.Create(0.1f);
        var wheel = new GameObject("Wheel").AddComponent<CarWheel>();
        wheel.Init(speed, side);
        Assert.Equal(degreesPerSecond, wheel.m_fTurnSpeed, 3);
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // checked to be near 1.
        Assert.True(MathF.Abs(Quaternion.Dot(EulerMath.FromEuler(pitch, yaw, 0f), wheel.Transform.LocalRotation)) > 0.9999f);

        var upright = wheel.Transform.LocalRotation;
        host.Step();
        Assert.Equal(upright, wheel.Transform.LocalRotation);
        wheel.StartTurn();
        host.Step();
        // One host step is 0.1 seconds, so 540 becomes 54 degrees. Multiplying on the right turns
        // about the wheel's own axle and not about the world's.
        var expected = upright * EulerMath.FromEuler(degreesPerSecond * 0.1f, 0f, 0f);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, wheel.Transform.LocalRotation)) > 0.9999f);
    }

    [Fact]
    public void Head_infos_come_from_one_pooled_template_and_follow_their_car_by_position_only()
    {
        using var host = GameTestHost.Create();
        // Loading a head info draws on the pool, so a PoolMgr is put into the scene first.
        new GameObject("Pools").AddComponent<MergeGarage.Shell.PoolMgr>();
        var car = new GameObject("Car").Transform;
        car.Position = new Vector3(3f, 0f, 5f);
        var heads = CarHeadInfoMgr.GetInstance();
        var root = GameObject.Find(CarHeadInfoMgr.RootName)!.Transform;

        var info = heads.LoadHeadInfoObj(HeadInfoTemplates.Marker, car)!;
        // A rotation that the car does not share, so that any turning along with the car would be
        // noticed.
        var spin = info.LocalRotation = EulerMath.FromEuler(0f, 45f, 0f);
        host.Step();
        // The info hangs under the common root and not under the car, so it does not inherit the
        // car's turn and has to be moved by script.
        Assert.Same(root, info.Parent);
        Assert.Equal(car.Position, info.Position);
        car.Position += new Vector3(0f, 0f, 2f);
        car.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        host.Step();
        Assert.Equal(car.Position, info.Position);
        Assert.Equal(spin, info.LocalRotation);

        heads.RecycleCarHeadInfo(info);
        Assert.False(info.GameObject.ActiveSelf);
        var other = new GameObject("Other").Transform;
        // The name makes no difference: the recycled object comes back for any text, now bound to
        // the other car.
        var again = heads.LoadHeadInfoObj("AnyNameAtAll", other)!;
        Assert.Same(info, again);
        Assert.Same(other, again.GameObject.GetComponent<BillBoard>()!.BindTrans);
        // The template that copies are made from has to stay hidden, or it would show up in the
        // race.
        Assert.False(heads.m_CarHeadInfoObj!.ActiveSelf);
    }
}

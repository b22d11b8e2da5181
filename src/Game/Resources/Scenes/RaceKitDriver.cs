using Engine.UI;
using MergeGarage.Fight;

namespace MergeGarage.Content;

/// <summary>
/// The race-kit scene's stand-in for a race: drives the car down the track under a speed ramp, sets the placed
/// pick-up groups working against it, and starts the lap over at the end of the track with the groups reused.
/// </summary>
public sealed class RaceKitDriver : Behaviour
{
    public const float TopSpeed = 9f, RampSeconds = 2f, TrackEnd = 96f;

    public readonly CarBuff buff = new();
    public readonly CarRaceTime raceTime = new();
    public readonly List<CarWheel> wheels = new();
    public readonly List<(SceneObjDesc Desc, Vector3 At)> placements = new();
    public Text? info;
    public float speed;
    public Vector3 direction = Vector3.UnitZ;
    public int laps;

    protected override void Start()
    {
        buff.Init(Transform);
        raceTime.Reset();
        StartLap();
    }

    private void StartLap()
    {
        Transform.Position = Vector3.Zero;
        speed = 0f;
        buff.StopBuff(CarBuffType.Invail);
        buff.AddBuff(CarBuffType.AddSpeed, RampSeconds, 0f, TopSpeed, null);
        var mgr = SceneObjMgr.GetInstance();
        foreach (var (desc, at) in placements)
        {
            var group = mgr.CreateSceneObj(desc, at, true);
            if (group == null) continue;
            group.m_CarTrans = Transform;
            group.SetState(SceneObjState.Working);
        }
        foreach (var wheel in wheels) wheel.StartTurn();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        buff.Simulate(dt, ref speed, ref direction);
        Transform.Position += direction * speed * dt;
        raceTime.Simulate(dt, CarState.Move);
        foreach (var wheel in wheels) wheel.UpdateSpeed(speed);
        if (Transform.Position.Z >= TrackEnd)
        {
            laps++;
            SceneObjMgr.GetInstance().Finish();
            StartLap();
        }
        if (info != null)
        {
            var run = SceneObjMgr.m_PlayerCache;
            info.Content = FormattableString.Invariant($"Gold {run.Coin}   Diamonds {run.Diamond}   Ad coins {run.AdCoin}   {raceTime.FinishTime:0.0} s");
        }
    }
}

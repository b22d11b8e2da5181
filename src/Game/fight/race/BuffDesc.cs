namespace MergeGarage.Fight;

/// <summary>One timed change of a car's speed or direction: a ramp to a target, or up, hold and back again.</summary>
/// <remarks>
/// A ramp never passes its target, whatever the frame time: the last frame of the change lands on it. A change
/// time of 0 or less applies the target on the first step.
/// </remarks>
public sealed class BuffDesc
{
    public float fChangeTime;
    public CarBuffType eType;
    public float fTotalChangeTime;
    public float fDescSpeed;
    public float fStartSpeed;
    public float fKeepTime;
    /// <summary>Ping-pong stage: 1 ramp up, 2 hold, 3 ramp back, 0 done.</summary>
    public int nStage;
    public Vector3 vDescMoveDir;
    public Vector3 vStartMoveDir;
    public Transform? m_Trans;
    public bool m_bRunning;

    /// <summary>True while the record is free for another change.</summary>
    public bool isInvail => !m_bRunning;

    /// <summary>
    /// Starts a change of <paramref name="type"/> over <paramref name="changeTime"/> seconds. Speeds and the hold
    /// time come boxed as numbers, directions as vectors.
    /// </summary>
    /// <returns>False, with a log line and the record as it was, when a value is missing or of the wrong kind.</returns>
    public bool Start(CarBuffType type, float changeTime, Transform? car, object? startValue, object? targetValue, object? otherValue)
    {
        float from = 0f, to = 0f, hold = 0f;
        Vector3 fromDir = default, toDir = default;
        bool ok = type switch
        {
            CarBuffType.AddSpeed => TryNumber(startValue, out from) && TryNumber(targetValue, out to),
            CarBuffType.ChangeMoveDir => TryVector(startValue, out fromDir) && TryVector(targetValue, out toDir),
            CarBuffType.PingPongSpeed => TryNumber(startValue, out from) && TryNumber(targetValue, out to) && TryNumber(otherValue, out hold),
            _ => false,
        };
        if (!ok)
        {
            Log.Warning($"BuffDesc: a {type} change can not start from {Describe(startValue)} to {Describe(targetValue)} (hold {Describe(otherValue)}); {Needs(type)}. Nothing started.");
            return false;
        }

        eType = type;
        fChangeTime = fTotalChangeTime = changeTime;
        m_Trans = car;
        switch (type)
        {
            case CarBuffType.AddSpeed:
                fDescSpeed = to;
                fStartSpeed = from;
                break;
            case CarBuffType.ChangeMoveDir:
                vDescMoveDir = toDir;
                vStartMoveDir = fromDir;
                break;
            case CarBuffType.PingPongSpeed:
                fDescSpeed = to;
                fStartSpeed = from;
                fChangeTime = changeTime * 2f + hold;
                fKeepTime = hold;
                nStage = 1;
                break;
        }
        m_bRunning = true;
        return true;
    }

    public void Stop() => m_bRunning = false;

    /// <summary>Advances the change by <paramref name="dt"/> seconds, writing the car's speed or direction.</summary>
    public void Simulate(float dt, ref float speed, ref Vector3 direction)
    {
        if (!m_bRunning) return;
        if (fChangeTime <= 0f)
        {
            // A change given no time to run lands on its end at once.
            if (fTotalChangeTime <= 0f) Land(ref speed, ref direction);
            fChangeTime = 0f;
            Stop();
            return;
        }
        // Only the part of the frame that is still inside the change moves the value.
        float inside = MathF.Min(dt, fChangeTime);
        fChangeTime -= dt;
        switch (eType)
        {
            case CarBuffType.AddSpeed:
                RampSpeed(inside, ref speed);
                break;
            case CarBuffType.ChangeMoveDir:
                RampMoveDir(inside, ref direction);
                break;
            case CarBuffType.PingPongSpeed:
                PingPong(dt, ref speed);
                if (fChangeTime <= 0f) speed = fStartSpeed;
                break;
        }
    }

    public void FinishSpeed(ref float speed)
    {
        speed = fDescSpeed;
        Stop();
    }

    public void FinishMoveDir(ref Vector3 direction)
    {
        direction = vDescMoveDir;
        Stop();
    }

    private void Land(ref float speed, ref Vector3 direction)
    {
        switch (eType)
        {
            case CarBuffType.AddSpeed: speed = fDescSpeed; break;
            case CarBuffType.ChangeMoveDir: direction = vDescMoveDir; break;
            case CarBuffType.PingPongSpeed: speed = fStartSpeed; break;
        }
    }

    private void RampSpeed(float seconds, ref float speed)
    {
        float step = (fDescSpeed - fStartSpeed) / fTotalChangeTime * seconds;
        float next = speed + step;
        bool passes = step >= 0f ? next >= fDescSpeed : next <= fDescSpeed;
        if (passes || fChangeTime <= 0f) FinishSpeed(ref speed);
        else speed = next;
    }

    private void RampMoveDir(float seconds, ref Vector3 direction)
    {
        if (fChangeTime <= 0f)
        {
            FinishMoveDir(ref direction);
            return;
        }
        direction += (vDescMoveDir - vStartMoveDir) / fTotalChangeTime * seconds;
    }

    private void PingPong(float dt, ref float speed)
    {
        switch (nStage)
        {
            case 1:
                if (Approach(ref speed, fDescSpeed, fStartSpeed, dt)) nStage = 2;
                break;
            case 2:
                if (fKeepTime > 0f)
                {
                    fKeepTime -= dt;
                    if (fKeepTime <= 0f) nStage = 3;
                }
                else
                {
                    nStage = 3;
                }
                break;
            case 3:
                if (Approach(ref speed, fStartSpeed, fDescSpeed, dt))
                {
                    Stop();
                    nStage = 0;
                }
                break;
        }
    }

    // One leg of the ping-pong: a fixed step towards the goal, landing on it when within a step.
    private bool Approach(ref float speed, float goal, float from, float dt)
    {
        if (fTotalChangeTime <= 0f)
        {
            speed = goal;
            return true;
        }
        float step = (goal - from) / fTotalChangeTime * dt;
        if (MathF.Abs(speed - goal) <= MathF.Abs(step))
        {
            speed = goal;
            return true;
        }
        speed += step;
        return false;
    }

    private static bool TryNumber(object? value, out float number)
    {
        switch (value)
        {
            case float f: number = f; return float.IsFinite(f);
            case double d: number = (float)d; return double.IsFinite(d);
            case int i: number = i; return true;
            default: number = 0f; return false;
        }
    }

    private static bool TryVector(object? value, out Vector3 vector)
    {
        vector = value is Vector3 v ? v : default;
        return value is Vector3;
    }

    private static string Needs(CarBuffType type) => type switch
    {
        CarBuffType.AddSpeed => "it needs two speeds",
        CarBuffType.ChangeMoveDir => "it needs two direction vectors",
        CarBuffType.PingPongSpeed => "it needs two speeds and a hold time",
        _ => "only speed, direction and ping-pong changes exist",
    };

    private static string Describe(object? value) => value == null ? "nothing" : $"a {value.GetType().Name} {value}";
}

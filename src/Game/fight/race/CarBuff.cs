namespace MergeGarage.Fight;

/// <summary>The timed changes of one car's speed and direction; finished records are reused for later changes.</summary>
public sealed class CarBuff
{
    public readonly List<BuffDesc> m_Bufflist = new();
    public Transform? m_Trans;

    public void Init(Transform? car) => m_Trans = car;

    /// <summary>
    /// Starts a change: speed and direction ramps always run beside the others; a ping-pong restarts the one of
    /// its kind that is running. Values come boxed: numbers for speeds and the hold time, vectors for directions.
    /// </summary>
    public void AddBuff(CarBuffType type, float changeTime, object? startValue, object? targetValue, object? otherValue)
    {
        var record = isCanReAddBuff(type) ? GetFreeBuff() : GetRunBuff(type) ?? GetFreeBuff();
        record.Start(type, changeTime, m_Trans, startValue, targetValue, otherValue);
    }

    /// <summary>True for the kinds of which several may run at once.</summary>
    public bool isCanReAddBuff(CarBuffType type) => type is CarBuffType.AddSpeed or CarBuffType.ChangeMoveDir;

    public BuffDesc? GetRunBuff(CarBuffType type) => m_Bufflist.Find(b => b.m_bRunning && b.eType == type);

    /// <summary>The first record not running, or a new one added to the list.</summary>
    public BuffDesc GetFreeBuff()
    {
        var free = m_Bufflist.Find(b => b.isInvail);
        if (free != null) return free;
        free = new BuffDesc();
        m_Bufflist.Add(free);
        return free;
    }

    /// <summary>Stops every running change of the kind; <see cref="CarBuffType.Invail"/> stops them all.</summary>
    public void StopBuff(CarBuffType type)
    {
        foreach (var b in m_Bufflist)
            if (b.m_bRunning && (type == CarBuffType.Invail || b.eType == type)) b.Stop();
    }

    /// <summary>Advances every running change, in the order they were first made.</summary>
    public void Simulate(float dt, ref float speed, ref Vector3 direction)
    {
        for (int i = 0; i < m_Bufflist.Count; i++) m_Bufflist[i].Simulate(dt, ref speed, ref direction);
    }
}

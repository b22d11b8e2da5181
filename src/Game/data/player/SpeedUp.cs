namespace MergeGarage.Data;

/// <summary>The earnings speed-up: a multiplier and the seconds it has left.</summary>
public sealed class SpeedUp
{
    /// <summary>Written 2 by every speed-up; nothing reads it.</summary>
    public int mult;

    /// <summary>Seconds left; cars pay at half their period while above 0.</summary>
    public float durationTime;

    public SpeedUp(int mult, int durationTime)
    {
        this.mult = mult;
        this.durationTime = durationTime;
    }

    /// <summary>Sets the multiplier and adds seconds.</summary>
    public void Add(int mult, int durationTime)
    {
        this.mult = mult;
        this.durationTime += durationTime;
    }

    public void Reset()
    {
        mult = 1;
        durationTime = 0;
    }
}

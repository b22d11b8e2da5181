namespace MergeGarage.Fight;

/// <summary>A race's clock: it counts only while the car is driving, drifting or flying.</summary>
public sealed class CarRaceTime
{
    public CarState CurCarState = CarState.Invalid;
    public float m_FinishTime;

    /// <summary>Seconds raced so far.</summary>
    public float FinishTime
    {
        get => m_FinishTime;
        set => m_FinishTime = value;
    }

    public void Init() { }

    public void Reset()
    {
        CurCarState = CarState.Invalid;
        m_FinishTime = 0f;
    }

    /// <summary>Takes the car's state for this frame and counts the frame when the car is racing.</summary>
    public void Simulate(float dt, CarState state)
    {
        CurCarState = state;
        if (state is CarState.Move or CarState.DriftLeft or CarState.DriftRight or CarState.Fly) m_FinishTime += dt;
    }

    public bool IsFinishRace() => CurCarState == CarState.Finish;
}

namespace MergeGarage.Fight;

/// <summary>A wheel that spins about its axle in step with the car's speed while it turns.</summary>
public sealed class CarWheel : Behaviour
{
    /// <summary>Degrees per second for one unit of speed, before the side's sign and the 0.3 damping.</summary>
    private const float DegreesPerSpeed = 180f;
    private const float Damping = 0.3f;

    public const float cfg_EachTurnDis = 2f;

    public float m_fTurnSpeed;
    public bool isTuring;
    public Transform? m_Trans;
    public CarWheelType eType;

    /// <summary>Sets the wheel upright for its side and its turning rate for <paramref name="speed"/>.</summary>
    public void Init(float speed, CarWheelType type)
    {
        eType = type;
        m_Trans = Transform;
        m_Trans.LocalEulerAngles = type == CarWheelType.Right ? new Vector3(90f, 0f, 0f) : new Vector3(-90f, 180f, 0f);
        UpdateSpeed(speed);
    }

    public void UpdateSpeed(float speed) =>
        m_fTurnSpeed = speed * DegreesPerSpeed * (eType == CarWheelType.Right ? 1f : -1f) * Damping;

    public void StartTurn() => isTuring = true;

    public void StopTurn() => isTuring = false;

    protected override void Update()
    {
        if (!isTuring || m_Trans == null) return;
        m_Trans.Rotate(new Vector3(m_fTurnSpeed * Time.DeltaTime, 0f, 0f));
    }
}

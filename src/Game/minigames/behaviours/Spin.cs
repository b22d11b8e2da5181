namespace MergeGarage.Minigames.Behaviours;

/// <summary>
/// A spinning obstacle with a random speed that grows with the saved "TwistHitLv": a steady turn (type 0), or phases
/// that speed up and slow down, one way (type 1) or one way and back (type 2).
/// </summary>
public sealed class Spin : Behaviour
{
    public const string LevelKey = "TwistHitLv";

    /// <summary>Degrees a second at full speed.</summary>
    public float speed;

    /// <summary>The phase number; −1 until enabled.</summary>
    public float rotState = -1f;

    public float endAngle;
    public float AcceleateTime = 3f;
    public float rotTime;
    public float rotFactor;
    public float minTime = 3f;
    public float _tmpAngle;
    public int rotate_type;

    protected override void OnEnable()
    {
        rotState = 0f;
        rotTime = 0f;
        _tmpAngle = RandomSource.Range(0.1f, 0.7f);
    }

    protected override void Start()
    {
        int level = Prefs.GetInt(LevelKey, 1);
        var (low, high) = SpeedRange(level);
        speed = RandomSource.Range(low, high);
        AcceleateTime = level % 5 == 0 ? 0.5f : RandomSource.Range(0.5f, 3f);
    }

    /// <summary>The speeds drawn from at a level: [−s, s) with s 150, 250 on every tenth level, plus 2 × level from level 20.</summary>
    public static (int Low, int High) SpeedRange(int level)
    {
        long s = level % 10 != 0 ? 150 : 250;
        if (level >= 20) s += 2L * level;
        s = Math.Min(s, int.MaxValue);
        return ((int)-s, (int)s);
    }

    protected override void FixedUpdate()
    {
        switch (rotate_type)
        {
            case 0:
                Transform.Rotate(new Vector3(0f, speed * Time.FixedDeltaTime, 0f));
                break;
            case 1:
                RotMath(phases: 2, randomTurn: false);
                break;
            case 2:
                RotMath(phases: 4, randomTurn: false);
                break;
        }
    }

    /// <summary>The four-phase profile whose turn after each slow-down is drawn at random; nothing selects it.</summary>
    public void RotMath2() => RotMath(phases: 4, randomTurn: true);

    // Phases: 0 speed up (−), 1 slow down (−), 2 speed up (+), 3 slow down (+).
    private void RotMath(int phases, bool randomTurn)
    {
        if (rotState < 0f) return;
        float dt = Time.FixedDeltaTime;
        rotTime += dt;
        float r = rotTime / AcceleateTime;
        int phase = (int)rotState;
        if (r > _tmpAngle + 1f)
        {
            rotTime = 0f;
            rotState = NextPhase(phase, phases, randomTurn);
            return;
        }
        bool speedingUp = phase % 2 == 0;
        float f = speedingUp ? MathF.Min(r, 1f) : MathF.Max(1f - r, 0f);
        float sign = phase < 2 ? -1f : 1f;
        rotFactor = f;
        Transform.Rotate(new Vector3(0f, sign * f * speed * dt, 0f));
    }

    private static float NextPhase(int phase, int phases, bool randomTurn)
    {
        if (randomTurn && phase % 2 == 1) return RandomSource.Range(0, 100) > 50 ? 0f : 2f;
        return (phase + 1) % phases;
    }
}

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The launcher: fires a ball every 1 / fire rate seconds until the ball count is reached, in the aimed direction.</summary>
public sealed class BallPlayer : Behaviour
{
    public static BallPlayer? instance;

    internal static void Reset() => instance = null;

    public int ballsInGame;
    public float shooterTimer;

    /// <summary>The aim: a unit direction, straight up after start.</summary>
    public Vector2 difference;

    public float trajectoryTimer;
    public bool isBlockTapped;
    public float ballReturnTimer;

    /// <summary>Smallest upward share of an aim, so that no ball runs along the bottom wall.</summary>
    private const float MinAimUp = 0.2f;

    internal readonly List<GameBall> balls = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start() => difference = Vector2.UnitY;

    protected override void FixedUpdate()
    {
        float dt = Time.FixedDeltaTime;
        ballReturnTimer += dt;
        shooterTimer += dt;
        if (GameStatistics.instance is not { } stats) return;
        // A fire rate of 0 makes the wait infinite: no ball is ever fired.
        if (shooterTimer >= 1f / stats.fireRate && ballsInGame < stats.maxBallNum)
        {
            ballsInGame++;
            shooterTimer = 0f;
            FireShoot();
        }
    }

    /// <summary>Puts a ball at the launcher, heading along the aim.</summary>
    public void FireShoot()
    {
        var stats = GameStatistics.instance;
        balls.Add(ShooterSpawner.Ball(Transform.Position, difference, stats?.ballSpeed ?? 6f, stats?.ballDamage ?? 1m));
    }

    /// <summary>A ball came back to the launcher's wall.</summary>
    public void ObjectCallbackReturn()
    {
        if (ballReturnTimer >= 1f) ballReturnTimer = 0f;
    }

    public void RotateObject() { }

    /// <summary>Aims the next balls at a world point above the launcher.</summary>
    public void Aim(Vector2 worldPoint)
    {
        var d = worldPoint - new Vector2(Transform.Position.X, Transform.Position.Y);
        if (d.LengthSquared() < 1e-6f) return;
        d = Vector2.Normalize(d);
        if (d.Y < MinAimUp) d = Vector2.Normalize(new Vector2(MathF.Sign(d.X) * MathF.Sqrt(1f - MinAimUp * MinAimUp), MinAimUp));
        difference = d;
    }
}

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>Sinks its block: fast for the first 1.5 s while it drops into its cell, then at the upgrade's block speed.</summary>
public sealed class MoveDown : Behaviour
{
    /// <summary>World units a second while the block drops in.</summary>
    public const float DropSpeed = 2f;

    public const float DropSeconds = 1.5f;

    public float speed;
    public int laserNum;

    protected override void Start()
    {
        speed = DropSpeed;
        Invoke(SlowDown, DropSeconds);
    }

    private void SlowDown() => speed = GameStatistics.instance?.blockSpeed ?? speed;

    protected override void FixedUpdate()
    {
        if (GameManager.instance?.isPaused ?? false) return;
        Transform.Position += Transform.TransformDirection(new Vector3(0f, -speed * Time.FixedDeltaTime, 0f));
    }
}

using Engine.Physics;

namespace MergeGarage.Minigames.LevelKit;

/// <summary>
/// Walks the "Player" along the level: the arrow keys or WASD, or a held pointer (forward, steering towards the side
/// it is held on). The body's velocity is set each step, so walls and pillars stop it.
/// </summary>
public sealed class PlayerMover : Behaviour
{
    /// <summary>World units a second.</summary>
    public float speed = 5f;

    /// <summary>How far the pointer must be from the screen's middle, in parts of half the width, to steer fully.</summary>
    public float steerReach = 0.6f;

    private Rigidbody? body;

    protected override void Start() => body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (body == null) return;
        var move = Heading();
        if (move.LengthSquared() > 1f) move = Vector2.Normalize(move);
        body.Velocity = new Vector3(move.X * speed, body.Velocity.Y, move.Y * speed);
        if (move.LengthSquared() > 0.01f) Transform.LocalEulerAngles = new Vector3(0f, MathF.Atan2(move.X, move.Y) * 180f / MathF.PI, 0f);
    }

    /// <summary>The wanted direction: x across the track, y along it.</summary>
    private Vector2 Heading()
    {
        float x = Axis(KeyCode.Right, KeyCode.D) - Axis(KeyCode.Left, KeyCode.A);
        float y = Axis(KeyCode.Up, KeyCode.W) - Axis(KeyCode.Down, KeyCode.S);
        if (x == 0f && y == 0f && Input.GetMouseButton(0) && Screen.Width > 0)
        {
            float offset = (Input.MousePosition.X - Screen.Width / 2f) / (Screen.Width / 2f);
            x = Math.Clamp(offset / steerReach, -1f, 1f);
            y = 1f;
        }
        return new Vector2(x, y);
    }

    private static float Axis(KeyCode a, KeyCode b) => Input.GetKey(a) || Input.GetKey(b) ? 1f : 0f;
}

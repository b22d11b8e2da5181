using Engine.Physics;

namespace MergeGarage.Minigames.RingPass;

/// <summary>The arcade's input: a tap or Space throws the ball upwards; gravity brings it down.</summary>
public sealed class BallJump : Behaviour
{
    /// <summary>Upward speed a jump gives, world units a second.</summary>
    public float jumpSpeed = 5.2f;

    /// <summary>The "tap to jump" line, hidden at the first jump.</summary>
    public GameObject? hint;

    /// <summary>Jumps so far.</summary>
    public int Jumps { get; private set; }

    private Rigidbody? body;

    protected override void Start() => body = GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (body == null || Time.TimeScale == 0f) return;
        if (!Input.GetKeyDown(KeyCode.Space) && !Input.GetMouseButtonDown(0)) return;
        body.Velocity = new Vector3(0f, jumpSpeed, 0f);
        Jumps++;
        hint?.SetActive(false);
    }
}

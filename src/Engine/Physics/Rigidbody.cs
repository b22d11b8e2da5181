using System.Numerics;

namespace Engine.Physics;

/// <summary>Moves its object under velocity, gravity and forces at each fixed step, unless kinematic.</summary>
/// <remarks>
/// A kinematic body is moved only by code: velocity and forces are ignored, but it still pushes dynamic
/// bodies and raises contacts. Switching it to dynamic lets it fall from where it is.
/// </remarks>
public sealed class Rigidbody : Behaviour
{
    internal static readonly LiveList<Rigidbody> Live = new();

    internal override LiveList LiveList => Live;

    private Vector3 force;
    private float mass = 1f;

    public bool IsKinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>World units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Mass in kilograms (at least 0.0001).</summary>
    public float Mass
    {
        get => mass;
        set => mass = MathF.Max(1e-4f, value);
    }

    /// <summary>Slows the body down: the velocity shrinks by 1 / (1 + drag × step) each step.</summary>
    public float Drag { get; set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public void AddForce(Vector3 value, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: force += value / mass; break;
            case ForceMode.Acceleration: force += value; break;
            case ForceMode.Impulse: Velocity += value / mass; break;
            case ForceMode.VelocityChange: Velocity += value; break;
        }
    }

    internal bool IsDynamic => !IsKinematic && IsActiveAndEnabled;

    /// <summary>One fixed step of motion.</summary>
    internal void Integrate(float dt, Vector3 gravity)
    {
        var accel = force;
        force = Vector3.Zero;
        if (IsKinematic) return;
        if (UseGravity) accel += gravity;
        var v = Velocity + accel * dt;
        if (Drag > 0f) v /= 1f + Drag * dt;
        Velocity = v;
        if (v != Vector3.Zero) Transform.Position += v * dt;
    }
}

namespace MergeGarage.Minigames.RingPass;

/// <summary>Slides its object back and forth along x around where it started.</summary>
public sealed class Shuttle : Behaviour
{
    public float range = 1.5f;
    public float speed = 1f;
    public float phase;

    private Vector3 home;

    protected override void Start() => home = Transform.LocalPosition;

    protected override void FixedUpdate()
    {
        phase += speed * Time.FixedDeltaTime;
        Transform.LocalPosition = home + new Vector3(range * MathF.Sin(phase), 0f, 0f);
    }
}

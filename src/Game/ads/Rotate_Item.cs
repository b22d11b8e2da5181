namespace MergeGarage.Ads;

/// <summary>Turns its object about the vertical axis: the turning car of a picture.</summary>
public sealed class Rotate_Item : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float speed = 45f;

    protected override void Update() => Transform.Rotate(new Vector3(0f, speed * Time.DeltaTime, 0f));
}

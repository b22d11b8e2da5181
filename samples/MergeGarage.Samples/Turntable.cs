// Part of the 3D samples: a behaviour that turns a model.
namespace MergeGarage.Samples;

/// <summary>Turns its object about the vertical axis, for showing a model from all sides.</summary>
public sealed class Turntable : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 30f;

    protected override void Update() => Transform.Rotate(new System.Numerics.Vector3(0, Speed * Time.DeltaTime, 0));
}

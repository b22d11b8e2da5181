namespace MergeGarage.Garage;

/// <summary>Rocks a closed gift box gently from side to side, so that it reads as "tap me".</summary>
public sealed class GiftBoxWobble : Behaviour
{
    private const float Degrees = 5f, Period = 1.2f;
    private float age;

    protected override void OnEnable() => age = 0f;

    protected override void Update()
    {
        age += Time.DeltaTime;
        float angle = Degrees * MathF.Sin(age * MathF.Tau / Period);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
    }
}

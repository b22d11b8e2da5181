using Engine.Physics;

namespace MergeGarage.Fight;

/// <summary>A spinning piece of a car model; it hides itself when it touches one of the fight's rings.</summary>
public sealed class Rotate_Item : Behaviour, ITriggerHandler
{
    /// <summary>Degrees per second, turned backwards about the local vertical axis.</summary>
    public int rotate_factor = 16;

    protected override void FixedUpdate() => Transform.Rotate(new Vector3(0f, -rotate_factor * Time.FixedDeltaTime, 0f));

    public void OnTriggerEnter(Collider other)
    {
        Log.Error("Rotate_Item OnTriggerEnter");
        if (other.CompareTag(PlayerHitControl.RingTag)) GameObject.SetActive(false);
    }

    /// <summary>Kept for contacts with solids; no contact calls it.</summary>
    public void OnCollisionEnter(Collision collision) => Log.Error("Rotate_Item OnCollsionEnter");
}

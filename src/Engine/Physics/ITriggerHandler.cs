namespace Engine.Physics;

/// <summary>Implemented by behaviours that want to hear about colliders entering, staying in and leaving a trigger.</summary>
/// <remarks>
/// Called at frame step 2 after the physics of a fixed step, on enabled behaviours of the collider's object
/// (and of its rigid body's object), with the other collider. See <see cref="PhysicsWorld"/> for the rules.
/// </remarks>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

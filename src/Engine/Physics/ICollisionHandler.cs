namespace Engine.Physics;

/// <summary>Implemented by behaviours that want to hear when their solid collider starts touching another.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision);
}

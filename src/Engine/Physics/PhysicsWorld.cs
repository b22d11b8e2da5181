namespace Engine.Physics;

/// <summary>Frame step 2: moves bodies and reports contacts, once per fixed step.</summary>
internal static class PhysicsWorld
{
    internal static void Step(float dt) { }

    internal static void Reset() { }
}

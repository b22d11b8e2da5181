/*
 * Gives two colliders one fixed order, so a pair compares and hashes the same whichever way round
 * it was built.
 */
namespace Engine.Physics;

/// <summary>Two colliders in contact, the one with the lower instance id first.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    public ColliderPair(Collider a, Collider b)
    {
        // Ids 7 and 3 give A = 3, B = 7 in either argument order.
        if (a.InstanceId < b.InstanceId) { A = a; B = b; }
        else { A = b; B = a; }
    }

    public Collider A { get; }
    public Collider B { get; }

    public bool Involves(Collider c) => ReferenceEquals(A, c) || ReferenceEquals(B, c);

    public bool Equals(ColliderPair other) => A.InstanceId == other.A.InstanceId && B.InstanceId == other.B.InstanceId;

    public override bool Equals(object? obj) => obj is ColliderPair p && Equals(p);

    /// <summary>
    /// Must combine the same ids that Equals compares, or equal pairs could hash differently.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(A.InstanceId, B.InstanceId);
}

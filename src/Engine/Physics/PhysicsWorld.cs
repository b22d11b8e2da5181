using System.Numerics;

namespace Engine.Physics;

/// <summary>Frame step 2: moves bodies and reports contacts, once per fixed step, right after the FixedUpdates.</summary>
/// <remarks>
/// Each step: dynamic bodies move (gravity, forces, velocity); solid contacts that involve a dynamic body are
/// pushed apart; then the callbacks run, in this order: trigger exits, trigger enters, trigger stays, then
/// collision enters. Contacts are found only at fixed steps: something that passes through a trigger between
/// two steps is not seen.
///
/// Rules for objects that change state while overlapping:
/// - A collider whose object is deactivated, or that is disabled or destroyed, drops out of all its contacts at
///   once and silently: no exit is sent, neither to it nor to the colliders it touched. Inactive and destroyed
///   objects never take part in callbacks, and handlers are never handed an inactive collider.
/// - A collider (or object) destroyed with <c>Destroy</c> drops out at once too, though it goes only at the end of
///   the frame.
/// - A collider that becomes active (or enabled) while it overlaps another gets an enter at the next fixed step,
///   as if it had just arrived, then stays; this also holds when it was switched off and on again between
///   two steps.
/// - A handler that deactivates an object during the callbacks stops the callbacks still due to that object
///   in the same step.
/// Triggers need no rigid body; two colliders of the same body (or object) never report each other.
/// </remarks>
internal static class PhysicsWorld
{
    private static HashSet<ColliderPair> triggers = new();
    private static HashSet<ColliderPair> triggersNow = new();
    private static HashSet<ColliderPair> solids = new();
    private static HashSet<ColliderPair> solidsNow = new();
    private static readonly List<ColliderPair> scratchPairs = new();
    private static readonly List<ITriggerHandler> triggerHandlers = new();
    private static readonly List<ICollisionHandler> collisionHandlers = new();
    private static readonly List<Collider> order = new();
    private static readonly Comparison<Collider> byMinX = static (a, b) => a.Shape.Min.X.CompareTo(b.Shape.Min.X);

    internal static void Step(float dt)
    {
        var bodies = Rigidbody.Live;
        var gravity = Physics.Gravity;
        for (int i = 0; i < bodies.Count; i++) bodies[i].Integrate(dt, gravity);

        var live = Collider.Live;
        if (live.Count == 0 && triggers.Count == 0 && solids.Count == 0) return;
        order.Clear();
        for (int i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (Leaving(c)) continue;
            c.Shape = c.ComputeShape();
            c.BodyThisStep = c.AttachedRigidbody;
            order.Add(c);
        }
        order.Sort(byMinX);

        triggersNow.Clear();
        solidsNow.Clear();
        for (int i = 0; i < order.Count; i++)
        {
            var a = order[i];
            for (int j = i + 1; j < order.Count; j++)
            {
                var b = order[j];
                if (b.Shape.Min.X > a.Shape.Max.X) break;
                if (ReferenceEquals(a.GameObject, b.GameObject)) continue;
                if (a.BodyThisStep != null && ReferenceEquals(a.BodyThisStep, b.BodyThisStep)) continue;
                if (a.IsTrigger || b.IsTrigger)
                {
                    if (Geometry.Contact(a.Shape, b.Shape, out _, out _, out _)) triggersNow.Add(new ColliderPair(a, b));
                    continue;
                }
                bool aDynamic = a.BodyThisStep?.IsDynamic ?? false, bDynamic = b.BodyThisStep?.IsDynamic ?? false;
                if (!aDynamic && !bDynamic) continue;
                if (!Geometry.Contact(a.Shape, b.Shape, out var normal, out var depth, out _)) continue;
                Separate(a, b, aDynamic, bDynamic, normal, depth);
                solidsNow.Add(new ColliderPair(a, b));
            }
        }

        // Exits, for pairs that were touching and still exist but no longer overlap.
        foreach (var p in triggers)
            if (!triggersNow.Contains(p)) scratchPairs.Add(p);
        foreach (var p in scratchPairs) SendTrigger(p, 2);
        scratchPairs.Clear();

        foreach (var p in triggersNow)
            if (!triggers.Contains(p)) scratchPairs.Add(p);
        foreach (var p in scratchPairs) SendTrigger(p, 0);
        scratchPairs.Clear();

        foreach (var p in triggersNow)
            if (triggers.Contains(p)) scratchPairs.Add(p);
        foreach (var p in scratchPairs) SendTrigger(p, 1);
        scratchPairs.Clear();

        foreach (var p in solidsNow)
            if (!solids.Contains(p)) scratchPairs.Add(p);
        foreach (var p in scratchPairs) SendCollision(p);
        scratchPairs.Clear();

        (triggers, triggersNow) = (triggersNow, triggers);
        (solids, solidsNow) = (solidsNow, solids);
        // Colliders switched off by a handler during this step must not linger in the new sets.
        triggers.RemoveWhere(static p => !p.A.IsActiveAndEnabled || !p.B.IsActiveAndEnabled);
        solids.RemoveWhere(static p => !p.A.IsActiveAndEnabled || !p.B.IsActiveAndEnabled);
    }

    private static void Separate(Collider a, Collider b, bool aDynamic, bool bDynamic, Vector3 normal, float depth)
    {
        float share = aDynamic && bDynamic ? 0.5f : 1f;
        if (aDynamic) Push(a.BodyThisStep!, a, normal * (depth * share), normal);
        if (bDynamic) Push(b.BodyThisStep!, b, -normal * (depth * share), -normal);
        // Later pairs of this step see the moved shapes.
        a.Shape = a.ComputeShape();
        b.Shape = b.ComputeShape();
    }

    private static void Push(Rigidbody body, Collider c, Vector3 offset, Vector3 normal)
    {
        body.Transform.Position += offset;
        var v = body.Velocity;
        float into = Vector3.Dot(v, normal);
        if (into < 0f) body.Velocity = v - normal * into;
    }

    private static bool Alive(Collider c) => c.IsActiveAndEnabled && !c.IsDestroyed && !Leaving(c);

    /// <summary>True when the collider or an object above it is due to be destroyed at the end of this frame.</summary>
    private static bool Leaving(Collider c)
    {
        if (c.IsDestroyPending) return true;
        for (var t = c.Transform; t != null; t = t.ParentInternal)
            if (t.GameObject.IsDestroyPending) return true;
        return false;
    }

    /// <summary>Sends enter (0), stay (1) or exit (2) to both sides of a trigger pair.</summary>
    private static void SendTrigger(ColliderPair p, int kind)
    {
        SendTriggerTo(p.A, p.B, kind);
        SendTriggerTo(p.B, p.A, kind);
    }

    private static void SendTriggerTo(Collider self, Collider other, int kind)
    {
        if (!Alive(self) || !Alive(other)) return;
        triggerHandlers.Clear();
        self.GameObject.GetComponents(triggerHandlers);
        var body = self.BodyThisStep;
        if (body != null && !ReferenceEquals(body.GameObject, self.GameObject)) body.GameObject.GetComponents(triggerHandlers);
        for (int i = 0; i < triggerHandlers.Count; i++)
        {
            var h = triggerHandlers[i];
            if (h is not Behaviour b || !b.IsActiveAndEnabled) continue;
            if (!Alive(self) || !Alive(other)) return;
            try
            {
                switch (kind)
                {
                    case 0: h.OnTriggerEnter(other); break;
                    case 1: h.OnTriggerStay(other); break;
                    default: h.OnTriggerExit(other); break;
                }
            }
            catch (Exception e)
            {
                Log.Error($"{h.GetType().Name}.{(kind == 0 ? "OnTriggerEnter" : kind == 1 ? "OnTriggerStay" : "OnTriggerExit")} on '{b.Name}' failed: {e}");
            }
        }
    }

    private static void SendCollision(ColliderPair p)
    {
        var va = p.A.BodyThisStep?.Velocity ?? Vector3.Zero;
        var vb = p.B.BodyThisStep?.Velocity ?? Vector3.Zero;
        Geometry.Contact(p.A.Shape, p.B.Shape, out var normal, out _, out var point);
        SendCollisionTo(p.A, p.B, point, normal, va - vb);
        SendCollisionTo(p.B, p.A, point, -normal, vb - va);
    }

    private static void SendCollisionTo(Collider self, Collider other, Vector3 point, Vector3 normal, Vector3 relative)
    {
        if (!Alive(self) || !Alive(other)) return;
        collisionHandlers.Clear();
        self.GameObject.GetComponents(collisionHandlers);
        var body = self.BodyThisStep;
        if (body != null && !ReferenceEquals(body.GameObject, self.GameObject)) body.GameObject.GetComponents(collisionHandlers);
        if (collisionHandlers.Count == 0) return;
        var collision = new Collision(other, point, normal, relative);
        for (int i = 0; i < collisionHandlers.Count; i++)
        {
            var h = collisionHandlers[i];
            if (h is not Behaviour b || !b.IsActiveAndEnabled) continue;
            if (!Alive(self) || !Alive(other)) return;
            try { h.OnCollisionEnter(collision); }
            catch (Exception e) { Log.Error($"{h.GetType().Name}.OnCollisionEnter on '{b.Name}' failed: {e}"); }
        }
    }

    /// <summary>Drops a collider from its contacts without callbacks (it was deactivated, disabled or destroyed).</summary>
    internal static void Forget(Collider c)
    {
        if (triggers.Count > 0) triggers.RemoveWhere(p => p.Involves(c));
        if (solids.Count > 0) solids.RemoveWhere(p => p.Involves(c));
    }

    internal static void Reset()
    {
        triggers.Clear();
        triggersNow.Clear();
        solids.Clear();
        solidsNow.Clear();
        scratchPairs.Clear();
        order.Clear();
        Physics.Gravity = Physics.DefaultGravity;
    }
}

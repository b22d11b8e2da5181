/*
 * Tests rigid body motion and raycasts against colliders whose expected results can be worked out
 * by hand. The body tests use 0.02 s frames, each running one fixed step, so a step count converts
 * directly into simulated time. The ray tests place colliders and query them without stepping the
 * host. Box and Target build the scene objects, and ContactRecorder turns collision callbacks into
 * strings that can be compared.
 */
using Engine.Hosting;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class BodyAndRaycastTests
{
    private static GameObject Box(string name, Vector3 at, Vector3 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    [Fact]
    public void A_kinematic_body_stays_put_until_switched_to_dynamic_then_falls_under_gravity()
    {
        using var host = new HeadlessHost(frameDelta: 0.02f);
        var plank = Box("Plank", new Vector3(0, 10, 0), Vector3.One);
        var body = plank.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        // Over the 25 steps (0.5 s) this speed would carry the plank 10 units down, so an
        // unchanged height shows that a kinematic body does not apply its velocity.
        body.Velocity = new Vector3(0, -20, 0);

        host.Step(25);
        Assert.Equal(10f, plank.Transform.Position.Y);

        body.IsKinematic = false;
        // The fall must start from rest, or the -20 set above would spoil the expected height.
        body.Velocity = Vector3.Zero;
        host.Step(50); // one second

        // Explicit Euler over 50 steps: g·dt²·(1 + … + 50).
        float expected = 10f - 9.81f * 0.02f * 0.02f * (50 * 51 / 2);
        // The velocity is updated before the position, so the first step already moves by g·dt².
        // The sum is 1275, which gives a fall of about 5.003 and a height near 4.997.
        Assert.Equal(expected, plank.Transform.Position.Y, 3);
        Assert.Equal(-9.81f, body.Velocity.Y, 3);
    }

    [Theory]
    [InlineData(ForceMode.Force, 2f, 0.01f)]        // 1 N on 2 kg for one 0.02 s step
    [InlineData(ForceMode.Acceleration, 2f, 0.02f)] // mass ignored
    [InlineData(ForceMode.Impulse, 2f, 0.5f)]       // 1 N·s on 2 kg, at once
    [InlineData(ForceMode.VelocityChange, 2f, 1f)]
    public void Add_force_follows_its_mode_and_kinematic_bodies_ignore_it(ForceMode mode, float mass, float expectedSpeed)
    {
        using var host = new HeadlessHost(frameDelta: 0.02f);
        var body = new GameObject("Cart").AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Mass = mass;
        var pinned = new GameObject("Pinned").AddComponent<Rigidbody>();
        pinned.IsKinematic = true;

        body.AddForce(Vector3.UnitX, mode);
        pinned.AddForce(Vector3.UnitX, mode);
        host.Step();

        Assert.Equal(expectedSpeed, body.Velocity.X, 4);
        // Gravity was left on for this body, so an exact zero shows that neither the push nor
        // gravity gives a kinematic body any speed.
        Assert.Equal(Vector3.Zero, pinned.Velocity);
        host.Step();
        Assert.Equal(expectedSpeed, body.Velocity.X, 4); // a force lasts one step
    }

    [Fact]
    public void A_falling_body_lands_on_a_static_box_and_reports_one_collision_with_its_name_and_tag()
    {
        using var host = new HeadlessHost(frameDelta: 0.02f);
        var ground = Box("Ground", Vector3.Zero, new Vector3(10, 1, 10));
        ground.Tag = "Floor";
        var ball = new GameObject("Ball");
        ball.Transform.Position = new Vector3(0, 3, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.5f;
        ball.AddComponent<Rigidbody>();
        var events = new List<string>();
        // Only the ball carries a recorder, so the landing is logged from one side.
        ball.AddComponent<ContactRecorder>().Events = events;

        // The drop of 2 units takes about 0.64 s. The rest of these 3 s lets the ball settle and
        // would show any repeated collision event.
        host.Step(150);

        // The box's top is at 0.5 and the radius is 0.5, so the ball's centre comes to rest near
        // 1.
        Assert.Equal(1f, ball.Transform.Position.Y, 1);
        Assert.Equal(["Ball:Collision:Ground:Floor"], events);
        Assert.True(MathF.Abs(ball.GetComponent<Rigidbody>()!.Velocity.Y) < 0.5f);
    }

    public static TheoryData<string> Shapes => new() { "box", "sphere", "capsule" };

    /// <summary>
    /// Each shape is sized so that its top is at y = 1, which lets one set of expected numbers
    /// serve them all. A ray from y = 5 travels 4 units to reach it.
    /// </summary>
    private static GameObject Target(string shape)
    {
        var go = new GameObject("Target");
        go.Transform.Position = new Vector3(0, 0, 0);
        switch (shape)
        {
            case "box": go.AddComponent<BoxCollider>().Size = new Vector3(2, 2, 2); break;
            case "sphere": go.AddComponent<SphereCollider>().Radius = 1f; break;
            default:
                var c = go.AddComponent<CapsuleCollider>();
                c.Radius = 1f;
                c.Height = 4f;
                c.Direction = 0; // lying along X: its top is still at y = 1
                break;
        }
        return go;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_downward_ray_hits_the_top_of_each_shape(string shape)
    {
        using var host = new HeadlessHost();
        Target(shape);

        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out var hit, 10f));
        Assert.Equal("Target", hit.GameObject.Name);
        Assert.Equal(4f, hit.Distance, 3);
        Assert.Equal(1f, hit.Point.Y, 3);
        Assert.Equal(1f, hit.Normal.Y, 3);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Rays_miss_aside_beyond_their_length_from_inside_and_on_masked_layers(string shape)
    {
        using var host = new HeadlessHost();
        var target = Target(shape);

        // No shape reaches further than 1 along Z, so a ray at z = 3 passes beside them all.
        Assert.False(Engine.Physics.Physics.Raycast(new Vector3(0, 5, 3), -Vector3.UnitY, out _, 10f), "aside");
        Assert.False(Engine.Physics.Physics.Raycast(new Vector3(0, 5, 3), -Vector3.UnitY, out _), "aside, no length limit");
        // The surface is 4 units away, just out of reach of 3.9.
        Assert.False(Engine.Physics.Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out _, 3.9f), "too short");
        Assert.False(Engine.Physics.Physics.Raycast(new Vector3(0, 0.5f, 0), -Vector3.UnitY, out _, 10f), "from inside");
        Assert.False(Engine.Physics.Physics.Raycast(new Vector3(0, 5, 0), Vector3.UnitY, out _, 10f), "pointing away");
        // The layer change comes last because it hides the target from the default ray, which
        // would make the earlier misses prove nothing.
        target.Layer = Layers.IgnoreRaycast;
        Assert.False(Engine.Physics.Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out _, 10f), "ignored layer");
    }

    [Fact]
    public void Rays_take_the_nearest_collider_and_skip_triggers_and_inactive_objects()
    {
        using var host = new HeadlessHost();
        Box("Far", new Vector3(0, 0, 0), Vector3.One);
        Box("Near", new Vector3(0, 2, 0), Vector3.One);
        Box("Trigger", new Vector3(0, 4, 0), Vector3.One).GetComponent<BoxCollider>()!.IsTrigger = true;
        // The hidden box's top at 3.5 is nearer to the ray's start than Near's at 2.5, so it would
        // win if inactive objects were hit.
        Box("Hidden", new Vector3(0, 3, 0), Vector3.One).SetActive(false);

        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0, 10, 0), Vector3.Normalize(new Vector3(0, -1, 0)), out var hit));
        Assert.Equal("Near", hit.GameObject.Name);
        // With triggers included, the box with its top at 4.5 is the first one met.
        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0, 10, 0), -Vector3.UnitY, out var withTriggers, 100f, hitTriggers: true));
        Assert.Equal("Trigger", withTriggers.GameObject.Name);
    }

    [Fact]
    public void A_turned_box_is_hit_on_its_turned_face()
    {
        using var host = new HeadlessHost();
        var box = Box("Turned", Vector3.Zero, new Vector3(2, 2, 2));
        box.Transform.LocalEulerAngles = new Vector3(0, 0, 45);

        Assert.True(Engine.Physics.Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out var hit, 10f));
        // Turned by 45°, the box points an edge upwards at √2 ≈ 1.414, so the distance is about
        // 3.586. Ignoring the rotation would give 4.
        Assert.Equal(5f - MathF.Sqrt(2f), hit.Distance, 3);
    }
}

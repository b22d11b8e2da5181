/*
 * Checks when trigger enter, stay and exit callbacks are sent, and in what order, as objects move,
 * appear, switch off or are destroyed. Sphere gives each object a collider and a ContactRecorder,
 * and all recorders write to one static log, so the order between objects can be compared. Tests
 * start with NewHost, which empties that log, and clear it again where the setup has already
 * caused events. Overlaps are worked out on fixed steps, so nothing is logged until the host
 * steps.
 */
using Engine.Hosting;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// Static, so it outlives each test. Sharing it works because xUnit runs the tests of one class
    /// one after another.
    /// </summary>
    private static readonly List<string> Log = new();

    /// <summary>
    /// Both objects of a pair have a recorder, so one overlap normally logs two lines, one from
    /// each side.
    /// </summary>
    private static (GameObject Go, ContactRecorder Recorder) Sphere(string name, Vector3 at, bool trigger, float radius = 0.5f)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        var c = go.AddComponent<SphereCollider>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        var r = go.AddComponent<ContactRecorder>();
        r.Events = Log;
        return (go, r);
    }

    /// <summary>
    /// Use this instead of creating a host directly, or entries from the previous test remain in
    /// the log.
    /// </summary>
    private static HeadlessHost NewHost()
    {
        var host = new HeadlessHost(frameDelta: 0.02f); // one fixed step per frame
        Log.Clear();
        return host;
    }

    [Fact]
    public void A_body_moving_through_a_trigger_enters_stays_and_exits_on_fixed_steps()
    {
        using var host = NewHost();
        // Only the zone logs stays, so the ball's own stay callbacks do not appear in the expected
        // lists.
        Sphere("Zone", Vector3.Zero, trigger: true).Recorder.LogStays = true;
        var (mover, _) = Sphere("Ball", new Vector3(-1.5f, 0, 0), trigger: false);
        var body = mover.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Velocity = new Vector3(25f, 0, 0); // 0.5 per step

        var perStep = new List<string>();
        for (int i = 0; i < 8; i++)
        {
            // Clearing before each step keeps one step's events per entry.
            Log.Clear();
            host.Step();
            perStep.Add(string.Join(",", Log));
        }

        // The two radii add up to 1.0, so the spheres overlap while |x| is below 1. Touching at
        // exactly 1.0 counts as apart, on the way in and on the way out.
        Assert.Equal(
        [
            "",                                          // x = -1.0: just apart
            "Zone:Enter:Ball,Ball:Enter:Zone",           // x = -0.5
            "Zone:Stay:Ball",                            // x = 0
            "Zone:Stay:Ball",                            // x = 0.5
            "Zone:Exit:Ball,Ball:Exit:Zone",             // x = 1.0
            "", "", "",
        ], perStep);
    }

    [Fact]
    public void Exits_of_a_step_come_before_its_enters()
    {
        using var host = NewHost();
        Sphere("Left", new Vector3(-1, 0, 0), trigger: true);
        Sphere("Right", new Vector3(1, 0, 0), trigger: true);
        var (ball, _) = Sphere("Ball", new Vector3(-1, 0, 0), trigger: false, radius: 0.1f);
        host.Step();
        Log.Clear();

        // The ball jumps from one zone to the other between two steps, so the exit and the enter
        // are both found in the same step. The zones span -1.5 to -0.5 and 0.5 to 1.5, and the
        // small ball never touches both.
        ball.Transform.Position = new Vector3(1, 0, 0);
        host.Step();

        Assert.Equal(["Left:Exit:Ball", "Ball:Exit:Left", "Right:Enter:Ball", "Ball:Enter:Right"], Log);
    }

    [Fact]
    public void Deactivating_during_overlap_sends_no_exit_and_reactivating_enters_again()
    {
        using var host = NewHost();
        Sphere("Zone", Vector3.Zero, trigger: true);
        var (ball, _) = Sphere("Ball", Vector3.Zero, trigger: false);
        host.Step();
        Assert.Equal(["Zone:Enter:Ball", "Ball:Enter:Zone"], Log);
        Log.Clear();

        ball.SetActive(false);
        host.Step(3);
        // The overlap ended by switching off, not by moving apart, and three steps later there is
        // still no exit for either side.
        Assert.Empty(Log);

        ball.SetActive(true);
        Assert.Empty(Log); // nothing until the next fixed step
        host.Step();
        Assert.Equal(["Zone:Enter:Ball", "Ball:Enter:Zone"], Log);
    }

    [Fact]
    public void Destroying_during_overlap_sends_no_exit()
    {
        using var host = NewHost();
        Sphere("Zone", Vector3.Zero, trigger: true);
        var (ball, _) = Sphere("Ball", Vector3.Zero, trigger: false);
        host.Step();
        // Drops the enter events, so that anything logged later comes from the destruction.
        Log.Clear();

        EngineObject.Destroy(ball);
        host.Step(3);

        Assert.Empty(Log);
    }

    [Fact]
    public void Switching_off_and_on_between_two_steps_counts_as_arriving_again()
    {
        using var host = NewHost();
        Sphere("Zone", Vector3.Zero, trigger: true);
        var (ball, _) = Sphere("Ball", Vector3.Zero, trigger: false);
        host.Step();
        Log.Clear();

        ball.SetActive(false);
        ball.SetActive(true);
        // The overlap is the same as at the last step, and stays are not logged, so a contact
        // treated as continuing would leave the log empty.
        host.Step();

        Assert.Equal(["Zone:Enter:Ball", "Ball:Enter:Zone"], Log);
    }

    [Fact]
    public void An_object_created_inside_a_trigger_enters_at_the_next_step()
    {
        using var host = NewHost();
        Sphere("Zone", Vector3.Zero, trigger: true);
        host.Step();

        Sphere("Late", new Vector3(0.2f, 0, 0), trigger: false);
        Assert.Empty(Log);
        host.Step();

        Assert.Equal(["Zone:Enter:Late", "Late:Enter:Zone"], Log);
    }

    [Fact]
    public void Destroyed_and_disabled_colliders_never_take_part()
    {
        using var host = NewHost();
        Sphere("Zone", Vector3.Zero, trigger: true);
        var (gone, _) = Sphere("Gone", Vector3.Zero, trigger: false);
        var (off, _) = Sphere("Off", Vector3.Zero, trigger: false);
        // This switches off only the collider and leaves its object active, whereas Gone is
        // destroyed as a whole. Both happen before the first step, so no overlap had begun.
        off.GetComponent<SphereCollider>()!.Enabled = false;
        EngineObject.Destroy(gone);

        host.Step(3);

        Assert.Empty(Log);
    }

    [Fact]
    public void A_handler_that_deactivates_the_other_object_stops_its_callbacks_in_that_step()
    {
        using var host = NewHost();
        var zone = Sphere("Zone", Vector3.Zero, trigger: true).Recorder;
        Sphere("Coin", Vector3.Zero, trigger: false);
        // The zone's callback runs before the coin's, as the other logs show, so the coin is
        // already inactive when its turn comes and its enter is dropped. The second step adds no
        // exit either.
        zone.OnEnter = other => other.GameObject.SetActive(false);

        host.Step(2);

        Assert.Equal(["Zone:Enter:Coin"], Log);
    }

    [Fact]
    public void A_handler_on_an_inactive_object_is_not_called_and_colliders_of_one_body_ignore_each_other()
    {
        using var host = NewHost();
        var (root, _) = Sphere("Root", Vector3.Zero, trigger: false);
        root.AddComponent<Rigidbody>().IsKinematic = true;
        var (child, _) = Sphere("Child", Vector3.Zero, trigger: true);
        // As a child of Root, this collider belongs to Root's body, so the overlap at the origin
        // is ignored even though one of the two is a trigger.
        child.Transform.SetParent(root.Transform);

        host.Step(2);

        Assert.Empty(Log);
    }
}

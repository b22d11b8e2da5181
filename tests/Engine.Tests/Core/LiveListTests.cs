/*
 * Checks the static registers of active behaviours: Light.Live, the current event system and the
 * camera list. Tests switch behaviours on and off, copy or destroy them, and read the register
 * right after, without stepping the host. Each test has its own host, disposed at its end.
 */
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.Core;

public class LiveListTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Reads the list by index into a new one, so that every slot below Count is checked.
    /// </summary>
    private static List<T> Items<T>(LiveList<T> list) where T : Behaviour =>
        Enumerable.Range(0, list.Count).Select(i => list[i]).ToList();

    private static T Make<T>(string name) where T : Behaviour, new() => new GameObject(name).AddComponent<T>();

    [Fact]
    public void A_behaviour_is_listed_exactly_while_active_and_enabled_and_a_copy_is_listed_on_its_own()
    {
        var a = Make<Light>("A");
        var b = Make<Light>("B");
        var c = Make<Light>("C");

        b.Enabled = false;
        // Compared as sets, because the order of the live list is not part of what is promised
        // here.
        Assert.Equal(new HashSet<Light> { a, c }, Items(Light.Live).ToHashSet());
        a.GameObject.SetActive(false);
        Assert.Equal([c], Items(Light.Live));
        a.GameObject.SetActive(true);
        b.Enabled = true;
        EngineObject.DestroyImmediate(c.GameObject);
        Assert.Equal(new HashSet<Light> { a, b }, Items(Light.Live).ToHashSet());

        // The copy starts with the original's slot copied over; it must still join.
        var copy = EngineObject.Instantiate(a.GameObject).GetComponent<Light>()!;
        Assert.Equal(new HashSet<Light> { a, b, copy }, Items(Light.Live).ToHashSet());
        // Removing the original must not take the copy's entry with it.
        EngineObject.DestroyImmediate(a);
        Assert.Equal(new HashSet<Light> { b, copy }, Items(Light.Live).ToHashSet());
    }

    [Fact]
    public void The_event_system_in_use_is_the_earliest_enabled_one_still_on()
    {
        var a = Make<EventSystem>("A");
        var b = Make<EventSystem>("B");
        var c = Make<EventSystem>("C");

        b.Enabled = false;
        Assert.Same(a, EventSystem.Current);
        a.Enabled = false;
        Assert.Same(c, EventSystem.Current);
        b.Enabled = true;
        // Enabling again joins at the back: the order is now c, b, a. With c destroyed, b is
        // current although a was created first.
        a.Enabled = true;
        EngineObject.DestroyImmediate(c.GameObject);
        Assert.Same(b, EventSystem.Current);
    }

    [Fact]
    public void Engine_reset_empties_the_lists_and_the_cameras_drawing_order()
    {
        Make<Light>("L");
        Make<EventSystem>("E");
        Make<Camera>("C");
        Assert.Single(Camera.AllCameras);

        EngineState.ResetAll();

        Assert.Equal(0, Light.Live.Count);
        Assert.Null(EventSystem.Current);
        Assert.Empty(Camera.AllCameras);
        var fresh = Make<Camera>("Fresh");
        // The camera made before the reset must not come back when a new one joins.
        Assert.Equal([fresh], Camera.AllCameras);
    }
}

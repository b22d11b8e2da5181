/*
 * Drives objects from creation to destruction and keeps the lists this needs. New objects join the
 * active scene, or stay inert during a template build until Adopt marks them live and wakes them.
 * Waking runs Awake, then OnEnable, and queues the behaviour for RunStarts. Destroy requests
 * collect in queues that ProcessDestroys empties, so objects stay usable until then. Callbacks can
 * re-enter nearly any step, so flags are set before callbacks run and state is checked again
 * afterwards.
 */
namespace Engine.Core;

/// <summary>The registry of live objects and the life-cycle rules that move them through their callbacks.</summary>
internal static class World
{
    /// <summary>Behaviours that came alive, in creation order; frames walk this list.</summary>
    internal static readonly List<Behaviour> Behaviours = new(1024);
    /// <summary>
    /// Holds enabled behaviours still waiting for Start; StartQueued keeps a behaviour from being
    /// queued twice.
    /// </summary>
    private static readonly List<Behaviour> startQueue = new(64);
    private static readonly List<EngineObject> destroyQueue = new(64);
    /// <summary>
    /// At is a point on the Time.TimeSinceStart clock, not a remaining delay.
    /// </summary>
    private static readonly List<(EngineObject Target, float At)> delayedDestroys = new();
    /// <summary>
    /// Set when a behaviour is destroyed. Removal from Behaviours waits for one sweep in
    /// ProcessDestroys, so indexes hold for a walk in progress.
    /// </summary>
    private static bool behavioursNeedCompacting;
    /// <summary>
    /// A counter rather than a flag, because builds nest: an inner build that ends must not make
    /// the outer one's objects live.
    /// </summary>
    private static int templateDepth;
    private static List<GameObject>? templateCollector;

    /// <summary>True while a template or a scene is being built; new objects are then inert.</summary>
    internal static bool BuildingTemplate => templateDepth > 0;

    internal static void Register(GameObject go)
    {
        if (templateDepth > 0)
        {
            go.IsTemplate = true;
            templateCollector?.Add(go);
            return;
        }
        var scene = SceneManager.ActiveScene;
        go.Scene = scene;
        scene.AddRoot(go);
    }

    /// <summary>Runs <paramref name="build"/> with new objects created as inert template objects.</summary>
    internal static T BuildTemplate<T>(Func<T> build, List<GameObject>? collector = null)
    {
        var previous = templateCollector;
        templateDepth++;
        // A nested build without its own collector reports to the outer one; the finally block
        // restores both fields even when build throws.
        templateCollector = collector ?? previous;
        try { return build(); }
        finally
        {
            templateDepth--;
            templateCollector = previous;
        }
    }

    /// <summary>Turns an inert template tree into live objects of <paramref name="scene"/> and wakes what is active.</summary>
    internal static void Adopt(GameObject root, Scene scene)
    {
        // The whole tree gets its scene before any Awake runs, so callbacks don't meet
        // half-adopted relatives. A root that already has a parent is not added to the scene's
        // roots.
        MarkLive(root, scene);
        if (root.Transform.ParentInternal == null) scene.AddRoot(root);
        if (root.ActiveInHierarchy) ActivateTree(root);
    }

    private static void MarkLive(GameObject go, Scene scene)
    {
        go.IsTemplate = false;
        go.Scene = scene;
        foreach (var child in go.Transform.children) MarkLive(child.GameObject, scene);
    }

    internal static void MoveToScene(GameObject go, Scene? scene)
    {
        // Stops at an object already in the target scene without looking at its children, which
        // relies on a tree sharing one scene. A null scene changes nothing.
        if (scene == null || go.Scene == scene) return;
        go.Scene = scene;
        foreach (var child in go.Transform.children) MoveToScene(child.GameObject, scene);
    }

    internal static void OnComponentAdded(Component c)
    {
        // On an inactive object the component sleeps until ActivateTree reaches it.
        if (c.GameObject.ActiveInHierarchy) Wake(c);
    }

    private static void Wake(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.Awoken) c.RunAwake();
        // Awake may have destroyed the component, so this is checked again.
        if (c is not Behaviour b || c.IsDestroyed) return;
        // Registration happens once, at the first wake, even if the behaviour is disabled.
        if (!b.Registered)
        {
            b.Registered = true;
            Behaviours.Add(b);
        }
        // Reads the state after Awake, which may have disabled the behaviour or switched its
        // object off.
        if (b.Enabled && b.GameObject.ActiveInHierarchy) EnableBehaviour(b);
    }

    internal static void EnableBehaviour(Behaviour b)
    {
        if (b.Enabled_Live || b.IsDestroyed) return;
        // Set before OnEnable, so a nested call returns at the guard above instead of running the
        // callback twice.
        b.Enabled_Live = true;
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            startQueue.Add(b);
        }
        b.LiveList?.Add(b);
        b.RunOnEnable();
    }

    internal static void DisableBehaviour(Behaviour b)
    {
        // Makes repeated calls harmless: OnDisable runs once for each time the behaviour went
        // live.
        if (!b.Enabled_Live) return;
        b.Enabled_Live = false;
        b.LiveList?.Remove(b);
        b.RunOnDisable();
    }

    /// <summary>Wakes the components of an object that just became active, and of its active children.</summary>
    internal static void ActivateTree(GameObject go)
    {
        if (!go.ActiveInHierarchy) return;
        var comps = go.components;
        // Count is read on each turn, so components that an Awake adds are visited too; the flags
        // checked in Wake keep those already awake from running twice.
        for (int i = 0; i < comps.Count; i++)
        {
            if (!go.ActiveInHierarchy) return; // an Awake or OnEnable switched the object off again
            Wake(comps[i]);
        }
        var children = go.Transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            // A child switched off itself stays asleep with its whole subtree. If a callback
            // switched this object off, the child's own check stops the descent.
            if (child.ActiveSelf) ActivateTree(child);
        }
    }

    /// <summary>Disables the behaviours of an object that just became inactive; their routines die.</summary>
    internal static void DeactivateTree(GameObject go)
    {
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b) continue;
            if (b.Enabled_Live) DisableBehaviour(b);
            // Also runs for disabled behaviours, whose routines may still be active.
            Routines.StopAll(b);
        }
        var children = go.Transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            // A child that is off itself was already inactive, so its subtree needs no change.
            if (child.ActiveSelf) DeactivateTree(child);
        }
    }

    internal static void RunStarts()
    {
        // Starts may enable further behaviours; those start in this same pass.
        for (int i = 0; i < startQueue.Count; i++)
        {
            var b = startQueue[i];
            b.StartQueued = false;
            // A behaviour disabled before its turn is dropped with Started still false, so the
            // next EnableBehaviour queues it again.
            if (b.IsDestroyed || b.Started || !b.Enabled_Live) continue;
            b.Started = true;
            b.RunStart();
        }
        startQueue.Clear();
    }

    internal static void ScheduleDestroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (delay > 0f)
        {
            // Not marked pending, so an immediate destroy can still overtake it; the later entry
            // then finds the object destroyed and does nothing. With delay 2 at time 10, At is 12
            // and the first ProcessDestroys at 12 or later takes it.
            delayedDestroys.Add((obj, Time.TimeSinceStart + delay));
            return;
        }
        if (obj.IsDestroyPending) return;
        obj.IsDestroyPending = true;
        destroyQueue.Add(obj);
    }

    /// <summary>Frame step 10: removes the objects destroyed during the frame.</summary>
    internal static void ProcessDestroys()
    {
        if (delayedDestroys.Count > 0)
        {
            float now = Time.TimeSinceStart;
            // Walks backwards so that RemoveAt shifts just the entries already checked. Entries
            // due together are therefore queued last-scheduled first.
            for (int i = delayedDestroys.Count - 1; i >= 0; i--)
            {
                if (delayedDestroys[i].At > now) continue;
                ScheduleDestroy(delayedDestroys[i].Target, 0f);
                delayedDestroys.RemoveAt(i);
            }
        }
        // The count is read on each turn, so objects that an OnDestroy schedules without delay go
        // in this same pass.
        for (int i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
        if (behavioursNeedCompacting)
        {
            Behaviours.RemoveAll(static b => b.IsDestroyed);
            behavioursNeedCompacting = false;
        }
    }

    internal static void DestroyNow(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        switch (obj)
        {
            case GameObject go:
                // Deactivating first lets OnDisable run across the tree, while it is still linked
                // to its parent, before any OnDestroy.
                if (go.ActiveInHierarchy) DeactivateTree(go);
                var parent = go.Transform.ParentInternal;
                if (parent is not null) parent.children.Remove(go.Transform);
                else go.Scene?.RemoveRoot(go);
                Tear(go);
                break;
            // Must come before the Component case, since a Transform is a Component too. The
            // request is logged and the transform stays.
            case Transform t:
                Log.Error($"Can not destroy the {nameof(Transform)} of '{t.Name}'; destroy its {nameof(GameObject)} instead.");
                break;
            case Component c:
                if (c is Behaviour b)
                {
                    DisableBehaviour(b);
                    Routines.StopAll(b);
                    TimedCalls.Cancel(b, null);
                    behavioursNeedCompacting = true;
                }
                // OnDestroy runs just for components that had their Awake, and before IsDestroyed
                // is set.
                if (c.Awoken) c.RunDestroy();
                c.GameObject.RemoveComponent(c);
                c.IsDestroyed = true;
                break;
        }
    }

    /// <summary>
    /// Tears down the object's own components before its children. A child that a callback moved to
    /// another parent is passed over and survives.
    /// </summary>
    private static void Tear(GameObject go)
    {
        // Snapshots: an OnDestroy may take out a component or move a sibling away mid-teardown.
        foreach (var c in go.components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (c is Behaviour b)
            {
                // Does nothing if DeactivateTree already took the behaviour off its list.
                b.LiveList?.Remove(b);
                Routines.StopAll(b);
                TimedCalls.Cancel(b, null);
                behavioursNeedCompacting = true;
            }
            if (c.Awoken) c.RunDestroy();
            c.IsDestroyed = true;
        }
        go.IsDestroyed = true;
        var transform = go.Transform;
        foreach (var child in transform.children.ToArray())
            if (ReferenceEquals(child.ParentInternal, transform)) Tear(child.GameObject);
    }

    internal static void ForEachLiveBehaviour(Action<Behaviour> action)
    {
        // The count is fixed up front, so behaviours registered by the action wait for the next
        // walk. The list must not shrink meanwhile, so the action must not call ProcessDestroys or
        // Reset.
        int count = Behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = Behaviours[i];
            if (b.Enabled_Live && !b.IsDestroyed) action(b);
        }
    }

    /// <summary>
    /// With a slash, the first segment must be an active root and the rest is resolved below it:
    /// "/A/B" looks for B under root A. Without one, active objects are searched by name, depth
    /// first. Gives null when nothing matches.
    /// </summary>
    internal static GameObject? Find(string nameOrPath)
    {
        var path = nameOrPath.TrimStart('/');
        int slash = path.IndexOf('/');
        foreach (var scene in SceneManager.LoadedScenes())
        {
            foreach (var root in scene.Roots)
            {
                if (slash >= 0)
                {
                    if (!root.ActiveInHierarchy || root.Name != path[..slash]) continue;
                    var t = root.Transform.Find(path[(slash + 1)..]);
                    // An inactive match is passed over and the search goes on with the next root.
                    if (t != null && t.GameObject.ActiveInHierarchy) return t.GameObject;
                }
                else
                {
                    var found = FindByName(root, path);
                    if (found != null) return found;
                }
            }
        }
        return null;
    }

    private static GameObject? FindByName(GameObject go, string name)
    {
        if (!go.ActiveSelf) return null;
        if (go.Name == name) return go;
        foreach (var c in go.Transform.children)
        {
            var found = FindByName(c.GameObject, name);
            if (found != null) return found;
        }
        return null;
    }

    internal static GameObject? FindWithTag(string tag)
    {
        // The walk is lazy, so it ends at the first match.
        foreach (var go in AllObjects(false))
            if (go.Tag == tag) return go;
        return null;
    }

    internal static List<GameObject> FindAllWithTag(string tag) => AllObjects(false).Where(g => g.Tag == tag).ToList();

    internal static T? FindObjectOfType<T>(bool includeInactive) where T : Component
    {
        foreach (var go in AllObjects(includeInactive))
        {
            var c = go.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    internal static List<T> FindObjectsOfType<T>(bool includeInactive) where T : Component
    {
        var list = new List<T>();
        foreach (var go in AllObjects(includeInactive)) go.GetComponents(list);
        return list;
    }

    /// <summary>Every object of the loaded scenes, depth first.</summary>
    internal static IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        // Roots, and the children in Walk, are copied to lists first, so a caller may reparent or
        // destroy objects between steps.
        foreach (var scene in SceneManager.LoadedScenes())
            foreach (var root in scene.Roots.ToList())
                foreach (var go in Walk(root, includeInactive))
                    yield return go;
    }

    private static IEnumerable<GameObject> Walk(GameObject go, bool includeInactive)
    {
        // Skips the whole branch, so checking ActiveSelf is enough: the walk comes down from the
        // root through active parents.
        if (!includeInactive && !go.ActiveSelf) yield break;
        yield return go;
        foreach (var c in go.Transform.children.ToList())
            foreach (var g in Walk(c.GameObject, includeInactive))
                yield return g;
    }

    /// <summary>
    /// Drops all records without running OnDisable or OnDestroy, and leaves scenes and their roots
    /// alone.
    /// </summary>
    internal static void Reset()
    {
        Behaviours.Clear();
        LiveList.ClearAll();
        startQueue.Clear();
        destroyQueue.Clear();
        delayedDestroys.Clear();
        behavioursNeedCompacting = false;
        templateDepth = 0;
        templateCollector = null;
    }
}

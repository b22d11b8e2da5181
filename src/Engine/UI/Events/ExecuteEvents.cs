namespace Engine.UI;

/// <summary>Sends UI events to the handler components of objects.</summary>
public static class ExecuteEvents
{
    /// <summary>Calls <paramref name="call"/> on every live handler of type T on <paramref name="target"/>; true when there was one.</summary>
    public static bool Execute<T>(GameObject? target, Action<T> call) where T : class, IEventSystemHandler =>
        Execute<T, Action<T>>(target, call, static (handler, c) => c(handler));

    /// <summary>The same with the event handed in: a static call then allocates nothing, as the per-frame events need.</summary>
    public static bool Execute<T, TArg>(GameObject? target, TArg arg, Action<T, TArg> call) where T : class, IEventSystemHandler
    {
        if (target == null || !target.ActiveInHierarchy) return false;
        bool handled = false;
        var comps = target.components;
        // Handlers may add or remove components; walk a snapshot of the count.
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T handler || !IsLive(comps[i])) continue;
            handled = true;
            try { call(handler, arg); }
            catch (Exception e) { Log.Error($"{typeof(T).Name} on '{target.Name}' failed: {e}"); }
        }
        return handled;
    }

    /// <summary>Sends to the nearest object (the target or a parent) with a handler of type T; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? target, Action<T> call) where T : class, IEventSystemHandler =>
        ExecuteHierarchy<T, Action<T>>(target, call, static (handler, c) => c(handler));

    /// <summary>The same with the event handed in, for a static call that allocates nothing.</summary>
    public static GameObject? ExecuteHierarchy<T, TArg>(GameObject? target, TArg arg, Action<T, TArg> call) where T : class, IEventSystemHandler
    {
        var handlerObject = GetEventHandler<T>(target);
        if (handlerObject != null) Execute(handlerObject, arg, call);
        return handlerObject;
    }

    /// <summary>The nearest object, the target or a parent, that has a live handler of type T.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? target) where T : class, IEventSystemHandler
    {
        if (target == null) return null;
        for (var t = target.Transform; t != null; t = t.ParentInternal)
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    public static bool HasHandler<T>(GameObject go) where T : class, IEventSystemHandler
    {
        foreach (var c in go.components)
            if (c is T && IsLive(c)) return true;
        return false;
    }

    private static bool IsLive(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);
}

namespace Engine.UI;

/// <summary>A list of listeners taking a value (a slider's value); a listener that throws is logged and the rest still run.</summary>
/// <remarks>
/// Adding or removing a listener replaces the array, so a raise walks the listeners as they were when it began
/// and allocates nothing: a scroll view raises its change on every frame it moves.
/// </remarks>
public sealed class UIEvent<T>
{
    private Action<T>[] listeners = [];

    public int ListenerCount => listeners.Length;

    public void AddListener(Action<T> listener) => listeners = [.. listeners, listener];

    public void RemoveListener(Action<T> listener)
    {
        int at = Array.IndexOf(listeners, listener);
        if (at < 0) return;
        var rest = new Action<T>[listeners.Length - 1];
        Array.Copy(listeners, 0, rest, 0, at);
        Array.Copy(listeners, at + 1, rest, at, rest.Length - at);
        listeners = rest;
    }

    public void RemoveAllListeners() => listeners = [];

    public void Invoke(T value)
    {
        foreach (var l in listeners)
        {
            try { l(value); }
            catch (Exception e) { Log.Error($"A UI listener failed: {e}"); }
        }
    }

    /// <summary>A copy with its own list, for an instantiated widget.</summary>
    internal UIEvent<T> Copy() => new() { listeners = listeners };
}

namespace Engine.UI;

/// <summary>A list of listeners taking a value (a slider's value); a listener that throws is logged and the rest still run.</summary>
public sealed class UIEvent<T>
{
    private List<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var l in listeners.ToArray())
        {
            try { l(value); }
            catch (Exception e) { Log.Error($"A UI listener failed: {e}"); }
        }
    }

    /// <summary>A copy with its own list, for an instantiated widget.</summary>
    internal UIEvent<T> Copy() => new() { listeners = new List<Action<T>>(listeners) };
}

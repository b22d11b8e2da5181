namespace Engine.UI;

/// <summary>A list of listeners a widget calls (a button's click); a listener that throws is logged and the rest still run.</summary>
public sealed class UIEvent
{
    private List<Action> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var l in listeners.ToArray())
        {
            try { l(); }
            catch (Exception e) { Log.Error($"A UI listener failed: {e}"); }
        }
    }

    /// <summary>A copy with its own list, for an instantiated widget.</summary>
    internal UIEvent Copy() => new() { listeners = new List<Action>(listeners) };
}

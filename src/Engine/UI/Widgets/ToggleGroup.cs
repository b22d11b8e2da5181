namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on.</summary>
public class ToggleGroup : Behaviour
{
    private List<Toggle> toggles = new();

    /// <summary>When false, the last toggle that is on can not be switched off.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal void NotifyOn(Toggle on)
    {
        foreach (var t in toggles.ToArray())
            if (!ReferenceEquals(t, on) && t.IsOn) t.IsOn = false;
    }

    public bool AnyTogglesOn() => toggles.Any(t => t.IsOn);

    protected internal override void OnCloned(CloneContext context) => toggles = new List<Toggle>();
}

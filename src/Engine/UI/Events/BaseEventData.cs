namespace Engine.UI;

/// <summary>What every UI event carries: the event system it came from.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem? eventSystem) => EventSystem = eventSystem;

    public EventSystem? EventSystem { get; }

    /// <summary>The selected object at the time of the event.</summary>
    public GameObject? SelectedObject => EventSystem?.CurrentSelectedGameObject;

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    /// <summary>Makes a reused event fresh again for its next send.</summary>
    internal void Renew() => Used = false;
}

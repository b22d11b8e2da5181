namespace Engine.Platform;

/// <summary>Where a finger is in its press: down, moving, held still, lifted or cancelled by the system.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

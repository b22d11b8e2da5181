namespace Engine.Platform;

/// <summary>Whether the pointer is held in the window.</summary>
public enum CursorLockMode
{
    /// <summary>The pointer moves freely.</summary>
    None,

    /// <summary>The pointer is held at the window's centre and reports only movement.</summary>
    Locked,
}

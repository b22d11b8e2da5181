namespace Engine.UI;

/// <summary>How a canvas is placed on the screen; both modes fill the game screen.</summary>
public enum RenderMode
{
    ScreenSpaceOverlay,

    /// <summary>Drawn by a UI camera at a plane distance; on our hosts it looks the same as an overlay.</summary>
    ScreenSpaceCamera,
}

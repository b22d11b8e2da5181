namespace Engine.UI;

public enum ScaleMode
{
    /// <summary>One canvas unit is one screen pixel.</summary>
    ConstantPixelSize,

    /// <summary>Canvas units follow the screen size against a reference resolution.</summary>
    ScaleWithScreenSize,
}

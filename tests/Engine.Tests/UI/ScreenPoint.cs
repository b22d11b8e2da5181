namespace Engine.Tests.UI;

/// <summary>Where the tests aim the pointer: worked out here rather than through the engine's own mapping.</summary>
internal static class ScreenPoint
{
    /// <summary>Game-screen pixel of a world point in canvas units on a canvas of the given scale.</summary>
    public static Vector2 Of(Vector2 world, float scale = 1f) =>
        world * scale + new Vector2(Engine.Platform.Screen.Width, Engine.Platform.Screen.Height) / 2f;
}

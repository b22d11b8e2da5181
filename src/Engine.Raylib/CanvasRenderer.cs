namespace Engine.Raylib;

/// <summary>Draws the canvases in sort order over the 3D scene.</summary>
internal static class CanvasRenderer
{
    public static void Draw(int width, int height) { }

    public static void Unload() { }
}

namespace Engine.Raylib;

/// <summary>Draws the 3D scene: cameras in depth order, meshes, lights and fog.</summary>
internal static class SceneRenderer
{
    /// <summary>Renders cameras that target render textures; runs before the game screen is drawn.</summary>
    public static void DrawOffscreenTargets() { }

    /// <summary>Draws the cameras that render to the game screen.</summary>
    public static void Draw(int width, int height) { }

    public static void Unload() { }
}

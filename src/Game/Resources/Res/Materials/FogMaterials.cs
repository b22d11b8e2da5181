using Engine.Rendering;

namespace MergeGarage.Content;

/// <summary>The camera fog's material "Res/Materials/CameraFog": a pale haze that starts 30 units out.</summary>
public static class FogMaterials
{
    public const string CameraFog = "Res/Materials/CameraFog";
    public const string ColorProperty = "_Color", DistanceProperty = "_ChangeDis";

    public static void Register() => Resources.RegisterAsset(CameraFog, Build);

    private static object Build()
    {
        var m = new Material(Color.FromBytes(200, 214, 235), "CameraFog") { Lit = false };
        m.SetFloat(DistanceProperty, 30f);
        return m;
    }
}

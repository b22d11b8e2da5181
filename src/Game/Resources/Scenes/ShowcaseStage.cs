using Engine.Rendering;
using MergeGarage.Garage;
using MergeGarage.UI;

namespace MergeGarage.Content;

/// <summary>The main scene's "NewCarRoot", where the garage's showcase car stands, with the light that shows its shape.</summary>
public static class ShowcaseStage
{
    /// <summary>Degrees the root leans back about its x axis: none, so the car's round floor is seen edge-on and hides no part of it.</summary>
    public const float Lean = 0f;

    /// <summary>Builds the root and its light; the main screen moves the root to its stand.</summary>
    public static GameObject Build()
    {
        var root = new GameObject(UIGameMain.ShowcaseRootName) { Layer = UIRoot.CarLayer };
        root.Transform.LocalEulerAngles = new Vector3(Lean, 0f, 0f);
        var light = new GameObject("ShowcaseLight") { Layer = UIRoot.CarLayer }.AddComponent<Light>();
        light.Transform.SetParent(root.Transform, false);
        light.Transform.LocalEulerAngles = new Vector3(25f, 0f, 0f);
        light.Color = new Color(1f, 0.97f, 0.92f);
        light.Intensity = 0.9f;
        return root;
    }
}

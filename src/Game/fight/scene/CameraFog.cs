using System.Collections;
using Engine.Rendering;

namespace MergeGarage.Fight;

/// <summary>A fog by depth over a camera's whole image: one full-screen pass through the fog material after the camera renders.</summary>
/// <remarks>Without a material (none set and none at "Res/Materials/CameraFog") the pass is skipped, with one log line.</remarks>
public sealed class CameraFog : Behaviour
{
    public const string cfg_DefaultMPath = "Res/Materials/CameraFog";
    public const string ColorProperty = "_Color", DistanceProperty = "_ChangeDis";

    /// <summary>The fog material; set in the scene, or a copy of the default one.</summary>
    public Material? m;
    public Camera? mainCamera;
    public Color newColor = Color.White;
    public float distance;

    private Camera? cam;
    private bool reportedMissing;

    protected override void Start()
    {
        cam = GetComponent<Camera>();
        if (cam != null) cam.DepthTexture = true;
        if (m == null && Resources.Exists(cfg_DefaultMPath) && Resources.Load<Material>(cfg_DefaultMPath) is { } shared) m = new Material(shared);
        if (m != null)
        {
            m.SetColor(ColorProperty, newColor);
            m.SetFloat(DistanceProperty, distance);
        }
        StartCoroutine(AfterEveryRender());
    }

    public void ChangeColor(Color color)
    {
        newColor = color;
        m?.SetColor(ColorProperty, color);
    }

    // End-of-frame routines run after the frame is drawn: the pass follows each render of the camera.
    private IEnumerator AfterEveryRender()
    {
        var endOfFrame = new WaitForEndOfFrame();
        while (true)
        {
            yield return endOfFrame;
            RenderImage();
        }
    }

    /// <summary>The full-screen pass: the camera's image goes through the fog material.</summary>
    public void RenderImage()
    {
        if (cam == null) return;
        if (m == null)
        {
            if (!reportedMissing) Log.Warning($"CameraFog on '{GameObject.Name}': no fog material, none at '{cfg_DefaultMPath}'; the fog pass is skipped.");
            reportedMissing = true;
            cam.ImageEffect = null;
            return;
        }
        cam.ImageEffect = m;
    }
}

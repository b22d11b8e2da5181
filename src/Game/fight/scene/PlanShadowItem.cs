using Engine.Rendering;

namespace MergeGarage.Fight;

/// <summary>
/// Feeds the planar-shadow properties to the meshes of its object and below: the shadow falls along the light onto
/// the plane y = 7 below, fading with height. The meshes' own shadows are switched off in its favour.
/// </summary>
/// <remarks>The properties are set once, at start: the shadow keeps the object's position and the light's direction of that moment.</remarks>
public sealed class PlanShadowItem : Behaviour
{
    public const string WorldPosProperty = "_WorldPos", ProjDirProperty = "_ShadowProjDir", PlaneProperty = "_ShadowPlane";
    public const string FadeParamsProperty = "_ShadowFadeParams", FalloffProperty = "_ShadowFalloff", InvLenProperty = "_ShadowInvLen";
    public const float ShadowFalloff = 1.35f;

    public readonly List<Material> mMatList = new();

    /// <summary>The light whose direction casts the shadow; set in the scene.</summary>
    public Light? mLight;

    public Vector4 _ShadowPlane = new(0f, 1f, 0f, -7f);
    public Vector4 _ShadowFadeParams = new(0f, -1.5f, 0.3f, 0f);

    protected override void Start()
    {
        foreach (var r in GetComponentsInChildren<MeshRenderer>())
        {
            r.CastShadows = false;
            if (r.Material is { } own) mMatList.Add(own);
        }
        UpdateShader();
    }

    public void UpdateShader()
    {
        if (mLight == null) return;
        var at = Transform.Position;
        var dir = mLight.Transform.Forward;
        foreach (var m in mMatList)
        {
            m.SetVector(WorldPosProperty, new Vector4(at, 0f));
            m.SetVector(ProjDirProperty, new Vector4(dir, 0f));
            m.SetVector(PlaneProperty, _ShadowPlane);
            m.SetVector(FadeParamsProperty, _ShadowFadeParams);
            m.SetFloat(FalloffProperty, ShadowFalloff);
            m.SetFloat(InvLenProperty, 0f);
        }
    }
}

using Engine.Physics;
using Engine.Rendering;

namespace MergeGarage.Minigames.Runner;

/// <summary>A coin on a platform: cycles its colours, drops when its platform has gone, and goes when out of view.</summary>
public sealed class CoinController : Behaviour
{
    /// <summary>The colours it cycles through, every 0.7 s; at least one.</summary>
    public List<Color> colors = new();
    public Material? material;

    private Rigidbody? body;
    private MeshRenderer? meshRenderer;
    private int colorIndex;
    private bool seen;

    protected override void Start()
    {
        body = GetComponent<Rigidbody>();
        meshRenderer = GetComponentInChildren<MeshRenderer>();
        material = meshRenderer?.Material;
        if (colors.Count == 0) return;
        material?.SetColor(Material.ColorProperty, colors[0]);
        InvokeRepeating(NextColor, 0.7f, 0.7f);
    }

    private void NextColor()
    {
        colorIndex = (colorIndex + 1) % colors.Count;
        material?.SetColor(Material.ColorProperty, colors[colorIndex]);
    }

    protected override void Update()
    {
        if (body != null && body.IsKinematic && !Physics.Raycast(Transform.Position, -Vector3.UnitY, 2f))
        {
            body.IsKinematic = false;
            body.Velocity = -Vector3.UnitY * 15f;
        }
        // Gone once it has left every camera's view (it rises into view from below first).
        bool visible = meshRenderer != null && meshRenderer.IsVisible;
        if (visible) seen = true;
        else if (seen) Destroy(GameObject);
    }

    protected override void OnCloned(CloneContext context) => colors = new List<Color>(colors);
}

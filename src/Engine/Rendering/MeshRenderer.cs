namespace Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> with a material, for every camera that sees its layer.</summary>
public sealed class MeshRenderer : Behaviour
{
    internal static readonly LiveList<MeshRenderer> Live = new();

    internal override LiveList LiveList => Live;

    private Material? shared;
    private bool owned;
    private MeshFilter? filter;

    /// <summary>The material as assigned, possibly shared with other objects.</summary>
    public Material? SharedMaterial
    {
        get => shared;
        set { shared = value; owned = false; }
    }

    /// <summary>This renderer's own material: the first read copies a shared one, so that colour changes touch only this object.</summary>
    public Material? Material
    {
        get
        {
            if (shared != null && !owned)
            {
                shared = new Material(shared);
                owned = true;
            }
            return shared;
        }
        set { shared = value; owned = value != null; }
    }

    /// <summary>Whether the mesh casts a shadow; components that draw their own shadow switch it off.</summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>The mesh drawn, from the object's mesh filter.</summary>
    public Mesh? Mesh => (filter ??= GameObject.GetComponent<MeshFilter>())?.SharedMesh;

    /// <summary>The world-space box around the mesh.</summary>
    public Bounds WorldBounds => Mesh is { } m ? m.Bounds.Transformed(Transform.LocalToWorld) : new Bounds(Transform.Position, default);

    /// <summary>True while the renderer is drawn by at least one enabled camera whose view it touches.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsActiveAndEnabled || Mesh == null) return false;
            for (int i = 0; i < Camera.Live.Count; i++)
                if (Camera.Live[i].Sees(this)) return true;
            return false;
        }
    }

    internal override void ResetAfterCopy(GameObject owner)
    {
        base.ResetAfterCopy(owner);
        filter = null;
    }

    protected internal override void OnCloned(CloneContext context)
    {
        if (owned && shared != null) shared = new Material(shared);
    }
}

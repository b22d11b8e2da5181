namespace Engine.Rendering;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? shared;
    private bool owned;

    /// <summary>The mesh as assigned, possibly shared with other objects (copies made by instantiation share it).</summary>
    public Mesh? SharedMesh
    {
        get => shared;
        set { shared = value; owned = false; }
    }

    /// <summary>This object's own mesh: the first read copies a shared mesh, so that changing it touches no other object.</summary>
    public Mesh? Mesh
    {
        get
        {
            if (shared != null && !owned)
            {
                shared = shared.Clone();
                owned = true;
            }
            return shared;
        }
        set { shared = value; owned = value != null; }
    }

    protected internal override void OnCloned(CloneContext context)
    {
        if (owned && shared != null) shared = shared.Clone();
    }
}

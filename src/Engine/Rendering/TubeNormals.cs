namespace Engine.Rendering;

/// <summary>How a tube's walls are shaded.</summary>
public enum TubeNormals
{
    /// <summary>Smooth: vertices shared around the walls with radial normals.</summary>
    Vertex,
    /// <summary>Flat: each side face has its own vertices and face normal.</summary>
    Face,
}

using System.Numerics;

namespace Engine.Rendering;

/// <summary>A directional light shining along its object's forward axis; surfaces get simple diffuse shading.</summary>
/// <remarks>The desktop host uses the first four enabled lights.</remarks>
public sealed class Light : Behaviour
{
    internal static readonly LiveList<Light> Live = new();

    internal override LiveList LiveList => Live;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Bit set over layers: the light shines on objects whose layer bit is set (all layers by default).</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The world direction the light travels in.</summary>
    public Vector3 Direction => Transform.Forward;
}

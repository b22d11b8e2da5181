using System.Numerics;

namespace Engine.Rendering;

/// <summary>A directional light shining along its object's forward axis; surfaces get simple diffuse shading.</summary>
/// <remarks>The desktop host uses the first four enabled lights.</remarks>
public sealed class Light : Behaviour
{
    internal static readonly LiveList<Light> Live = new(static l => l.slot, static (l, s) => l.slot = s);

    private int slot = -1;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>The world direction the light travels in.</summary>
    public Vector3 Direction => Transform.Forward;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    protected override void OnDestroy() => Live.Remove(this);

    internal override void ResetAfterCopy(GameObject owner)
    {
        base.ResetAfterCopy(owner);
        slot = -1;
    }

    internal static void ResetRegistry() => Live.Clear();
}

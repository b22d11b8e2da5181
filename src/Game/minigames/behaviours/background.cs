/*
 * Computes both offsets from the whole game time rather than adding up steps: at 0.5 an axis, 4
 * seconds give (2, 2). Without a mesh renderer it does nothing.
 */
using Engine.Rendering;

namespace MergeGarage.Minigames.Behaviours;

#pragma warning disable CS8981 // the scenes know the component by this lower-case name
/// <summary>Scrolls its material's texture along both axes with game time.</summary>
public sealed class background : Behaviour
#pragma warning restore CS8981
{
    public float ScrollX = 0.5f;
    public float ScrollY = 0.5f;

    private Material? material;

    protected override void Start() => material = GetComponent<MeshRenderer>()?.Material;

    protected override void Update()
    {
        if (material != null) material.MainTextureOffset = new Vector2(Time.TimeSinceStart * ScrollX, Time.TimeSinceStart * ScrollY);
    }
}

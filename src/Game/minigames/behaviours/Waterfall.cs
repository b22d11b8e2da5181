/*
 * Computes the texture offset from the whole game time, so changing the speed while it runs makes
 * the texture jump.
 */
using Engine.Rendering;

namespace MergeGarage.Minigames.Behaviours;

/// <summary>Scrolls its material's texture upwards with game time.</summary>
public sealed class Waterfall : Behaviour
{
    public float speed;

    private Material? material;

    protected override void Start() => material = GetComponent<MeshRenderer>()?.Material;

    protected override void Update()
    {
        if (material != null) material.MainTextureOffset = new Vector2(0f, Time.TimeSinceStart * speed);
    }
}

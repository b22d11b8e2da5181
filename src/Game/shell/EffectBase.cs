using Engine.Particles;

namespace MergeGarage.Shell;

/// <summary>A handle on an effect object's particle systems, to restart or stop them together.</summary>
public sealed class EffectBase
{
    private readonly GameObject obj;

    /// <summary>The particle systems among the active children, found when the handle is made.</summary>
    public readonly List<ParticleEffect> AllParInChildren;

    public readonly int MaxN;

    public EffectBase(GameObject obj)
    {
        this.obj = obj;
        AllParInChildren = obj.GetComponentsInChildren<ParticleEffect>();
        MaxN = AllParInChildren.Count;
    }

    public GameObject gameObject => obj;

    /// <summary>Switches the object on, or restarts every particle system when it is on already.</summary>
    public void Active()
    {
        if (!obj.ActiveSelf)
        {
            obj.SetActive(true);
            return;
        }
        foreach (var p in AllParInChildren)
            if (p != null) p.Play();
    }

    /// <summary>Clears and stops every particle system.</summary>
    public void Disable()
    {
        foreach (var p in AllParInChildren)
            if (p != null) p.Stop(true);
    }

    /// <summary>A handle on a new instance of the object.</summary>
    public EffectBase Clone() => new(EngineObject.Instantiate(obj));
}

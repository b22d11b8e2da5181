using Engine.Rendering;

namespace Game;

/// <summary>A light, its marker and an item position found under one root object; nothing creates one.</summary>
public sealed class LightDesc
{
    public readonly Light? light;

    public readonly Transform? itemLight;

    public readonly Transform? itemPos;

    /// <summary>Finds the children "Light", "ItemLight" and "ItemPos" of <paramref name="root"/>.</summary>
    public LightDesc(Transform root)
    {
        light = root.Find("Light")?.GameObject.GetComponent<Light>();
        itemLight = root.Find("ItemLight");
        itemPos = root.Find("ItemPos");
    }

    /// <summary>On: intensity 3 and a full-size marker; off: a glimmer of 0.01 and no marker.</summary>
    public void SetEnable(bool on)
    {
        if (light != null) light.Intensity = on ? 3f : 0.01f;
        if (itemLight != null) itemLight.LocalScale = on ? Vector3.One : Vector3.Zero;
    }
}

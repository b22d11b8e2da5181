using Engine.Particles;

namespace Engine.Rendering;

/// <summary>
/// A fingerprint of everything a camera's picture depends on: the camera, what it sees and how each of those is
/// placed, coloured and lit. Equal fingerprints in two frames mean an equal picture, so a host may keep the last
/// one instead of drawing it again; a still car icon then costs nothing after its first frame.
/// </summary>
/// <remarks>Anything that can change on its own (particles, another camera's picture as a texture) makes every frame new. Main thread only.</remarks>
internal static class PictureSignature
{
    private static readonly List<MeshRenderer> seen = new(64);

    /// <summary>The fingerprint of <paramref name="cam"/>'s picture now, or null when it must be drawn whatever the last one was.</summary>
    public static long? Of(Camera cam)
    {
        var h = new HashCode();
        h.Add(cam.ViewMatrix);
        h.Add(cam.ProjectionMatrix);
        h.Add(cam.BackgroundColor);
        h.Add(cam.ClearFlags);
        h.Add(cam.PixelWidth);
        h.Add(cam.PixelHeight);
        AddScene(ref h);
        for (int i = 0; i < ParticleEffect.Live.Count; i++)
        {
            var fx = ParticleEffect.Live[i];
            if (!fx.DrawOnCanvas && (cam.CullingMask & (1 << (fx.GameObject.Layer & 31))) != 0) return null;
        }
        seen.Clear();
        cam.GetVisibleRenderers(seen);
        // The order renderers are found in follows their creation, which a frame does not change.
        foreach (var r in seen)
        {
            var mesh = r.Mesh!;
            var mat = r.SharedMaterial!;
            if (mat.MainTexture is RenderTexture) return null;
            h.Add(r.InstanceId);
            h.Add(r.Transform.LocalToWorld);
            h.Add(mesh);
            h.Add(mesh.Version);
            h.Add(r.GameObject.Layer);
            h.Add(mat.Color);
            h.Add(mat.Lit);
            h.Add(mat.MainTexture);
            h.Add((mat.MainTexture as Texture2D)?.Version ?? 0);
            h.Add(mat.MainTextureOffset);
            h.Add(mat.MainTextureScale);
        }
        h.Add(seen.Count);
        return ((long)h.ToHashCode() << 32) ^ (uint)seen.Count;
    }

    private static void AddScene(ref HashCode h)
    {
        h.Add(RenderSettings.AmbientLight);
        h.Add(RenderSettings.Fog);
        h.Add(RenderSettings.FogColor);
        h.Add(RenderSettings.FogStartDistance);
        h.Add(RenderSettings.FogEndDistance);
        var lights = Light.Live;
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            h.Add(l.Direction);
            h.Add(l.Color);
            h.Add(l.Intensity);
            h.Add(l.CullingMask);
        }
        h.Add(lights.Count);
    }
}

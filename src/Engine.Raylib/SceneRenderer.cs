using System.Numerics;
using Engine.Particles;
using Engine.Raylib.Rendering;
using Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Draws the 3D scene: cameras in depth order, meshes, lights and fog, particles.</summary>
/// <remarks>
/// Engine space is left-handed (+Z forward) and meshes wind clockwise; rather than mirroring every mesh, the
/// camera's own view and projection go straight to rlgl and the pass culls GL's "front" (counter-clockwise)
/// faces instead of its back faces.
/// </remarks>
internal static class SceneRenderer
{
    private const int CullFront = 0, CullBack = 1, Quads = 0x0007;
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private static LitShader? shader;
    private static Raylib_cs.Texture2D puff;
    private static Raylib_cs.Material material;
    private static readonly GpuMeshes meshes = new();
    private static readonly GpuTextures textures = new();
    private static readonly IconAtlas atlas = new();
    private static readonly HashSet<Engine.Rendering.Camera> drawnWithCanvas = new();
    private static readonly List<Engine.Rendering.Camera> offscreen = new(64);
    private static readonly List<MeshRenderer> visible = new(256);
    private static readonly List<(MeshRenderer Renderer, float Distance)> transparent = new(64);
    private static int lightsLayer = -1;
    private static readonly Vector3[] lightDirs = new Vector3[LitShader.MaxLights];
    private static readonly Vector3[] lightColors = new Vector3[LitShader.MaxLights];

    /// <summary>Renders cameras that target render textures; runs before the game screen is drawn.</summary>
    /// <remarks>Walks the canvases for the frame first (the canvas renderer draws from that walk) to skip pictures no one sees.</remarks>
    public static void DrawOffscreenTargets()
    {
        offscreen.Clear();
        Engine.Rendering.Camera.GetOffscreenCameras(offscreen);
        foreach (var cam in offscreen)
        {
            var rt = cam.TargetTexture!;
            // A picture that grew past the atlas's cells gets a target of its own.
            if (rt.HostHandle is AtlasCell && !IconAtlas.Fits(rt)) atlas.Forget(rt);
            if (rt.HostHandle is AtlasCell || (rt.HostHandle == null && IconAtlas.Fits(rt) && cam.ClearFlags == CameraClearFlags.SolidColor))
            {
                atlas.Add(cam, rt);
                continue;
            }
            if (!textures.TryGetTarget(rt, out var target)) continue;
            RL.BeginTextureMode(target);
            DrawCamera(cam);
            RL.EndTextureMode();
        }
        atlas.Flush();
    }

    /// <summary>Draws the cameras that render to the game screen (inside the game's render target).</summary>
    /// <param name="covered">An opaque page covers the whole screen: the frame is kept, nothing is drawn.</param>
    public static void Draw(int width, int height, bool covered = false)
    {
        drawnWithCanvas.Clear();
        var cameras = Engine.Rendering.Camera.AllCameras;
        for (int i = 0; i < cameras.Count && !covered; i++)
        {
            var cam = cameras[i];
            if (cam.TargetTexture != null || cam.DrawnWithCanvas) continue;
            DrawCamera(cam);
        }
        meshes.EndFrame();
        textures.EndFrame();
        atlas.EndFrame();
    }

    /// <summary>Clears as the camera says and draws what it sees into the current target.</summary>
    /// <remarks>The canvas renderer calls this for a camera marked <c>DrawnWithCanvas</c>.</remarks>
    public static void DrawCamera(Engine.Rendering.Camera cam) => DrawCamera(cam, cam.ClearFlags);

    /// <summary>
    /// Draws the UI camera of <paramref name="canvas"/> when it is marked <c>DrawnWithCanvas</c>, once per frame:
    /// after the lowest canvas layer that uses it, so that later layers (pop-ups) still cover its objects.
    /// </summary>
    /// <remarks>The canvas renderer calls this after the widgets of each layer.</remarks>
    /// <param name="hidden">The layer lies under a page that covers the screen: the camera counts as drawn, so no later layer draws it over that page.</param>
    public static void DrawCanvasCamera(Engine.UI.Canvas canvas, bool hidden = false)
    {
        if (canvas.WorldCamera is not Engine.Rendering.Camera { DrawnWithCanvas: true, IsActiveAndEnabled: true } cam) return;
        if (cam.TargetTexture != null || !drawnWithCanvas.Add(cam) || hidden) return;
        DrawCamera(cam);
    }

    /// <summary>Draws what the camera sees after clearing as <paramref name="clear"/> says.</summary>
    internal static void DrawCamera(Engine.Rendering.Camera cam, CameraClearFlags clear)
    {
        if (!EnsureShader()) return;
        // A camera drawn with a canvas never wipes the widgets below it.
        if (cam.DrawnWithCanvas && clear == CameraClearFlags.SolidColor) clear = CameraClearFlags.Depth;
        switch (clear)
        {
            case CameraClearFlags.SolidColor:
                RL.ClearBackground(RaylibHost.ToRaylib(cam.BackgroundColor));
                break;
            case CameraClearFlags.Depth:
                Rlgl.DrawRenderBatchActive();
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }

        BeginPass();
        DrawView(cam);
        EndPass();
    }

    /// <summary>Sets up the 3D state that every camera of a pass shares.</summary>
    /// <remarks>The icon atlas opens one pass for all the cameras of a page; a state change costs on a software GPU.</remarks>
    internal static bool BeginPass()
    {
        if (!EnsureShader()) return false;
        RL.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
        Rlgl.SetCullFace(CullFront);
        // See-through colour must not punch holes in the target's alpha: the game screen and icons are
        // drawn onto other things afterwards.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        lightsLayer = -1;
        return true;
    }

    /// <summary>Draws what the camera sees with its view and projection, inside a pass.</summary>
    internal static void DrawView(Engine.Rendering.Camera cam)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(cam.ProjectionMatrix));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(cam.ViewMatrix));
        visible.Clear();
        transparent.Clear();
        cam.GetVisibleRenderers(visible);
        var eye = cam.Transform.Position;
        foreach (var r in visible)
        {
            if (r.SharedMaterial!.Color.A < 0.999f) transparent.Add((r, Vector3.DistanceSquared(eye, r.WorldBounds.Center)));
            else DrawRenderer(r);
        }
        if (transparent.Count > 0)
        {
            transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
            foreach (var (r, _) in transparent) DrawRenderer(r);
        }
        DrawParticles(cam);
    }

    internal static void EndPass()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetCullFace(CullBack);
        RL.EndMode3D();
    }

    private static bool EnsureShader()
    {
        if (shader != null) return shader.IsValid;
        shader = new LitShader();
        if (!shader.IsValid)
        {
            Log.Error("The 3D shader could not be built; the 3D scene is not drawn.");
            return false;
        }
        material = RL.LoadMaterialDefault();
        material.Shader = shader.Shader;
        // A soft round dot, so that particles read as puffs rather than squares.
        var dot = RL.GenImageGradientRadial(32, 32, 0f, Raylib_cs.Color.White, new Raylib_cs.Color(255, 255, 255, 0));
        puff = RL.LoadTextureFromImage(dot);
        RL.UnloadImage(dot);
        return true;
    }

    /// <summary>Uploads the lights that shine on <paramref name="layer"/>; nothing when the last draw of this pass had that layer.</summary>
    private static void SetLights(int layer)
    {
        if (layer == lightsLayer) return;
        lightsLayer = layer;
        int n = 0;
        var lights = Engine.Rendering.Light.Live;
        for (int i = 0; i < lights.Count && n < LitShader.MaxLights; i++)
        {
            var l = lights[i];
            if ((l.CullingMask & (1 << (layer & 31))) == 0) continue;
            lightDirs[n] = Vector3.Normalize(l.Direction);
            lightColors[n] = new Vector3(l.Color.R, l.Color.G, l.Color.B) * l.Intensity;
            n++;
        }
        shader!.SetScene(lightDirs, lightColors, n, RenderSettings.AmbientLight,
            RenderSettings.Fog, RenderSettings.FogColor, RenderSettings.FogStartDistance, RenderSettings.FogEndDistance);
    }

    private static unsafe void DrawRenderer(MeshRenderer r)
    {
        var mesh = r.Mesh;
        var mat = r.SharedMaterial;
        if (mesh == null || mat == null || !meshes.TryGet(mesh, out var gpu)) return;
        SetLights(r.GameObject.Layer);
        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        map->Color = RaylibHost.ToRaylib(mat.Color);
        map->Texture = textures.TryGetSampler(mat.MainTexture, out var tex) ? tex : DefaultTexture();
        shader!.SetMaterial(mat.MainTextureOffset, mat.MainTextureScale, mat.Lit);
        RL.DrawMesh(gpu, material, Matrix4x4.Transpose(r.Transform.LocalToWorld));
    }

    private static Raylib_cs.Texture2D DefaultTexture() =>
        new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>Particles as camera-facing squares, see-through, not writing depth.</summary>
    private static void DrawParticles(Engine.Rendering.Camera cam)
    {
        var effects = ParticleEffect.Live;
        if (effects.Count == 0) return;
        var rot = cam.Transform.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, rot);
        var up = Vector3.Transform(Vector3.UnitY, rot);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        for (int e = 0; e < effects.Count; e++)
        {
            var fx = effects[e];
            if (fx.DrawOnCanvas || fx.ParticleCount == 0) continue;
            if ((cam.CullingMask & (1 << (fx.GameObject.Layer & 31))) == 0) continue;
            bool local = fx.SimulationSpace == ParticleSpace.Local;
            var toWorld = fx.Transform.LocalToWorld;
            Rlgl.SetTexture(puff.Id);
            foreach (ref readonly var p in fx.Particles)
            {
                var pos = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
                float s = fx.SizeAt(p) * 0.5f;
                var c = RaylibHost.ToRaylib(fx.ColorAt(p));
                Rlgl.CheckRenderBatchLimit(4);
                Rlgl.Begin(Quads);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Rlgl.TexCoord2f(0, 1); Vertex(pos - right * s - up * s);
                Rlgl.TexCoord2f(1, 1); Vertex(pos + right * s - up * s);
                Rlgl.TexCoord2f(1, 0); Vertex(pos + right * s + up * s);
                Rlgl.TexCoord2f(0, 0); Vertex(pos - right * s + up * s);
                Rlgl.End();
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);

    /// <summary>
    /// Draws the particle effects marked <c>DrawOnCanvas</c> that belong to <paramref name="canvas"/>'s layer, in
    /// canvas units (y up, origin at the screen centre) scaled by <paramref name="scale"/> pixels per unit.
    /// </summary>
    /// <remarks>The canvas renderer calls this after the widgets of each canvas layer, in its 2D state.</remarks>
    public static void DrawCanvasParticles(Engine.UI.Canvas canvas, int width, int height, float scale)
    {
        var effects = ParticleEffect.Live;
        bool begun = false;
        for (int e = 0; e < effects.Count; e++)
        {
            var fx = effects[e];
            if (!fx.DrawOnCanvas || fx.ParticleCount == 0 || !ReferenceEquals(LayerCanvas(fx), canvas)) continue;
            if (!begun)
            {
                if (!EnsureShader()) return;
                Rlgl.DrawRenderBatchActive();
                Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
                Rlgl.SetBlendMode(BlendMode.CustomSeparate);
                Rlgl.SetTexture(puff.Id);
                begun = true;
            }
            bool local = fx.SimulationSpace == ParticleSpace.Local;
            var toWorld = fx.Transform.LocalToWorld;
            foreach (ref readonly var p in fx.Particles)
            {
                var w = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
                float x = width / 2f + w.X * scale, y = height / 2f - w.Y * scale, s = fx.SizeAt(p) * 0.5f * scale;
                var c = RaylibHost.ToRaylib(fx.ColorAt(p));
                Rlgl.CheckRenderBatchLimit(4);
                Rlgl.Begin(Quads);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(x - s, y - s);
                Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(x - s, y + s);
                Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(x + s, y + s);
                Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(x + s, y - s);
                Rlgl.End();
            }
        }
        if (!begun) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>The canvas whose layer draws an effect: its nearest canvas, or the one above that sorts on its own.</summary>
    private static Engine.UI.Canvas? LayerCanvas(ParticleEffect fx)
    {
        var c = fx.GetComponentInParent<Engine.UI.Canvas>();
        while (c != null && !c.IsRootCanvas && !c.OverrideSorting) c = c.ParentCanvas;
        return c;
    }

    public static void Unload()
    {
        meshes.Unload();
        textures.Unload();
        atlas.Unload();
        if (shader != null)
        {
            shader.Unload();
            shader = null;
            RL.UnloadTexture(puff);
            puff = default;
            // The material's maps were made by raylib; its shader is ours and already gone.
            unsafe { RL.MemFree(material.Maps); }
            material = default;
        }
    }
}

/*
 * Caches a GPU copy per mesh object, matched by reference rather than by content. TryGet compares
 * the version stored in the entry with the mesh's own and calls Upload only when they differ, so a
 * repeated draw costs one lookup. It also stamps the entry with the current frame, and EndFrame
 * uses that stamp to evict idle copies. Unload frees what remains and has to run while the
 * graphics context still exists.
 */
using System.Numerics;
using EngineMesh = Engine.Rendering.Mesh;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>GPU copies of engine meshes: uploaded on first use, uploaded again when the mesh changed (the old copy freed), dropped when unused for a while.</summary>
internal sealed class GpuMeshes
{
    /// <summary>
    /// Checked only on every 60th frame, so eviction comes 301 to 360 frames after the last use: a
    /// mesh last drawn in frame 10 goes at frame 360.
    /// </summary>
    private const int KeepUnusedFrames = 300;

    private sealed class Entry
    {
        public Raylib_cs.Mesh Gpu;
        public int Version;
        public int LastFrame;
        /// <summary>
        /// False when Upload refused the mesh; the entry stays, so the refusal is not retried until
        /// the version changes.
        /// </summary>
        public bool Valid;
    }

    private readonly Dictionary<EngineMesh, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineMesh> stale = new();
    private readonly HashSet<string> warned = new();
    private int frame;

    /// <summary>The GPU mesh for <paramref name="mesh"/>, or false when it can not be drawn (empty or too large).</summary>
    public bool TryGet(EngineMesh mesh, out Raylib_cs.Mesh gpu)
    {
        if (!entries.TryGetValue(mesh, out var e))
        {
            e = new Entry { Version = -1 };
            entries[mesh] = e;
        }
        e.LastFrame = frame;
        if (e.Version != mesh.Version)
        {
            // Must precede Upload, which overwrites the only handle to the old buffers.
            if (e.Valid) RL.UnloadMesh(e.Gpu);
            e.Valid = Upload(mesh, out e.Gpu);
            e.Version = mesh.Version;
        }
        gpu = e.Gpu;
        return e.Valid;
    }

    private unsafe bool Upload(EngineMesh mesh, out Raylib_cs.Mesh gpu)
    {
        gpu = default;
        int n = mesh.VertexCount, t = mesh.TriangleCount;
        if (n == 0 || t == 0) return false;
        // Indices are 16 bits wide, so a larger mesh could not address all its vertices.
        if (n > ushort.MaxValue)
        {
            if (warned.Add(mesh.Name)) Log.Warning($"Mesh '{mesh.Name}' has {n} vertices; the desktop host draws meshes of up to {ushort.MaxValue}.");
            return false;
        }
        gpu = new Raylib_cs.Mesh(n, t);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        mesh.Vertices.AsSpan().CopyTo(gpu.VerticesAs<Vector3>());
        var normals = gpu.NormalsAs<Vector3>();
        // An array whose length differs from the vertex count is treated as missing, which keeps
        // the copies within the buffers.
        if (mesh.Normals.Length == n) mesh.Normals.AsSpan().CopyTo(normals);
        else normals.Fill(Vector3.UnitY);
        var uv = gpu.TexCoordsAs<Vector2>();
        if (mesh.UV.Length == n) mesh.UV.AsSpan().CopyTo(uv);
        else uv.Clear();
        if (mesh.Colors.Length == n)
        {
            gpu.AllocColors();
            var colors = gpu.ColorsAs<Raylib_cs.Color>();
            for (int i = 0; i < n; i++) colors[i] = RaylibHost.ToRaylib(mesh.Colors[i]);
        }
        var indices = gpu.IndicesAs<ushort>();
        var tris = mesh.Triangles;
        for (int i = 0; i < tris.Length; i++) indices[i] = (ushort)tris[i];
        RL.UploadMesh(ref gpu, false);
        return true;
    }

    /// <summary>Frees meshes no camera drew for a while; call once per frame.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        foreach (var (mesh, e) in entries)
            if (frame - e.LastFrame > KeepUnusedFrames) stale.Add(mesh);
        foreach (var mesh in stale)
        {
            var e = entries[mesh];
            if (e.Valid) RL.UnloadMesh(e.Gpu);
            entries.Remove(mesh);
        }
        stale.Clear();
    }

    public void Unload()
    {
        foreach (var e in entries.Values)
            if (e.Valid) RL.UnloadMesh(e.Gpu);
        entries.Clear();
    }
}

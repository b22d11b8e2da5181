using System.Numerics;

namespace Engine.Rendering;

/// <summary>Bakes the plain-coloured parts of a model into one mesh per shading kind, so that it costs one or two draws.</summary>
/// <remarks>
/// A model of many boxes is many draw calls; live icons draw every model every frame, and on a software GPU
/// each call is dear. Parts with a texture or see-through colour are left as they are.
/// </remarks>
public static class MeshCombiner
{
    /// <summary>
    /// Combines the active mesh renderers at and below <paramref name="root"/> that have an untextured, opaque
    /// material into meshes on new children of <paramref name="root"/> (one for lit, one for unlit parts), their
    /// material colours kept as vertex colours. The source renderers are disabled; the objects stay, so child
    /// paths and indices do not change.
    /// </summary>
    /// <returns>The number of renderers merged.</returns>
    public static int Combine(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var parts = root.GetComponentsInChildren<MeshRenderer>();
        var toRoot = root.Transform.WorldToLocal;
        int merged = 0;
        foreach (bool lit in (ReadOnlySpan<bool>)[true, false])
        {
            var vertices = new List<Vector3>();
            var normals = new List<Vector3>();
            var uvs = new List<Vector2>();
            var colors = new List<Color>();
            var triangles = new List<int>();
            foreach (var r in parts)
            {
                var mat = r.SharedMaterial;
                var mesh = r.Mesh;
                if (!r.Enabled || mat == null || mesh == null || mat.MainTexture != null || mat.Color.A < 0.999f || mat.Lit != lit) continue;
                if (vertices.Count + mesh.VertexCount > ushort.MaxValue) continue;
                var m = r.Transform.LocalToWorld * toRoot;
                var normalMatrix = Matrix4x4.Invert(m, out var inv) ? Matrix4x4.Transpose(inv) : m;
                bool mirrored = m.GetDeterminant() < 0f;
                int start = vertices.Count;
                for (int i = 0; i < mesh.VertexCount; i++)
                {
                    vertices.Add(Vector3.Transform(mesh.Vertices[i], m));
                    var n = i < mesh.Normals.Length ? Vector3.TransformNormal(mesh.Normals[i], normalMatrix) : Vector3.UnitY;
                    normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
                    uvs.Add(i < mesh.UV.Length ? mesh.UV[i] : Vector2.Zero);
                    var c = i < mesh.Colors.Length ? mesh.Colors[i] * mat.Color : mat.Color;
                    colors.Add(c);
                }
                var tris = mesh.Triangles;
                for (int t = 0; t < tris.Length; t += 3)
                {
                    // A mirroring scale turns the winding around; turn it back.
                    triangles.Add(start + tris[t]);
                    triangles.Add(start + tris[mirrored ? t + 2 : t + 1]);
                    triangles.Add(start + tris[mirrored ? t + 1 : t + 2]);
                }
                r.Enabled = false;
                merged++;
            }
            if (vertices.Count == 0) continue;
            var combined = new Mesh(root.Name + (lit ? " (combined)" : " (combined, unlit)"));
            combined.SetGeometry(vertices.ToArray(), normals.ToArray(), uvs.ToArray(), triangles.ToArray());
            combined.Colors = colors.ToArray();
            var holder = new GameObject(combined.Name) { Layer = root.Layer };
            holder.Transform.SetParent(root.Transform, false);
            holder.AddComponent<MeshFilter>().SharedMesh = combined;
            holder.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.White, combined.Name) { Lit = lit };
        }
        return merged;
    }
}

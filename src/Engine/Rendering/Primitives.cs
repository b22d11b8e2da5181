using System.Numerics;

namespace Engine.Rendering;

/// <summary>Generators of the basic meshes: box, cylinder, sphere and plane, each centred on its origin.</summary>
public static class Primitives
{
    /// <summary>A box of <paramref name="size"/>: 24 vertices (four per face, flat normals), 12 triangles.</summary>
    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            // Two axes across the face, so that the corners go around it.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * h;
            Vector3 du = u * h, dv = v * h;
            b.FlatQuad(c - du - dv, c + du - dv, c + du + dv, c - du + dv, n,
                new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1));
        }
        return b.ToMesh("Box");
    }

    public static Mesh Box(float x, float y, float z) => Box(new Vector3(x, y, z));

    /// <summary>A cylinder along Y: smooth sides, flat caps; 4n + 6 vertices and 4n triangles for n sides.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = 16)
    {
        sides = Math.Max(3, sides);
        var b = new MeshBuilder();
        float hy = height * 0.5f;
        int sideStart = b.VertexCount;
        for (int i = 0; i <= sides; i++)
        {
            float a = i * MathF.Tau / sides;
            var n = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            b.Vertex(n * radius + new Vector3(0, -hy, 0), n, new Vector2((float)i / sides, 0));
            b.Vertex(n * radius + new Vector3(0, hy, 0), n, new Vector2((float)i / sides, 1));
        }
        for (int i = 0; i < sides; i++)
        {
            int a = sideStart + i * 2;
            var mid = (i + 0.5f) * MathF.Tau / sides;
            b.Quad(a, a + 1, a + 3, a + 2, new Vector3(MathF.Sin(mid), 0, MathF.Cos(mid)));
        }
        foreach (float sign in (ReadOnlySpan<float>)[1f, -1f])
        {
            var n = new Vector3(0, sign, 0);
            int centre = b.Vertex(new Vector3(0, hy * sign, 0), n, new Vector2(0.5f, 0.5f));
            for (int i = 0; i <= sides; i++)
            {
                float a = i * MathF.Tau / sides;
                b.Vertex(new Vector3(MathF.Sin(a) * radius, hy * sign, MathF.Cos(a) * radius), n, new Vector2(MathF.Sin(a) * 0.5f + 0.5f, MathF.Cos(a) * 0.5f + 0.5f));
            }
            for (int i = 0; i < sides; i++) b.Triangle(centre, centre + 1 + i, centre + 2 + i, n);
        }
        return b.ToMesh("Cylinder");
    }

    /// <summary>A UV sphere: (lon + 1)(lat + 1) vertices and 2·lon·(lat − 1) triangles.</summary>
    public static Mesh Sphere(float radius, int longitude = 16, int latitude = 12)
    {
        longitude = Math.Max(3, longitude);
        latitude = Math.Max(2, latitude);
        var b = new MeshBuilder();
        for (int y = 0; y <= latitude; y++)
        {
            float polar = y * MathF.PI / latitude;
            for (int x = 0; x <= longitude; x++)
            {
                float az = x * MathF.Tau / longitude;
                var n = new Vector3(MathF.Sin(polar) * MathF.Sin(az), MathF.Cos(polar), MathF.Sin(polar) * MathF.Cos(az));
                b.Vertex(n * radius, n, new Vector2((float)x / longitude, 1f - (float)y / latitude));
            }
        }
        int row = longitude + 1;
        for (int y = 0; y < latitude; y++)
        {
            for (int x = 0; x < longitude; x++)
            {
                int a = y * row + x, c = a + row;
                float polar = (y + 0.5f) * MathF.PI / latitude, az = (x + 0.5f) * MathF.Tau / longitude;
                var facing = new Vector3(MathF.Sin(polar) * MathF.Sin(az), MathF.Cos(polar), MathF.Sin(polar) * MathF.Cos(az));
                // The rows at the poles collapse to a point: one triangle per cell there.
                if (y != 0) b.Triangle(a, a + 1, c + 1, facing);
                if (y != latitude - 1) b.Triangle(a, c + 1, c, facing);
            }
        }
        return b.ToMesh("Sphere");
    }

    /// <summary>A flat plane in XZ facing +Y: (s + 1)² vertices and 2s² triangles for s segments a side.</summary>
    public static Mesh Plane(float width, float depth, int segments = 1)
    {
        segments = Math.Max(1, segments);
        var b = new MeshBuilder();
        for (int z = 0; z <= segments; z++)
            for (int x = 0; x <= segments; x++)
            {
                float u = (float)x / segments, v = (float)z / segments;
                b.Vertex(new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.UnitY, new Vector2(u, v));
            }
        int row = segments + 1;
        for (int z = 0; z < segments; z++)
            for (int x = 0; x < segments; x++)
            {
                int a = z * row + x;
                b.Quad(a, a + 1, a + row + 1, a + row, Vector3.UnitY);
            }
        return b.ToMesh("Plane");
    }
}

/*
 * Tests the generated box, cylinder, sphere, plane and tube meshes for their counts, normals,
 * winding and extent. Make turns a row name from the Generators table into a mesh, and Tube wraps
 * TubeGenerator.Build with fixed radii, so that a test names only the values it varies. Later
 * tests follow a tube through its open arc, its pivot and repeated rebuilds into the same mesh.
 * The copy test alone needs a host, since it works with game objects instead of bare meshes.
 */
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MeshGeneratorTests
{
    /// <summary>
    /// Each row gives a name, the vertices and the triangles. The sphere has 17 × 13 = 221
    /// vertices, and 16 × 12 × 2 triangles less 16 at each pole make 352. The smooth tube's 244
    /// triangles fit 30 sides × 2 × 4 surfaces plus 4 for two end faces. The half-open tube has the
    /// same counts as the closed one.
    /// </summary>
    public static TheoryData<string, int, int> Generators => new()
    {
        { "box", 24, 12 },
        { "cylinder16", 70, 64 },
        { "sphere16x12", 221, 352 },
        { "plane1", 4, 2 },
        { "plane3", 16, 18 },
        { "tubeSmooth30", 256, 244 },
        { "tubeFlat30", 372, 244 },
        { "tubeHalfFlat30", 372, 244 },
        { "tubeSmooth8x2", 102, 104 },
    };

    private static Mesh Make(string name) => name switch
    {
        "box" => Primitives.Box(1, 2, 3),
        "cylinder16" => Primitives.Cylinder(0.5f, 2f, 16),
        "sphere16x12" => Primitives.Sphere(1f, 16, 12),
        "plane1" => Primitives.Plane(2, 2, 1),
        "plane3" => Primitives.Plane(2, 2, 3),
        "tubeSmooth30" => Tube(0f, 30, 1, TubeNormals.Vertex),
        "tubeFlat30" => Tube(0f, 30, 1, TubeNormals.Face),
        "tubeHalfFlat30" => Tube(180f, 30, 1, TubeNormals.Face),
        "tubeSmooth8x2" => Tube(0f, 8, 2, TubeNormals.Vertex),
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// The mesh is new on each call, so tests that look at the reuse of arrays must call
    /// TubeGenerator.Build on the mesh they already hold.
    /// </summary>
    private static Mesh Tube(float openArc, int sides, int segments, TubeNormals normals, float height = 0.5f, TubePivot pivot = TubePivot.Bottom)
    {
        var m = new Mesh();
        TubeGenerator.Build(m, 0.5f, 1.18f, height, sides, segments, openArc, false, normals, pivot);
        return m;
    }

    [Theory]
    [MemberData(nameof(Generators))]
    public void Generators_make_the_expected_counts_with_unit_normals_and_faces_winding_towards_them(string name, int vertices, int triangles)
    {
        var mesh = Make(name);

        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(triangles, mesh.TriangleCount);
        Assert.Equal(mesh.VertexCount, mesh.Normals.Length);
        Assert.Equal(mesh.VertexCount, mesh.UV.Length);
        Assert.All(mesh.Normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // A triangle without area has no facing direction, and the folded sides of a partly
            // open tube are such triangles. Their cross product is near zero and would fail the
            // check below.
            if (face.LengthSquared() < 1e-10f) continue;
            // Summing the three corner normals gives the mean direction, which suits smooth
            // surfaces, where the corners differ, as well as flat ones.
            var normal = mesh.Normals[t[i]] + mesh.Normals[t[i + 1]] + mesh.Normals[t[i + 2]];
            Assert.True(Vector3.Dot(face, normal) > 0f, $"{name}: triangle {i / 3} winds away from its normals.");
        }
    }

    /// <summary>
    /// The arc is held between 0 and 360: 365 acts as 360 and leaves nothing to draw, −40 acts as 0
    /// and closes the ring. NaN gives an empty mesh too.
    /// </summary>
    [Theory]
    [InlineData(365f, 0)]
    [InlineData(360f, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(0f, 256)]
    [InlineData(-40f, 256)]
    public void Tube_open_arc_is_clamped_so_365_draws_nothing_and_0_or_less_a_closed_ring(float openArc, int vertices)
    {
        var mesh = Tube(openArc, 30, 1, TubeNormals.Vertex);

        Assert.Equal(vertices, mesh.VertexCount);
        Assert.Equal(vertices > 0 ? 244 : 0, mesh.TriangleCount);
    }

    [Fact]
    public void Tube_covers_the_part_of_the_circle_left_by_the_open_arc()
    {
        var mesh = Tube(270f, 30, 1, TubeNormals.Face);

        // The covered quarter runs from +Z towards +X: no vertex reaches negative X or negative Z.
        Assert.All(mesh.Vertices, p => Assert.True(p.X >= -1e-4f && p.Z >= -1e-4f, $"{p} lies outside the covered quarter."));
        // The bounds check above would also pass for a tube that covers too little, so this asks
        // for a vertex on the outer radius at the +X end of the quarter.
        Assert.Contains(mesh.Vertices, p => MathF.Abs(p.X - 1.18f) < 1e-3f && MathF.Abs(p.Z) < 1e-3f);
        Assert.Equal(90f / 360f, TubeGenerator.CoveredFraction(270f), 4);
    }

    [Fact]
    public void Rebuilding_a_tube_as_its_arc_closes_keeps_its_counts_and_reuses_its_arrays()
    {
        // An arc of 351° covers just 9°, less than one of the 30 sides at 12° each, yet the arrays
        // already have room for the full ring.
        var mesh = Tube(351f, 30, 1, TubeNormals.Face);
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;

        foreach (float arc in (ReadOnlySpan<float>)[300f, 171f, 3f, 0f, -6f])
        {
            TubeGenerator.Build(mesh, 0.5f, 1.18f, 0.5f, 30, 1, arc, false, TubeNormals.Face, TubePivot.Bottom);
            // The check is for the same array object, not equal content. An array taken from the
            // mesh before a rebuild is therefore rewritten by it.
            Assert.Same(vertices, mesh.Vertices);
            Assert.Same(triangles, mesh.Triangles);
        }
        // The folded sides add no area: a ring open by 180° reaches no vertex past the half it covers.
        TubeGenerator.Build(mesh, 0.5f, 1.18f, 0.5f, 30, 1, 180f, false, TubeNormals.Face, TubePivot.Bottom);
        Assert.All(mesh.Vertices, p => Assert.True(p.X >= -1e-4f, $"{p} lies outside the covered half."));
    }

    [Theory]
    [InlineData(TubePivot.Bottom, 0f, 0.5f)]
    [InlineData(TubePivot.Center, -0.25f, 0.25f)]
    [InlineData(TubePivot.Top, -0.5f, 0f)]
    public void Tube_pivot_places_the_base_centre_or_top_at_the_origin(TubePivot pivot, float minY, float maxY)
    {
        var b = Tube(0f, 12, 1, TubeNormals.Vertex, 0.5f, pivot).Bounds;

        Assert.Equal(minY, b.Min.Y, 4);
        Assert.Equal(maxY, b.Max.Y, 4);
        // With 12 sides there is a vertex every 30°, so one falls exactly on the X axis and the
        // bounds reach the full outer radius.
        Assert.Equal(1.18f, b.Max.X, 3);
    }

    [Fact]
    public void Tube_of_height_zero_is_flat()
    {
        var mesh = Tube(90f, 30, 1, TubeNormals.Face, height: 0f);

        Assert.All(mesh.Vertices, p => Assert.Equal(0f, p.Y));
        Assert.True(mesh.TriangleCount > 0);
    }

    [Fact]
    public void Rebuilding_a_tube_changes_its_own_mesh_only()
    {
        using var host = new HeadlessHost();
        // An open arc of 365° makes an object with an empty mesh, so any vertex found in it later
        // must have leaked from the copy.
        var ring = TubeGenerator.Create(0.5f, 1.18f, 0f, 30, 1, 365f, false, TubeNormals.Face, TubePivot.Bottom);
        Assert.NotNull(ring.GetComponent<MeshRenderer>());
        var copy = EngineObject.Instantiate(ring);
        // The version is read after the copy is made, so the comparison below covers the rebuild
        // alone.
        int before = ring.GetComponent<MeshFilter>()!.SharedMesh!.Version;

        TubeGenerator.Rebuild(copy, 0.5f, 1.18f, 0.5f, 30, 1, 180f, false, TubeNormals.Face, TubePivot.Bottom);

        var original = ring.GetComponent<MeshFilter>()!.SharedMesh!;
        Assert.Equal(0, original.VertexCount);
        Assert.Equal(before, original.Version);
        Assert.Equal(372, copy.GetComponent<MeshFilter>()!.SharedMesh!.VertexCount);
    }

    [Fact]
    public void Mesh_rejects_triangles_that_point_past_its_vertices()
    {
        var mesh = new Mesh("bad") { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] };

        // Three vertices allow the indices 0 to 2, so 3 is one too far. The next line fails for
        // another reason: two indices do not make a whole triangle.
        Assert.Throws<ArgumentException>(() => mesh.Triangles = [0, 1, 3]);
        Assert.Throws<ArgumentException>(() => mesh.Triangles = [0, 1]);
    }
}

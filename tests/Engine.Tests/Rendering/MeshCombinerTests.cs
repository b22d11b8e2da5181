/*
 * Tests that MeshCombiner merges the plain coloured parts below a root into one lit and one unlit
 * mesh. Part builds the children in the root's local space, Combine runs once, and the rest of the
 * test inspects what it left behind. Merged parts stay in the tree with their renderers disabled,
 * while a textured part goes on drawing by itself.
 */
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MeshCombinerTests
{
    private static MeshRenderer Part(GameObject root, string name, Material material, Vector3 position, Vector3 scale)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        go.AddComponent<MeshFilter>().SharedMesh = Primitives.Box(Vector3.One);
        var r = go.AddComponent<MeshRenderer>();
        r.SharedMaterial = material;
        return r;
    }

    [Fact]
    public void Plain_parts_merge_into_one_lit_and_one_unlit_mesh_with_their_colours_and_the_tree_stays()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("Car");
        // The offset tells root space from world space. The mirrored box spans x −1.5 to −0.5 in
        // root space, so baking in world space would put the lowest x at 8.5.
        root.Transform.Position = new Vector3(10, 0, 0);
        var body = Part(root, "Body", new Material(Color.Red), new Vector3(0, 1, 0), new Vector3(2, 1, 4));
        var wheel = Part(root, "Wheel", new Material(Color.Black), new Vector3(1, 0, 1), Vector3.One);
        var lamp = Part(root, "Lamp", new Material(Color.Yellow) { Lit = false }, new Vector3(0, 1, 2), Vector3.One);
        var decal = Part(root, "Decal", new Material(Color.White) { MainTexture = new Texture2D(2, 2) }, Vector3.Zero, Vector3.One);
        // The negative x scale turns the box inside out unless the combiner also reverses the
        // order of its triangle corners, which the loop at the end checks.
        var mirrored = Part(root, "Mirror", new Material(Color.Blue), new Vector3(-1, 0, 1), new Vector3(-1, 1, 1));

        // Body, Wheel, Lamp and Mirror are counted. Decal has a texture, which a merge into vertex
        // colours could not carry.
        Assert.Equal(4, MeshCombiner.Combine(root));

        Assert.False(body.Enabled || wheel.Enabled || lamp.Enabled || mirrored.Enabled);
        Assert.True(decal.Enabled);
        var combined = root.GetComponentsInChildren<MeshRenderer>().Where(r => r.Enabled && r != decal).ToList();
        Assert.Equal(2, combined.Count);
        var lit = combined.Single(r => r.SharedMaterial!.Lit).Mesh!;
        // A box has 24 vertices, and three lit boxes are merged: 3 × 24 = 72.
        Assert.Equal(72, lit.VertexCount);
        Assert.Contains(Color.Red, lit.Colors);
        Assert.Contains(Color.Blue, lit.Colors);
        // Baked in the root's own space: the body spans x −1…1 whatever the root's position.
        Assert.Equal(-1.5f, lit.Bounds.Min.X, 3);
        Assert.Equal(24, combined.Single(r => !r.SharedMaterial!.Lit).Mesh!.VertexCount);
        Assert.Equal("Body", root.Transform.GetChild(0).Name);

        // Mirrored parts keep facing outwards.
        var v = lit.Vertices;
        var t = lit.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            // The cross product gives the side a triangle faces by its corner order, and a
            // positive dot product means that this agrees with the stored normal.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            Assert.True(Vector3.Dot(face, lit.Normals[t[i]]) > 0f);
        }
    }
}

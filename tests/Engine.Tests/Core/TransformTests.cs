/*
 * Checks the transform tree: world and local values, reparenting, angles, lookup by path, sibling
 * order, and copying by Instantiate. Most tests build a small tree and compare the values at once,
 * since transforms need no frame to update. Holder supports the copying tests by recording what
 * Awake saw and by adjusting its references when cloned. Each test gets its own host, disposed
 * afterwards.
 */
using Engine.Hosting;

namespace Engine.Tests.Core;

public class TransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Allows for rounding in the matrix and quaternion arithmetic; exact equality would be too
    /// strict.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_values_compose_scale_rotation_and_translation_down_the_tree()
    {
        var parent = new GameObject("P").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("C").Transform;
        // False keeps the child's local values as they are, so its scale stays 1 and the world
        // scale is the parent's 2.
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(0, 0, 1);

        // +Z turned 90° about Y points along +X (left-handed axes), doubled by the scale.
        Near(new Vector3(12, 0, 0), child.Position);
        Near(new Vector3(2, 2, 2), child.LossyScale);
        // The way back has to undo translation, rotation and scale: (12, 0, 0) becomes (0, 0, 1)
        // again.
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.Position));
    }

    [Fact]
    public void Reparenting_keeps_world_values_or_local_values_as_asked()
    {
        var a = new GameObject("A").Transform;
        a.LocalPosition = new Vector3(5, 0, 0);
        var b = new GameObject("B").Transform;
        b.LocalPosition = new Vector3(1, 2, 3);

        b.SetParent(a, true);
        Near(new Vector3(1, 2, 3), b.Position);
        // World X of 1 under a parent at 5 needs a local X of -4.
        Near(new Vector3(-4, 2, 3), b.LocalPosition);

        // Keeps the local values this time, so the object jumps in the world from X 1 to X -4.
        b.SetParent(null, false);
        Near(new Vector3(-4, 2, 3), b.Position);
        Assert.Contains(b.GameObject, SceneManager.ActiveScene.Roots);
    }

    /// <summary>
    /// Several rows lie at or near an X of 90 or 270 degrees, where Y and Z turn about the same
    /// axis and the angles are no longer unique.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(0f, 270f, 10f)]
    [InlineData(350f, 10f, 180f)]
    [InlineData(89.8f, 30f, 45f)]
    [InlineData(90f, 30f, 0f)]
    [InlineData(270.2f, 10f, 20f)]
    [InlineData(89.99f, 200f, 300f)]
    public void Euler_angles_survive_a_round_trip(float x, float y, float z)
    {
        var t = new GameObject("E").Transform;
        // The angles read back may differ from those set, so the rotations are compared instead.
        // The absolute value is needed because a quaternion and its negative are the same
        // rotation.
        t.LocalEulerAngles = new Vector3(x, y, z);
        var back = EulerMath.FromEuler(t.LocalEulerAngles);
        // Within about a twentieth of a degree, near the poles too.
        Assert.True(MathF.Abs(Quaternion.Dot(back, t.LocalRotation)) > 0.9999999f, $"{t.LocalEulerAngles}");
    }

    [Fact]
    public void Find_walks_child_paths_including_inactive_children_and_yields_null_for_a_missing_one()
    {
        var root = new GameObject("UIRoot");
        var content = new GameObject("Content");
        content.Transform.SetParent(root.Transform);
        var close = new GameObject("CloseBtn");
        close.Transform.SetParent(content.Transform);
        content.SetActive(false);

        // The path starts below the object searched from, whereas GameObject.Find and GetPath
        // include the root's name.
        Assert.Same(close.Transform, root.Transform.Find("Content/CloseBtn"));
        Assert.Null(root.Transform.Find("Content/Missing"));
        // CloseBtn exists but has no children, so a path that goes on past it yields null too.
        Assert.Null(root.Transform.Find("Content/CloseBtn/Deeper"));
        Assert.Null(GameObject.Find("UIRoot/Content/CloseBtn")); // global find sees active objects only
        content.SetActive(true);
        Assert.Same(close, GameObject.Find("UIRoot/Content/CloseBtn"));
        Assert.Equal("UIRoot/Content/CloseBtn", close.Transform.GetPath());
    }

    [Fact]
    public void Sibling_order_can_be_changed_and_a_layer_set_on_a_whole_subtree()
    {
        var root = new GameObject("R").Transform;
        var kids = Enumerable.Range(0, 3).Select(i => new GameObject("k" + i).Transform).ToList();
        foreach (var k in kids) k.SetParent(root);
        kids[2].SetAsFirstSibling();
        // An index past the end means last place: k2, k0, k1 becomes k2, k1, k0.
        kids[0].SetSiblingIndex(99);
        Assert.Equal(new[] { "k2", "k1", "k0" }, root.Select(c => c.Name));

        root.GameObject.SetLayerRecursively(Layers.UI);
        Assert.All(kids, k => Assert.Equal(Layers.UI, k.GameObject.Layer));
    }

    [Fact]
    public void Parenting_under_an_inactive_parent_disables_and_back_enables()
    {
        var journal = new List<string>();
        var off = new GameObject("Off");
        off.SetActive(false);
        var r = new GameObject("R").AddComponent<Recorder>();
        r.Journal = journal;
        r.Transform.SetParent(off.Transform);
        // The callback comes inside SetParent, at frame 0, without a step.
        Assert.Equal("R.OnDisable@0", journal[^1]);
        r.Transform.SetParent(null);
        Assert.Equal("R.OnEnable@0", journal[^1]);
        // An object can not be its own parent; that would close the tree into a loop.
        Assert.Throws<InvalidOperationException>(() => off.Transform.SetParent(off.Transform));
    }

    [Fact]
    public void Instantiate_copies_a_live_tree_with_its_own_state_and_runs_Awake_after_the_copy()
    {
        var original = new GameObject("Card");
        var child = new GameObject("Label");
        child.Transform.SetParent(original.Transform);
        var holder = original.AddComponent<Holder>();
        holder.Target = child.Transform;
        // Set after the original's Awake has run, so its AwakeCount stays 0. The 7 seen on the
        // copy proves that the fields were copied before the copy's Awake.
        holder.Count = 7;

        var copy = EngineObject.Instantiate(original, new Vector3(1, 2, 3), Quaternion.Identity);
        var copied = copy.GetComponent<Holder>()!;
        Assert.Equal("Card(Clone)", copy.Name);
        Assert.Equal(7, copied.AwakeCount);
        // A reference into the copied tree must point at the copy's own label, not the original's.
        Assert.Same(copy.Transform.Find("Label"), copied.Target);
        Assert.NotSame(holder.Items, copied.Items);
        Near(new Vector3(1, 2, 3), copy.Transform.Position);
        Assert.Equal(1, original.Transform.ChildCount);
    }

    [Fact]
    public void Templates_are_inert_and_every_instantiation_runs_the_builder_again()
    {
        int built = 0;
        Resources.RegisterTemplate("UIPrefab/Thing", () =>
        {
            built++;
            var go = new GameObject("Thing");
            // Count is set after AddComponent, so an instance shows an AwakeCount of 3 only if
            // Awake waits until the builder has finished.
            go.AddComponent<Holder>().Count = 3;
            return go;
        });
        var template = Resources.Load<GameObject>("UIPrefab/Thing")!;
        Assert.True(template.IsTemplate);
        Assert.Equal(0, template.GetComponent<Holder>()!.AwakeCount);
        Assert.Null(GameObject.Find("Thing"));

        var parent = new GameObject("Parent").Transform;
        var a = EngineObject.Instantiate(template, parent);
        var b = EngineObject.Instantiate(template, parent);
        // One build for the loaded template and one for each of the two instances.
        Assert.Equal(3, built);
        Assert.NotSame(a, b);
        Assert.Equal(3, a.GetComponent<Holder>()!.AwakeCount);
        Assert.Same(parent, a.Transform.Parent);

        using var log = Log.Capture();
        Assert.Null(Resources.Load<GameObject>("UIPrefab/Missing"));
        // A missing template yields null and leaves one log entry instead of an exception.
        Assert.Single(log.Entries);
    }

    public sealed class Holder : Behaviour
    {
        public Transform? Target;
        public int Count;
        public int AwakeCount;
        public List<int> Items = new();

        protected override void Awake() => AwakeCount = Count;

        /// <summary>
        /// Points Target at its counterpart in the copied tree and gives the copy a list of its
        /// own, so that later changes to one do not show in the other.
        /// </summary>
        protected internal override void OnCloned(CloneContext context)
        {
            Target = context.Map(Target);
            Items = new List<int>(Items);
        }
    }
}

using Engine.Physics;
using Engine.Rendering;
using MergeGarage.Minigames.ArcadeKit;

namespace MergeGarage.Minigames.RingPass;

/// <summary>
/// Lays the climb out ahead of the camera: sliding gates of enemies and guarded rings, each with a score bar above it,
/// and clears what falls far below the view.
/// </summary>
public sealed class Course : Behaviour
{
    /// <summary>Vertical distance between two obstacles.</summary>
    public const float Spacing = 4f;

    /// <summary>Where the first obstacle stands.</summary>
    public float firstY = 1f;

    /// <summary>How far above the camera obstacles are ready, and how far below it they go.</summary>
    public float ahead = 12f, behind = 9f;

    public Transform? view;

    private readonly List<GameObject> placed = new();
    private float nextY;
    private int count;

    protected override void Start() => nextY = firstY;

    protected override void LateUpdate()
    {
        if (view == null) return;
        float top = view.Position.Y + ahead;
        while (nextY < top)
        {
            placed.Add(count % 3 == 0 ? RingAt(nextY, count) : GateAt(nextY, count));
            nextY += Spacing;
            count++;
        }
        float bottom = view.Position.Y - behind;
        for (int i = placed.Count - 1; i >= 0; i--)
        {
            if (placed[i].Transform.Position.Y >= bottom) continue;
            Destroy(placed[i]);
            placed.RemoveAt(i);
        }
    }

    /// <summary>Two enemy bars with a gap between them, sliding sideways together.</summary>
    private GameObject GateAt(float y, int index)
    {
        var root = Root("Gate", y);
        var slide = new GameObject("Slide");
        slide.Transform.SetParent(root.Transform, false);
        var shuttle = slide.AddComponent<Shuttle>();
        shuttle.range = 1.2f + 0.1f * Math.Min(index, 8);
        shuttle.speed = 1.1f + 0.08f * Math.Min(index, 10);
        shuttle.phase = RandomSource.Range(0f, MathF.PI * 2f);
        const float gap = 1.9f, width = 3f;
        foreach (int side in new[] { -1, 1 })
        {
            var bar = SceneKit.Shape("Enmy", slide.Transform, SceneKit.UnitBox, RingPassArt.Enemy, new Vector3(side * (gap + width) / 2f, 0f, 0f), new Vector3(width, 0.4f, 0.4f));
            bar.AddComponent<BoxCollider>().IsTrigger = true;
        }
        ScoreBar(root.Transform, 0.8f);
        return root;
    }

    /// <summary>A ring to pass through, two enemies going round on it.</summary>
    private GameObject RingAt(float y, int index)
    {
        var root = Root("RingGate", y);
        var ring = TubeGenerator.Create(1.15f, 1.35f, 0.2f, 40, 1, 0f, false, TubeNormals.Face, TubePivot.Center, "Circle");
        ring.Transform.SetParent(root.Transform, false);
        ring.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        ring.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(RingPassArt.Ring, "Ring");
        // The ring's inside is its trigger: the ball is in it while it passes through.
        var inside = ring.AddComponent<BoxCollider>();
        inside.IsTrigger = true;
        inside.Size = new Vector3(2f, 1f, 2f);
        var guards = new GameObject("Guards");
        guards.Transform.SetParent(root.Transform, false);
        guards.AddComponent<Orbit>().degreesPerSecond = (index % 2 == 0 ? 1f : -1f) * (70f + 5f * Math.Min(index, 10));
        guards.Transform.LocalEulerAngles = new Vector3(0f, 0f, RandomSource.Range(0f, 360f));
        foreach (int side in new[] { -1, 1 })
        {
            var guard = SceneKit.Shape("Enmy", guards.Transform, SceneKit.UnitSphere, RingPassArt.Enemy, new Vector3(side * 1.25f, 0f, 0f), new Vector3(0.5f));
            guard.AddComponent<SphereCollider>().IsTrigger = true;
        }
        ScoreBar(root.Transform, 1.8f);
        return root;
    }

    private static GameObject Root(string name, float y)
    {
        var root = new GameObject(name);
        root.Transform.Position = new Vector3(0f, y, 0f);
        return root;
    }

    private static void ScoreBar(Transform parent, float above)
    {
        var line = SceneKit.Shape("ScoreBar", parent, SceneKit.UnitBox, RingPassArt.ScoreLine, new Vector3(0f, above, 0.3f), new Vector3(8f, 0.06f, 0.02f));
        line.GetComponent<MeshRenderer>()!.SharedMaterial!.Lit = false;
        var trigger = line.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(1f, 3f, 50f);
        trigger.IsTrigger = true;
    }
}

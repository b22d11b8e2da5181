using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweening;
using MergeGarage.Fight;

namespace MergeGarage.Content;

/// <summary>
/// The fight's obstacles: red and black so they read as danger at a glance, each sweeping across the beam's line
/// on a looping clip of its own. The first list threatens ring 1 far down the beam, the second ring 2 near the gun.
/// </summary>
/// <remarks>
/// Built in the arena's frame: the beam runs along −z from the gun at z ≈ 6 towards the rings' centre, so an
/// obstacle crossing x = 0 between z = 2 and 6 crosses the beam. All start hidden; the fight shows the ones it picks.
/// </remarks>
internal static class FightEnemies
{
    private static readonly Color Danger = Color.FromBytes(0xe0, 0x49, 0x3f);
    private static readonly Color Dark = Color.FromBytes(0x28, 0x2c, 0x3c);
    private static readonly Color Steel = Color.FromBytes(200, 204, 214);

    private static readonly Mesh UnitBox = Primitives.Box(1f, 1f, 1f);
    private static readonly Mesh Disc = Primitives.Cylinder(0.5f, 1f, 24);

    /// <summary>Height of the beam above the arena floor; obstacles fly at it.</summary>
    public const float BeamHeight = 0.25f;

    public static void Build(Transform arena, List<GameObject> first, List<GameObject> second)
    {
        var red = FightParts.Paint("EnemyRed", Danger);
        var dark = FightParts.Paint("EnemyDark", Dark);
        var steel = FightParts.Paint("EnemySteel", Steel);

        first.Add(SawBlade(arena, red, dark, steel));
        first.Add(Barrel(arena, red, dark));
        second.Add(Windmill(arena, red, dark));
        second.Add(Bumper(arena, red, dark));
    }

    /// <summary>A spinning saw that swings from side to side across the far half of the beam.</summary>
    private static GameObject SawBlade(Transform arena, Material red, Material dark, Material steel)
    {
        var saw = Enemy(arena, "SawBlade", new Vector3(0f, BeamHeight + 0.2f, 3.4f), new Vector3(1f, 1f, 0.4f));
        var blade = FightParts.Node(saw.Transform, "Blade", Vector3.Zero);
        FightParts.Part(blade.Transform, "Disc", Disc, red, Vector3.Zero, new Vector3(90f, 0f, 0f), new Vector3(0.9f, 0.16f, 0.9f));
        FightParts.Part(blade.Transform, "Hub", Disc, steel, Vector3.Zero, new Vector3(90f, 0f, 0f), new Vector3(0.3f, 0.24f, 0.3f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            FightParts.Part(blade.Transform, "Tooth" + i, UnitBox, dark, new Vector3(MathF.Cos(a) * 0.5f, MathF.Sin(a) * 0.5f, 0f),
                new Vector3(0f, 0f, a * 180f / MathF.PI + 45f), new Vector3(0.18f, 0.18f, 0.12f));
        }
        var clip = Swing("Swing", 2.6f, 3.2f).SetCurve("Blade", AnimatedProperty.RotationZ, AnimationCurve.Linear(0f, 0f, 2.6f, -1080f));
        return Animate(saw, clip);
    }

    /// <summary>A striped drum that rolls across the beam and back, slower than the saw.</summary>
    private static GameObject Barrel(Transform arena, Material red, Material dark)
    {
        var barrel = Enemy(arena, "Barrel", new Vector3(0f, BeamHeight + 0.15f, 3.7f), new Vector3(0.9f, 0.8f, 0.8f));
        var body = FightParts.Node(barrel.Transform, "Body", Vector3.Zero);
        FightParts.Part(body.Transform, "Drum", Disc, red, Vector3.Zero, new Vector3(90f, 0f, 0f), new Vector3(0.8f, 0.9f, 0.8f));
        foreach (float z in (ReadOnlySpan<float>)[-0.28f, 0.28f])
            FightParts.Part(body.Transform, "Hoop", Disc, dark, new Vector3(0f, 0f, z), new Vector3(90f, 0f, 0f), new Vector3(0.84f, 0.1f, 0.84f));
        FightParts.Part(body.Transform, "Stripe", UnitBox, dark, Vector3.Zero, null, new Vector3(0.82f, 0.12f, 0.92f));
        var clip = Swing("Roll", 3.2f, 3.5f).SetCurve("Body", AnimatedProperty.RotationZ,
            new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1.6f, -460f), new Keyframe(3.2f, 0f)));
        return Animate(barrel, clip);
    }

    /// <summary>A windmill beside the beam whose arm sweeps over it once a turn.</summary>
    private static GameObject Windmill(Transform arena, Material red, Material dark)
    {
        var mill = Enemy(arena, "Windmill", new Vector3(2.7f, BeamHeight, 4.9f), null);
        FightParts.Part(mill.Transform, "Post", Disc, dark, new Vector3(0f, -0.1f, 0f), null, new Vector3(0.5f, 0.5f, 0.5f));
        var arm = FightParts.Part(mill.Transform, "Arm", UnitBox, red, new Vector3(-1.5f, 0f, 0f), null, new Vector3(3f, 0.3f, 0.35f));
        FightParts.Part(arm.Transform, "Tip", UnitBox, dark, new Vector3(-0.45f, 0f, 0f), null, new Vector3(0.1f, 1.2f, 1.2f));
        var hit = arm.AddComponent<BoxCollider>();
        hit.IsTrigger = true;
        arm.Tag = PlayerCheck.EnemyTag;
        // The arm starts pointing away from the beam: the first sweep over it comes well after the fight starts.
        var clip = new AnimationClip("Turn") { Loop = true }.SetCurve("", AnimatedProperty.RotationY, AnimationCurve.Linear(0f, 180f, 4f, 540f));
        return Animate(mill, clip);
    }

    /// <summary>A heavy block that slides across close to the gun.</summary>
    private static GameObject Bumper(Transform arena, Material red, Material dark)
    {
        var bumper = Enemy(arena, "Bumper", new Vector3(0f, BeamHeight + 0.1f, 4.6f), new Vector3(0.9f, 0.7f, 0.6f));
        FightParts.Part(bumper.Transform, "Block", UnitBox, red, Vector3.Zero, null, new Vector3(0.9f, 0.7f, 0.6f));
        FightParts.Part(bumper.Transform, "Band", UnitBox, dark, Vector3.Zero, null, new Vector3(0.94f, 0.18f, 0.64f));
        return Animate(bumper, Swing("Slide", 2.2f, 3f));
    }

    /// <summary>A hidden obstacle in the lane at <paramref name="position"/>; with a size it carries its own trigger box.</summary>
    private static GameObject Enemy(Transform arena, string name, Vector3 position, Vector3? box)
    {
        var go = FightParts.Node(arena, name, position);
        go.Tag = PlayerCheck.EnemyTag;
        if (box is { } size)
        {
            var hit = go.AddComponent<BoxCollider>();
            hit.Size = size;
            hit.IsTrigger = true;
        }
        go.SetActive(false);
        return go;
    }

    /// <summary>Side to side across the beam's line: from −reach to +reach and back over a period, fastest over the beam.</summary>
    private static AnimationClip Swing(string name, float period, float reach) =>
        new AnimationClip(name) { Loop = true }.SetCurve("", AnimatedProperty.PositionX,
            new AnimationCurve(new Keyframe(0f, -reach), new Keyframe(period / 2f, reach), new Keyframe(period, -reach)));

    private static GameObject Animate(GameObject enemy, AnimationClip clip)
    {
        enemy.AddComponent<Animator>().AddState(clip.Name, clip);
        return enemy;
    }
}

using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;
using MergeGarage.Fight;

namespace MergeGarage.Content;

/// <summary>
/// The fight's scene object, built by code: its camera and light, the arena the rings lie on, the gun and its
/// beam (which carries the player's trigger), the obstacles, the reward holder, the "AudioManager" source and
/// the overlay with the level bar. <see cref="PlayerHitControl"/> on the root runs it.
/// </summary>
/// <remarks>
/// The root is switched off before anything is added: the fight starts each time the object comes on, and a
/// fight started at scene build would leave a ring behind in the garage.
/// </remarks>
public static class FightScene
{
    /// <summary>The arena's frame: its +z points from the rings' centre to where a ring starts and closes, under the beam.</summary>
    public const string ArenaName = "Arena";
    public const string CameraName = "FightCamera";

    /// <summary>Where the gun's beam starts, in the arena's frame; it reaches 4, 3 or 2.5 towards the centre.</summary>
    public static readonly Vector3 BeamStart = new(0f, FightEnemies.BeamHeight, 5.9f);

    public static readonly Color Sky = Color.FromBytes(0x1a, 0x23, 0x43);
    public static readonly Color Ring1Color = Color.FromBytes(0x3f, 0xd0, 0xf5);
    public static readonly Color Ring2Color = Color.FromBytes(0xf2, 0x5f, 0xa8);
    public static readonly Color Ring3Color = Color.FromBytes(0xff, 0xc4, 0x46);

    /// <summary>Fills <paramref name="root"/> (switched off first) with the fight and returns its controller.</summary>
    public static PlayerHitControl Fill(GameObject root)
    {
        root.SetActive(false);
        var fight = root.AddComponent<PlayerHitControl>();
        fight.flatNormals = true;
        fight.Color1 = FightParts.Paint("Ring1", Ring1Color);
        fight.Color2 = FightParts.Paint("Ring2", Ring2Color);
        fight.Color3 = FightParts.Paint("Ring3", Ring3Color);

        // The rings lie at the fight's own offset and turn; the arena shares it so that content can be placed along the beam.
        var arena = FightParts.Node(root.Transform, ArenaName, PlayerHitControl.RingPosition, PlayerHitControl.RingEuler).Transform;
        Stage(root.Transform, arena);
        fight.Beam = Gun(arena, fight.Color1);
        FightEnemies.Build(arena, fight.Enemy1_list, fight.Enemy2_list);
        Reward(root.Transform, arena, fight);

        var audio = new GameObject(PlayerHitControl.AudioObjectName);
        audio.Transform.SetParent(root.Transform, false);
        audio.AddComponent<AudioSource>();
        fight.fire = FightSounds.Fire();
        fight.RingCompleted = FightSounds.RingCompleted();
        fight.Tree = FightSounds.Tree();

        var hud = FightHud.Build(root.Transform).GameObject.Transform;
        fight.LevelSlider = hud.Find(FightHud.SliderPath)!.GameObject.GetComponent<Engine.UI.Slider>();
        fight._curLv = hud.Find(FightHud.CurrentLevelPath)!.GameObject.GetComponent<Engine.UI.Text>();
        fight._nextLv = hud.Find(FightHud.NextLevelPath)!.GameObject.GetComponent<Engine.UI.Text>();
        return fight;
    }

    /// <summary>The camera behind and above the gun, the light, and the floor the rings lie on.</summary>
    private static void Stage(Transform root, Transform arena)
    {
        var cam = FightParts.Node(arena, CameraName, new Vector3(0f, 10.5f, 12.5f)).AddComponent<Camera>();
        cam.FieldOfView = 52f;
        cam.BackgroundColor = Sky;
        cam.CullingMask = 1 << Layers.Default;
        cam.Depth = -1;
        cam.Transform.LookAt(arena.TransformPoint(new Vector3(0f, 0f, 1.2f)));

        var sun = FightParts.Node(root, "Sun", Vector3.Zero, new Vector3(55f, -35f, 0f)).AddComponent<Light>();
        sun.Color = Color.FromBytes(255, 244, 226);
        sun.Intensity = 1.1f;
        var fill = FightParts.Node(root, "FillLight", Vector3.Zero, new Vector3(30f, 150f, 0f)).AddComponent<Light>();
        fill.Color = Color.FromBytes(120, 150, 230);
        fill.Intensity = 0.35f;

        FightParts.Part(arena, "Floor", Primitives.Cylinder(4.7f, 0.1f, 48), FightParts.Paint("Floor", Color.FromBytes(0x2e, 0x3a, 0x5c)), new Vector3(0f, -0.06f, 0f));
        var rim = TubeGenerator.Create(4.7f, 5f, 0.2f, 48, 1, 0f, false, TubeNormals.Face, TubePivot.Bottom, "Rim");
        rim.Transform.SetParent(arena, false);
        rim.Transform.LocalPosition = new Vector3(0f, -0.11f, 0f);
        rim.GetComponent<MeshRenderer>()!.SharedMaterial = FightParts.Paint("Rim", Color.FromBytes(0x4d, 0x6f, 0xb1));
        // Faint guides where the three rings will lie.
        var groove = FightParts.Paint("Groove", Color.FromBytes(0x3a, 0x48, 0x70));
        for (int i = 0; i < 3; i++)
        {
            var guide = TubeGenerator.Create(PlayerHitControl.InnerRadius[i] * 2f + 0.03f, PlayerHitControl.OuterRadius[i] * 2f - 0.03f, 0.01f, 48, 1, 0f, false, TubeNormals.Face, TubePivot.Bottom, "Guide" + (i + 1));
            guide.Transform.SetParent(arena, false);
            guide.GetComponent<MeshRenderer>()!.SharedMaterial = groove;
        }
    }

    /// <summary>The gun at the arena's edge and its beam, which carries the player's trigger and sparks where it hits.</summary>
    private static GameObject Gun(Transform arena, Material ringOne)
    {
        var metal = FightParts.Paint("Gunmetal", Color.FromBytes(70, 78, 98));
        var accent = FightParts.Glow("GunLight", Ring1Color);
        var gun = FightParts.Node(arena, "Gun", new Vector3(0f, 0f, 6.5f));
        FightParts.Part(gun.Transform, "Base", Primitives.Cylinder(0.5f, 0.3f, 24), metal, new Vector3(0f, 0.05f, 0f));
        FightParts.Part(gun.Transform, "Body", Primitives.Box(0.55f, 0.4f, 0.8f), metal, new Vector3(0f, BeamStart.Y, 0f));
        FightParts.Part(gun.Transform, "Muzzle", Primitives.Cylinder(0.14f, 0.5f, 16), accent, new Vector3(0f, BeamStart.Y, -0.5f), new Vector3(90f, 0f, 0f));

        var beam = FightParts.Part(arena, "Beam", FightParts.BoxFromBase(), ringOne, BeamStart, new Vector3(0f, 180f, 0f));
        FightParts.Part(beam.Transform, "Glow", FightParts.BoxFromBase(), FightParts.Glow("BeamGlow", new Color(1f, 1f, 1f, 0.3f)), Vector3.Zero, null, new Vector3(1.7f, 1.7f, 1f));
        var trigger = beam.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, 0f, 0.5f);
        beam.AddComponent<PlayerCheck>();

        var sparks = FightParts.Node(beam.Transform, "Sparks", new Vector3(0f, 0f, 1f), new Vector3(0f, 180f, 0f)).AddComponent<ParticleEffect>();
        sparks.SimulationSpace = ParticleSpace.World;
        sparks.EmissionRate = 60f;
        sparks.ConeAngle = 70f;
        sparks.StartSpeed = 2.8f;
        sparks.StartLifetime = 0.35f;
        sparks.StartSize = 0.26f;
        sparks.EndSize = 0.06f;
        sparks.StartColor = Color.FromBytes(255, 250, 200);
        sparks.EndColor = Color.FromBytes(255, 170, 40, 0);
        sparks.GravityModifier = 0.6f;
        sparks.MaxParticles = 64;
        beam.SetActive(false);
        return beam;
    }

    /// <summary>The holder of the reward car over the rings' centre, its confetti, and the trophy that stays hidden.</summary>
    private static void Reward(Transform root, Transform arena, PlayerHitControl fight)
    {
        // The fight puts the car at (0, −5.4, 0.5) under the holder: on the rings' plane at their centre.
        var holder = FightParts.Node(root, "GenerateTree", PlayerHitControl.RingPosition - PlayerHitControl.RewardPosition);
        var reveal = holder.AddComponent<RewardReveal>();
        holder.SetActive(false);
        fight.GenerateTree = holder;

        var burst = FightParts.Node(arena, "RewardBurst", new Vector3(0f, 0.6f, 0f), new Vector3(-90f, 0f, 0f)).AddComponent<ParticleEffect>();
        burst.PlayOnEnable = false;
        burst.Loop = false;
        burst.Duration = 1.6f;
        burst.EmissionRate = 0f;
        burst.Bursts = [new ParticleBurst(0f, 90), new ParticleBurst(0.25f, 60)];
        burst.ConeAngle = 55f;
        burst.ShapeRadius = 1.2f;
        burst.StartSpeed = 9f;
        burst.StartLifetime = 1.6f;
        burst.StartSize = 0.4f;
        burst.EndSize = 0.18f;
        burst.StartColor = Ring3Color;
        burst.EndColor = Ring2Color with { A = 0f };
        burst.GravityModifier = 1.1f;
        burst.SimulationSpace = ParticleSpace.World;
        burst.MaxParticles = 150;
        reveal.Burst = burst;

        var trophy = FightParts.Part(root, "RewardObject", Primitives.Cylinder(0.4f, 0.8f, 16), FightParts.Paint("Trophy", Ring3Color), PlayerHitControl.RingPosition + new Vector3(0f, 1f, 0f));
        trophy.SetActive(false);
        fight.RewardObject = trophy;
    }
}

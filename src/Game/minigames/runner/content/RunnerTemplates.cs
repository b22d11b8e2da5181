/*
 * Builds the platforms, the coin and the coin's particle burst in code and registers each under a
 * path constant. Register must run before Load, which throws for a path that yields nothing. The
 * builders run when a template is asked for, and they share two static meshes while making their
 * own materials. Plane is public and takes name, colour and tag, so a platform in another colour
 * can be made without a template.
 */
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;

namespace MergeGarage.Minigames.Runner.Content;

/// <summary>The runner's templates: the red and yellow platforms, the coin and its pick-up sparkle.</summary>
public static class RunnerTemplates
{
    public const string RedPlane = "Runner/RedPlane";
    public const string YellowPlane = "Runner/YellowPlane";
    public const string Coin = "Runner/Coin";
    public const string CoinEffect = "Runner/CoinEffect";

    /// <summary>A platform's size; its height is the template's y scale, which the coin's place is taken from.</summary>
    public static readonly Vector3 PlaneSize = new(2.4f, 0.5f, 2.4f);

    public static readonly Color Red = Color.FromBytes(230, 70, 70);
    public static readonly Color Yellow = Color.FromBytes(250, 200, 50);
    public static readonly Color Start = Color.FromBytes(240, 240, 245);

    /// <summary>
    /// One mesh serves all platforms and one all coins, so a change to either mesh would show on
    /// each object using it.
    /// </summary>
    private static readonly Mesh UnitBox = Primitives.Box(Vector3.One);
    private static readonly Mesh CoinMesh = Primitives.Cylinder(0.32f, 0.08f, 20);

    public static void Register()
    {
        Resources.RegisterTemplate(RedPlane, () => Plane("RedPlane", Red, RunnerTags.RedPlane));
        Resources.RegisterTemplate(YellowPlane, () => Plane("YellowPlane", Yellow, RunnerTags.YellowPlane));
        Resources.RegisterTemplate(Coin, BuildCoin);
        Resources.RegisterTemplate(CoinEffect, BuildEffect);
    }

    /// <summary>
    /// Fails at once with the path in the message, so a missing registration or mistyped path shows
    /// here and not later as a null.
    /// </summary>
    public static GameObject Load(string path) =>
        Resources.Load<GameObject>(path) ?? throw new InvalidOperationException($"The runner template '{path}' is not registered.");

    /// <summary>A platform: a box that stands still (kinematic) until its turn to fall.</summary>
    public static GameObject Plane(string name, Color color, string tag)
    {
        var go = new GameObject(name) { Tag = tag };
        // The mesh is a unit box, so the scale alone gives the size: 1 x 1 x 1 becomes 2.4 x 0.5 x
        // 2.4.
        go.Transform.LocalScale = PlaneSize;
        go.AddComponent<MeshFilter>().SharedMesh = UnitBox;
        go.AddComponent<MeshRenderer>().SharedMaterial = new Material(color, name);
        go.AddComponent<BoxCollider>();
        go.AddComponent<Rigidbody>().IsKinematic = true;
        go.AddComponent<PlaneController>();
        return go;
    }

    private static GameObject BuildCoin()
    {
        var go = new GameObject("Coin") { Tag = RunnerTags.Coin };
        var disc = new GameObject("Disc");
        disc.Transform.SetParent(go.Transform, false);
        // Tips the cylinder's axis from y to z so the coin stands on its edge. The turn sits on
        // the child, which leaves the root's own rotation at zero for the controller.
        disc.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        disc.AddComponent<MeshFilter>().SharedMesh = CoinMesh;
        disc.AddComponent<MeshRenderer>().SharedMaterial = new Material(Color.FromBytes(255, 200, 40), "Coin");
        go.AddComponent<SphereCollider>().IsTrigger = true;
        // Reaches a little past the disc's 0.32, so a near touch counts too.
        go.GetComponent<SphereCollider>()!.Radius = 0.4f;
        go.AddComponent<Rigidbody>().IsKinematic = true;
        var coin = go.AddComponent<CoinController>();
        coin.colors = [Color.FromBytes(255, 200, 40), Color.FromBytes(255, 236, 130), Color.FromBytes(255, 160, 30)];
        return go;
    }

    private static GameObject BuildEffect()
    {
        var go = new GameObject("CoinEffect");
        var fx = go.AddComponent<ParticleEffect>();
        fx.Loop = false;
        // Nothing plays on its own: whoever places the effect has to start it.
        fx.PlayOnEnable = false;
        fx.Duration = 0.6f;
        // No steady stream; the particles all come from the one burst of 24 at time 0.
        fx.EmissionRate = 0f;
        fx.Bursts = [new ParticleBurst(0f, 24)];
        fx.StartLifetime = 0.6f;
        fx.StartSpeed = 4f;
        fx.ConeAngle = 60f;
        fx.StartSize = 0.18f;
        fx.EndSize = 0.04f;
        fx.StartColor = Color.FromBytes(255, 230, 120);
        // Alpha 0 at the end lets the sparks fade out over their 0.6 s instead of vanishing.
        fx.EndColor = Color.FromBytes(255, 160, 40, 0);
        fx.GravityModifier = 0.6f;
        // Sparks already thrown stay where they are in the world if the effect object moves.
        fx.SimulationSpace = ParticleSpace.World;
        return go;
    }
}

/*
 * Registers one-shot particle bursts as templates, one per row of the Bursts table. Register gives
 * Resources a factory for each row, and Build turns that row into a GameObject with a configured
 * ParticleEffect.
 */
using Engine.Particles;

namespace MergeGarage.Content;

/// <summary>The effect templates under "Prefab/Effect/": short particle bursts, one row each.</summary>
/// <remarks>The effect table names these; a test checks that every row has its template.</remarks>
public static class EffectTemplates
{
    /// <summary>
    /// BoxEffectTemplates builds its paths from this too, so a change moves both sets of templates.
    /// </summary>
    public const string PathPrefix = "Prefab/Effect/";

    /// <summary>
    /// Speed and Size depend on OnCanvas: canvas rows use speeds of 120 to 340 and sizes of 14 to
    /// 22, the others 3 to 8 and 0.18 to 0.25. Flipping the flag means rescaling both.
    /// </summary>
    private readonly record struct Burst(string Name, Color From, Color To, int Count, float Speed, float Size, float Life, float Gravity, bool OnCanvas);

    /// <summary>
    /// The colours must stay above Bursts: static fields are initialised in textual order, so a
    /// table placed earlier would read them as default values.
    /// </summary>
    private static readonly Color Gold = Color.FromBytes(247, 183, 51), Cream = Color.FromBytes(255, 240, 200);
    private static readonly Color Cyan = Color.FromBytes(75, 180, 247), White = Color.White;
    private static readonly Color Green = Color.FromBytes(109, 201, 89), Red = Color.FromBytes(224, 73, 63);

    /// <summary>
    /// Each end colour has zero alpha, so particles fade out over their life instead of vanishing
    /// at full strength.
    /// </summary>
    private static readonly Burst[] Bursts =
    [
        new("car_compose", White, Gold with { A = 0f }, 24, 260f, 22f, 0.45f, 0f, true),
        new("car_drop", Cream, Cream with { A = 0f }, 12, 140f, 16f, 0.35f, 0f, true),
        new("car_get", Gold, White with { A = 0f }, 30, 320f, 20f, 0.5f, 0f, true),
        new("MoneyEffect_gold", Gold, Gold with { A = 0f }, 10, 120f, 14f, 0.3f, 0f, true),
        new("MoneyEffect_diamond", Cyan, Cyan with { A = 0f }, 10, 120f, 14f, 0.3f, 0f, true),
        new("TX_ZhongDian_1", Gold, Red with { A = 0f }, 60, 8f, 0.25f, 1.2f, 1f, false),
        new("TX_ZhongDian_2", Cyan, Green with { A = 0f }, 60, 8f, 0.25f, 1.2f, 1f, false),
        new("box_open", Gold, Cream with { A = 0f }, 28, 280f, 18f, 0.45f, 0f, true),
        new("level_up", Green, Gold with { A = 0f }, 36, 340f, 20f, 0.5f, 0f, true),
        new("speed_up", Cyan, White with { A = 0f }, 20, 220f, 16f, 0.4f, 0f, true),
        new("spin_reward", Gold, Red with { A = 0f }, 32, 300f, 20f, 0.5f, 0f, true),
        new("sign_in", Green, White with { A = 0f }, 24, 240f, 18f, 0.45f, 0f, true),
        new("recycle", Red, Cream with { A = 0f }, 16, 180f, 16f, 0.35f, 0f, true),
        new("jinbi_eat", Gold, Cream with { A = 0f }, 14, 3f, 0.18f, 0.4f, 0f, false),
        new("zuanshi_eat", Cyan, White with { A = 0f }, 14, 3f, 0.18f, 0.4f, 0f, false),
        new("kapai_eat", Green, Gold with { A = 0f }, 14, 3f, 0.18f, 0.4f, 0f, false),
    ];

    /// <summary>Every effect name that has a template.</summary>
    public static IEnumerable<string> Names => Bursts.Select(static b => b.Name);

    public static void Register()
    {
        foreach (var burst in Bursts) Resources.RegisterTemplate(PathPrefix + burst.Name, () => Build(burst));
    }

    private static GameObject Build(Burst b)
    {
        var go = new GameObject(b.Name);
        var fx = go.AddComponent<ParticleEffect>();
        fx.Loop = false;
        fx.Duration = b.Life;
        fx.EmissionRate = 0f;
        // With the emission rate at zero, this burst at time 0 is the only source of particles:
        // car_compose releases its 24 at once, and MaxParticles below leaves room for exactly that
        // many.
        fx.Bursts = [new ParticleBurst(0f, b.Count)];
        fx.StartLifetime = b.Life;
        fx.StartSpeed = b.Speed;
        fx.ConeAngle = 180f;
        fx.StartSize = b.Size;
        // Particles shrink to 40 percent as they age, for example from 22 to 8.8.
        fx.EndSize = b.Size * 0.4f;
        fx.StartColor = b.From;
        fx.EndColor = b.To;
        fx.GravityModifier = b.Gravity;
        fx.MaxParticles = b.Count;
        fx.DrawOnCanvas = b.OnCanvas;
        return go;
    }
}

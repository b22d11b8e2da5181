using System.Numerics;

namespace Engine.Particles;

/// <summary>
/// A simple emitter: particles leave along the object's forward (+Z) axis within a cone, at a rate and in
/// bursts, grow or shrink and change colour over their life, and fall with gravity.
/// </summary>
/// <remarks>
/// With <see cref="PlayOnEnable"/> the effect starts afresh each time its object becomes active. Particles
/// are advanced in Update. The 3D pass draws them as camera-facing squares for cameras that see the layer;
/// an effect with <see cref="DrawOnCanvas"/> is left to the canvas renderer, which reads <see cref="Particles"/>.
/// </remarks>
public sealed class ParticleEffect : Behaviour
{
    /// <summary>Gravity in world units per second², scaled by <see cref="GravityModifier"/>.</summary>
    public const float Gravity = 9.81f;

    internal static readonly LiveList<ParticleEffect> Live = new();

    internal override LiveList LiveList => Live;

    private Particle[] particles = [];
    private int count;
    private List<ParticleBurst> bursts = new();
    private float cycleTime, emitDebt;
    // True until the cycle's first step: only then do bursts at the cycle's very start fire.
    private bool cycleFresh;
    private bool emitting;

    /// <summary>Seconds per cycle; a looping effect starts a new cycle (with its bursts) after each.</summary>
    public float Duration { get; set; } = 5f;

    public bool Loop { get; set; } = true;

    /// <summary>Clear and play whenever the object becomes active.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Bursts of the cycle, by time.</summary>
    public List<ParticleBurst> Bursts
    {
        get => bursts;
        set => bursts = value ?? new();
    }

    public float StartLifetime { get; set; } = 1f;

    public float StartSpeed { get; set; } = 5f;

    /// <summary>Spread around the forward axis, in degrees (0 = a straight line, 180 = all directions).</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Radius of the disc particles start from.</summary>
    public float ShapeRadius { get; set; }

    public float StartSize { get; set; } = 0.2f;

    public float EndSize { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public float GravityModifier { get; set; }

    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.Local;

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Runs on real time (for effects on paused screens).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Drawn by the canvas renderer among its widgets instead of by 3D cameras.</summary>
    public bool DrawOnCanvas { get; set; }

    public bool IsPlaying => emitting;

    /// <summary>True while playing or while particles are still alive.</summary>
    public bool IsAlive => emitting || count > 0;

    public int ParticleCount => count;

    /// <summary>The live particles, valid until the next update.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public float SizeAt(in Particle p) => StartSize + (EndSize - StartSize) * p.NormalizedAge;

    public Color ColorAt(in Particle p) => Color.Lerp(StartColor, EndColor, p.NormalizedAge);

    /// <summary>Starts a new cycle (bursts fire again); live particles stay.</summary>
    public void Play()
    {
        emitting = true;
        cycleTime = 0f;
        emitDebt = 0f;
        cycleFresh = true;
    }

    /// <summary>Stops emitting; live particles finish their life unless <paramref name="clear"/> removes them.</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear) Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="n"/> particles now.</summary>
    public void Emit(int n)
    {
        for (int i = 0; i < n; i++) Spawn();
    }

    /// <summary>Advances the effect by <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        Age(dt);
        if (!emitting) return;

        float end = cycleTime + dt;
        while (emitting)
        {
            float cycleEnd = MathF.Max(Duration, 1e-3f);
            float stop = MathF.Min(end, cycleEnd);
            // Each burst fires once per cycle, in the step whose span holds its time; the list may be in any order.
            for (int i = 0; i < bursts.Count; i++)
            {
                var b = bursts[i];
                if (b.Time <= stop && (cycleFresh || b.Time > cycleTime)) Emit(b.Count);
            }
            cycleFresh = false;
            emitDebt += EmissionRate * (stop - cycleTime);
            int whole = (int)emitDebt;
            emitDebt -= whole;
            Emit(whole);
            cycleTime = stop;
            // A little slack keeps cycles on whole frames despite float sums.
            if (end < cycleEnd - 1e-5f) break;
            if (!Loop) { emitting = false; break; }
            end = MathF.Max(0f, end - cycleEnd);
            cycleTime = 0f;
            cycleFresh = true;
        }
    }

    private void Age(float dt)
    {
        var gravity = new Vector3(0, -Gravity * GravityModifier, 0);
        if (SimulationSpace == ParticleSpace.Local && GravityModifier != 0f)
            gravity = Transform.InverseTransformDirection(gravity);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                i--;
                continue;
            }
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
        }
    }

    private void Spawn()
    {
        if (count >= MaxParticles) return;
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, particles.Length * 2)));
        float half = Math.Clamp(ConeAngle, 0f, 180f) * MathF.PI / 360f;
        float cosT = 1f - RandomSource.Value * (1f - MathF.Cos(half));
        float sinT = MathF.Sqrt(MathF.Max(0f, 1f - cosT * cosT));
        float phi = RandomSource.Value * MathF.Tau;
        var dir = new Vector3(sinT * MathF.Cos(phi), sinT * MathF.Sin(phi), cosT);
        float rr = ShapeRadius * MathF.Sqrt(RandomSource.Value);
        float pa = RandomSource.Value * MathF.Tau;
        var pos = new Vector3(rr * MathF.Cos(pa), rr * MathF.Sin(pa), 0f);
        if (SimulationSpace == ParticleSpace.World)
        {
            pos = Transform.TransformPoint(pos);
            dir = Transform.TransformDirection(dir);
        }
        particles[count++] = new Particle { Position = pos, Velocity = dir * StartSpeed, Age = 0f, Lifetime = MathF.Max(1e-3f, StartLifetime) };
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Clear();
            Play();
        }
    }

    protected override void Update() => Simulate(UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    protected internal override void OnCloned(CloneContext context)
    {
        particles = (Particle[])particles.Clone();
        bursts = new List<ParticleBurst>(bursts);
    }
}

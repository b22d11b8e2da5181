namespace MergeGarage.Content;

/// <summary>The fight's own clips, synthesised: the shot, a ring closing and the win.</summary>
public static class FightSounds
{
    private const int Rate = 22050;

    /// <summary>A short laser zap falling in pitch, with a touch of grit.</summary>
    public static AudioClip Fire() => Sweep("fire", 0.14f, 1400f, 380f, 0.45f, grit: 0.18f);

    /// <summary>A bright two-note chime.</summary>
    public static AudioClip RingCompleted() => Chime("RingCompleted", 0.45f, [(988f, 0f), (1480f, 0.08f)], 0.4f);

    /// <summary>The win: a rising run ending on a held note.</summary>
    public static AudioClip Tree() => Chime("Tree", 1.1f, [(523f, 0f), (659f, 0.1f), (784f, 0.2f), (1047f, 0.32f)], 0.4f);

    private static AudioClip Sweep(string name, float seconds, float fromHz, float toHz, float level, float grit)
    {
        var samples = new float[(int)(seconds * Rate)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)samples.Length;
            float hz = fromHz + (toHz - fromHz) * t;
            phase += 2.0 * Math.PI * hz / Rate;
            float square = Math.Sign(Math.Sin(phase)) * 0.35f + (float)Math.Sin(phase) * 0.65f;
            float envelope = MathF.Min(1f, t * 60f) * (1f - t) * (1f - t);
            samples[i] = level * envelope * (square + grit * Noise(i));
        }
        return new AudioClip(name, samples, Rate);
    }

    // The same grit every time the clip is built: a hash of the sample index, not a random draw.
    private static float Noise(int i)
    {
        float n = MathF.Sin(i * 12.9898f) * 43758.547f;
        return (n - MathF.Floor(n)) * 2f - 1f;
    }

    private static AudioClip Chime(string name, float seconds, (float Hz, float Start)[] notes, float level)
    {
        var samples = new float[(int)(seconds * Rate)];
        foreach (var (hz, start) in notes)
        {
            for (int i = (int)(start * Rate); i < samples.Length; i++)
            {
                float t = i / (float)Rate - start;
                float ring = MathF.Exp(-3.2f * t / seconds) * MathF.Min(1f, t / 0.004f);
                float w = 2f * MathF.PI * hz * t;
                samples[i] += level * ring * (MathF.Sin(w) + 0.3f * MathF.Sin(2f * w) + 0.12f * MathF.Sin(3f * w));
            }
        }
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return new AudioClip(name, samples, Rate);
    }
}

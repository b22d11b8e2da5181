/*
 * Turns short lists of tones into audio clips in code, so no sound files are read. Register ties a
 * builder to a resource path for each entry, and Load later asks for a clip by the same name, so
 * Register has to run first. Every builder ends in Make, which mixes its tones into one sample
 * buffer; Music first works out the tones of the background loop.
 */
namespace MergeGarage.Minigames.Runner.Content;

/// <summary>The runner's sounds, synthesised: each a few tones gliding from one pitch to another under a soft envelope.</summary>
public static class RunnerSounds
{
    public const string PathPrefix = "Runner/Sound/";

    /// <summary>
    /// Samples per second. The highest partial made here is 6000 Hz, three times the 2000 Hz tick,
    /// well under the 11025 Hz this rate can carry.
    /// </summary>
    private const int Rate = 22050;

    /// <summary>A tone from <paramref name="From"/> to <paramref name="To"/> Hz, starting at <paramref name="At"/> for <paramref name="Seconds"/>.</summary>
    private readonly record struct Tone(float From, float To, float At, float Seconds, float Level);

    private static readonly Dictionary<string, Func<AudioClip>> Clips = new()
    {
        ["background"] = Music,
        ["button"] = () => Make("button", [new(1100, 900, 0, 0.05f, 0.35f)]),
        ["hitItem"] = () => Make("hitItem", [new(1320, 1320, 0, 0.08f, 0.35f), new(1760, 1760, 0.07f, 0.18f, 0.35f)]),
        ["jump"] = () => Make("jump", [new(300, 700, 0, 0.16f, 0.35f)]),
        ["gameOver"] = () => Make("gameOver", [new(440, 400, 0, 0.2f, 0.4f), new(370, 330, 0.18f, 0.2f, 0.4f), new(300, 180, 0.36f, 0.5f, 0.4f)]),
        ["tick"] = () => Make("tick", [new(2000, 2000, 0, 0.03f, 0.25f)]),
        ["rewarded"] = () => Make("rewarded", [new(523, 523, 0, 0.15f, 0.35f), new(659, 659, 0.12f, 0.15f, 0.35f), new(784, 784, 0.24f, 0.15f, 0.35f), new(1047, 1047, 0.36f, 0.5f, 0.4f)]),
        ["unlock"] = () => Make("unlock", [new(660, 990, 0, 0.25f, 0.35f), new(990, 1320, 0.2f, 0.3f, 0.35f)]),
    };

    /// <summary>The names of the sound entries, as the sound manager calls them.</summary>
    public static IEnumerable<string> Names => Clips.Keys;

    public static void Register()
    {
        // The lambda puts off the synthesis until the resource is built; registering computes no
        // samples.
        foreach (var (name, build) in Clips) Resources.RegisterAsset(PathPrefix + name, () => build());
    }

    public static AudioClip? Load(string name) => Resources.Load<AudioClip>(PathPrefix + name);

    /// <summary>A bouncy four-bar loop in C major.</summary>
    private static AudioClip Music()
    {
        float[] bass = [131, 110, 87, 98];
        float[] melody = [523, 659, 784, 659, 440, 523, 659, 523, 349, 440, 523, 440, 392, 494, 587, 494];
        var tones = new List<Tone>();
        for (int bar = 0; bar < 4; bar++)
        {
            tones.Add(new Tone(bass[bar], bass[bar], bar * 1.6f, 1.55f, 0.14f));
            // Four notes a bar, 0.4 s apart: bar 2, i 1 reads melody[9], 440 Hz, and starts at 3.2
            // + 0.4 = 3.6 s.
            for (int i = 0; i < 4; i++) tones.Add(new Tone(melody[bar * 4 + i], melody[bar * 4 + i], bar * 1.6f + i * 0.4f, 0.35f, 0.09f));
        }
        // The last bass note ends at 6.35 s; the explicit 6.4 s keeps the loop at four whole bars
        // of 1.6 s, so the beat holds when it repeats.
        return Make("background", tones, 6.4f);
    }

    private static AudioClip Make(string name, IReadOnlyList<Tone> tones, float? seconds = null)
    {
        // Without a given length the clip ends with its latest tone; Max throws on an empty list,
        // so pass at least one tone or a length.
        float length = seconds ?? tones.Max(static t => t.At + t.Seconds);
        var samples = new float[(int)(length * Rate)];
        foreach (var tone in tones)
        {
            // Capping n at the room left keeps rounding, or a tone longer than the clip, from
            // writing past the buffer.
            int first = (int)(tone.At * Rate), n = Math.Min((int)(tone.Seconds * Rate), samples.Length - first);
            double phase = 0;
            for (int i = 0; i < n; i++)
            {
                float u = i / (float)n;
                // Phase is summed step by step because the pitch changes on the way; computing it
                // from time times the current pitch would bend the glide wrongly.
                phase += 2 * Math.PI * (tone.From + (tone.To - tone.From) * u) / Rate;
                // Quick rise, smooth fall: no clicks at either end.
                float envelope = MathF.Min(1f, i / (0.004f * Rate)) * (1f - u) * (1f - u);
                samples[first + i] += tone.Level * envelope * (float)(Math.Sin(phase) + 0.3 * Math.Sin(3 * phase) / 3);
            }
        }
        // Overlapping tones are added together, so the sum may leave the -1 to 1 range.
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return new AudioClip(name, samples, Rate);
    }
}

namespace MergeGarage.Shell;

/// <summary>The game's sounds, synthesised when first loaded: one clip per sound id under "Sound/" + the id's name.</summary>
/// <remarks>The sound table names these clips; "maingame" is the music loop, the rest are short cues.</remarks>
public static class SoundClips
{
    public const string PathPrefix = "Sound/";

    private const int Rate = 22050;

    /// <summary>A note: frequency in Hz, start and length in seconds, loudness 0..1.</summary>
    private readonly record struct Note(float Hz, float Start, float Length, float Level, bool Soft = false);

    /// <summary>Registers every clip with the resources (built on first load).</summary>
    public static void Register()
    {
        foreach (var type in Enum.GetValues<AudioType>())
            Resources.RegisterAsset(PathPrefix + type, () => Build(type));
    }

    /// <summary>Builds the clip of one sound id.</summary>
    public static AudioClip Build(AudioType type) => type switch
    {
        AudioType.BuyItem => Make(type, 0.18f, [new(660, 0, 0.08f, 0.5f), new(990, 0.07f, 0.1f, 0.5f)]),
        AudioType.Lose01 => Make(type, 0.9f, [new(392, 0, 0.25f, 0.5f), new(330, 0.22f, 0.25f, 0.5f), new(262, 0.44f, 0.45f, 0.5f)]),
        AudioType.Merge => Make(type, 0.35f, [new(523, 0, 0.3f, 0.35f), new(659, 0.03f, 0.3f, 0.35f), new(784, 0.06f, 0.29f, 0.35f)]),
        AudioType.Start01 => Make(type, 0.55f, Arpeggio([392, 523, 659, 784], 0.1f, 0.2f, 0.45f)),
        AudioType.umenucl01 => Make(type, 0.06f, [new(1200, 0, 0.05f, 0.4f)]),
        AudioType.Victory01 => Make(type, 1.1f, [.. Arpeggio([523, 659, 784], 0.12f, 0.2f, 0.45f), new(1047, 0.36f, 0.7f, 0.5f)]),
        AudioType.GetAward => Make(type, 0.65f, Arpeggio([1047, 1319, 1568, 2093], 0.08f, 0.3f, 0.3f)),
        AudioType.level_up => Make(type, 0.8f, Arpeggio([440, 554, 659, 880, 1109], 0.1f, 0.3f, 0.4f)),
        AudioType.maingame => MusicLoop(),
        AudioType.showaudio1 => Make(type, 0.45f, [new(880, 0, 0.4f, 0.4f)]),
        AudioType.showaudio2 => Make(type, 0.45f, [new(988, 0, 0.4f, 0.4f)]),
        AudioType.showaudio3 => Make(type, 0.45f, [new(1109, 0, 0.4f, 0.4f)]),
        AudioType.showaudio4 => Make(type, 0.45f, [new(1319, 0, 0.4f, 0.4f)]),
        _ => Make(type, 0.1f, []),
    };

    private static Note[] Arpeggio(float[] hz, float step, float length, float level) =>
        hz.Select((f, i) => new Note(f, i * step, length, level)).ToArray();

    /// <summary>A calm eight-second loop: soft chords of C, A minor, F and G under a slow arpeggio.</summary>
    private static AudioClip MusicLoop()
    {
        float[][] chords = [[262, 330, 392], [220, 262, 330], [175, 220, 262], [196, 247, 294]];
        var notes = new List<Note>();
        for (int bar = 0; bar < chords.Length; bar++)
        {
            float start = bar * 2f;
            foreach (var hz in chords[bar]) notes.Add(new Note(hz, start, 2f, 0.12f, Soft: true));
            for (int i = 0; i < 8; i++)
                notes.Add(new Note(chords[bar][i % 3] * 2f, start + i * 0.25f, 0.24f, 0.1f));
        }
        return Make(AudioType.maingame, 8f, notes);
    }

    private static AudioClip Make(AudioType type, float seconds, IReadOnlyList<Note> notes)
    {
        var samples = new float[(int)(seconds * Rate)];
        foreach (var n in notes)
        {
            int first = (int)(n.Start * Rate);
            int count = Math.Min((int)(n.Length * Rate), samples.Length - first);
            for (int i = 0; i < count; i++)
            {
                float t = i / (float)Rate;
                float attack = Math.Min(1f, t / (n.Soft ? 0.3f : 0.005f));
                // Soft pads fade in and out so that the loop joins without a click.
                float release = n.Soft ? Math.Min(1f, (n.Length - t) / 0.3f) : MathF.Exp(-4f * t / n.Length) * Math.Min(1f, (n.Length - t) / 0.01f);
                float phase = 2f * MathF.PI * n.Hz * t;
                float wave = MathF.Sin(phase) + 0.25f * MathF.Sin(2f * phase);
                samples[first + i] += n.Level * attack * release * wave;
            }
        }
        for (int i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i], -1f, 1f);
        return new AudioClip(type.ToString(), samples, Rate);
    }
}

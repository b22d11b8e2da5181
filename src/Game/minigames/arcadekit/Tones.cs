namespace MergeGarage.Minigames.ArcadeKit;

/// <summary>Short synthesised cues for the mini-games: a tone gliding from one pitch to another with a quick fade.</summary>
public static class Tones
{
    private const int Rate = 22050;

    /// <summary>A cue of <paramref name="seconds"/> gliding from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public static AudioClip Glide(string name, float fromHz, float toHz, float seconds, float level = 0.45f)
    {
        var samples = new float[Math.Max(1, (int)(seconds * Rate))];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)samples.Length;
            float hz = fromHz + (toHz - fromHz) * t;
            phase += 2 * Math.PI * hz / Rate;
            float envelope = MathF.Min(1f, i / (Rate * 0.004f)) * MathF.Exp(-3.5f * t);
            samples[i] = level * envelope * (float)(Math.Sin(phase) + 0.2 * Math.Sin(2 * phase));
        }
        return new AudioClip(name, samples, Rate);
    }
}

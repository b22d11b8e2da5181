namespace Game.Tests;

/// <summary>A seeded generator that notes the bounds of every integer draw, for checking the ranges the game draws from.</summary>
internal sealed class RecordingRandom(int seed = 1) : Random(seed)
{
    public List<(int Min, int Max)> IntRanges { get; } = new();

    public override int Next(int minValue, int maxValue)
    {
        IntRanges.Add((minValue, maxValue));
        return base.Next(minValue, maxValue);
    }
}

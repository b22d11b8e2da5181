namespace Game.Tests;

/// <summary>A generator that hands out chosen integer draws in order, for rolls tested at their thresholds.</summary>
internal sealed class ScriptedRandom(params int[] draws) : Random
{
    private readonly Queue<int> draws = new(draws);

    public override int Next(int minValue, int maxValue) =>
        draws.TryDequeue(out var next) ? next : throw new InvalidOperationException("The test scripted fewer draws than the game made.");
}

/*
 * Checks that random draws can be replayed: the same seed gives the same numbers, a host without a
 * seed uses DefaultSeed, and a full engine reset restarts the sequence. Draws runs a short-lived
 * host for each sequence, so two calls share no host.
 */
using Engine.Hosting;

namespace Engine.Tests.Hosting;

public class SeededHostTests
{
    private static int[] Draws(int? seed)
    {
        using var host = new HeadlessHost(seed: seed);
        // Eight draws from a million values make a chance match between two seeds practically
        // impossible.
        var draws = new int[8];
        for (int i = 0; i < draws.Length; i++) draws[i] = RandomSource.Range(0, 1_000_000);
        return draws;
    }

    [Fact]
    public void A_host_replays_the_same_draws_from_the_same_seed_and_others_from_another()
    {
        Assert.Equal(Draws(42), Draws(42));
        Assert.NotEqual(Draws(42), Draws(43));
    }

    [Fact]
    public void A_host_given_no_seed_starts_from_the_fixed_default()
    {
        using (var host = new HeadlessHost()) Assert.Equal(HeadlessHost.DefaultSeed, host.Seed);
        Assert.Equal(Draws(HeadlessHost.DefaultSeed), Draws(null));
    }

    [Fact]
    public void A_reset_between_runs_restarts_the_sequence_instead_of_drawing_unseeded()
    {
        EngineState.ResetAll();
        int first = RandomSource.Range(0, 1_000_000);
        EngineState.ResetAll();
        Assert.Equal(first, RandomSource.Range(0, 1_000_000));
    }
}

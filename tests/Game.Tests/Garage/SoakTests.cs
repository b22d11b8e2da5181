/*
 * Runs the garage under seeded random play, where a failed check surfaces as SoakFailure, and
 * proves with a deliberately damaged save writer that the checks do notice lost gold.
 */
using MergeGarage.Data;
using Soak;

namespace Game.Tests.Garage;

/// <summary>A seeded random player taps and drags through a few minutes of the real garage, checked after every step.</summary>
public class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Three_minutes_of_random_play_keep_money_cars_the_board_the_save_and_the_log_sound(int seed)
    {
        using var player = new SoakPlayer(seed);
        player.Play(180f);
        Assert.True(player.Steps > 100, player.Progress);
    }

    [Fact]
    public void A_save_writer_that_clips_gold_fails_the_soak()
    {
        static byte[] Clipping(PlayerData live)
        {
            // Clips a copy made by a write and a read, so the running game keeps its full gold and
            // only the save differs. Up to 1000 gold the two agree; the play has to earn more
            // before the check can fail.
            var copy = PlayerDataReader.Read(new MemoryStream(PlayerDataWriter.Serialize(live)));
            copy.nOwnMoney = Math.Min(copy.nOwnMoney, 1000m);
            return PlayerDataWriter.Serialize(copy);
        }
        using var player = new SoakPlayer(1, writeSave: Clipping);

        var failure = Assert.Throws<SoakFailure>(() => player.Play(30f));

        Assert.Contains("nOwnMoney: live", failure.Message);
    }
}

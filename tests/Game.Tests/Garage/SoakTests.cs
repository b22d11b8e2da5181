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
}

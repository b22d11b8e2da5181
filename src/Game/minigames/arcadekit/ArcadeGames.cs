namespace MergeGarage.Minigames.ArcadeKit;

/// <summary>The ball-and-blocks shooter, the ring-pass arcade, the level scenes and the behaviour showcase: their scenes and their reset.</summary>
public static class ArcadeGames
{
    /// <summary>Registers every scene of these games, so that <c>--scene NAME</c> can open them.</summary>
    public static void Register()
    {
        VELK_VALUE_GAME_SCRIPTS.BallBlocksScene.Register();
        RingPass.RingPassScene.Register();
        LevelKit.LevelKitScenes.Register();
        Behaviours.BehavioursScene.Register();
    }

    /// <summary>Puts the games' statics back; the game's one reset runs it.</summary>
    public static void Reset()
    {
        VELK_VALUE_GAME_SCRIPTS.ShooterState.Reset();
        RingPass.HealthBar.Reset();
    }
}

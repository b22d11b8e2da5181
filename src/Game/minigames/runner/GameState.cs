namespace MergeGarage.Minigames.Runner;

/// <summary>The states of a run; only Prepare, Playing and GameOver are ever entered.</summary>
public enum GameState
{
    /// <summary>The start panel waits for the play button.</summary>
    Prepare = 0,
    /// <summary>Taps jump.</summary>
    Playing = 1,
    Paused = 2,
    PreGameOver = 3,
    /// <summary>The run is over; a restart reloads the scene.</summary>
    GameOver = 4,
}

using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage;

/// <summary>The one reset of all the game's global state; the engine runs it after its own reset, between tests.</summary>
/// <remarks>Every subsystem with statics adds its reset here, in dependency order: shell first, then data, then pages.</remarks>
public static class GameState
{
    public static void Reset()
    {
        ShellState.Reset();
        DataState.Reset();
        UiState.Reset();
        Garage.GarageState.Reset();
        Ads.AdsState.Reset();
        Progression.ProgressionState.Reset();
        Minigames.ArcadeKit.ArcadeGames.Reset();
        Minigames.Runner.RunnerState.Reset();
        Fight.RaceKitState.Reset();
        Fight.FightState.Reset();
        Content.GuideMascot.Reset();
        TestDoors.Reset();
    }
}

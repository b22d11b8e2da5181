using Pavro;

namespace MergeGarage.Minigames.Runner;

/// <summary>Puts the runner's and its kit's statics back to a fresh start (between tests).</summary>
public static class RunnerState
{
    public static void Reset()
    {
        KitState.Reset();
        CharacterManager.Reset();
        PlayerController.Reset();
        GameManager2.Reset();
    }
}

namespace MergeGarage.Fight;

/// <summary>
/// The car models the fight copies for its reward. Each reads a stand-in that logs, until the ads manager's car
/// models take it over in <c>GameSetup</c>.
/// </summary>
public static class FightLinks
{
    /// <summary>A new copy of the car model at an element index (0-based), standing on its floor; null when there is none.</summary>
    public static Func<int, GameObject?> GetItemObject { get; set; } = NoModels;

    /// <summary>How many car models there are.</summary>
    public static Func<int> ModelCount { get; set; } = NoModelCount;

    internal static void Reset()
    {
        GetItemObject = NoModels;
        ModelCount = NoModelCount;
    }

    private static GameObject? NoModels(int index)
    {
        Log.Info($"Fight: no car models yet; model {index} not shown.");
        return null;
    }

    private static int NoModelCount() => 0;
}

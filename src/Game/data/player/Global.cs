
namespace MergeGarage.Data;

/// <summary>Holds the one player state that every subsystem reads and writes.</summary>
public static class Global
{
    /// <summary>The current player state; set once by the start-up.</summary>
    public static PlayerData? gPlayerData;

    /// <summary>Publishes the start-up's player state.</summary>
    public static void Init(PlayerData playerData) => gPlayerData = playerData;

    internal static void Reset() => gPlayerData = null;
}

namespace MergeGarage.Minigames.LevelKit;

/// <summary>The runner kit's coin balance as the level scenes use it: saved under "COINS", 100 before anything is saved.</summary>
public static class LevelCoins
{
    public const string CoinsKey = "COINS";

    public const int InitialCoins = 100;

    public static int Coins => Prefs.GetInt(CoinsKey, InitialCoins);

    /// <summary>Adds to the balance and stores it.</summary>
    public static void Add(int amount) => Prefs.SetInt(CoinsKey, (int)Math.Clamp((long)Coins + amount, int.MinValue, int.MaxValue));
}

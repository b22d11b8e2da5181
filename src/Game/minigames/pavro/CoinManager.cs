namespace Pavro;

/// <summary>The coin balance, kept under "COINS" in the preference store.</summary>
/// <remarks>One instance lives across scene loads; a copy made by a later scene removes itself.</remarks>
public sealed class CoinManager : KitManager<CoinManager>
{
    public const string COINS = "COINS";

    /// <summary>Raised with the new balance after every change.</summary>
    public static event Action<int> CoinsUpdated = NoListener;

    /// <summary>The balance of a first launch.</summary>
    public int INITIAL_COINS = 100;

    public int Coins { get; private set; }

    protected override void Start()
    {
        if (!IsDuplicate) Reset();
    }

    public void Reset() => Coins = Prefs.GetInt(COINS, INITIAL_COINS);

    /// <summary>Adds coins; neither the sign nor the balance is checked.</summary>
    public void AddCoins(int amount) => Change(amount);

    /// <summary>Takes coins; the balance may go below zero.</summary>
    public void RemoveCoins(int amount) => Change(-amount);

    private void Change(int delta)
    {
        Coins += delta;
        Prefs.SetInt(COINS, Coins);
        CoinsUpdated(Coins);
    }

    protected override bool SavesOnLeave => true;

    internal static void ResetStatics()
    {
        ClearInstance();
        CoinsUpdated = NoListener;
    }

    private static void NoListener(int coins) { }
}

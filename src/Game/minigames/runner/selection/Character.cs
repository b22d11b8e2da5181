using Pavro;

namespace MergeGarage.Minigames.Runner.Selection;

/// <summary>On each character template: its place in the row, its name, its coin price and whether it is free.</summary>
/// <remarks>An unlocked character is saved as 1 under its upper-case name.</remarks>
public sealed class Character : Behaviour
{
    public int characterSequenceNumber;
    public string characterName = "";
    public int price;
    public bool isFree;

    protected override void Awake() => characterName = characterName.ToUpperInvariant();

    public bool IsUnlocked => isFree || Prefs.GetInt(characterName, 0) == 1;

    /// <summary>Unlocks for <see cref="price"/> coins when the balance covers it; true when it is unlocked afterwards.</summary>
    public bool Unlock()
    {
        if (IsUnlocked) return true;
        var coins = CoinManager.Instance;
        if (coins == null || coins.Coins < price) return false;
        // Coins first, then the flag, then one save: quitting half-way never gives a character for nothing.
        coins.RemoveCoins(price);
        Prefs.SetInt(characterName, 1);
        Prefs.Save();
        return true;
    }
}

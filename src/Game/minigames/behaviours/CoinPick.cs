namespace MergeGarage.Minigames.Behaviours;

/// <summary>Kept for the coins that carry it; it does nothing.</summary>
public sealed class CoinPick : Behaviour { }

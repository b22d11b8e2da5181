namespace MergeGarage.Fight;

/// <summary>What one race run has collected so far: gold, diamonds and ad coins, paid out by the endless result page.</summary>
public struct PlayerDataCache
{
    public decimal Coin;
    public int Diamond;
    public int AdCoin;

    public void Flush() => Clear();

    public void Clear()
    {
        Coin = 0m;
        Diamond = 0;
        AdCoin = 0;
    }
}

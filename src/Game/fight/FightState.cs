namespace MergeGarage.Fight;

/// <summary>Puts the fight mode's global state back: the running fight, its one-time warnings and its links to the ads manager.</summary>
public static class FightState
{
    public static void Reset()
    {
        PlayerHitControl.Reset();
    }
}

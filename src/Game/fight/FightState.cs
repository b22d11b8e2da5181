namespace MergeGarage.Fight;

/// <summary>Puts the fight mode's global state back: the running fight and its one-time warnings.</summary>
public static class FightState
{
    public static void Reset()
    {
        PlayerHitControl.Reset();
    }
}

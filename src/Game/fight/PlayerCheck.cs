using Engine.Physics;

namespace MergeGarage.Fight;

/// <summary>The player's trigger in the fight: an enemy entering it stops the fight and offers a revive.</summary>
/// <remarks>It sits on the beam, so only a beam that is out can be hit: letting go is how the player dodges.</remarks>
public sealed class PlayerCheck : Behaviour, ITriggerHandler
{
    public const string EnemyTag = "Enemy";

    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(EnemyTag)) return;
        PlayerHitControl.instance?.ContinueGame();
    }
}

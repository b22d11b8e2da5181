using Engine.Rendering;
using MergeGarage.Fight;

namespace MergeGarage.Content;

/// <summary>The fight's heaviest frame, for measuring it: all three rings out and rebuilt, both obstacles moving, the beam out.</summary>
public static class FightStress
{
    /// <summary>Starts the fight (its object comes on) and puts everything out at once; hits are off, as the obstacles sweep through the beam.</summary>
    public static void Start(PlayerHitControl fight)
    {
        fight.GameObject.SetActive(true);
        fight.CreateRing2();
        fight.CreateRing3();
        fight.Ring3Create = false;
        fight.Enemy1!.SetActive(true);
        fight.Enemy2!.SetActive(true);
        fight.Beam!.SetActive(true);
        fight.Beam.GetComponent<PlayerCheck>()!.Enabled = false;
    }

    /// <summary>One frame's rebuild of the three rings, their arcs a third of a turn apart; <paramref name="arc"/> steps as a held ring closes.</summary>
    public static void RebuildRings(PlayerHitControl fight, ref float arc)
    {
        // From the first held frame to closed: a ring never opens again.
        arc = arc < PlayerHitControl.CompleteBelow ? 351f : arc - 9f;
        Rebuild(fight.Ring1!, 0, arc);
        Rebuild(fight.Ring2!, 1, (arc + 120f) % 360f);
        Rebuild(fight.Ring3!, 2, (arc + 240f) % 360f);
    }

    private static void Rebuild(GameObject ring, int i, float arc) =>
        TubeGenerator.Rebuild(ring, PlayerHitControl.InnerRadius[i], PlayerHitControl.OuterRadius[i], PlayerHitControl.RingHeight,
            PlayerHitControl.RingSides, 1, arc, false, TubeNormals.Face, TubePivot.Bottom);
}

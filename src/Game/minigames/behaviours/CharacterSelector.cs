namespace MergeGarage.Minigames.Behaviours;

/// <summary>Shows one of its object's first nine children, drawn at random when it starts.</summary>
public sealed class CharacterSelector : Behaviour
{
    public const int MaxChoices = 9;

    protected override void Start()
    {
        // With fewer than nine children the draw is among those there are.
        int choices = Math.Min(MaxChoices, Transform.ChildCount);
        if (choices == 0) return;
        Transform.GetChild(RandomSource.Range(0, choices)).GameObject.SetActive(true);
    }
}

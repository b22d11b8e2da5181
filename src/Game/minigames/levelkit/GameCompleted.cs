namespace MergeGarage.Minigames.LevelKit;

/// <summary>The final screen's two link buttons; the addresses are settings of the scene.</summary>
public sealed class GameCompleted : Behaviour
{
    public string MoreGamesTxt = "";
    public string RateUsTxt = "";

    public void MoreGames() => Application.OpenURL(MoreGamesTxt);

    public void RateUs() => Application.OpenURL(RateUsTxt);
}

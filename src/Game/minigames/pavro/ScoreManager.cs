namespace Pavro;

/// <summary>The score of the run and the best score, kept under "HIGHSCORE" in the preference store.</summary>
/// <remarks>One instance lives across scene loads; a copy made by a later scene removes itself.</remarks>
public sealed class ScoreManager : KitManager<ScoreManager>
{
    public const string HIGHSCORE = "HIGHSCORE";

    /// <summary>Raised with the new score after every add.</summary>
    public static event Action<int> ScoreUpdated = NoListener;

    /// <summary>Raised with the new best score when it rises.</summary>
    public static event Action<int> HighscoreUpdated = NoListener;

    public int Score { get; private set; }

    public int HighScore { get; private set; }

    /// <summary>True while the last add put the score above the best score it had.</summary>
    public bool HasNewHighScore { get; private set; }

    protected override void Start()
    {
        if (!IsDuplicate) Reset();
    }

    public void Reset()
    {
        Score = 0;
        HighScore = Prefs.GetInt(HIGHSCORE, 0);
        HasNewHighScore = false;
    }

    public void AddScore(int amount)
    {
        Score += amount;
        ScoreUpdated(Score);
        if (Score > HighScore)
        {
            UpdateHighScore(Score);
            HasNewHighScore = true;
        }
        else HasNewHighScore = false;
    }

    public void UpdateHighScore(int newHighScore)
    {
        if (newHighScore <= HighScore) return;
        HighScore = newHighScore;
        Prefs.SetInt(HIGHSCORE, HighScore);
        HighscoreUpdated(HighScore);
    }

    protected override bool SavesOnLeave => true;

    internal static void ResetStatics()
    {
        ClearInstance();
        ScoreUpdated = NoListener;
        HighscoreUpdated = NoListener;
    }

    private static void NoListener(int score) { }
}

using System.Globalization;
using Engine.Physics;
using Engine.UI;

namespace MergeGarage.Minigames.RingPass;

/// <summary>
/// The ball's rules, by the names of what it meets: an enemy freezes the game and offers restart and quit, a score bar
/// scores (and a new best is saved), leaving a ring costs health, and landing on a bar plays the jump sound.
/// </summary>
public sealed class Player : Behaviour, ITriggerHandler, ICollisionHandler
{
    /// <summary>How fast the game runs while the ball is in play.</summary>
    public const float PlayTimeScale = 1.5f;

    /// <summary>The saved best score (a float).</summary>
    public const string BestKey = "Best";

    public GameObject? RestartButton, Quit;
    public Text? textscore, bestScore;
    public int score;
    public AudioClip? jumpSound, destSound;

    private AudioSource? source;
    private bool setTimeScale;

    /// <summary>True once an enemy has frozen the game.</summary>
    public bool IsFrozen { get; private set; }

    protected override void Start()
    {
        source = GameObject.GetOrAddComponent<AudioSource>();
        Time.TimeScale = PlayTimeScale;
        setTimeScale = true;
        score = 0;
        if (bestScore != null) bestScore.Content = "Best: " + Prefs.GetFloat(BestKey, 0f).ToString(CultureInfo.InvariantCulture);
    }

    public void OnTriggerEnter(Collider other)
    {
        var name = other.GameObject.Name;
        if (name == "Enmy")
        {
            RestartButton?.SetActive(true);
            Quit?.SetActive(true);
            Time.TimeScale = 0f;
            IsFrozen = true;
        }
        if (name == "ScoreBar")
        {
            score++;
            if (Prefs.GetFloat(BestKey, 0f) < score) Prefs.SetFloat(BestKey, score);
            if (textscore != null) textscore.Content = score.ToString(CultureInfo.InvariantCulture);
            other.GameObject.SetActive(false);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Name != "Circle") return;
        HealthBar.health -= 1f;
        source?.PlayOneShot(destSound);
        other.GameObject.SetActive(false);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Name == "Bar") source?.PlayOneShot(jumpSound);
    }

    // The fast (or frozen) clock belongs to this scene only.
    protected override void OnDestroy()
    {
        if (setTimeScale) Time.TimeScale = 1f;
    }
}

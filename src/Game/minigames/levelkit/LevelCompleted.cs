using System.Globalization;
using Engine.UI;
using Pavro;

namespace MergeGarage.Minigames.LevelKit;

/// <summary>
/// The level-complete screen: a random reward of 50 to 149 coins paid into the kit's coin balance at once and counted
/// up on screen in about 2 s, the balance shown before and after, and the button that goes on to the next level scene.
/// </summary>
public sealed class LevelCompleted : Behaviour
{
    public float lerp;
    public float duration = 2f;

    /// <summary>The amount the count-up shows so far.</summary>
    public int scoreEffect;

    public Text? LevelMoney;
    public int RandomCoin;

    /// <summary>Set in the scene.</summary>
    public Text? TotalCoin;

    public Text? LevelText;

    /// <summary>Where the next-level button goes when there is no further level scene.</summary>
    public string finalScene = "GameCompleted";

    protected override void Start()
    {
        RandomCoin = RandomSource.Range(50, 150);
        LevelText = GameObject.Find("NextLevelText")?.GetComponent<Text>();
        LevelMoney = GameObject.Find("Money")?.GetComponent<Text>();
        ShowTotal();
        if (LevelText != null) LevelText.Content = "LEVEL : " + LevelProgress.Saved.ToString(CultureInfo.InvariantCulture);
        if (CoinManager.Instance is { } coins) coins.AddCoins(RandomCoin);
        else Log.Warning("LevelCompleted: there is no coin manager; the reward is not paid.");
    }

    protected override void Update()
    {
        if (scoreEffect != RandomCoin)
        {
            // Clamped, and done at once without a duration: the count always reaches the reward.
            lerp = duration > 0f ? Math.Clamp(lerp + Time.DeltaTime / duration, 0f, 1f) : 1f;
            scoreEffect = (int)(scoreEffect + (RandomCoin - scoreEffect) * lerp);
            if (LevelMoney != null) LevelMoney.Content = scoreEffect.ToString(CultureInfo.InvariantCulture);
            return;
        }
        ShowTotal();
    }

    private void ShowTotal()
    {
        if (TotalCoin != null && CoinManager.Instance is { } coins) TotalCoin.Content = coins.Coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The next-level button: the scene of the saved level + 1, which becomes the saved level. Past the last level
    /// scene it goes to the final scene and the saved level stays.
    /// </summary>
    public void LoadNextLevel()
    {
        int next = (int)Math.Min(LevelProgress.Saved + 1L, int.MaxValue);
        var scene = LevelProgress.SceneOf(next);
        if (!SceneManager.IsRegistered(scene))
        {
            Log.Info($"LevelCompleted: there is no '{scene}'; the levels are done.");
            SceneManager.LoadScene(finalScene);
            return;
        }
        Prefs.SetInt(LevelProgress.LevelKey, next);
        SceneManager.LoadScene(scene);
    }
}

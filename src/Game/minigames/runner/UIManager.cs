/*
 * Shows the runner's panels and passes button presses on to the game manager, sound manager and
 * other helpers. Start hides the panels and then shows the start screen; after that the panels for
 * play and game over follow GameStateChanged, so the start, end and restart buttons only ask the
 * game manager and switch nothing themselves. Update polls the managers each frame for numbers,
 * the reward countdown and the sound buttons. Scene references may be left unset, and a missing
 * one is skipped.
 */
using System.Globalization;
using Engine.Animation;
using Engine.UI;
using Pavro;

namespace MergeGarage.Minigames.Runner;

/// <summary>
/// The runner's screen: switches its panels with the game state, shows score, best score and coins every frame,
/// runs the daily reward button and handles the scene's buttons. A plain canvas of the scene, not a page.
/// </summary>
public sealed class UIManager : Behaviour
{
    public const string GrabRewardText = "GRAB YOUR REWARD!";
    /// <summary>
    /// Each field has at least two digits and may grow: 5 hours reads 05, 26 hours reads 26.
    /// </summary>
    public const string RewardInFormat = "REWARD IN {0:00}:{1:00}:{2:00}";

    public PlayerController? playerController;
    public GameObject? mainCanvas;
    public GameObject? coloredButtons;
    public GameObject? header;
    public GameObject? title;
    public Text? score;
    public Text? bestScore;
    public Text? coinText;
    public GameObject? newBestScore;
    public GameObject? playBtn;
    public GameObject? restartBtn;
    public GameObject? menuButtons;
    public GameObject? dailyRewardBtn;
    public Text? dailyRewardBtnText;
    public GameObject? rewardUI;
    public GameObject? settingsUI;
    public GameObject? soundOnBtn;
    public GameObject? soundOffBtn;
    public GameObject? musicOnBtn;
    public GameObject? musicOffBtn;
    public GameObject? watchRewardedAdBtn;
    public GameObject? leaderboardBtn;
    public GameObject? achievementBtn;
    public GameObject? storeUI;
    public GameObject? shareUI;
    public ShareUIController? shareUIController;

    private Animator? scoreAnimator;
    private Animator? dailyRewardAnimator;

    protected override void OnEnable()
    {
        // Both events are static and outlive the scene, so OnDisable must remove these handlers or
        // a reload would leave them calling a dead screen.
        GameManager2.GameStateChanged += OnGameStateChanged;
        ScoreManager.ScoreUpdated += OnScoreUpdated;
    }

    protected override void OnDisable()
    {
        GameManager2.GameStateChanged -= OnGameStateChanged;
        ScoreManager.ScoreUpdated -= OnScoreUpdated;
    }

    protected override void Start()
    {
        scoreAnimator = score?.GetComponent<Animator>();
        dailyRewardAnimator = dailyRewardBtn?.GetComponent<Animator>();
        // Reset comes first because it also hides the header, title, play button and menu buttons
        // that ShowStartUI turns on.
        Reset();
        ShowStartUI();
    }

    private void Reset()
    {
        mainCanvas?.SetActive(true);
        SetActive(false, header, title, score?.GameObject, newBestScore, playBtn, menuButtons, dailyRewardBtn, storeUI, settingsUI, shareUI, watchRewardedAdBtn);
    }

    private void ShowStartUI()
    {
        settingsUI?.SetActive(false);
        SetActive(true, header, title, playBtn, menuButtons);
        SetActive(false, restartBtn, coloredButtons);
        // GameCount is static and survives scene reloads, so the start screen offers the reward
        // only until the first run of the process has ended; later it returns with the game-over
        // screen.
        if (GameManager2.GameCount == 0) ShowDailyRewardBtn();
    }

    /// <summary>
    /// Entered when the state becomes Playing. Besides switching panels it starts the player's
    /// intro, and jumps stay locked until that intro ends.
    /// </summary>
    private void ShowGameUI()
    {
        playerController?.StartGame();
        header?.SetActive(true);
        title?.SetActive(false);
        score?.GameObject.SetActive(true);
        SetActive(false, playBtn, menuButtons, dailyRewardBtn, watchRewardedAdBtn);
        coloredButtons?.SetActive(true);
    }

    private void ShowGameOverUI()
    {
        header?.SetActive(true);
        title?.SetActive(false);
        score?.GameObject.SetActive(true);
        // Without a score manager the new-best mark stays hidden.
        newBestScore?.SetActive(ScoreManager.Instance?.HasNewHighScore ?? false);
        playBtn?.SetActive(false);
        SetActive(true, restartBtn, menuButtons);
        SetActive(false, settingsUI, coloredButtons);
        ShowDailyRewardBtn();
    }

    private void OnGameStateChanged(GameState newState, GameState oldState)
    {
        // The panel waits one second, the same delay after which the player hides its figure on a
        // failed run. Prepare needs no case here, since Start shows the start screen itself.
        if (newState == GameState.GameOver) Invoke(ShowGameOverUI, 1f);
        else if (newState == GameState.Playing) ShowGameUI();
    }

    /// <summary>
    /// Only plays the animation; the new number is written by Update, so the argument goes unused.
    /// </summary>
    private void OnScoreUpdated(int newScore) => scoreAnimator?.Play("NewScore");

    protected override void Update()
    {
        var scores = ScoreManager.Instance;
        // Read every frame rather than on events, so a change from any source shows by the next
        // update; a missing manager reads as 0.
        if (score != null) score.Content = Number(scores?.Score ?? 0);
        if (bestScore != null) bestScore.Content = Number(scores?.HighScore ?? 0);
        if (coinText != null) coinText.Content = Number(CoinManager.Instance?.Coins ?? 0);

        var daily = DailyRewardController.Instance;
        // ActiveInHierarchy is also false when a parent is hidden, so no text or trigger is set on
        // a button that can't be seen.
        if (daily != null && !daily.disable && dailyRewardBtn != null && dailyRewardBtn.ActiveInHierarchy)
        {
            if (daily.CanRewardNow())
            {
                if (dailyRewardBtnText != null) dailyRewardBtnText.Content = GrabRewardText;
                dailyRewardAnimator?.SetTrigger("activate");
            }
            else
            {
                if (dailyRewardBtnText != null) dailyRewardBtnText.Content = CountdownText(daily.TimeUntilReward);
                dailyRewardAnimator?.SetTrigger("deactivate");
            }
        }

        // Refreshed only while the settings panel is open. Exactly one button of each on/off pair
        // is shown, and with no sound manager both count as on.
        if (settingsUI != null && settingsUI.ActiveSelf)
        {
            var sounds = SoundManager.Instance;
            bool soundOff = sounds?.IsSoundOff() ?? false, musicOff = sounds?.IsMusicOff() ?? false;
            soundOffBtn?.SetActive(soundOff);
            soundOnBtn?.SetActive(!soundOff);
            musicOffBtn?.SetActive(musicOff);
            musicOnBtn?.SetActive(!musicOff);
        }
    }

    /// <summary>The wait as hours, minutes and seconds; the hours are the total, so a wait of a day or more reads right.</summary>
    public static string CountdownText(TimeSpan wait) =>
        string.Format(CultureInfo.InvariantCulture, RewardInFormat, (int)wait.TotalHours, wait.Minutes, wait.Seconds);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetActive(bool active, params GameObject?[] objects)
    {
        // Null entries are passed over, so callers can list optional references without checking
        // them.
        foreach (var o in objects) o?.SetActive(active);
    }

    /// <summary>
    /// The game manager changes the state at the end of the frame, so the panels switch after this
    /// call has returned.
    /// </summary>
    public void StartGame() => GameManager2.Instance?.StartGame();

    /// <summary>
    /// Ends the run without going through the player; the game manager ignores the call if the run
    /// is already over.
    /// </summary>
    public void EndGame() => GameManager2.Instance?.GameOver();

    /// <summary>
    /// After 0.2 s the scene reloads, and the game manager's static isRestart flag makes the new
    /// scene start its run without waiting for the play button.
    /// </summary>
    public void RestartGame() => GameManager2.Instance?.RestartGame(0.2f);

    /// <summary>Opens the reward panel with a multiple of 5 coins when the daily reward is there; otherwise nothing.</summary>
    public void GrabDailyReward()
    {
        var daily = DailyRewardController.Instance;
        // Checked again here because the button stays visible during the countdown and can be
        // pressed too early.
        if (daily == null || !daily.CanRewardNow()) return;
        // Integer division drops the remainder: 23 / 5 is 4, times 5 gives 20. Anything from 0 to
        // 4 becomes 0.
        int reward = daily.GetRandomReward() / 5 * 5;
        ShowRewardUI(reward);
        // Restarts the wait only once a reward has been handed over; an early press returns above
        // and leaves the countdown alone.
        daily.ResetNextRewardTime();
    }

    public void ShowRewardUI(int reward)
    {
        if (rewardUI == null) return;
        rewardUI.SetActive(true);
        rewardUI.GetComponent<RewardUIController>()?.Reward(reward);
    }

    public void HideRewardUI() => rewardUI?.GetComponent<RewardUIController>()?.Close();

    public void ShowSettingsUI() => settingsUI?.SetActive(true);

    public void HideSettingsUI() => settingsUI?.SetActive(false);

    public void ShowStoreUI() => storeUI?.SetActive(true);

    public void HideStoreUI() => storeUI?.SetActive(false);

    public void ShowShareUI() => shareUI?.SetActive(true);

    public void HideShareUI() => shareUI?.SetActive(false);

    public void ToggleSound() => SoundManager.Instance?.ToggleSound();

    public void ToggleMusic() => SoundManager.Instance?.ToggleMusic();

    public void RateApp() => Utilities.RateApp();

    public void OpenTwitterPage() => Utilities.OpenTwitterPage();

    public void OpenFacebookPage() => Utilities.OpenFacebookPage();

    public void ButtonClickSound() => Utilities.ButtonClickSound();

    public void LoadCharacterScene() => SceneManager.LoadScene(RunnerSceneNames.CharacterSelection);

    public void ShowColoredButtons() => coloredButtons?.SetActive(true);

    /// <summary>
    /// Also called by the player when its jump count reaches hideButtonsJumpCount, so the hint
    /// buttons vanish partway through a run.
    /// </summary>
    public void HideColoredButtons() => coloredButtons?.SetActive(false);

    public void ShowDailyRewardBtn()
    {
        var daily = DailyRewardController.Instance;
        // The disable flag keeps the button hidden, but a reward that is still waiting does not:
        // the button then shows the countdown.
        if (daily != null && !daily.disable) dailyRewardBtn?.SetActive(true);
    }

    // Rewarded ads, leaderboards and achievements belong to phone services the desktop does not have.
    public void ShowWatchForCoinsBtn() { }

    public void WatchRewardedAd() => Log.Info("WatchRewardedAd: there are no rewarded ads on the desktop.");

    public void OnCompleteRewardedAdToEarnCoins() { }

    public void ShowLeaderboardUI() => Log.Info("ShowLeaderboardUI: there is no leaderboard service on the desktop.");

    public void ShowAchievementsUI() => Log.Info("ShowAchievementsUI: there is no achievement service on the desktop.");
}

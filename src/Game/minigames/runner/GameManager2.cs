using System.Collections;
using Pavro;

namespace MergeGarage.Minigames.Runner;

/// <summary>The state of the runner's scene (prepare, playing, game over), the start and restart of a run, and the count of finished runs.</summary>
public sealed class GameManager2 : Behaviour
{
    public static GameManager2? Instance { get; private set; }

    /// <summary>Raised with the new state and the old one.</summary>
    public static event Action<GameState, GameState>? GameStateChanged;

    /// <summary>Set while a restart reloads the scene, so that the new scene starts its run at once.</summary>
    public static bool isRestart;

    private static int _gameCount;

    /// <summary>Runs ended since the program started.</summary>
    public static int GameCount
    {
        get => _gameCount;
        private set => _gameCount = value;
    }

    public int targetFrameRate = 30;

    private GameState _gameState = GameState.Prepare;

    /// <summary>Setting the state it already has does nothing; any other value is announced.</summary>
    public GameState GameState
    {
        get => _gameState;
        set
        {
            if (value == _gameState) return;
            var old = _gameState;
            _gameState = value;
            GameStateChanged?.Invoke(value, old);
        }
    }

    protected override void Awake()
    {
        if (Instance != null && Instance != this) DestroyImmediate(Instance.GameObject);
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnEnable() => PlayerController.PlayerDied += GameOver;

    protected override void OnDisable() => PlayerController.PlayerDied -= GameOver;

    protected override void Start()
    {
        Application.TargetFrameRate = targetFrameRate;
        ScoreManager.Instance?.Reset();
        PrepareGame();
    }

    private void PrepareGame()
    {
        GameState = GameState.Prepare;
        if (isRestart) StartGame();
    }

    public void StartGame() => StartCoroutine(CRStartGame());

    private IEnumerator CRStartGame()
    {
        yield return new WaitForEndOfFrame();
        GameState = GameState.Playing;
        var sounds = SoundManager.Instance;
        if (sounds?.background != null) sounds.PlayMusic(sounds.background, true);
        yield return new WaitForEndOfFrame();
        isRestart = false;
    }

    /// <summary>Ends the run: music off, the game-over sound, one more finished run. A run ends once.</summary>
    public void GameOver()
    {
        // The end button and a late fall may both end the same run; it counts, and sounds, once.
        if (_gameState == GameState.GameOver) return;
        var sounds = SoundManager.Instance;
        if (sounds?.background != null) sounds.StopMusic();
        if (sounds != null) sounds.PlaySound(sounds.gameOver, false, true, 1f);
        GameState = GameState.GameOver;
        GameCount++;
    }

    public void RestartGame(float delay)
    {
        isRestart = true;
        StartCoroutine(CRRestart(delay));
    }

    private static IEnumerator CRRestart(float delay)
    {
        yield return new WaitForSeconds(delay);
        SceneManager.LoadScene(SceneManager.ActiveSceneName);
    }

    public bool GetIsRestart() => isRestart;

    internal static void Reset()
    {
        Instance = null;
        GameStateChanged = null;
        isRestart = false;
        _gameCount = 0;
    }
}

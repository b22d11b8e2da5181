using System.Collections;
using Engine.Animation;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;
using Pavro;

namespace MergeGarage.Minigames.Runner;

/// <summary>
/// The player figure on its chain of platforms: a tap on the right half jumps onto a red platform, one on the left
/// half onto a yellow one; the platforms behind fall away at a pace that quickens with the score.
/// </summary>
/// <remarks>
/// Sits on the figure; its parent (<see cref="parentPlayer"/>) carries it through the jumps. States: waiting, intro
/// (0.5 s descent, 0.5 s pause), ready, jumping (until the landing check), and game over, which ends the scene's run.
/// </remarks>
public sealed class PlayerController : Behaviour, IAnimationEventHandler, ITriggerHandler
{
    public const string RedButton = "RedButton";
    public const string YellowButton = "YellowButton";
    /// <summary>The clip event at the end of the jump that runs the landing check.</summary>
    public const string AnimationEndEvent = "OnAnimationEnd";

    public int minPlaneNumber = 5;
    /// <summary>Exclusive: runs are <see cref="minPlaneNumber"/> to this minus one platforms long.</summary>
    public int maxPlaneNumber = 10;
    public float planeDistance = 3f;
    public float yPosition = 8f;
    public float destroyPlaneTime = 0.8f;
    public float movePlaneAndCoinTime = 0.5f;
    public int scoreToUpdateValue = 25;
    public int hideButtonsJumpCount = 10;
    public int initialPlanes = 4;
    public float coinFrequency = 0.1f;
    public float SpeedPlaneFalling = 20f;
    public bool isCameraFollow = true;

    public UIManager? UIManager;
    public Transform? parentPlayer;
    public GameObject? firstPlane;
    public GameObject? yellowPlanePrefab;
    public GameObject? redPlanePrefab;
    public GameObject? coinPrefab;
    public GameObject? particle;
    public Animator? anim;
    public AnimationClip? jumpAnimation;

    public static event Action? PlayerDied;
    public static event Action? PlayerJumped;

    /// <summary>True until play first starts in this process; a reloaded scene starts its run at once.</summary>
    public static bool isFirstLoad = true;

    public Vector3 currentPlanePosition;
    public Vector3 currentDirection;
    public GameObject? currentPlane;
    public GameObject? currentCoin;
    public int planeNumber;
    public int redOrYellow;
    public int count;
    public int indexOfList = -1;
    public int currentPlaneIndex;
    public bool checkToStartDestroy;
    public bool isPlayerTurnRight;
    public bool isRedButtonHitted;
    public bool isYellowButtonHitted;
    public bool enableJump;
    public int jumpCount;
    public bool isGameOver;
    public List<GameObject> listPlane = new();
    public Vector3 originalPos;

    private Rigidbody? body;
    private MeshRenderer? meshRenderer;
    // The figure is moved by code; it falls by physics only while it stands on nothing, and hangs where the front caught it.
    private bool standing, heldInAir;

    private float JumpLength => jumpAnimation?.Length ?? 0f;

    protected override void Start()
    {
        body = GetComponent<Rigidbody>();
        meshRenderer = GetComponent<MeshRenderer>();
        TakeCharacterLook();
        if (parentPlayer == null || firstPlane == null) return;

        originalPos = parentPlayer.Position;
        parentPlayer.Position += Vector3.UnitY * 30f;
        parentPlayer.Rotation = EulerMath.FromEuler(0f, 180f, 0f);

        listPlane.Add(firstPlane);
        currentDirection = Vector3.UnitX;
        planeNumber = RandomSource.Range(minPlaneNumber, maxPlaneNumber);
        currentPlanePosition = firstPlane.Transform.Position;
        for (int i = 0; i < initialPlanes; i++) CreatePlane(false);

        isPlayerTurnRight = true;
        enableJump = false;
        StartCoroutine(CRDestroyPlanes());
        if (!isFirstLoad) StartGame();
    }

    /// <summary>The chosen character's mesh and material on the figure; a saved index outside the list is clamped.</summary>
    private void TakeCharacterLook()
    {
        var manager = CharacterManager.Instance;
        int index = manager?.ClampedCharacterIndex ?? -1;
        if (manager == null || index < 0) return;
        var character = manager.characters[index];
        var filter = GetComponent<MeshFilter>();
        var mesh = character.GetComponent<MeshFilter>()?.SharedMesh;
        if (filter != null && mesh != null) filter.SharedMesh = mesh;
        var material = character.GetComponent<MeshRenderer>()?.SharedMaterial;
        if (meshRenderer != null && material != null) meshRenderer.SharedMaterial = material;
    }

    /// <summary>Starts play: the figure drops onto the first platform, and taps count half a second after it lands.</summary>
    public void StartGame()
    {
        isFirstLoad = false;
        StartCoroutine(CRIntro());
    }

    private IEnumerator CRIntro()
    {
        if (parentPlayer == null) yield break;
        var from = Transform.Position;
        var parent = parentPlayer;
        yield return Over.Seconds(0.5f, parent, t => parent.Position = Vector3.Lerp(from, originalPos, t));
        yield return new WaitForSeconds(0.5f);
        standing = true;
        enableJump = true;
    }

    protected override void Update()
    {
        if (enableJump && GameManager2.Instance?.GameState == GameState.Playing)
        {
            if (Input.GetMouseButtonDown(0)) ButtonClick(Input.MousePosition.X >= Screen.Width / 2 ? RedButton : YellowButton);
            else if (Input.GetKeyDown(KeyCode.Right)) ButtonClick(RedButton);
            else if (Input.GetKeyDown(KeyCode.Left)) ButtonClick(YellowButton);
        }
        FallWhenUnsupported();
    }

    private void FallWhenUnsupported()
    {
        if (!standing || heldInAir || body == null || !body.IsKinematic) return;
        if (Physics.Raycast(Transform.Position + Vector3.UnitY * 0.5f, -Vector3.UnitY, 0.8f)) return;
        body.IsKinematic = false;
    }

    /// <summary>A jump naming the colour of the platform ahead: <see cref="RedButton"/> or <see cref="YellowButton"/>.</summary>
    public void ButtonClick(string buttonName)
    {
        if (!enableJump) return;
        StartCoroutine(CRJump(buttonName));
    }

    private IEnumerator CRJump(string buttonName)
    {
        enableJump = false;
        standing = false;
        if (body != null)
        {
            body.IsKinematic = true;
            body.Velocity = Vector3.Zero;
        }
        checkToStartDestroy = true;
        currentPlaneIndex++;
        if (jumpCount == 0 && parentPlayer is { } turning)
        {
            var from = turning.Rotation;
            var to = EulerMath.FromEuler(0f, 90f, 0f);
            yield return Over.Seconds(0.1f, turning, t => turning.Rotation = Quaternion.Slerp(from, to, t));
        }
        jumpCount++;
        if (jumpCount == hideButtonsJumpCount) UIManager?.HideColoredButtons();
        isRedButtonHitted = buttonName == RedButton;
        isYellowButtonHitted = !isRedButtonHitted;
        PlayerJumped?.Invoke();

        CreatePlane(true);
        AdjustFallPace();

        if (anim != null && jumpAnimation != null) anim.Play(jumpAnimation.Name);
        PlaySound(SoundManager.Instance?.jump);
        if (parentPlayer is not { } mover) yield break;
        var start = mover.Position;
        var end = start + (isPlayerTurnRight ? Vector3.UnitX : Vector3.UnitZ) * planeDistance;
        yield return Over.Seconds(JumpLength, mover, t => mover.Position = Vector3.Lerp(start, end, t));
    }

    /// <summary>
    /// Every jump lays one platform, so the pace is set after each: 0.05 s quicker at each non-zero multiple of
    /// <see cref="scoreToUpdateValue"/>, and never quicker than the jump itself plus 0.05 s.
    /// </summary>
    private void AdjustFallPace()
    {
        float floor = JumpLength + 0.05f;
        int score = ScoreManager.Instance?.Score ?? 0;
        if (destroyPlaneTime > floor)
        {
            if (score != 0 && score % scoreToUpdateValue == 0) destroyPlaneTime = MathF.Max(floor, destroyPlaneTime - 0.05f);
        }
        else destroyPlaneTime = floor;
    }

    /// <summary>Lays the next platform of the chain below its place and raises it; with coins allowed, one in ten carries a coin.</summary>
    public void CreatePlane(bool withCoins)
    {
        count++;
        redOrYellow = RandomSource.Range(0, 2);
        var template = redOrYellow == 1 ? yellowPlanePrefab : redPlanePrefab;
        if (count >= planeNumber)
        {
            currentDirection = currentDirection == Vector3.UnitX ? Vector3.UnitZ : Vector3.UnitX;
            count = 0;
            planeNumber = RandomSource.Range(minPlaneNumber, maxPlaneNumber);
        }
        currentPlanePosition += currentDirection * planeDistance;
        if (template == null) return;
        currentPlane = Instantiate(template, currentPlanePosition, Quaternion.Identity);
        if (planeNumber == count + 1 && currentPlane.GetComponent<PlaneController>() is { } marker) marker.isTheLastPlane = true;
        listPlane.Add(currentPlane);
        currentPlane.Transform.Position -= Vector3.UnitY * yPosition;

        if (withCoins && coinPrefab != null && RandomSource.Range(0f, 1f) <= coinFrequency)
        {
            float halfHeight = (redPlanePrefab?.Transform.LocalScale.Y ?? 0f) / 2f;
            var at = currentPlane.Transform.Position + new Vector3(0f, 0.5f, 0f) + Vector3.UnitY * halfHeight;
            currentCoin = Instantiate(coinPrefab, at, Quaternion.Identity);
            StartCoroutine(CRMoveUp(currentCoin.Transform));
        }
        StartCoroutine(CRMoveUp(currentPlane.Transform));
    }

    private IEnumerator CRMoveUp(Transform target)
    {
        var from = target.Position;
        var to = from + Vector3.UnitY * yPosition;
        return Over.Seconds(movePlaneAndCoinTime, target, t => target.Position = Vector3.Lerp(from, to, t));
    }

    public void OnAnimationEvent(string name)
    {
        if (name == AnimationEndEvent) OnAnimationEnd();
    }

    /// <summary>The landing check at the end of the jump: the named colour must match the platform landed on.</summary>
    public void OnAnimationEnd()
    {
        // A jump that lands after the run has ended (the front caught it in the air, or the run was ended) scores nothing.
        if (isGameOver || GameManager2.Instance?.GameState == GameState.GameOver) return;
        if (currentPlaneIndex >= listPlane.Count) return;
        var plane = listPlane[currentPlaneIndex];
        bool wrong = plane != null && ((plane.CompareTag(RunnerTags.YellowPlane) && isRedButtonHitted) || (plane.CompareTag(RunnerTags.RedPlane) && isYellowButtonHitted));
        if (wrong)
        {
            destroyPlaneTime = 0.05f;
            GameOver();
            Invoke(HideFigure, 1f);
            return;
        }
        ScoreManager.Instance?.AddScore(1);
        if (plane != null && plane.GetComponent<PlaneController>() is { isTheLastPlane: true })
        {
            isPlayerTurnRight = !isPlayerTurnRight;
            if (parentPlayer != null) parentPlayer.Rotation = EulerMath.FromEuler(0f, isPlayerTurnRight ? 90f : 0f, 0f);
        }
        standing = true;
        enableJump = true;
    }

    /// <summary>One routine for the scene: from the first jump on, the platform at the back falls every <see cref="destroyPlaneTime"/> seconds.</summary>
    private IEnumerator CRDestroyPlanes()
    {
        while (true)
        {
            while (!checkToStartDestroy) yield return null;
            yield return new WaitForSeconds(destroyPlaneTime);
            indexOfList++;
            if (indexOfList >= listPlane.Count) yield break;
            Drop(listPlane[indexOfList]);
            // Three platforms still standing means the front has reached the one just beyond the player.
            if (listPlane.Count == indexOfList + 4 && !isGameOver)
            {
                destroyPlaneTime = 0.05f;
                heldInAir = true;
                if (body != null)
                {
                    body.IsKinematic = true;
                    body.Velocity = Vector3.Zero;
                }
                GameOver();
                Invoke(HideFigure, 1f);
            }
            if (listPlane.Count == indexOfList + 1) yield break;
            yield return null;
        }
    }

    private void Drop(GameObject? plane)
    {
        if (plane == null) return;
        if (plane.GetComponent<Rigidbody>() is { } planeBody)
        {
            planeBody.IsKinematic = false;
            planeBody.Velocity = -Vector3.UnitY * SpeedPlaneFalling;
        }
        Destroy(plane, 3f);
    }

    /// <summary>Ends the run; only the first call counts.</summary>
    public void GameOver()
    {
        if (isGameOver) return;
        anim?.SetTrigger("Die");
        PlaySound(SoundManager.Instance?.gameOver);
        enableJump = false;
        isCameraFollow = false;
        isGameOver = true;
        PlayerDied?.Invoke();
    }

    private void HideFigure()
    {
        if (meshRenderer != null) meshRenderer.Enabled = false;
    }

    /// <summary>Reloads the scene after <paramref name="delay"/> seconds (the screen restarts through the game manager instead).</summary>
    public void RestartGame(float delay) => StartCoroutine(CRRestart(delay));

    private static IEnumerator CRRestart(float delay)
    {
        yield return new WaitForSeconds(delay);
        SceneManager.LoadScene(SceneManager.ActiveSceneName);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(RunnerTags.Coin)) return;
        PlaySound(SoundManager.Instance?.hitItem);
        CoinManager.Instance?.AddCoins(1);
        if (particle != null)
        {
            var effect = Instantiate(particle, other.Transform.Position, EulerMath.FromEuler(-90f, 0f, 0f));
            effect.GetComponent<ParticleEffect>()?.Play();
            Destroy(effect, 1f);
        }
        Destroy(other.GameObject);
    }

    private static void PlaySound(SoundManager.Sound? sound)
    {
        var sounds = SoundManager.Instance;
        if (sounds != null && sound != null) sounds.PlaySound(sound, false, true, 1f);
    }

    internal static void Reset()
    {
        PlayerDied = null;
        PlayerJumped = null;
        isFirstLoad = true;
    }
}

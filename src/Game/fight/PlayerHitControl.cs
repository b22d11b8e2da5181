using System.Collections;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Fight;

/// <summary>
/// The ring-shooter fight: while the player holds (the left mouse button or Space) the beam closes the ring being
/// filled, three rings one after the other; an enemy touching the beam freezes the fight and opens the revive
/// page; the third ring full shows the car, raises the map level and opens the success page.
/// </summary>
/// <remarks>
/// Lives on the fight's scene object; each activation of that object starts a fight from ring 1, and the fight
/// ends by deactivating it. The fill is per frame, not per second: the game runs at 60 frames per second.
/// </remarks>
public sealed class PlayerHitControl : Behaviour
{
    /// <summary>The tag of the fight's rings.</summary>
    public const string RingTag = "Tube";

    /// <summary>The scene object whose audio source plays the fight's sounds.</summary>
    public const string AudioObjectName = "AudioManager";

    public const int RingSides = 30;
    public const float RingHeight = 0.5f;

    /// <summary>Open arc of a ring just created: past 360, so nothing is drawn.</summary>
    public const float CreatedOpenArc = 365f;

    /// <summary>An open arc below this completes the ring.</summary>
    public const float CompleteBelow = 3f;

    /// <summary>Length of the vibration of a shot.</summary>
    public const long ShotPulseMilliseconds = 30;

    public static readonly float[] InnerRadius = [0.5f, 1.18f, 1.54f];
    public static readonly float[] OuterRadius = [1.18f, 1.54f, 1.94f];
    public static readonly Vector3[] BeamScale = [new(0.5f, 0.4f, 4f), new(0.5f, 0.4f, 3f), new(0.5f, 0.4f, 2.5f)];
    public static readonly Vector3 RingEuler = new(0f, 95f, 0f);
    public static readonly Vector3 RingPosition = new(0f, -2.6f, 0f);
    public static readonly Vector3 RingScale = new(2f, 1f, 2f);
    public static readonly Vector3 RewardPosition = new(0f, -5.4f, 0.5f);

    /// <summary>The component of the running fight; set at every fight start.</summary>
    public static PlayerHitControl? instance;

    /// <summary>The running fight.</summary>
    public static PlayerHitControl? Instance => instance;

    // What was already warned about this run: a fight short of its content says so once, not every fight.
    private static readonly HashSet<string> warned = new(StringComparer.Ordinal);

    public bool flatNormals;
    public GameObject? Ring1, Ring2, Ring3;
    public Slider? LevelSlider;
    public Text? _curLv, _nextLv;
    public GameObject? Beam;
    public GameObject? RewardObject;
    public float sectionsT = 360f, sectionsT2 = 360f, sectionsT3 = 360f;
    public Material? Color1, Color2, Color3;
    public List<GameObject> Enemy1_list = new(), Enemy2_list = new();
    public GameObject? Enemy1, Enemy2;
    public GameObject? GenerateTree;
    public bool Ring1Create, Ring2Create, Ring3Create;
    public Animator? anim;
    public bool canClick;
    public AudioClip? fire, RingCompleted, Tree, bgm;
    public AudioSource? Audios;
    public float levelValueTotal;
    public bool GameOverbool;
    public float vibrationCooldown = 0.7f;
    public float vibrationTime = float.MinValue;
    public float GenerateGeometrySpeed = 9f;

    private readonly List<Animator> heldClips = new();
    private bool clipsHeld;

    /// <summary>Fight progress as the slider shows it, 0 to 100.</summary>
    public float LevelValue { get; private set; }

    /// <summary>Degrees of ring closed per held frame at a map level: 9 up to level 10, then one more every six levels up to 18.</summary>
    public static float SpeedFor(int mapLevel) => mapLevel >= 11 ? Math.Min(18, mapLevel / 6 + 9) : 9f;

    private TubeNormals Normals => flatNormals ? TubeNormals.Face : TubeNormals.Vertex;

    // ---- fight start ----

    protected override void OnEnable()
    {
        instance = this;
        DropRings();
        SetActive(Beam, false);
        Audios = FindAudios();

        Ring1 = CreateRing(0, Color1);
        sectionsT = sectionsT2 = sectionsT3 = 360f;
        levelValueTotal = 1080f;
        Enemy1 = Pick(Enemy1_list, nameof(Enemy1_list));
        Enemy2 = Pick(Enemy2_list, nameof(Enemy2_list));

        int level = Global.gPlayerData?.iMapLevel ?? 1;
        GenerateGeometrySpeed = SpeedFor(level);
        SetActive(Enemy1, true);
        SetActive(Enemy2, level % 5 == 0);
        SetActive(RewardObject, false);
        SetActive(GenerateTree, false);

        Ring1Create = true;
        Ring2Create = Ring3Create = false;
        canClick = true;
        GameOverbool = false;
        if (Beam != null) Beam.Transform.LocalScale = BeamScale[0];
        if (_curLv != null) _curLv.Content = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_nextLv != null) _nextLv.Content = (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        UpdateSlider();
    }

    // A fight left without its end (its object switched off from outside) must not leave its rings behind.
    private void DropRings()
    {
        DropRing(ref Ring1);
        DropRing(ref Ring2);
        DropRing(ref Ring3);
    }

    private static void DropRing(ref GameObject? ring)
    {
        if (ring != null && !ring.IsDestroyed)
        {
            ring.SetActive(false);
            Destroy(ring);
        }
        ring = null;
    }

    private AudioSource? FindAudios()
    {
        var source = GameObject.Find(AudioObjectName)?.GetComponent<AudioSource>();
        if (source == null) WarnOnce($"Fight: no audio source on a scene object named '{AudioObjectName}'; the fight runs silently.");
        return source;
    }

    private static GameObject? Pick(List<GameObject> candidates, string list)
    {
        if (candidates.Count == 0)
        {
            WarnOnce($"Fight: {list} is empty; the fight runs without that enemy.");
            return null;
        }
        return candidates[RandomSource.Range(0, candidates.Count)];
    }

    private static void WarnOnce(string message)
    {
        if (warned.Add(message)) Log.Warning(message);
    }

    private GameObject CreateRing(int ring, Material? material)
    {
        var tube = TubeGenerator.Create(InnerRadius[ring], OuterRadius[ring], 0f, RingSides, 1, CreatedOpenArc, false, Normals, TubePivot.Bottom, "Ring" + (ring + 1));
        var t = tube.Transform;
        t.SetParent(Transform, false);
        t.LocalEulerAngles = RingEuler;
        t.LocalPosition = RingPosition;
        t.LocalScale = RingScale;
        tube.Tag = RingTag;
        tube.Layer = GameObject.Layer;
        if (material != null)
        {
            tube.GetComponent<MeshRenderer>()!.SharedMaterial = material;
            var beam = Beam?.GetComponent<MeshRenderer>();
            if (beam != null) beam.SharedMaterial = material;
        }
        return tube;
    }

    // ---- per frame ----

    protected override void Update()
    {
        HoldClips(GameOverbool);
        // Frozen by a hit or over; and while a full-screen ad is up, the input is the ad's.
        if (GameOverbool || FullScreenAd.IsUp) return;
        bool holding = Input.GetKey(KeyCode.Space) || Input.GetMouseButton(0);
        bool released = Input.GetKeyUp(KeyCode.Space) || Input.GetMouseButtonUp(0);

        if (Ring1Create && Fill(Ring1, 0, ref sectionsT, holding, released))
        {
            canClick = false;
            SetActive(Beam, false);
            CreateRing2();
            Audios?.Stop();
            PlayOnce(RingCompleted);
        }
        // Ring 2 takes its frame also in the frame ring 1 completed (without shooting: the beam is not armed).
        if (Ring2Create && Fill(Ring2, 1, ref sectionsT2, holding, released))
        {
            SetActive(Beam, false);
            PlayOnce(RingCompleted);
            CreateRing3();
            canClick = false;
        }
        if (Ring3Create && Fill(Ring3, 2, ref sectionsT3, holding, released))
        {
            SetActive(Beam, false);
            PlayOnce(RingCompleted);
            canClick = false;
            GrowTree();
        }
        UpdateSlider();
    }

    // One ring's frame: a held, armed beam closes it, a release arms the beam again. True once the ring is complete.
    private bool Fill(GameObject? ring, int index, ref float openArc, bool holding, bool released)
    {
        if (holding && canClick)
        {
            // Ring 1's beam length was set at the start; the later rings set theirs on every held frame.
            if (index > 0 && Beam != null) Beam.Transform.LocalScale = BeamScale[index];
            Shoot(ring, index, ref openArc);
        }
        if (released) Release();
        return openArc < CompleteBelow;
    }

    private void Shoot(GameObject? ring, int index, ref float openArc)
    {
        SetActive(Beam, true);
        openArc -= GenerateGeometrySpeed;
        if (ring != null) TubeGenerator.Rebuild(ring, InnerRadius[index], OuterRadius[index], RingHeight, RingSides, 1, openArc, false, Normals, TubePivot.Bottom);
        PlayShotVibration();
    }

    // Only a release arms the beam again: holding on through a completion does not start the next ring.
    private void Release()
    {
        SetActive(Beam, false);
        canClick = true;
    }

    private void UpdateSlider()
    {
        LevelValue = Math.Clamp((1080f - (sectionsT + sectionsT2 + sectionsT3)) / 1080f * 100f, 0f, 100f);
        if (LevelSlider != null) LevelSlider.Value = LevelValue / 100f;
    }

    /// <summary>The shot's sound and vibration, at most once every <see cref="vibrationCooldown"/> seconds of holding.</summary>
    public void PlayShotVibration()
    {
        var fight = instance ?? this;
        float now = Time.TimeSinceStart;
        if (now < fight.vibrationTime + fight.vibrationCooldown) return;
        PlayOnce(fire);
        if (Global.gPlayerData?.IsShake ?? false) ExtendTool.Vibrator.Vibrate(ShotPulseMilliseconds);
        fight.vibrationTime = now;
    }

    // The fight's own source, but the player's sound setting still holds.
    private void PlayOnce(AudioClip? clip)
    {
        if (Audios != null && clip != null && TestDoors.PlaySound()) Audios.PlayOneShot(clip);
    }

    /// <summary>Ring 1 is full: ring 2 takes over, with the second enemy only.</summary>
    public void CreateRing2()
    {
        Ring2 = CreateRing(1, Color2);
        SetActive(Enemy1, false);
        SetActive(Enemy2, true);
        Ring1Create = false;
        Ring2Create = true;
    }

    /// <summary>Ring 2 is full: ring 3 takes over, without enemies.</summary>
    public void CreateRing3()
    {
        Ring3 = CreateRing(2, Color3);
        SetActive(Enemy1, false);
        SetActive(Enemy2, false);
        Ring2Create = false;
        Ring3Create = true;
    }

    // ---- success ----

    /// <summary>Ring 3 is full: the player's car stands in the middle and the success sequence starts.</summary>
    public void GrowTree()
    {
        SetActive(Beam, false);
        SetActive(GenerateTree, true);
        if (GenerateTree != null)
        {
            var holder = GenerateTree.Transform;
            if (holder.ChildCount > 0) Destroy(holder.GetChild(0).GameObject);
            var model = FightCarModel.Copy(Global.gPlayerData?.iCurUsedCarId ?? 1, GenerateTree.Layer);
            if (model != null)
            {
                model.Transform.SetParent(holder, true);
                model.Transform.LocalPosition = RewardPosition;
                model.Transform.LocalScale = Vector3.One;
            }
        }
        SetActive(Ring3, false);
        Ring3Create = false;
        StartCoroutine(LoadSuccessRewardPage());
    }

    /// <summary>The success sequence: the map level rises at once, the success page opens 1.5 s later, the fight ends 0.25 s after that.</summary>
    public IEnumerator LoadSuccessRewardPage()
    {
        PlayOnce(Tree);
        var data = Global.gPlayerData;
        int before = data?.iMapLevel ?? 0;
        if (data != null) data.IMapLevel = before + 1;
        int level = data?.iMapLevel ?? 0;
        yield return new WaitForSeconds(1.5f);
        PageMgr.ShowPage<UIEndFight>();
        yield return new WaitForSeconds(0.25f);
        // At the level cap a win changes nothing, and the milestone of that stage was sent when it was reached.
        if (level > before && level >= 30 && level % 30 == 0) AdsManager.instance?.SynFightStageEvent(level);
        GameOver();
    }

    // ---- hit and end ----

    /// <summary>An enemy touched the player: the fight freezes where it is and the revive page opens.</summary>
    public void ContinueGame()
    {
        SetActive(Beam, false);
        GameOverbool = true;
        HoldClips(true);
        PageMgr.ShowPage<UIResurgence>();
    }

    // A frozen fight stands still: the clips that move its obstacles stop until the freeze ends (a revive clears
    // the flag; the next frame lets them go on). Only the clips this stopped go on again.
    private void HoldClips(bool hold)
    {
        if (hold == clipsHeld) return;
        clipsHeld = hold;
        if (hold)
        {
            foreach (var clip in GameObject.GetComponentsInChildren<Animator>())
            {
                if (!clip.Enabled) continue;
                clip.Enabled = false;
                heldClips.Add(clip);
            }
            return;
        }
        foreach (var clip in heldClips)
            if (clip != null) clip.Enabled = true;
        heldClips.Clear();
    }

    /// <summary>Ends the fight: the rings go, the fight's object is switched off and its sounds stop.</summary>
    public void GameOver()
    {
        SetActive(Beam, false);
        SetActive(Enemy1, false);
        SetActive(Enemy2, false);
        GameOverbool = true;
        DropRings();
        Audios?.Stop();
        var fightObject = GameInit.g_Init?.twistHitScreenObject ?? GameObject;
        fightObject.SetActive(false);
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null) go.SetActive(active);
    }

    internal static void Reset()
    {
        instance = null;
        warned.Clear();
    }
}

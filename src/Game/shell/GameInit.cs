using Game;
using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.UI;

namespace MergeGarage.Shell;

/// <summary>
/// The root of the main scene "Scene01" and the game's main loop: ticks the garage screen, counts down the
/// player state's six timers, and saves whenever the application loses focus, pauses or quits.
/// </summary>
public sealed class GameInit : Behaviour
{
    public static GameInit? g_Init;

    /// <summary>The name of the main-scene root object, which also hosts the pool and the touch tool.</summary>
    public const string RootName = "GameInit";

    /// <summary>The fight mode's scene object: hidden while the garage runs.</summary>
    public GameObject? twistHitScreenObject;
    public bool isTest;

    protected override void Awake()
    {
        PageMgr.ClosePage<UILoading>();
        GameObject.Name = RootName;
        g_Init = this;
    }

    protected override void Start()
    {
        SoundMgr.GetInstance().Init(Transform);
        Progression.TaskMgr.GetInstance().Init();
        Progression.SpinMgr.RefreshTime();
        var data = Global.gPlayerData;
        if (data != null && !data.NewBag)
        {
            data.NewBag = true;
            if (data.iCurEndlessNum <= 0) data.iCurEndlessNum = Excel_Conf.GetConfigIntValue("endlessNums");
        }
        DontDestroyOnLoad(GameObject);
        PageMgr.ShowPage<UIGameMain>();
        twistHitScreenObject?.SetActive(false);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        var main = UIGameMain.Instance;
        if (main != null && main.isActive()) main.OnUpdate(dt);

        var data = Global.gPlayerData;
        if (data == null) return;
        CountDown(ref data.fFreeGetCarTime, dt, EventKeys.RefreshShopRedPoint);
        CountDown(ref data.FreeBonusTime, dt, EventKeys.FreeBonusTime);
        CountDown(ref data.Money5Time, dt, EventKeys.Refresh_5_SpeedUp);
        CountDown(ref data.ShowFreeBonusTime, dt, EventKeys.ShowFreeBonusTime);
        if (data.speedUp != null) CountDown(ref data.speedUp.durationTime, dt, EventKeys.StopSpeedUp);
        CountDown(ref data.SpinFreeTime, dt, EventKeys.SpinTimeComplete);
    }

    // Each event comes once per run-out: a value at 0 or below is left alone.
    private static void CountDown(ref float left, float dt, string runOut)
    {
        if (left <= 0f) return;
        left -= dt;
        if (left > 0f) return;
        left = 0f;
        EventManager.Trigger(runOut);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) StampAndSave();
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Info("OnApplicationPause=" + (paused ? "True" : "False"));
        if (paused)
        {
            StampAndSave();
            return;
        }
        EventManager.Trigger(EventKeys.RefreshLineReward);
        UIGameMain.Instance?.ResetDrag();
    }

    protected override void OnApplicationQuit() => StampAndSave();

    private static void StampAndSave()
    {
        var data = Global.gPlayerData;
        if (data == null) return;
        data.LastOffLineTime = Clock.Now;
        data.SaveData();
    }

    protected override void OnDestroy()
    {
        if (g_Init == this) g_Init = null;
    }

    internal static void Reset() => g_Init = null;
}

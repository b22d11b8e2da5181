/*
 * Runs start-up loading as a chain of callbacks over one shared counter. Awake binds the widgets,
 * sets the stage sizes and starts the table load. Each callback raises the counter, and the one
 * that reaches its stage's running total starts the next loader. The last effect or the timeout
 * event leads to LoadScene, where a flag on LoadingMgr turns away a second request. When the scene
 * is in, the main music starts.
 */
using System.Globalization;
using Game;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>
/// The first page of every run: drives the preloading chain (tables, sounds, effects, then "Scene01") and
/// shows its progress. The bar moves in steps of 1/40 and stands at 39/40 when the scene is requested.
/// </summary>
public sealed class UILoading : UIPage
{
    public const string MainScene = "Scene01";
    public const string SliderPath = "Slider";
    public const string AlertTextPath = "AlertText";
    public const string ValueTextPath = "Slider/FillArea/ValueText";
    public const string AvatarPath = "avatarImage";
    public const string VersionPath = "versions";

    public Slider? m_Slider;
    public Text? m_AlertText;
    public Text? m_ValueText;
    public Image? avatarImage;
    public Text? m_VersionText;
    public int m_CurCount;
    public int m_MaxCount;
    public int TableCount;
    public int SoundCount;
    public int EffectCount;

    public static readonly WiringTable Widgets = new()
    {
        { SliderPath, typeof(Slider) },
        { AlertTextPath, typeof(Text) },
        { ValueTextPath, typeof(Text) },
        { AvatarPath, typeof(Image) },
        { VersionPath, typeof(Text) },
    };

    public UILoading() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, LoadingTemplate.Path) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        EventManager.Add(EventKeys.LoadSceneTimeOut, LoadSceneTimeOut);
        var w = BindWiring();
        m_Slider = w.Get<Slider>(SliderPath);
        if (m_Slider != null) m_Slider.Value = 0f;
        m_AlertText = w.Get<Text>(AlertTextPath);
        m_ValueText = w.Get<Text>(ValueTextPath);
        avatarImage = w.Get<Image>(AvatarPath);
        m_VersionText = w.Get<Text>(VersionPath);
        if (m_VersionText != null) m_VersionText.Content = string.Format(CultureInfo.InvariantCulture, "v:{0}", Application.Version);

        // The counter and stage sizes must stand before the table coroutine starts, because its
        // callbacks compare against them.
        m_CurCount = 0;
        TableCount = TableMgr.GetInstance().TableNameList.Length;
        SoundCount = 8;
        EffectCount = 13;
        // 22 is the 8 sounds, the 13 effects and one step more that no callback counts, so the bar
        // stays short of full: with 18 tables the total is 40 and the chain ends at 39.
        m_MaxCount = m_MaxCount + TableCount + 22;
        Log.Info("m_MaxCount=" + m_MaxCount.ToString(CultureInfo.InvariantCulture));

        Log.Info("加载客户端数据表。。。");
        RoutineHost.Get().StartCoroutine(TableMgr.GetInstance().LoadTables(LoadTableCallBack));
        if (m_AlertText != null) m_AlertText.Content = "Loading...";
    }

    public override void Refresh()
    {
        int level = RandomSource.Range(1, 38);
        if (avatarImage == null) return;
        if (Ads.AdsManager.instance is { } ads) ads.GetItemNodeIcon(level, avatarImage.GameObject, true);
        else Log.Warning("Loading screen: no ads manager to show the turning car.");
    }

    private void RefreshProcess()
    {
        // The cast keeps this from being an integer division, which would give 0 until the end; 39
        // of 40 gives 0.975, shown as "97.50%".
        float fraction = (float)m_CurCount / m_MaxCount;
        if (m_Slider != null) m_Slider.Value = fraction;
        if (m_ValueText != null) m_ValueText.Content = (fraction * 100f).ToString("0.00", CultureInfo.InvariantCulture) + "%";
    }

    public void LoadTableCallBack()
    {
        m_CurCount++;
        // The test is for equality, so the sounds start once, on the last table; if a table never
        // reports, the chain stops here and only the timeout requests the scene.
        if (m_CurCount == TableCount)
        {
            Log.Info("加载声音。。。");
            RoutineHost.Get().StartCoroutine(SoundMgr.GetInstance().LoadMusic(LoadBGMusicCallBack));
        }
        RefreshProcess();
    }

    public void LoadBGMusicCallBack()
    {
        m_CurCount++;
        // The counter is not reset between stages, so the limit is a sum: with 18 tables the
        // effects start at 26.
        if (m_CurCount == TableCount + SoundCount)
        {
            Log.Info("加载特效。。。");
            RoutineHost.Get().StartCoroutine(ResourceMgr.LoadAllEffect(LoadEffectCallBack));
        }
        RefreshProcess();
    }

    public void LoadEffectCallBack()
    {
        m_CurCount++;
        if (m_CurCount == TableCount + SoundCount + EffectCount) LoadScene();
        RefreshProcess();
    }

    /// <summary>The scene-load timeout requests the scene as the chain would.</summary>
    public void LoadSceneTimeOut() => LoadScene();

    /// <summary>
    /// Reached from the last effect and from the timeout, in either order; without a LoadingMgr
    /// nothing is requested.
    /// </summary>
    private void LoadScene()
    {
        var loading = LoadingMgr.Inst;
        bool requested = loading?.IsLoadCompleteScene ?? false;
        Log.Info(" LoadScene IsLoadCompleteScene=" + (requested ? "True" : "False"));
        if (requested || loading == null) return;
        // Set before the request, so that a second caller arriving while the scene loads returns
        // above.
        loading.IsLoadCompleteScene = true;
        SceneMgr.Inst.LoadSceneAsync(MainScene, LoadSceneCallBack);
    }

    public void LoadSceneCallBack()
    {
        Log.Info("加载场景完毕。。。");
        Fight.SceneObjMgr.GetInstance();
        SoundMgr.GetInstance().PlayBGMusic(AudioType.maingame);
    }
}

using System.Globalization;
using Engine.Tweening;
using Engine.UI;
using Game;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Progression;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>
/// One bay of the garage board: empty, an open car that pays gold at its interval and can be dragged, or a closed
/// gift box that opens after 10 s or on a tap (the big free box never opens: a tap leads to its reward page, and
/// left alone it vanishes). A finished merge raises the car a level and gives the player experience.
/// </summary>
/// <remarks>A plain object over the widgets of its bay object; it lives as long as the main screen. Main thread only.</remarks>
public sealed partial class CarItem
{
    /// <summary>The tag of a bay's object and of its car icon: what a drop lands on.</summary>
    public const string SlotTag = "GunsItem";

    /// <summary>The tag of the car picture that takes the drag.</summary>
    public const string RenderTag = "RawImageTag";

    public const string IconPath = "gun_Icon";
    public const string RenderName = "RawImage";
    public const string LevelBadgePath = "lv_bg";
    public const string LevelTextPath = "lv_bg/lv_text";
    public const string SelectIconPath = "SelectIcon";

    /// <summary>Seconds of head start, at most, of a car that stands in its bay after a restart.</summary>
    public const float RestartHeadStart = 3f;

    private const float PopScale = 1.18f, PopTime = 0.2f;

    // Payout labels rise from the car's roof rather than from the middle of the bay, so the car stays visible.
    private static readonly Vector3 LabelStart = new(0f, 64f, 0f);

    /// <summary>The tint of a car lifted for dragging.</summary>
    public Color greycolor = new(1f, 1f, 1f, 0.5f);

    /// <summary>Car level held; -1 when empty (the big free box holds -1 too).</summary>
    public int curgunid = -1;
    public int index;
    public Transform transform;
    public CarItemDrag itemdrag;
    public Image? bgImg;
    public Image? gunIcon;
    public Image? m_LvBg;
    public Text? levelText;
    public bool isgrey;
    public bool ishaveGuns;
    public GameObject? SelectIconObj;
    public bool isDarging;

    /// <summary>A merge into this bay is running: it reports one level more.</summary>
    public bool isInUpgardeTime;

    /// <summary>Seconds between two payouts.</summary>
    public float period;

    /// <summary>The payout timer.</summary>
    public float curTime;

    /// <summary>Gold of one payout.</summary>
    public decimal earnings;
    public bool m_ItemBoxIsOpen;

    /// <summary>The merge animation runs on this bay.</summary>
    public bool IsMergeing;
    public CarDesc m_CarDesc;

    /// <summary>The last drag-start event, kept to end a drag that a pause left open.</summary>
    public PointerEventData? eventData;
    public Transform? earningTrans;
    public Vector2 CenterPos;

    // The icon shake: complete, but nothing starts it.
    public Action? m_ShakeEndCallBack;
    public float m_MaxShakeDelteTime = 5f;
    public float m_CurShakeDeltaTime;
    public float m_MaxShakeTime = 0.3f;
    public bool m_IsShake;
    public int m_ShakeNum;
    public float m_StartShakeDeltaTime;

    /// <summary>Seconds a closed gift box waits before it opens by itself.</summary>
    public float m_ShowBoxEffectMaxTime = 10f;

    /// <summary>Seconds before the box opens; 0 when none.</summary>
    public float m_ShowBoxEffectTime;

    /// <summary>Life of a big free box: "typeBox_4_ShowTime".</summary>
    public float m_ShowFreeBigBoxMaxTime;

    /// <summary>Life left of the big free box; 0 when none.</summary>
    public float m_ShowFreeBigBoxTime;
    public GameObject? m_BoxEffectObj;

    /// <summary>The gift box while it is closed; null once open.</summary>
    public CacheCarData? m_CurCacheCarData;

    private readonly MergeItemMgr board;
    private readonly RawImage? carRender;
    private string payoutText = "";

    /// <summary>Set-up over a bay object: names it by its index, finds its widgets, hooks the pointer, and shows the car saved for its index.</summary>
    public CarItem(GameObject go, Transform? earningLabel, CarItemDrag drag, int index, MergeItemMgr board)
    {
        transform = go.Transform;
        itemdrag = drag;
        earningTrans = earningLabel;
        this.index = index;
        this.board = board;
        go.Name = index.ToString(CultureInfo.InvariantCulture);
        go.Tag = SlotTag;
        UpdateCenterPos();

        bgImg = go.GetComponent<Image>();
        gunIcon = transform.Find(IconPath)?.GameObject.GetComponent<Image>();
        var render = transform.Find(IconPath + "/" + RenderName)?.GameObject;
        carRender = render?.GetComponent<RawImage>();
        levelText = transform.Find(LevelTextPath)?.GameObject.GetComponent<Text>();
        m_LvBg = transform.Find(LevelBadgePath)?.GameObject.GetComponent<Image>();
        SelectIconObj = transform.Find(SelectIconPath)?.GameObject;
        SelectIconObj?.SetActive(false);
        if (levelText != null) levelText.RaycastTarget = false;
        if (gunIcon != null)
        {
            gunIcon.GameObject.Tag = SlotTag;
            gunIcon.RaycastTarget = false;
        }
        if (render != null)
        {
            render.Tag = RenderTag;
            var listener = EventTriggerListener.Get(render);
            listener.onBeginDrag = OnBeginDrag;
            listener.onDrag = OnDrag;
            listener.onEndDrag = OnEndDrag;
        }
        EventTriggerListener.Get(go).onClick = OnClick;

        var data = Global.gPlayerData;
        int saved = data != null && index < data.curItemCarId.Length ? data.curItemCarId[index] : -1;
        if (saved <= 0)
        {
            DestroyItem();
        }
        else
        {
            ActiveItems(saved);
            curTime = RandomSource.Range(0f, RestartHeadStart);
        }
        IsMergeing = false;
        m_ShowFreeBigBoxMaxTime = Excel_Conf.GetConfigFloatValue(Excel_Conf.typeBox_4_ShowTime);
    }

    // ---- what it reports ----

    /// <summary>The reported level: 0 when empty, else the level held, one more while a merge into it runs.</summary>
    public int GunId => !ishaveGuns ? 0 : isInUpgardeTime ? curgunid + 1 : curgunid;

    /// <summary>The bay holds a car or a gift box.</summary>
    public bool IsHaveCars => ishaveGuns;

    /// <summary>The car is open (false while its gift box is closed).</summary>
    public bool ItemBoxIsOpen => m_ItemBoxIsOpen;

    /// <summary>The bay is empty.</summary>
    public bool isCanCreate => !ishaveGuns;

    public CacheCarData? CurCacheCarData => m_CurCacheCarData;

    public GameObject? GetIconObj() => gunIcon?.GameObject;

    public GameObject GetItemObj() => transform.GameObject;

    /// <summary>The bay's centre for hit tests: its anchored position + (0, 45).</summary>
    public void UpdateCenterPos() => CenterPos = ((RectTransform)transform).AnchoredPosition + new Vector2(0f, 45f);

    /// <summary>True when the point is on the open car of this bay. Nothing calls it.</summary>
    public bool IsHitCurItem(float x, float y) => m_ItemBoxIsOpen && MathF.Abs(CenterPos.X - x) < 64f && MathF.Abs(CenterPos.Y - y) < 65f;

    // ---- contents ----

    /// <summary>The bay shows an open car of <paramref name="level"/> (saved for its index); the payout timer runs on.</summary>
    public void ActiveItems(int level)
    {
        if (!ishaveGuns)
        {
            SetActive(true);
            ishaveGuns = true;
            SelectIconObj?.SetActive(false);
        }
        m_LvBg?.GameObject.SetActive(true);
        m_ItemBoxIsOpen = true;
        // An open car is no box: a box upgraded before it opened must not open again later.
        m_CurCacheCarData = null;
        m_ShowBoxEffectTime = 0f;
        m_ShowFreeBigBoxTime = 0f;
        curgunid = level;
        Save(level);
        UpdateEarnings();
        period = m_CarDesc.gold_interval / 1000f;
        if (levelText != null) levelText.Content = level.ToString(CultureInfo.InvariantCulture);
        gunIcon?.GameObject.SetActive(true);
        m_BoxEffectObj?.SetActive(false);
        ChangeItemAlpha(1f);
        if (gunIcon != null) CarIcon.Show(m_CarDesc.icon, gunIcon.GameObject);
    }

    /// <summary>The bay shows a closed gift box of its kind; a big free box starts its life, any other its 10 s to open.</summary>
    public void ActiveItems(CacheCarData box)
    {
        if (box.IsOpen && box.carId >= 1)
        {
            ActiveItems(box.carId);
            return;
        }
        m_CurCacheCarData = box;
        if (!ishaveGuns)
        {
            SetActive(true);
            ishaveGuns = true;
            SelectIconObj?.SetActive(false);
        }
        m_ItemBoxIsOpen = false;
        curgunid = box.carId;
        // A restart turns a box into its open car; the big free box saves as an empty bay.
        Save(box.carId);
        UpdateEarnings();
        m_ShowFreeBigBoxTime = 0f;
        period = m_CarDesc.gold_interval / 1000f;
        m_LvBg?.GameObject.SetActive(false);
        gunIcon?.GameObject.SetActive(false);

        if (m_BoxEffectObj != null) EngineObject.Destroy(m_BoxEffectObj);
        m_BoxEffectObj = ResourceMgr.LoadEffect(BoxEffectName(box.BoxType));
        if (m_BoxEffectObj != null)
        {
            m_BoxEffectObj.SetActive(true);
            var t = m_BoxEffectObj.Transform;
            t.SetParent(transform, false);
            t.LocalPosition = Vector3.Zero;
            t.LocalRotation = Quaternion.Identity;
            t.LocalScale = Vector3.One;
        }
        if (box.BoxType == CarBoxType.Type04) m_ShowFreeBigBoxTime = m_ShowFreeBigBoxMaxTime;
        else m_ShowBoxEffectTime = m_ShowBoxEffectMaxTime;
    }

    /// <summary>The effect template a box kind shows: "typeBox_1" to "typeBox_5".</summary>
    public static string BoxEffectName(CarBoxType kind) => kind switch
    {
        CarBoxType.Type01 => "typeBox_1",
        CarBoxType.Type02 => "typeBox_2",
        CarBoxType.Type03 => "typeBox_3",
        CarBoxType.Type04 => "typeBox_4",
        _ => "typeBox_5",
    };

    /// <summary>Empties the bay: its effects go, its saved level becomes -1, its children hide.</summary>
    public void DestroyItem()
    {
        if (m_BoxEffectObj != null) EngineObject.Destroy(m_BoxEffectObj);
        m_BoxEffectObj = null;
        foreach (var effect in transform.GameObject.GetComponentsInChildren<PlayEffect>(includeInactive: true))
            EngineObject.Destroy(effect.GameObject);
        m_CurCacheCarData = null;
        m_ShowBoxEffectTime = 0f;
        m_ShowFreeBigBoxTime = 0f;
        Save(-1);
        SetActive(false);
        curgunid = -1;
        isgrey = false;
        ishaveGuns = false;
        isDarging = false;
    }

    /// <summary>Opens a closed gift box into its car, with the merge sound and effect.</summary>
    public void OpenBox()
    {
        m_ShowBoxEffectTime = 0f;
        m_BoxEffectObj?.SetActive(false);
        m_CurCacheCarData = null;
        SoundMgr.GetInstance().Play2DSound(AudioType.Merge, false, 1f);
        ActiveItems(curgunid);
        PlayEffect.PlayGameEffect("car_compose", Vector3.Zero, Vector3.Zero, transform.GameObject, 2f, null);
        EventManager.Trigger(EventKeys.RefreshEarnings);
    }

    private void Save(int level)
    {
        var saved = Global.gPlayerData?.curItemCarId;
        if (saved != null && index < saved.Length) saved[index] = level;
    }

    // ---- frame step and payout ----

    /// <summary>The frame step: the big box's life, the box's auto-open, then the payout of an open car.</summary>
    public void Update(float dt)
    {
        if (m_ShowFreeBigBoxTime > 0f)
        {
            m_ShowFreeBigBoxTime -= dt;
            if (m_ShowFreeBigBoxTime <= 0f)
            {
                m_ShowFreeBigBoxTime = 0f;
                DestroyItem();
            }
        }
        if (m_ShowBoxEffectTime > 0f)
        {
            m_ShowBoxEffectTime -= dt;
            if (m_ShowBoxEffectTime <= 0f)
            {
                m_ShowBoxEffectTime = 0f;
                m_BoxEffectObj?.SetActive(false);
                OpenBox();
            }
        }
        if (!ishaveGuns || !m_ItemBoxIsOpen || curgunid < 1) return;
        curTime += dt;
        // At most one payout a frame; the time past the period is dropped.
        if (curTime >= (PowerUpMgr.IsSpeedUp ? period / 2f : period))
        {
            revenue();
            curTime = 0f;
        }
    }

    /// <summary>Recomputes the payout of the level held and the row it comes from.</summary>
    public void UpdateEarnings()
    {
        m_CarDesc = TableMgr.GetInstance().GetCarDesc(curgunid);
        earnings = PowerUpMgr.GetItemPayout(curgunid);
        // The label text of every payout, made here once rather than on every payout.
        payoutText = "+$" + ExtendTool.GetFormatCoin(earnings, 2);
    }

    /// <summary>One payout: the gold, and a label rising from the car.</summary>
    public void revenue()
    {
        Global.gPlayerData?.ChangeMoney(earnings);
        if (earningTrans == null) return;
        var label = PoolMgr.Inst.Spawn(earningTrans);
        var t = label.Transform;
        if (t.Parent != earningTrans.Parent) t.SetParent(earningTrans.Parent, false);
        t.LocalScale = Vector3.One;
        label.GameObject.GetOrAddComponent<EarningLabel>().Play(earningTrans, transform.LocalPosition + LabelStart, payoutText);
    }

    // ---- tap ----

    /// <summary>A tap: a closed box opens, the big free box leads to its reward page; nothing for an empty bay or an open car.</summary>
    public void OnClick(GameObject go)
    {
        if (!ishaveGuns || m_ItemBoxIsOpen) return;
        if (m_CurCacheCarData?.BoxType == CarBoxType.Type04)
        {
            Log.Info("打开面板");
            m_ShowFreeBigBoxTime = 0f;
            PageMgr.ShowPage<UIFreeBox>();
            DestroyItem();
        }
        else
        {
            OpenBox();
        }
        SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01, false, 1f);
    }

    // ---- merge end and experience ----

    /// <summary>
    /// Ends a merge (1) or a free upgrade (<paramref name="n"/> levels): the car goes up, up to "MaxCarLevel"; a new
    /// highest car is unlocked with "RefreshBuyGunBtn", "LockCars" and "ChangeCars"; then the experience, "DragCreateCar" and "RefreshEarnings".
    /// </summary>
    public void upgradeItems(int n)
    {
        isInUpgardeTime = false;
        int max = Excel_Conf.GetConfigIntValue(Excel_Conf.MaxCarLevel);
        if (curgunid >= max) return;
        int level = Math.Min(curgunid + n, max);
        var data = Global.gPlayerData;
        if (data != null && data.m_iMaxLockedCarId < level)
        {
            data.m_iMaxLockedCarId = level;
            EventManager.Trigger(EventKeys.RefreshBuyGunBtn, PowerUpMgr.getMostCostEffectiveCar());
            EventManager.Trigger(EventKeys.LockCars, level);
            EventManager.Trigger(EventKeys.ChangeCars, level);
        }
        ActiveItems(level);
        AddPlayerExp(level);
        EventManager.Trigger(EventKeys.DragCreateCar, level);
        // A merge already counted its new level at the drop; a free upgrade has not.
        EventManager.Trigger(EventKeys.RefreshEarnings);
    }

    /// <summary>Experience for a car made by a merge; at most one player level per call, the rest kept.</summary>
    public void AddPlayerExp(int level)
    {
        var data = Global.gPlayerData;
        if (data == null) return;
        var table = TableMgr.GetInstance();
        int exp = table.GetCarDesc(level).merge_exp;
        int need = table.GetUserLevelDataDesc(data.m_iPlayerLv).level_up_exp;
        if (need > 0)
        {
            data.iPlayerExp = (int)Math.Min((long)data.iPlayerExp + exp, int.MaxValue);
            if (data.iPlayerExp >= need)
            {
                int before = data.m_iPlayerLv;
                data.m_iPlayerLv = before + 1;
                data.iPlayerExp -= need;
                AdsManager.instance?.SynPlayerLevelEvent(before);
                EventManager.Trigger(EventKeys.RefreshPlayerLevelUp);
                if (data.iGuideId >= GuideEnum.Complete)
                {
                    PageMgr.ShowPage<UILevelUp>();
                    EventManager.Trigger(EventKeys.RefreshCarList);
                }
                if (data.m_iPlayerLv > Excel_Conf.GetConfigIntValue(Excel_Conf.RoleLevelMax)) return;
            }
        }
        EventManager.Trigger(EventKeys.RefreshPlayerExp);
    }

    // ---- looks ----

    /// <summary>The lifted look: icon and tile tinted half-transparent, the car picture hidden.</summary>
    public void ChangeItemGrey()
    {
        isgrey = true;
        if (gunIcon != null) gunIcon.Color = greycolor;
        if (bgImg != null) bgImg.Color = greycolor;
        ChangeItemAlpha(0f);
    }

    /// <summary>The car picture's alpha (0 while the merge animation runs on this bay), its colour white.</summary>
    public void ChangeItemAlpha(float a)
    {
        if (gunIcon == null) return;
        CarIcon.SetAlpha(gunIcon.GameObject, IsMergeing ? 0f : a);
    }

    /// <summary>The new car pops in its bay: the icon swells a little and settles back.</summary>
    public void PopIcon()
    {
        if (gunIcon == null) return;
        var t = gunIcon.Transform;
        t.DOKill();
        t.LocalScale = new Vector3(PopScale, PopScale, 1f);
        t.DOScale(Vector3.One, PopTime).SetEase(Ease.OutBack);
    }

    /// <summary>Shows or hides every child of the bay; the tile itself stays.</summary>
    public void SetActive(bool active)
    {
        for (int i = 0; i < transform.ChildCount; i++) transform.GetChild(i).GameObject.SetActive(active);
    }

    // ---- the icon shake (nothing starts it) ----

    public void StartShake(Action? callBack)
    {
        m_ShakeEndCallBack = callBack;
        m_IsShake = true;
        m_ShakeNum = 0;
    }

    /// <summary>One step of the shake: the icon leans -5° on odd steps, +5° on even ones.</summary>
    public void UpdateShake()
    {
        if (!m_IsShake || gunIcon == null) return;
        m_ShakeNum++;
        float z = m_ShakeNum % 2 == 1 ? -5f : 5f;
        gunIcon.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * MathF.PI / 180f);
    }

    public void StopShake()
    {
        m_IsShake = false;
        if (gunIcon != null) gunIcon.Transform.LocalRotation = Quaternion.Identity;
        var callBack = m_ShakeEndCallBack;
        m_ShakeEndCallBack = null;
        callBack?.Invoke();
    }

    /// <summary>Takes seconds off a big free box's life and empties the bay when none is left. Nothing calls it.</summary>
    public void DestroyBigFreeBox(int seconds)
    {
        if (m_ShowFreeBigBoxTime <= 0f) return;
        m_ShowFreeBigBoxTime -= seconds;
        if (m_ShowFreeBigBoxTime > 0f) return;
        m_ShowFreeBigBoxTime = 0f;
        DestroyItem();
    }

    /// <summary>Opens the box. Nothing calls it.</summary>
    public void OnBoxEffectClick(GameObject go) => OpenBox();
}

using System.Globalization;
using Engine.Physics;
using Engine.Rendering;
using MergeGarage.Data;

namespace MergeGarage.Fight;

/// <summary>
/// A pick-up group on the track: its items spin while it works, and each one the car comes near enough to is
/// collected into the run's earnings with an eat effect. Once every item is behind the car and the last one is
/// far enough back, the group frees itself for reuse.
/// </summary>
public sealed class SceneObjCoin : Behaviour
{
    public const string cfg_ObjTag = "Player";
    public const float cfg_DisAppearDis = 20f;
    public const string cfg_prefabPath = "Prefab/Other/EventItemPrefab/";

    // An item at or behind this cosine to the car's heading is clearly behind it.
    private const float BehindCosine = -0.2f;

    public SceneObjDesc m_desc;
    public readonly List<SceneObjItemDesc> m_ItemList = new();
    public SceneObjState m_eState;

    /// <summary>The car the group checks against; the race sets it. Without one a working group does nothing.</summary>
    public Transform? m_CarTrans;

    public Vector3 vBasePos;
    public int m_Count;
    public decimal m_CoinParam = 1m;
    public float AddSpeed, AddTime, KeepTime;
    public Vector3 vOne = Vector3.One, vZero = Vector3.Zero;
    public bool m_bNeedDisappear;
    public Vector3 vCurCarPos, vCurCarFwd;

    public bool IsWorking => m_eState == SceneObjState.Working;
    public bool IsFree => m_eState == SceneObjState.Invail;
    public bool IsPause => m_eState == SceneObjState.Pause;
    public bool IsCanSimulate => m_eState is SceneObjState.Prepare or SceneObjState.Working;
    public bool isPhysicObj => m_desc.Type == SceneObjDesc.TypePhysics;
    public bool isStaticObj => m_desc.Type == SceneObjDesc.TypeStatic;
    public SceneObjDesc Desc => m_desc;

    protected override void Awake() => m_CoinParam = (decimal)Excel_Conf.GetConfigFloatValue(Excel_Conf.sceneobj_CoinParam);

    /// <summary>A new group from the template of <paramref name="d"/>, under <paramref name="parent"/>, placed from <paramref name="p"/>.</summary>
    /// <returns>Null when the template does not exist.</returns>
    public static SceneObjCoin? Create(SceneObjDesc d, Transform? parent, Vector3 p)
    {
        var template = Resources.Load<GameObject>(cfg_prefabPath + d.Name);
        if (template == null) return null;
        var go = Instantiate(template);
        var group = go.GetOrAddComponent<SceneObjCoin>();
        go.Transform.SetParent(parent);
        group.Init(d, p);
        return group;
    }

    /// <summary>Places the group at <paramref name="p"/> plus its offset, hidden and waiting (<see cref="SceneObjState.Init"/>).</summary>
    public void Init(SceneObjDesc d, Vector3 p)
    {
        vBasePos = p;
        Transform.Position = p + d.RelativePos;
        Transform.EulerAngles = d.RelativeAngle;
        m_desc = d;
        if (d.Type == SceneObjDesc.TypePhysics)
        {
            InitCollider();
        }
        else if (m_Count <= 0)
        {
            m_ItemList.Clear();
            foreach (var t in Tagged()) m_ItemList.Add(new SceneObjItemDesc { Trans = t, vPos = t.Position, vAngle = t.LocalEulerAngles });
            m_Count = m_ItemList.Count;
        }
        else
        {
            foreach (var item in m_ItemList) item.RefreshInfo();
        }
        if (m_eState != SceneObjState.Init)
        {
            m_eState = SceneObjState.Init;
            EnableAll(false);
        }
    }

    public bool InitCar() => false;

    public void SetState(SceneObjState s)
    {
        if (s == m_eState) return;
        m_eState = s;
        switch (s)
        {
            case SceneObjState.Invail:
            case SceneObjState.Init:
                EnableAll(false);
                break;
            case SceneObjState.Prepare:
                EnableAll(true);
                break;
            case SceneObjState.Working:
                m_bNeedDisappear = false;
                if (m_ItemList.Count == 0 && !isPhysicObj) SetState(SceneObjState.Invail);
                break;
        }
    }

    /// <summary>A waiting group shows itself for the race.</summary>
    public void StartWorking()
    {
        if (m_eState != SceneObjState.Init) return;
        m_eState = SceneObjState.Prepare;
        EnableAll(true);
    }

    protected override void Update()
    {
        if (m_eState == SceneObjState.Working) Simulate(Time.DeltaTime);
    }

    private void Simulate(float dt)
    {
        if (isStaticObj || isPhysicObj || m_CarTrans == null || m_ItemList.Count == 0) return;
        vCurCarPos = m_CarTrans.Position;
        vCurCarFwd = m_CarTrans.Forward;

        if (m_bNeedDisappear && Vector3.DistanceSquared(m_ItemList[^1].vPos, vCurCarPos) >= cfg_DisAppearDis * cfg_DisAppearDis)
        {
            SetState(SceneObjState.Invail);
            return;
        }

        bool allBehind = true;
        bool notPassedStart = Vector3.Dot(Direction(vCurCarPos, vBasePos), vCurCarFwd) > 0f;
        float reach = m_desc.Dis * m_desc.Dis;
        for (int i = 0; i < m_ItemList.Count; i++)
        {
            var item = m_ItemList[i];
            if (!item.IsShown) continue;
            item.DoRotation(dt);
            if (notPassedStart)
            {
                allBehind = false;
                continue;
            }
            if (Vector3.DistanceSquared(item.vPos, vCurCarPos) <= reach)
            {
                TriggetEvent(item);
                EnableItem(false, i);
            }
            else if (Vector3.Dot(vCurCarFwd, Direction(vCurCarPos, item.vPos)) >= BehindCosine)
            {
                allBehind = false;
            }
        }
        if (allBehind && !m_bNeedDisappear) m_bNeedDisappear = true;
    }

    // Unit vector from one point to another; zero when they meet, so that a car exactly on a point is neither before nor behind it.
    private static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var d = to - from;
        float length = d.Length();
        return length > 0f ? d / length : Vector3.Zero;
    }

    private void TriggetEvent(SceneObjItemDesc item)
    {
        var mgr = SceneObjMgr.GetInstance();
        switch (m_desc.Type)
        {
            case SceneObjDesc.TypeCoin: AddCoin(mgr); break;
            case SceneObjDesc.TypeDiamond: mgr.AddDiamond(m_desc.Param); break;
            case SceneObjDesc.TypeAdCoin: mgr.AddADCoin(m_desc.Param); break;
        }
        mgr.CreateEffect(m_desc.Type, item.vPos, 1f);
    }

    private void AddCoin(SceneObjMgr mgr)
    {
        if (m_desc.Param == -1) mgr.AddCoin(m_CoinParam * TestDoors.CarAllEarnings());
        else mgr.AddCoin(m_desc.Param);
    }

    private void EnableAll(bool on)
    {
        if (!isStaticObj && !isPhysicObj)
            for (int i = 0; i < m_ItemList.Count; i++) EnableItem(on, i);
        GameObject.SetActive(on);
    }

    private void EnableItem(bool on, int i)
    {
        var item = m_ItemList[i];
        if (item.Trans == null) return;
        if (!on)
        {
            item.Trans.LocalScale = vZero;
            return;
        }
        item.Trans.LocalScale = vOne;
        item.ResetAngle();
    }

    // A physics object's items become triggers; its parameters ride along for the race.
    private void InitCollider()
    {
        if (m_Count > 0) return;
        foreach (var t in Tagged())
        {
            var mesh = t.GameObject.GetComponentInChildren<MeshFilter>(true);
            if (mesh == null) continue;
            var box = mesh.GameObject.GetOrAddComponent<BoxCollider>();
            box.IsTrigger = true;
        }
        AddSpeed = AddTime = KeepTime = 0f;
        var parts = (m_desc.szParam ?? "").Split('|');
        if (parts.Length < 3) return;
        if (!TryParam(parts[0], out AddSpeed)) return;
        if (!TryParam(parts[1], out AddTime)) return;
        TryParam(parts[2], out KeepTime);
    }

    private static bool TryParam(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    // Every transform of the group tagged as an item, the group itself and inactive ones included, in descendant order.
    private List<Transform> Tagged()
    {
        var found = new List<Transform>();
        Collect(Transform, found);
        return found;
    }

    private static void Collect(Transform t, List<Transform> found)
    {
        if (t.GameObject.CompareTag(cfg_ObjTag)) found.Add(t);
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i), found);
    }
}

using MergeGarage.Shell;

namespace MergeGarage.Fight;

/// <summary>Head-info objects over cars: pooled copies of one template that follow the car they are given.</summary>
public sealed class CarHeadInfoMgr
{
    public const string RootName = "CarHeadInfoRoot";

    public static CarHeadInfoMgr? g_Instance;

    public GameObject? m_CarHeadInfoObjRoot;

    /// <summary>The template copy the pool makes head infos from; kept inactive under the root.</summary>
    public GameObject? m_CarHeadInfoObj;

    /// <summary>The manager; the first call also makes the root "CarHeadInfoRoot" at the world origin.</summary>
    public static CarHeadInfoMgr GetInstance()
    {
        g_Instance ??= new CarHeadInfoMgr();
        if (g_Instance.m_CarHeadInfoObjRoot == null) g_Instance.m_CarHeadInfoObjRoot = new GameObject(RootName);
        return g_Instance;
    }

    /// <summary>
    /// A head info that follows <paramref name="followed"/>. The first call loads the template
    /// "Prefab/CarHeadInfo/" + <paramref name="name"/>; later calls reuse it whatever name they pass.
    /// </summary>
    /// <returns>The head info's transform; null when the template does not exist.</returns>
    public Transform? LoadHeadInfoObj(string name, Transform? followed)
    {
        var root = m_CarHeadInfoObjRoot?.Transform;
        if (m_CarHeadInfoObj == null)
        {
            m_CarHeadInfoObj = ResourceMgr.LoadCarHeadInfo(name);
            if (m_CarHeadInfoObj == null) return null;
            Util.SetParent(m_CarHeadInfoObj.Transform, root);
            m_CarHeadInfoObj.SetActive(false);
        }
        var info = PoolMgr.Inst.Spawn(m_CarHeadInfoObj.Transform);
        Util.SetParent(info, root);
        info.GameObject.SetActive(true);
        var board = info.GameObject.GetComponent<BillBoard>();
        if (board == null) board = info.GameObject.AddComponent<BillBoard>();
        else board.Enabled = true;
        board.BindTrans = followed;
        return info;
    }

    /// <summary>Gives a head info back to the pool.</summary>
    public void RecycleCarHeadInfo(Transform? info)
    {
        if (m_CarHeadInfoObj == null) return;
        PoolMgr.Inst.Recycle(m_CarHeadInfoObj.Transform, info);
    }

    internal static void Reset() => g_Instance = null;
}

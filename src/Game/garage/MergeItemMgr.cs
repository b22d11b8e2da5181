using Engine.UI;
using Game;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage.Garage;

/// <summary>
/// The garage board: builds the bays from "UIPrefab/itemNode" in up to three rows, opens as many as the player's
/// level allows, places cars and gift boxes in random empty bays, serves the queue of waiting cars first in first
/// out, and answers the tutorial's and the trash hint's questions about the cars on it.
/// </summary>
/// <remarks>Created and owned by the main screen; its event subscriptions last the whole run. Main thread only.</remarks>
public sealed class MergeItemMgr
{
    /// <summary>Finds the bay of an object under the pointer (the bay itself or its car icon).</summary>
    public delegate CarItem? GetItemFun(GameObject obj);

    /// <summary>Called by a bay after a drop: 1 after a merge started, 0 otherwise.</summary>
    public delegate void DragEndCallBack(int state);

    /// <summary>The board child the drag image is.</summary>
    public const string DragIconName = "DragIcon";

    /// <summary>Number of bays in use; 4 until the grid is first built.</summary>
    public int CurGunItemCount;
    private readonly List<CarItem> _arrayItem = new();
    private CarItemDrag? _itemDrag;
    public Transform? gunNodeTrans;
    private Transform? _earningTrans;

    /// <summary>A car is being dragged; at most one drag at a time.</summary>
    public bool IsDraging;

    /// <summary>Mirror of the length of the saved queue of waiting cars.</summary>
    public int CacheCarDataLength;
    public int RowMax;
    public int ColMax;
    public float TopOffset;

    private GameObject? template;
    private readonly List<int> empties = new(PlayerData.SlotCount);
    private readonly List<CarItem> sorted = new(PlayerData.SlotCount);

    public MergeItemMgr()
    {
        CurGunItemCount = 4;
        RowMax = 4;
        ColMax = 3;
        TopOffset = 100f;
    }

    /// <summary>The bays, index 0 upwards; bays are only ever added.</summary>
    public IReadOnlyList<CarItem> curArrItem => _arrayItem;

    public CarItemDrag? ItemDrag => _itemDrag;

    /// <summary>Set-up, once: the drag image from the board's "DragIcon", the grid, and the three events the board answers.</summary>
    public void InitItem(Transform itemsNode, Transform earningLabel)
    {
        gunNodeTrans = itemsNode;
        _earningTrans = earningLabel;
        var ghost = itemsNode.Find(DragIconName) as RectTransform
            ?? throw new InvalidOperationException($"The board '{itemsNode.GetPath()}' has no '{DragIconName}' child for the drag image.");
        _itemDrag = new CarItemDrag(ghost, GetGunItem, onDragEndCallBack, this);
        CreateCarItemGrid();
        EventManager.Add<int, Action<CarItem?>?>(EventKeys.CreateCar, CreateItem);
        EventManager.Add<CacheCarData, Action<CarItem?>?>(EventKeys.CreateBoxCar, CreateItem);
        EventManager.Add(EventKeys.RefreshCarList, RefreshCarList);
    }

    // ---- grid ----

    /// <summary>Bays the player's level opens: <c>max_plane</c> of the level's row, or of the last row once the level is past the table; at most 12.</summary>
    public static int SlotsForLevel(int playerLevel)
    {
        var rows = TableMgr.GetInstance().GetUserLevelDataDescList();
        if (rows.Count == 0) return 4;
        var row = rows[0];
        foreach (var r in rows)
            if (r.user_level <= playerLevel && r.user_level >= row.user_level) row = r;
        return Math.Clamp(row.max_plane, 1, PlayerData.SlotCount);
    }

    /// <summary>Opens the bays of the player's level (never fewer than before) and lays the grid out again; handler of "RefreshCarList".</summary>
    public void RefreshCarList() => CreateCarItemGrid();

    /// <summary>Builds the missing bays and moves every bay in use to its place: rows numbered top down, bays left to right.</summary>
    public void CreateCarItemGrid()
    {
        if (gunNodeTrans is not RectTransform node || _itemDrag == null) return;
        int n = CurGunItemCount = Math.Max(_arrayItem.Count, SlotsForLevel(Global.gPlayerData?.m_iPlayerLv ?? 1));
        template ??= Resources.Load<GameObject>(ItemNodeTemplate.Path)
            ?? throw new InvalidOperationException($"The bay template '{ItemNodeTemplate.Path}' is not registered.");
        Span<Vector2> at = stackalloc Vector2[PlayerData.SlotCount];
        int placed = SlotGrid.Layout(n, RowMax, ColMax, node.Rect.Width, ((RectTransform)template.Transform).Rect.Width, TopOffset, at);
        for (int i = 0; i < placed; i++) Place(i, at[i]);
    }

    private void Place(int index, Vector2 at)
    {
        if (_arrayItem.Count < index + 1)
        {
            var go = EngineObject.Instantiate(template!, gunNodeTrans);
            var rect = (RectTransform)go.Transform;
            rect.SetSiblingIndex(index);
            rect.AnchoredPosition = at;
            _arrayItem.Add(new CarItem(go, _earningTrans, _itemDrag!, index, this));
            return;
        }
        var slot = _arrayItem[index];
        ((RectTransform)slot.transform).AnchoredPosition = at;
        slot.UpdateCenterPos();
    }

    /// <summary>Puts the bays back in index order for drawing (the tutorial lifts some above the others).</summary>
    public void SortCarItemList()
    {
        for (int i = 0; i < CurGunItemCount && i < _arrayItem.Count; i++)
        {
            var t = _arrayItem[i].transform;
            if (t.GameObject.Name == i.ToString(System.Globalization.CultureInfo.InvariantCulture)) t.SetSiblingIndex(i);
        }
    }

    // ---- placing cars ----

    /// <summary>
    /// Puts an open car of <paramref name="level"/> in an empty bay (the lowest one during the tutorial's buy step, a
    /// random one otherwise), hands the bay to <paramref name="callback"/> and raises "RefreshEarnings"; with no empty
    /// bay the callback gets null. Handler of "CreateCar".
    /// </summary>
    public void CreateItem(int level, Action<CarItem?>? callback)
    {
        var slot = PickEmpty(Global.gPlayerData?.iGuideId == GuideEnum.Guide03);
        if (slot == null)
        {
            callback?.Invoke(null);
            return;
        }
        slot.ActiveItems(level);
        callback?.Invoke(slot);
        EventManager.Trigger(EventKeys.RefreshEarnings);
    }

    /// <summary>Puts a closed gift box in a random empty bay and hands the bay (or null) to <paramref name="callback"/>. Handler of "CreateBoxCar".</summary>
    /// <remarks>With no empty bay the box is not placed; callers that must not lose it queue it themselves.</remarks>
    public void CreateItem(CacheCarData box, Action<CarItem?>? callback)
    {
        var slot = PickEmpty(lowest: false);
        slot?.ActiveItems(box);
        callback?.Invoke(slot);
    }

    private CarItem? PickEmpty(bool lowest)
    {
        empties.Clear();
        for (int j = 0; j < CurGunItemCount && j < _arrayItem.Count; j++)
            if (_arrayItem[j].isCanCreate) empties.Add(j);
        if (empties.Count == 0) return null;
        return _arrayItem[lowest ? empties[0] : empties[RandomSource.Range(0, empties.Count)]];
    }

    // ---- the queue of waiting cars ----

    /// <summary>Mirrors the saved queue's length.</summary>
    public void InitCacheCarData()
    {
        var list = Global.gPlayerData?.CacheCarDataList;
        if (list != null) CacheCarDataLength = list.Count;
    }

    /// <summary>Appends a waiting car to the saved queue, creating the queue when there is none.</summary>
    public void AddCacheCarData(CacheCarData box)
    {
        var data = Global.gPlayerData;
        if (data == null) return;
        (data.CacheCarDataList ??= new List<CacheCarData>()).Add(box);
        CacheCarDataLength = data.CacheCarDataList.Count;
    }

    /// <summary>Takes the oldest waiting car off the queue; null when it is empty.</summary>
    public CacheCarData? GetCacheCarData()
    {
        var list = Global.gPlayerData?.CacheCarDataList;
        if (list == null || list.Count == 0) return null;
        var head = list[0];
        list.RemoveAt(0);
        CacheCarDataLength = list.Count;
        return head;
    }

    /// <summary>Places as many waiting cars as there are empty bays, oldest first, as closed gift boxes in random bays.</summary>
    public void RefreshCacheCarData()
    {
        if (CacheCarDataLength <= 0) return;
        int n = Math.Min(CacheCarDataLength, GetNoHaveCarsLength());
        for (int i = 0; i < n; i++)
        {
            var box = GetCacheCarData();
            if (box != null) CreateItem(box, null);
        }
    }

    // ---- questions ----

    /// <summary>Bays without a car or a box.</summary>
    public int GetNoHaveCarsLength()
    {
        int n = 0;
        for (int i = 0; i < _arrayItem.Count; i++)
            if (!_arrayItem[i].IsHaveCars) n++;
        return n;
    }

    /// <summary>Bays with a car or a gift box (closed boxes count).</summary>
    public int GetHaveCarsLength() => _arrayItem.Count - GetNoHaveCarsLength();

    /// <summary>The first bay in use whose object or car icon is <paramref name="obj"/>; null for anything else.</summary>
    public CarItem? GetGunItem(GameObject obj)
    {
        for (int i = 0; i < CurGunItemCount && i < _arrayItem.Count; i++)
        {
            var slot = _arrayItem[i];
            if (slot.transform.GameObject == obj || slot.gunIcon?.GameObject == obj) return slot;
        }
        return null;
    }

    /// <summary>The object of bay <paramref name="index"/>; null past the bays.</summary>
    public GameObject? GetGunItemObjByIndex(int index) => index >= 0 && index < _arrayItem.Count ? _arrayItem[index].transform.GameObject : null;

    /// <summary>After a merge started: "RefreshEarnings", then the tutorial's merge step gets the next pair, or ends when none is left.</summary>
    public void onDragEndCallBack(int state)
    {
        if (state != 1) return;
        EventManager.Trigger(EventKeys.RefreshEarnings);
        var fourth = Progression.GuideMgr.Fourth;
        if (fourth == null) return;
        var pair = IsHaveSameGunIdItem();
        if (pair != null) fourth(pair);
        else Progression.GuideMgr.EndThridGuide?.Invoke();
    }

    /// <summary>The trash hint's question: on a full board of twelve different levels, the bay of the lowest; otherwise null.</summary>
    public CarItem? IsAllCarDifference()
    {
        if (GetHaveCarsLength() != GameDefine.CarMaxNum) return null;
        sorted.Clear();
        for (int i = 0; i < GameDefine.CarMaxNum && i < _arrayItem.Count; i++) sorted.Add(_arrayItem[i]);
        sorted.Sort(static (a, b) => a.GunId.CompareTo(b.GunId));
        for (int i = 1; i < sorted.Count; i++)
            if (sorted[i].GunId == sorted[i - 1].GunId) return null;
        return sorted[0];
    }

    /// <summary>The objects of the first two bays with the same reported level (boxes included, empty bays not); null when there is no pair.</summary>
    public List<GameObject>? IsHaveSameGunIdItem()
    {
        for (int i = 0; i < _arrayItem.Count; i++)
        {
            int level = _arrayItem[i].GunId;
            if (level < 1) continue;
            for (int j = i + 1; j < _arrayItem.Count; j++)
                if (_arrayItem[j].GunId == level) return [_arrayItem[i].transform.GameObject, _arrayItem[j].transform.GameObject];
        }
        return null;
    }

    /// <summary>Computes the tutorial's pair and drops it. Nothing calls it.</summary>
    public void Guide_MergeGun() => IsHaveSameGunIdItem();

    /// <summary>Does nothing.</summary>
    public void DestroyItem() { }

    /// <summary>Ends a drag left open (the application came back from a pause) as a drop where the pointer last was.</summary>
    public void ResetDrag()
    {
        for (int i = 0; i < _arrayItem.Count; i++) _arrayItem[i].ResetDrag();
    }

    /// <summary>The bays' frame step, in bay order: every bay holding a car or a box pays and runs its box timers.</summary>
    public void UpdateItems(float dt)
    {
        for (int i = 0; i < _arrayItem.Count; i++)
        {
            var slot = _arrayItem[i];
            if (slot.IsHaveCars) slot.Update(dt);
        }
    }
}

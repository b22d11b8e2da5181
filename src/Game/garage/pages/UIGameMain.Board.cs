using System.Collections;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

// The main screen's board and its drag feedback: merge partners lit, other cars dimmed, the trash turning green and growing.
public sealed partial class UIGameMain
{
    public const string ItemsNodePath = "bottomNode/itemsNode";
    public const string EarningLabelPath = "bottomNode/ShowLabel/earningslabel";
    public const string TrashPath = "bottomNode/btns/btnTrash";
    public const string ShowcasePath = "leftExpandNode/" + ShowcaseName;
    public const string ShowcaseName = CarItemDrag.ShowcaseName;
    public const string TrashTag = CarItemDrag.TrashTag;

    /// <summary>The trash at rest.</summary>
    public static readonly Color TrashIdle = Color.FromBytes(186, 166, 198);

    /// <summary>The trash while a car is dragged.</summary>
    public static readonly Color TrashActive = Palette.PrimaryTop;

    /// <summary>Dimmed cars while another car is dragged.</summary>
    public const float DimAlpha = 0.23f;

    private static readonly WiringTable BoardWiring = new()
    {
        { ItemsNodePath, typeof(RectTransform) },
        { EarningLabelPath, typeof(RectTransform) },
        { ItemsNodePath + "/" + MergeItemMgr.DragIconName, typeof(Image) },
        { EarningLabelPath + "/Text", typeof(Text) },
        { TrashPath, typeof(Image) },
        { ShowcasePath, typeof(Image) },
    };

    /// <summary>The board.</summary>
    public MergeItemMgr? m_MergeCarMgr;

    /// <summary>The queue of waiting cars may be served; reward pages clear it while they are open.</summary>
    public bool IsCanRefreshCacheData;

    public bool isDragItem;

    /// <summary>The trash's working scale: it starts at nothing, so the first growth of a run starts from nothing.</summary>
    public Vector3 scale = Vector3.Zero;
    public Vector3 scale1 = new(1.2f, 1.2f, 1.2f);
    public Tween? tween;

    private Image? trashImage;
    private Transform? trashTrans;
    private Coroutine? trashDelay;

    private void InitBoard(BoundWidgets w)
    {
        trashImage = w.Get<Image>(TrashPath);
        trashTrans = trashImage?.Transform;
        if (trashTrans != null) trashTrans.GameObject.Tag = TrashTag;
        var label = w.Get<RectTransform>(EarningLabelPath);
        label?.GameObject.SetActive(false);
        var items = w.Get<RectTransform>(ItemsNodePath) ?? throw new InvalidOperationException($"The main screen has no board at '{ItemsNodePath}'.");

        EventManager.Add<int, int>(EventKeys.OnBeginDrag, OnBeginDrag);
        EventManager.Add(EventKeys.OnEndDrag, OnEndDrag);
        EventManager.Add(EventKeys.DestoryCar, DestoryCar);

        m_MergeCarMgr = new MergeItemMgr();
        m_MergeCarMgr.InitItem(items, label!);
        m_MergeCarMgr.InitCacheCarData();
        if (m_MergeCarMgr.CacheCarDataLength > 0) IsCanRefreshCacheData = true;
    }

    /// <summary>A drag started: the open cars of its level light up, the others dim, and the trash wakes after "trash_delay_time".</summary>
    public void OnBeginDrag(int level, int index)
    {
        ShowItemSelectIcon(true, level, index);
        isDragItem = true;
        StopTrashDelay();
        trashDelay = UIRoot.Instance.StartCoroutine(DelayDragItemUpdate());
    }

    /// <summary>A drag ended: lights off, cars back, the trash at rest.</summary>
    public void OnEndDrag()
    {
        ShowItemSelectIcon(false, 0, -1);
        StopTrashDelay();
        DragItemUpdate(false);
        isDragItem = false;
    }

    /// <summary>A car was sold: the trash puffs, the rate drops the car, and a trash hint showing is done with for good.</summary>
    public void DestoryCar()
    {
        if (trashTrans != null) PlayEffect.PlayGameEffect("car_drop", Vector3.Zero, Vector3.Zero, trashTrans.GameObject, 2f, null);
        setEarningsText();
        if (!TestDoors.IsTrashGuideShowing()) return;
        TestDoors.EndTrashGuideBySale();
        if (Global.gPlayerData != null) Global.gPlayerData.IsCompleteTrashGuide = true;
    }

    /// <summary>With <paramref name="show"/>: the other open cars of <paramref name="level"/> light up and the rest dim; without: all back.</summary>
    public void ShowItemSelectIcon(bool show, int level, int index)
    {
        var slots = m_MergeCarMgr?.curArrItem;
        if (slots == null) return;
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (!show)
            {
                slot.SelectIconObj?.SetActive(false);
                slot.ChangeItemAlpha(1f);
                continue;
            }
            if (i != index && slot.GunId == level && slot.ItemBoxIsOpen) slot.SelectIconObj?.SetActive(true);
            else slot.ChangeItemAlpha(DimAlpha);
        }
    }

    /// <summary>The trash feedback: on, green and growing to 1.2; off, at rest and back to 1 when it had grown past it.</summary>
    public void DragItemUpdate(bool dragging)
    {
        tween?.Kill();
        if (trashTrans == null) return;
        if (dragging)
        {
            if (trashImage != null) trashImage.Color = TrashActive;
            tween = Tween.To(() => scale, SetTrashScale, scale1, Excel_Conf.GetConfigFloatValue(Excel_Conf.trash_scale_time)).From(scale).SetEase(Ease.Linear);
            return;
        }
        if (trashImage != null) trashImage.Color = TrashIdle;
        if (trashTrans.LocalScale.X > 1f)
            tween = Tween.To(() => scale, SetTrashScale, Vector3.One, Excel_Conf.GetConfigFloatValue(Excel_Conf.trash_scale_time)).From(scale1).SetEase(Ease.Linear);
    }

    private void SetTrashScale(Vector3 s)
    {
        scale = s;
        if (trashTrans != null) trashTrans.LocalScale = s;
    }

    /// <summary>Waits "trash_delay_time" seconds, then wakes the trash if the drag still runs.</summary>
    public IEnumerator DelayDragItemUpdate()
    {
        yield return new WaitForSeconds(Excel_Conf.GetConfigFloatValue(Excel_Conf.trash_delay_time));
        trashDelay = null;
        if (isDragItem) DragItemUpdate(true);
    }

    private void StopTrashDelay()
    {
        if (trashDelay != null) UIRoot.Instance.StopCoroutine(trashDelay);
        trashDelay = null;
    }
}

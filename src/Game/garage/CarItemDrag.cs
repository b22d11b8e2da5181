using Engine.Tweening;
using Engine.UI;
using Game;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>
/// The board's drag image and merge animation: the image follows the pointer during a drag, the drop is
/// resolved by what lies under the pointer (a bay, the trash, the showcase), and a merge sends two copies of
/// the car apart and back together before the bay shows the new car.
/// </summary>
/// <remarks>One per board, created with it. Main thread only.</remarks>
public sealed class CarItemDrag
{
    /// <summary>How far the two merge images fly apart, in canvas units, and how long each half takes.</summary>
    public const float MergeSpread = 200f, MergeHalf = 0.15f;

    /// <summary>How far above its bay's centre the car picture stands.</summary>
    public const float MergeLift = 26.8f;

    /// <summary>The tag of the trash button.</summary>
    public const string TrashTag = "Dustbin";

    /// <summary>The name of the showcase drop target.</summary>
    public const string ShowcaseName = "ChangeCar";

    /// <summary>The three drag images: the ghost and the two merge images (the tutorial lifts them with the cars).</summary>
    public static List<GameObject> AllListGame = new();

    internal static void Reset() => AllListGame = new List<GameObject>();

    public GameObject gameObject;
    public Image? _img;
    public Image? _img2;
    public Image? _img3;
    public RectTransform rectTrans;
    public MergeItemMgr.GetItemFun _getItemFuns;
    public MergeItemMgr.DragEndCallBack _cb;
    public Tween? tween;
    public Tween? tween1;

    private readonly MergeItemMgr board;
    private CarItem? merging;
    private Action<int>? mergeDone;
    private Vector2 mergeAt;
    private float spread;

    public CarItemDrag(RectTransform ghost, MergeItemMgr.GetItemFun getItem, MergeItemMgr.DragEndCallBack dropped, MergeItemMgr board)
    {
        this.board = board;
        rectTrans = ghost;
        gameObject = ghost.GameObject;
        _img = gameObject.GetComponent<Image>();
        _getItemFuns = getItem;
        _cb = dropped;
        // The pointer must see what lies under a dragged car, never the car itself.
        foreach (var graphic in gameObject.GetComponentsInChildren<Graphic>(includeInactive: true)) graphic.RaycastTarget = false;
        _img2 = Copy("MergeIcon2");
        _img3 = Copy("MergeIcon3");
        gameObject.SetActive(false);
        AllListGame = [gameObject, _img2!.GameObject, _img3!.GameObject];
    }

    private Image? Copy(string name)
    {
        var copy = EngineObject.Instantiate(gameObject, rectTrans.Parent);
        copy.Name = name;
        var t = copy.Transform;
        t.LocalScale = Vector3.One;
        t.LocalRotation = Quaternion.Identity;
        t.LocalPosition = rectTrans.LocalPosition;
        copy.SetActive(false);
        return copy.GetComponent<Image>();
    }

    // ---- dragging ----

    /// <summary>Shows the drag image at <paramref name="worldPosition"/> with the picture of the bay's car.</summary>
    public void OnBeginDrag(CarItem slot, Vector3 worldPosition)
    {
        gameObject.SetActive(true);
        rectTrans.SetAsLastSibling();
        rectTrans.Position = worldPosition;
        ShowCar(gameObject, slot.GunId);
        CarIcon.SetAlpha(gameObject, 1f);
    }

    public void OnDrag(CarItem slot, PointerEventData ev) => SetDraggedPosition(ev);

    /// <summary>Moves the drag image to the pointer, on its own plane.</summary>
    public void SetDraggedPosition(PointerEventData ev)
    {
        if (RectTransformUtility.ScreenPointToWorldPointInRectangle(rectTrans, ev.Position, ev.PressEventCamera, out var world))
            rectTrans.Position = world;
    }

    /// <summary>
    /// The drop: on another bay its outcome runs there (true); on the trash the car is sold for its
    /// <c>sell_gold</c>, or the last car is offered for sale on <c>UIRecycle</c>; on the showcase "ChangeCars"
    /// is raised. On nothing, on its own bay or elsewhere nothing changes.
    /// </summary>
    public bool OnEndDrag(CarItem slot, PointerEventData ev)
    {
        SetDraggedPosition(ev);
        gameObject.SetActive(false);
        var raycast = ev.PointerCurrentRaycast;
        if (!raycast.IsValid) return false;
        var hit = raycast.GameObject!;
        if (hit.Name == CarItem.IconPath && hit.Transform.Parent != null) hit = hit.Transform.Parent.GameObject;
        else if (hit.Name == CarItem.RenderName && hit.Transform.Parent?.Parent != null) hit = hit.Transform.Parent.Parent.GameObject;

        if (hit.CompareTag(CarItem.SlotTag) && hit != slot.transform.GameObject)
        {
            var target = _getItemFuns(hit);
            if (target == null) return false;
            target.OnDragEndHit(slot, _cb);
            return true;
        }
        if (hit.CompareTag(TrashTag))
        {
            SoundMgr.GetInstance().Play2DSound(AudioType.BuyItem, false, 1f);
            if (board.GetHaveCarsLength() == 1)
            {
                PageMgr.ShowPage<UIRecycle>(slot);
                return false;
            }
            decimal price = TableMgr.GetInstance().GetCarDesc(slot.GunId).sell_gold;
            slot.DestroyItem();
            Global.gPlayerData?.ChangeMoney(price);
            EventManager.Trigger(EventKeys.DestoryCar);
            return false;
        }
        if (hit.Name == ShowcaseName) EventManager.Trigger(EventKeys.ChangeCars, slot.GunId);
        return false;
    }

    // ---- merging ----

    /// <summary>
    /// The merge animation on <paramref name="target"/>: two pictures of <paramref name="level"/> fly apart from
    /// above the anchor and back together over 0.3 s, with the merge effect at the turn; then <paramref name="callback"/>(1).
    /// </summary>
    /// <remarks>A merge started while one still runs finishes the first at once: the two share their images.</remarks>
    public void PlayLevelUpAni(CarItem target, int level, RectTransform anchor, Action<int> callback)
    {
        FinishMerge();
        var p = new Vector2(anchor.LocalPosition.X, anchor.LocalPosition.Y + MergeLift);
        mergeAt = p;
        merging = target;
        mergeDone = callback;
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 180f);
        foreach (var image in MergeImages())
        {
            var t = image.Transform;
            t.SetParent(anchor.Parent, false);
            t.SetAsLastSibling();
            t.LocalRotation = tilt;
            t.LocalScale = Vector3.One;
            ShowCar(image.GameObject, level);
            CarIcon.SetAlpha(image.GameObject, 1f);
            image.GameObject.SetActive(true);
        }
        target.IsMergeing = true;
        spread = 0f;
        PlaceMergeImages();
        tween = Tween.To(() => spread, SetSpread, MergeSpread, MergeHalf).From(0f).OnComplete(Turn);
    }

    private void Turn()
    {
        if (merging == null) return;
        PlayEffect.PlayGameEffect("car_compose", Vector3.Zero, Vector3.Zero, merging.transform.GameObject, 2f, null);
        spread = MergeSpread;
        tween1 = Tween.To(() => spread, SetSpread, 0f, MergeHalf).From(MergeSpread).OnComplete(FinishMerge);
    }

    private void SetSpread(float n)
    {
        spread = n;
        PlaceMergeImages();
    }

    private void PlaceMergeImages()
    {
        if (_img2 != null) _img2.Transform.LocalPosition = new Vector3(mergeAt.X - spread, mergeAt.Y, 0f);
        if (_img3 != null) _img3.Transform.LocalPosition = new Vector3(mergeAt.X + spread, mergeAt.Y, 0f);
    }

    // Ends the running merge, if any: the images hide, the bay stops merging and its car goes up.
    private void FinishMerge()
    {
        var target = merging;
        var done = mergeDone;
        if (target == null) return;
        merging = null;
        mergeDone = null;
        tween?.Kill();
        tween1?.Kill();
        foreach (var image in MergeImages()) image.GameObject.SetActive(false);
        target.IsMergeing = false;
        done?.Invoke(1);
        target.PopIcon();
    }

    private IEnumerable<Image> MergeImages()
    {
        if (_img2 != null) yield return _img2;
        if (_img3 != null) yield return _img3;
    }

    private static void ShowCar(GameObject node, int level)
    {
        if (level < 1) return;
        CarIcon.Show(TableMgr.GetInstance().GetCarDesc(level).icon, node);
    }
}

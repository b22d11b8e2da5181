using Engine.UI;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage.Garage;

// The bay's side of a drag: starting, following and dropping a car, and the outcome of a drop onto this bay.
public sealed partial class CarItem
{
    /// <summary>Starts a drag of this bay's open car: the drag image takes its picture and the car is lifted.</summary>
    /// <remarks>Ignored for an empty bay, a lifted car, a closed box, a merge in progress, or while another drag runs.</remarks>
    public void OnBeginDrag(PointerEventData ev)
    {
        if (!ishaveGuns || isgrey || !m_ItemBoxIsOpen || IsMergeing || isInUpgardeTime || board.IsDraging) return;
        eventData = ev;
        var from = gunIcon != null ? gunIcon.Transform.Position : transform.Position;
        itemdrag.OnBeginDrag(this, from);
        isDarging = true;
        board.IsDraging = true;
        ChangeItemGrey();
        EventManager.Trigger(EventKeys.OnBeginDrag, GunId, index);
    }

    /// <summary>The drag image follows the pointer.</summary>
    public void OnDrag(PointerEventData ev)
    {
        if (isDarging) itemdrag.OnDrag(this, ev);
    }

    /// <summary>The drop: resolved under the pointer, then the lift ends and "OnEndDrag" is raised.</summary>
    public void OnEndDrag(PointerEventData ev)
    {
        if (!isDarging) return;
        itemdrag.OnEndDrag(this, ev);
        isDarging = false;
        board.IsDraging = false;
        isgrey = false;
        if (gunIcon != null) gunIcon.Color = Color.White;
        if (bgImg != null) bgImg.Color = Color.White;
        EventManager.Trigger(EventKeys.OnEndDrag);
    }

    /// <summary>Ends a drag left open as a drop with the kept pointer event.</summary>
    public void ResetDrag()
    {
        if (isDarging && eventData != null) OnEndDrag(eventData);
    }

    /// <summary>
    /// The outcome of <paramref name="dragged"/> dropped on this bay: a move into an empty bay, a merge of two open
    /// cars of one level below "MaxCarLevel", a swap of two other open cars; nothing on a closed box or a bay that
    /// is merging. The callback gets 1 after a merge, 0 otherwise.
    /// </summary>
    public void OnDragEndHit(CarItem dragged, MergeItemMgr.DragEndCallBack callback)
    {
        int level = dragged.curgunid;
        if (!ishaveGuns)
        {
            ActiveItems(level);
            dragged.DestroyItem();
            callback(0);
            return;
        }
        if (!m_ItemBoxIsOpen || IsMergeing || isInUpgardeTime)
        {
            callback(0);
            return;
        }
        if (curgunid == level && level < Excel_Conf.GetConfigIntValue(Excel_Conf.MaxCarLevel))
        {
            dragged.DestroyItem();
            isInUpgardeTime = true;
            // The merged car is saved now: a save during the animation must not lose it.
            Save(curgunid + 1);
            SoundMgr.GetInstance().Play2DSound(AudioType.Merge, false, 1f);
            callback(1);
            itemdrag.PlayLevelUpAni(this, curgunid, (RectTransform)transform, upgradeItems);
            ChangeItemAlpha(0f);
            EventManager.Trigger(EventKeys.CombinationCar);
            return;
        }
        int mine = curgunid;
        ActiveItems(level);
        dragged.ActiveItems(mine);
        EventManager.Trigger(EventKeys.EndTrashGuide);
        callback(0);
    }
}

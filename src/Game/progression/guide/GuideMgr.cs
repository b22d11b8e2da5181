using MergeGarage.Data;
using MergeGarage.Garage;
using MergeGarage.UI;

namespace MergeGarage.Progression;

/// <summary>
/// The tutorial's steps: the screens call the armed handlers with the widgets of a step, and the manager moves the
/// saved step on and shows the overlay for it. A new player is led through the one-key buy (step 3) and the
/// merge of a same-level pair (step 4); the trash hint shares the overlay once the tutorial is complete.
/// </summary>
/// <remarks>
/// A handler that is null is not armed. One record is reused for every step, so a step always closes the overlay
/// before it changes the record: the overlay hands the widgets of the old step back first. Main thread only.
/// </remarks>
public sealed class GuideMgr
{
    public static GuideMgr? instance;

    public static Action<GameObject>? First;
    public static Action<bool>? Second;
    public static Action<GameObject>? Thrid;
    public static Action<List<GameObject>?>? Fourth;
    public static Action? EndThridGuide;
    public static Action? SkipAllGuide;
    public static Action<List<GameObject>>? TrashGuide;

    /// <summary>The record handed to the overlay, the same for every step.</summary>
    public GuideData curData = new();

    /// <summary>The manager, made on first use.</summary>
    public static GuideMgr GetInstance() => instance ??= new GuideMgr();

    private static PlayerData? Data => Global.gPlayerData;

    private static void SetStep(GuideEnum step)
    {
        if (Data != null) Data.iGuideId = step;
    }

    /// <summary>Arms the handlers of a saved step; any step past the merge step completes the tutorial.</summary>
    public static void InitGuide(GuideEnum step)
    {
        var mgr = GetInstance();
        switch (step)
        {
            case GuideEnum.Guide01:
                First = mgr.Guide01;
                goto case GuideEnum.Guide02;
            case GuideEnum.Guide02:
                Second = mgr.Guide02;
                goto case GuideEnum.Guide03;
            case GuideEnum.Guide03:
            case GuideEnum.Guide04:
                Thrid = mgr.Guide03;
                Fourth = mgr.Guide04;
                EndThridGuide = mgr.EndThirdGuide;
                SkipAllGuide = mgr.SkipGuide;
                break;
            default:
                DisarmSteps();
                mgr.EndThirdGuide();
                break;
        }
    }

    private static void DisarmSteps()
    {
        First = null;
        Second = null;
        Thrid = null;
        Fourth = null;
        EndThridGuide = null;
        SkipAllGuide = null;
    }

    /// <summary>Step 1: the fight button.</summary>
    public void Guide01(GameObject button)
    {
        curData.guideId = GuideEnum.Guide01;
        Lift([button]);
        Show();
    }

    /// <summary>Step 2: the fight's hint texts, with nothing lifted and touches passing through.</summary>
    public void Guide02(bool isDown)
    {
        First = null;
        curData.guideId = GuideEnum.Guide02;
        SetStep(GuideEnum.Guide02);
        curData.otherUIMoveUp.Clear();
        curData.isDown = isDown;
        var page = UIGuide.instance;
        if (page == null)
        {
            Show();
            return;
        }
        page.m_data = curData;
        page.Refresh();
        page.SetPosition(true);
    }

    /// <summary>Step 3: the one-key buy button, until a buy makes a pair to merge.</summary>
    /// <remarks>A full board takes no car: its pair, if it has one, goes straight to the merge step, and without one the tutorial ends.</remarks>
    public void Guide03(GameObject button)
    {
        var board = UIGameMain.Instance?.m_MergeCarMgr;
        if (board != null && board.GetNoHaveCarsLength() == 0)
        {
            var pair = board.IsHaveSameGunIdItem();
            if (pair != null) Guide04(pair);
            else EndThirdGuide();
            return;
        }
        Close();
        SetStep(GuideEnum.Guide03);
        Second = null;
        curData.guideId = GuideEnum.Guide03;
        Lift([button]);
        Show();
    }

    /// <summary>
    /// Step 4: the first same-level pair and the drag images. Without a pair the buy step stays up, so that the
    /// next buy can make one; a resumed merge step without a pair has nothing left to teach and completes.
    /// </summary>
    public void Guide04(List<GameObject>? pair)
    {
        // Only the buy and merge steps hand on to the merge step; a board merge at any other step is no lesson.
        if (Data?.iGuideId is not (GuideEnum.Guide03 or GuideEnum.Guide04)) return;
        if (pair == null || pair.Count < 2)
        {
            if (Data?.iGuideId == GuideEnum.Guide04) EndThirdGuide();
            return;
        }
        Close();
        Second = null;
        Thrid = null;
        SetStep(GuideEnum.Guide04);
        curData.guideId = GuideEnum.Guide04;
        Lift([pair[0], pair[1], .. CarItemDrag.AllListGame]);
        Show();
    }

    /// <summary>The end: the merge left no pair, or the saved step is past the tutorial.</summary>
    public void EndThirdGuide()
    {
        Close();
        Fourth = null;
        EndThridGuide = null;
        SetStep(GuideEnum.Complete);
    }

    /// <summary>Skips whatever is left of the tutorial.</summary>
    public void SkipGuide()
    {
        Close();
        DisarmSteps();
        SetStep(GuideEnum.Complete);
    }

    /// <summary>Arms the trash hint; only a completed tutorial has one, as the two share the overlay.</summary>
    public static void InitTrashGuide()
    {
        if (Data?.iGuideId == GuideEnum.Complete) TrashGuide = GetInstance().TrashGuideHandler;
    }

    /// <summary>The trash hint: the dark mask over the screen until a tap, a swap or a sale ends it.</summary>
    /// <remarks>The caller's list is copied, never changed; a hint armed before the tutorial ended is dropped.</remarks>
    public void TrashGuideHandler(List<GameObject> targets)
    {
        if (Data?.iGuideId != GuideEnum.Complete)
        {
            TrashGuide = null;
            return;
        }
        Close();
        curData.guideId = GuideEnum.Trash;
        Lift([.. targets, .. CarItemDrag.AllListGame]);
        Show();
    }

    /// <summary>Ends the trash hint.</summary>
    public static void EndTrashGuide()
    {
        TrashGuide = null;
        Close();
    }

    private void Lift(List<GameObject> objects)
    {
        curData.otherUIMoveUp.Clear();
        curData.otherUIMoveUp.AddRange(objects);
    }

    private void Show() => PageMgr.ShowPage<UIGuide>(curData);

    private static void Close() => PageMgr.ClosePage<UIGuide>();

    internal static void Reset()
    {
        instance = null;
        DisarmSteps();
        TrashGuide = null;
    }
}

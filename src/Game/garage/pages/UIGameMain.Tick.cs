using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

// The garage tick while the screen shows: the showcase turns, the bays pay and open their boxes, a free car drops
// every "freeCarsTime", waiting cars are placed once a second, and every 2 s the trash hint is looked at.
public sealed partial class UIGameMain
{
    /// <summary>Seconds between two looks at the trash hint.</summary>
    public const float TrashCheckInterval = 2f;

    /// <summary>Seconds to the next timed free drop; starts at "freeCarsTime" on every launch.</summary>
    public float m_CurDropCarTime;

    /// <summary>The queue service's timer.</summary>
    public float m_CurCacheDataCarTime;

    /// <summary>Seconds between two queue services.</summary>
    public float m_MaxCacheDataItemTime = 1f;

    /// <summary>Offline seconds kept for the next show; nothing sets it.</summary>
    public int m_OffLineTime;

    /// <summary>Local time of the last screen tap.</summary>
    public DateTime m_ScreenDownTime = Clock.Now;
    public float m_IntervalTime, m_CheckTrashGuideTime;

    /// <summary>What the trash hint lifts: the lowest car's bay and the trash.</summary>
    public List<GameObject> TrashObjList = new(2);

    /// <summary>The garage tick, with the frame's scaled delta time; the main loop calls it while the screen shows.</summary>
    public void OnUpdate(float dt)
    {
        if (isActive()) TurnShowcase(dt);
        m_MergeCarMgr?.UpdateItems(dt);
        UpdateFreeDrop(dt);
        if (IsCanRefreshCacheData && isActive())
        {
            m_CurCacheDataCarTime += dt;
            if (m_CurCacheDataCarTime >= m_MaxCacheDataItemTime)
            {
                m_CurCacheDataCarTime = 0f;
                m_MergeCarMgr?.RefreshCacheCarData();
            }
        }
        UpdateJudgeAllCarDifference(dt);
    }

    // Only after the tutorial: a free car in a closed box every "freeCarsTime" seconds.
    private void UpdateFreeDrop(float dt)
    {
        if (Data is not { iGuideId: >= GuideEnum.Complete } || m_CurDropCarTime <= 0f) return;
        m_CurDropCarTime -= dt;
        if (m_CurDropCarTime > 0f) return;
        m_CurDropCarTime = Excel_Conf.GetConfigFloatValue(Excel_Conf.freeCarsTime);
        PowerUpMgr.CreateFreeDropCar(1, false);
    }

    // ---- the trash hint ----

    /// <summary>
    /// Every 2 s, from "TrashGuideOpenLevel", with no hint up, none for "TrashGuideCheckTime" since the last and no tap
    /// for "TrashGuideShowTime": a full board of twelve different cars asks to throw the lowest away.
    /// </summary>
    /// <remarks>
    /// Not while a page the player can close stands over the garage: the hint's mask would dim that page and take
    /// the tap meant for it, and what it points at lies under the page.
    /// </remarks>
    public void UpdateJudgeAllCarDifference(float dt)
    {
        var data = Data;
        if (data == null || data.IsCompleteTrashGuide || isShowOffLineMoney) return;
        m_IntervalTime += dt;
        if (m_CheckTrashGuideTime > 0f) m_CheckTrashGuideTime = MathF.Max(0f, m_CheckTrashGuideTime - dt);
        if (m_IntervalTime < TrashCheckInterval) return;
        m_IntervalTime = 0f;
        if (data.m_iPlayerLv < Excel_Conf.GetConfigIntValue(Excel_Conf.TrashGuideOpenLevel)) return;
        if (TestDoors.IsTrashGuideShowing() || m_CheckTrashGuideTime > 0f) return;
        if ((Clock.Now - m_ScreenDownTime).TotalSeconds < Excel_Conf.GetConfigIntValue(Excel_Conf.TrashGuideShowTime)) return;
        var lowest = m_MergeCarMgr?.IsAllCarDifference();
        if (lowest == null || PageOverGarage()) return;
        TestDoors.InitTrashGuide();
        TrashObjList.Clear();
        TrashObjList.Add(lowest.GetItemObj());
        if (trashTrans != null) TrashObjList.Add(trashTrans.GameObject);
        TestDoors.TrashGuide()?.Invoke(TrashObjList);
    }

    // A shown page with a close button (the garage itself has none): a pop-up the player is looking at.
    private static bool PageOverGarage()
    {
        if (PageMgr.allPages == null) return false;
        foreach (var page in PageMgr.allPages.Values)
            if (page.isActive() && page.CloseButtonPath != null) return true;
        return false;
    }

    /// <summary>"EndTrashGuide" and every tap after the tutorial: a showing hint ends, and none comes for "TrashGuideCheckTime".</summary>
    public void EndTrashGuide()
    {
        var data = Data;
        if (data == null || data.IsCompleteTrashGuide || data.iGuideId != GuideEnum.Complete) return;
        TestDoors.EndTrashGuide();
        m_CheckTrashGuideTime = Excel_Conf.GetConfigIntValue(Excel_Conf.TrashGuideCheckTime);
    }

    /// <summary>The touch tool's click: ends a hint and stamps the tap.</summary>
    public void OnScreenClick()
    {
        EndTrashGuide();
        m_ScreenDownTime = Clock.Now;
    }

    /// <summary>"ResetTrashGuide": taps are watched again unless the hint is done with for good.</summary>
    public void ResetTrashGuide()
    {
        if (Data is { IsCompleteTrashGuide: false }) TouchTool.GetInstance().onClick = OnScreenClick;
    }
}

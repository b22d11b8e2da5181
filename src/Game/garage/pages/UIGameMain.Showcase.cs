using System.Globalization;
using Engine.UI;
using Game;
using MergeGarage.Ads;
using MergeGarage.Data;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

// The turning showcase car of the car in use, on the UI's car layer under the scene's "NewCarRoot", and the
// new-car pop-up and effect.
public sealed partial class UIGameMain
{
    /// <summary>Turn rate of the showcase car in degrees per second, set by every model load.</summary>
    public const float ShowcaseTurnRate = 24f;

    public static readonly Vector3 ShowcaseScale = new(0.35f, 0.25f, 0.35f);
    public static readonly Vector3 ShowcaseRotation = new(0f, 270f, 0f);

    /// <summary>Showcase light phases from the car's angle; the page has no lights for them, so they show nothing.</summary>
    public enum LightState { None, Front, Right, Back, Left }

    public float rotationSpeed = ShowcaseTurnRate;
    public GameObject? m_ItemModel;
    public LightState m_CurLightState, m_LastLightState;
    public float startShowTotalTime = 1f;

    /// <summary>Where the new-car effect plays, following "leftExpandNode".</summary>
    public Vector3 effectPos = new(0f, -51f, 0f);

    private Transform? showcaseRoot;
    private Transform? stand;
    private float showcaseAngle;

    /// <summary>Loads the model of the car in use onto the showcase: under "NewCarRoot", on the car layer, scaled and turned to face the player.</summary>
    public void loadItemModel()
    {
        rotationSpeed = ShowcaseTurnRate;
        if (m_ItemModel != null) EngineObject.Destroy(m_ItemModel);
        m_ItemModel = null;
        var data = Data;
        if (data == null) return;
        var rows = TableMgr.GetInstance().GetCarDescList();
        int index = Math.Clamp(data.iCurUsedCarId - 1, 0, Math.Max(0, rows.Count - 1));
        int icon = rows.Count > 0 ? rows[index].icon : data.iCurUsedCarId;
        var model = Ads.AdsManager.instance?.GetItemObject(icon - 1, 1);
        if (model == null) return;
        if (model.Transform.ChildCount > 0) model.Transform.GetChild(0).GameObject.SetActive(false);
        if (model.Transform.ChildCount > 1) model.Transform.GetChild(1).GameObject.SetActive(false);
        showcaseRoot ??= GameObject.Find(ShowcaseRootName)?.Transform;
        if (showcaseRoot == null) Log.Warning($"The main scene has no '{ShowcaseRootName}': the showcase car stands at the origin.");
        var t = model.Transform;
        t.SetParent(showcaseRoot, false);
        ExtendTool.ChangeLayer(model, UIRoot.CarLayer);
        t.LocalPosition = Vector3.Zero;
        t.LocalScale = ShowcaseScale;
        t.LocalEulerAngles = ShowcaseRotation;
        showcaseAngle = ShowcaseRotation.Y;
        model.SetActive(isActive());
        m_ItemModel = model;
        stand ??= Bound?.Get<Image>(ShowcasePath)?.Transform;
        PlaceShowcase();
    }

    /// <summary>The showcase car's angle about its upright axis, in degrees.</summary>
    public float ShowcaseAngle => showcaseAngle;

    /// <summary>The showcase's frame step: the car turns about its own upright axis, and the root follows the stand.</summary>
    private void TurnShowcase(float dt)
    {
        if (m_ItemModel == null) return;
        showcaseAngle = (showcaseAngle - rotationSpeed * dt) % 360f;
        m_ItemModel.Transform.LocalEulerAngles = ShowcaseRotation with { Y = showcaseAngle };
        m_LastLightState = m_CurLightState;
        m_CurLightState = LightOf(showcaseAngle);
        PlaceShowcase();
    }

    private static LightState LightOf(float y)
    {
        float a = ((y % 360f) + 360f) % 360f;
        return a < 45f || a >= 315f ? LightState.Front : a < 135f ? LightState.Right : a < 225f ? LightState.Back : LightState.Left;
    }

    // "NewCarRoot" stands in the UI camera's view where the stand is on screen, whatever the window's shape.
    private void PlaceShowcase()
    {
        if (showcaseRoot == null || stand == null) return;
        var cam = UIRoot.Instance.uiCamera;
        var canvas = stand.GameObject.GetComponentInParent<Canvas>();
        if (cam == null || canvas == null) return;
        var screen = canvas.WorldToScreen(new Vector2(stand.Position.X, stand.Position.Y));
        var ray = cam.ScreenPointToRay(screen);
        var at = ray.Origin + ray.Direction * (ShowcaseDepth - cam.NearClipPlane);
        if (showcaseRoot.Position != at) showcaseRoot.Position = at;
    }

    // How far in front of the UI camera the showcase car stands.
    private const float ShowcaseDepth = 100f;

    /// <summary>"SelectCars": the chosen car goes on the showcase.</summary>
    public void SelectCars(int level)
    {
        if (Data == null) return;
        Data.iCurUsedCarId = level;
        loadItemModel();
    }

    /// <summary>"ChangeCars": a new car goes on the showcase, is reported as a car-level milestone and logged; nothing when it already shows.</summary>
    public void ChangeCars(int level)
    {
        if (Data == null || level == Data.iCurUsedCarId) return;
        Data.iCurUsedCarId = level;
        loadItemModel();
        AdsManager.instance?.SynItemLevelEvent(level);
        ThirdPartAppLogEventTool.SendGetItem("解锁新车", level.ToString(CultureInfo.InvariantCulture) + "车", "合成解锁", 1);
        RefreshShopRedPoint();
    }

    /// <summary>"LockCars": a new highest car opens the new-car pop-up (from car 2) and plays "car_get" (from car 5).</summary>
    public void LockCars(int level)
    {
        if (Data == null) return;
        if (Data.m_iMaxLockedCarId > GameDefine.ShowUpLevelPanelNeedLv) PageMgr.ShowPage<UINewItem>();
        if (Data.m_iMaxLockedCarId >= GameDefine.ShowNewCarEffectLevel)
            PlayEffect.PlayGameEffect("car_get", effectPos, Vector3.Zero, Bound?.Get<RectTransform>(LeftExpandPath)?.GameObject, GameDefine.ShowNewCarEffectTime, null);
    }
}

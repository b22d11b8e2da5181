using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage.Garage;

/// <summary>The main garage screen; the main loop ticks it while it is shown.</summary>
public sealed partial class UIGameMain : UIPage
{
    /// <summary>The screen once it has been built.</summary>
    public static UIGameMain? Instance { get; private set; }

    public UIGameMain() : base(UIType.Normal, UIMode.DoNothing, UICollider.None)
    {
        uiPath = "UIPrefab/MainNode";
    }

    public override Engine.UI.Kit.WiringTable Wiring => BoardWiring;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        Instance = this;
        InitBoard();
    }

    /// <summary>The garage tick, with the frame's scaled delta time.</summary>
    public void OnUpdate(float dt)
    {
        m_MergeCarMgr?.UpdateItems(dt);
        GarageDebugKeys.Update();
    }

    /// <summary>Ends a drag of a car that a pause left open.</summary>
    public void ResetDrag() => m_MergeCarMgr?.ResetDrag();

    /// <summary>Starts a fight: the fight's scene object comes on (that starts it) and the garage pages close.</summary>
    public void ContinueStage()
    {
        GameInit.g_Init?.twistHitScreenObject?.SetActive(true);
        PageMgr.ClosePage<UIGameMain>();
        PageMgr.ClosePage<Progression.UIbroadside>();
    }

    internal static void Reset() => Instance = null;
}

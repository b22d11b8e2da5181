using System.Collections;
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using MergeGarage.Data;

namespace MergeGarage.UI;

/// <summary>The UI root built on first use: the UI camera, the four layer canvases and the event system; it survives scene loads.</summary>
public sealed class UIRoot : Behaviour
{
    /// <summary>Layers the UI camera draws: the UI itself (5) and the UI's car and effect layers (11, 12).</summary>
    public const int UICullingMask = 6176;
    public const int CarLayer = 11, EffectLayer = 12;
    public const string CarLayerName = "UICar", EffectLayerName = "UIEffect";

    private static UIRoot? m_Instance;

    public Transform? root;
    public Transform? fixedRoot, normalRoot, popupRoot, maskRoot;
    public Camera? uiCamera;
    public EventSystem? m_Sys;

    /// <summary>The root; builds it when there is none.</summary>
    public static UIRoot Instance
    {
        get
        {
            if (m_Instance == null) InitRoot();
            return m_Instance!;
        }
    }

    /// <summary>True once the root exists (tests and the start-up look without building it).</summary>
    public static bool Exists => m_Instance != null;

    private static void InitRoot()
    {
        Layers.Define(CarLayer, CarLayerName);
        Layers.Define(EffectLayer, EffectLayerName);
        var go = new GameObject("UIRoot") { Layer = Layers.UI };
        go.AddComponent<RectTransform>();
        var ui = go.AddComponent<UIRoot>();
        m_Instance = ui;
        ui.root = go.Transform;

        var camObj = new GameObject("UICamera") { Layer = Layers.UI };
        camObj.Transform.SetParent(go.Transform, false);
        camObj.Transform.LocalPosition = new Vector3(0f, 0f, -100f);
        var cam = camObj.AddComponent<Camera>();
        cam.ClearFlags = CameraClearFlags.Depth;
        cam.Orthographic = true;
        cam.Depth = 5;
        cam.CullingMask = UICullingMask;
        cam.NearClipPlane = -50f;
        cam.FarClipPlane = 200f;
        // Drawn right after the lowest layer's widgets: the garage's showcase car stands on its page, under pop-ups.
        cam.DrawnWithCanvas = true;
        Log.Info("CullingMask " + cam.CullingMask);
        ui.uiCamera = cam;

        ui.normalRoot = CreateLayer(ui, "NormalRoot", 0);
        ui.fixedRoot = CreateLayer(ui, "FixedRoot", 10);
        ui.popupRoot = CreateLayer(ui, "PopupRoot", 20);
        ui.maskRoot = CreateLayer(ui, "MaskRoot", 30);

        var es = new GameObject("EventSystem") { Layer = Layers.UI };
        es.Transform.SetParent(go.Transform, false);
        es.Transform.LocalScale = Vector3.One;
        es.Transform.LocalPosition = Vector3.Zero;
        ui.m_Sys = es.AddComponent<EventSystem>();
        go.AddComponent<BackButton>();
        DontDestroyOnLoad(go);
    }

    private static Transform CreateLayer(UIRoot ui, string name, int order)
    {
        var go = new GameObject(name) { Layer = Layers.UI };
        var rect = go.AddComponent<RectTransform>();
        rect.SetParent(ui.root, false);
        rect.SetInsetAndSizeFromParentEdge(RectEdge.Left, 0f, 0f);
        rect.SetInsetAndSizeFromParentEdge(RectEdge.Top, 0f, 0f);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.LocalScale = Vector3.One;
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.PixelPerfect = false;
        canvas.SortingOrder = order;
        canvas.WorldCamera = ui.uiCamera;
        go.AddComponent<TopGraphicRaycaster>().BlockingObjects = BlockingObjects.TwoD;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(720f, 1280f);
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        return rect;
    }

    /// <summary>The layer canvas of a page type; null for <see cref="UIType.None"/>.</summary>
    public Transform? LayerOf(UIType type) => type switch
    {
        UIType.Normal => normalRoot,
        UIType.Fixed => fixedRoot,
        UIType.PopUp => popupRoot,
        UIType.Mask => maskRoot,
        _ => null,
    };

    protected override void Awake() => m_Instance = this;

    protected override void OnDestroy()
    {
        if (m_Instance == this) m_Instance = null;
    }

    /// <summary>Switches input and every layer but "FixedRoot"; only once the tutorial has reached its third step.</summary>
    public static void EnableEventSystem(bool enable)
    {
        if (!TutorialAllows()) return;
        var ui = Instance;
        ui.m_Sys?.GameObject.SetActive(enable);
        ui.normalRoot?.GameObject.SetActive(enable);
        ui.popupRoot?.GameObject.SetActive(enable);
        ui.maskRoot?.GameObject.SetActive(enable);
    }

    /// <summary>Switches the whole root (camera, canvases, input); off after 0.1 s. Only once the tutorial has reached its third step.</summary>
    public static void EnableUICamera(bool enable)
    {
        if (!TutorialAllows()) return;
        var ui = Instance;
        if (enable) ui.GameObject.SetActive(true);
        else ui.StartCoroutine(HideSoon(ui));
    }

    private static IEnumerator HideSoon(UIRoot ui)
    {
        yield return new WaitForSeconds(0.1f);
        ui.GameObject.SetActive(false);
    }

    private static bool TutorialAllows() => (Global.gPlayerData?.iGuideId ?? GuideEnum.Guide01) >= GuideEnum.Guide03;

    internal static void Reset() => m_Instance = null;
}

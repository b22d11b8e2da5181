using System.Collections;
using System.Numerics;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>
/// A screen of the game: one object per page class, paired with one screen object built from its template
/// on the first show and then only switched on and off. Pages open and close through <see cref="PageMgr"/>.
/// </summary>
/// <remarks>
/// The show and hide animations are made once per page and restarted afterwards, so opening and closing a
/// page over and over allocates nothing after its first show.
/// </remarks>
public abstract class UIPage
{
    /// <summary>The path of the currency bar template that <see cref="UITopMode.AddTop"/> pages carry.</summary>
    public const string CurrencyPath = CurrencyTemplate.Path;

    /// <summary>The button that plays no click sound: the one-key buy has its own.</summary>
    public const string SilentButtonName = "btnOneKeyBuy";

    internal const float ShowFade = 0.28f, HideFade = 0.25f;
    internal const float ShowGrow = 0.12f, ShowSettle = 0.16f, HideSwell = 0.08f, HideShrink = 0.17f;
    private static readonly Vector3 Swollen = new(1.15f, 1.15f, 1f);
    private static readonly Vector3 Shrunk = new(0f, 0f, 1f);
    private const float AsyncLoadTimeout = 10f;

    public string name;
    public int id = -1;
    public UIType type;
    public UITopMode topmode;
    public UIMode mode;
    public UICollider collider;
    public UIAlphaBackground alphaBackground;
    public string uiPath = "";
    public GameObject? gameObject;
    public Transform? transform;
    public bool isAsyncUI;
    public bool isActived;
    public object? m_data;
    public UICurrency? uiCurrency;
    public Image? bgImg;
    public Transform? m_ContentTrans;
    public Tween? tweenShowColor, tweenHideColor;
    public Tween? tweenShowScale, tweenShowScale1;
    public Tween? tweenHideScale, tweenHideScale1;

    private Transform? animTarget;
    private float hearsFrom;

    protected UIPage()
    {
        name = "";
        Paying = new PayGuard(GetType().Name);
    }

    protected UIPage(UIType type, UIMode mode, UICollider collider)
    {
        this.type = type;
        this.mode = mode;
        this.collider = collider;
        name = GetType().Name;
        Paying = new PayGuard(name);
        UIBind.Bind();
    }

    /// <summary>A page with its template and, where it asks for them, the currency bar and the backdrop fade.</summary>
    protected UIPage(UIType type, UIMode mode, UICollider collider, string uiPath,
        UITopMode topmode = UITopMode.None, UIAlphaBackground alphaBackground = UIAlphaBackground.None)
        : this(type, mode, collider)
    {
        this.uiPath = uiPath;
        this.topmode = topmode;
        this.alphaBackground = alphaBackground;
    }

    private static readonly WiringTable NoWiring = new();

    /// <summary>What the page may pay now; its show begins and its hide ends the guard's show.</summary>
    public PayGuard Paying { get; }

    /// <summary>The child paths this page binds and the component each must carry; its template builds them.</summary>
    public virtual WiringTable Wiring => NoWiring;

    /// <summary>What the templates name a page's close button.</summary>
    private static readonly string[] CloseButtonNames = ["CloseBtn", "ClosBtn", "btnClose"];

    /// <summary>
    /// The child path of the button that closes the page, which the back button (Escape) presses; null for a page
    /// without one. By default the button of the wiring table that is named as a close button.
    /// </summary>
    public virtual string? CloseButtonPath
    {
        get
        {
            foreach (var entry in Wiring.Entries)
                if (entry.Component == typeof(Button) && CloseButtonNames.Contains(entry.Path[(entry.Path.LastIndexOf('/') + 1)..])) return entry.Path;
            return null;
        }
    }

    /// <summary>What the page bound from its table on its first show; null before, and for a page that binds nothing.</summary>
    public BoundWidgets? Bound { get; private set; }

    /// <summary>
    /// Binds the page's children from its <see cref="Wiring"/> table. A child the template lacks is warned about by
    /// its path, as a single look-up would, and reads as null: the page goes on without it.
    /// </summary>
    protected BoundWidgets BindWiring() => Bound = Wiring.Bind(transform!, ReportMissing);

    private static void ReportMissing(WiringMismatch mismatch) => Log.Warning(mismatch.Path);

    /// <summary>Page set-up, once, right after the template was built and anchored.</summary>
    public virtual void Awake(GameObject go)
    {
        if (topmode != UITopMode.AddTop || transform == null) return;
        var template = Resources.Load<GameObject>(CurrencyPath);
        if (template == null) return;
        var bar = EngineObject.Instantiate(template, transform);
        uiCurrency = bar.GetComponent<UICurrency>();
    }

    /// <summary>Redraws the page from <see cref="m_data"/>.</summary>
    public virtual void Refresh() { }

    /// <summary>True while the screen object is shown, or hiding but not yet gone.</summary>
    public bool isActive() => (gameObject != null && gameObject.ActiveSelf) || isActived;

    /// <summary>Only a <see cref="UIType.Normal"/> page that animates would join the back list; no page does.</summary>
    public bool CheckIfNeedBack() => type == UIType.Normal && mode != UIMode.DoNothing;

    public UICurrency? GetCurrency() => uiCurrency;

    // ---- showing ----

    /// <summary>The synchronous show: builds the screen object on the first show, then shows and refreshes it.</summary>
    public void Show()
    {
        if (gameObject == null && !string.IsNullOrEmpty(uiPath) && !Build()) return;
        Active();
        Refresh();
        PageMgr.PopNode(this);
    }

    /// <summary>The asynchronous show through the page manager's asynchronous loader.</summary>
    public void Show(Action? callback)
    {
        UIRoot.Instance.StartCoroutine(AsyncShow(callback));
    }

    private bool Build()
    {
        var loaded = PageMgr.delegateSyncLoadUI != null ? PageMgr.delegateSyncLoadUI(uiPath) : Resources.Load(uiPath);
        var clone = loaded is GameObject template ? EngineObject.Instantiate(template) : null;
        if (clone == null)
        {
            Log.Error("[UI] Cant sync load your ui prefab.uiPath = " + uiPath);
            return false;
        }
        AnchorUIGameObject(clone);
        Awake(clone);
        isAsyncUI = false;
        var bg = transform!.Find(PanelPage.Backdrop);
        bgImg = bg?.GameObject.GetComponent<Image>();
        m_ContentTrans = transform.Find(PanelPage.Panel);
        return true;
    }

    private IEnumerator AsyncShow(Action? callback)
    {
        if (gameObject != null || string.IsNullOrEmpty(uiPath))
        {
            Active();
            Refresh();
            PageMgr.PopNode(this);
            callback?.Invoke();
            yield break;
        }
        bool done = false;
        PageMgr.delegateAsyncLoadUI?.Invoke(uiPath, loaded =>
        {
            done = true;
            if (loaded is GameObject template) AnchorUIGameObject(EngineObject.Instantiate(template));
            if (gameObject != null) Awake(gameObject);
            isAsyncUI = true;
            Active();
            Refresh();
            PageMgr.PopNode(this);
            callback?.Invoke();
        });
        float waited = 0f;
        while (!done)
        {
            if (waited >= AsyncLoadTimeout)
            {
                Log.Error("[UI] WTF async load your ui prefab timeout!");
                yield break;
            }
            waited += Time.UnscaledDeltaTime;
            yield return null;
        }
    }

    /// <summary>Takes the built template as the screen object and puts it under its layer canvas, keeping its own layout.</summary>
    protected void AnchorUIGameObject(GameObject? ui)
    {
        if (ui == null) return;
        var root = UIRoot.Instance;
        gameObject = ui;
        transform = ui.Transform;
        var layer = root.LayerOf(type);
        if (layer == null) return;
        if (transform is RectTransform rect)
        {
            var anchored = rect.AnchoredPosition;
            var size = rect.SizeDelta;
            var scale = rect.LocalScale;
            rect.SetParent(layer, false);
            rect.AnchoredPosition = anchored;
            rect.SizeDelta = size;
            rect.LocalScale = scale;
        }
        else
        {
            var position = transform.LocalPosition;
            var scale = transform.LocalScale;
            transform.SetParent(layer, false);
            transform.LocalPosition = position;
            transform.LocalScale = scale;
        }
    }

    /// <summary>The show step: on top of its layer, active, fading and growing in.</summary>
    public virtual void Active()
    {
        if (gameObject == null) return;
        transform!.SetAsLastSibling();
        gameObject.SetActive(true);
        isActived = true;
        animTarget = m_ContentTrans ?? transform;
        if (alphaBackground == UIAlphaBackground.DoAlpha && bgImg != null)
        {
            if (tweenShowColor == null) tweenShowColor = Fade(0f, 1f, ShowFade);
            else Replay(tweenShowColor);
        }
        if (mode == UIMode.DoTween)
        {
            tweenShowScale?.Kill();
            tweenShowScale1?.Kill();
            if (tweenShowScale == null) tweenShowScale = Scale(Vector3.Zero, Swollen, ShowGrow, Ease.InOutSine).OnComplete(Settle);
            else Replay(tweenShowScale);
        }
        uiCurrency?.Active();
        Paying.Begin();
    }

    /// <summary>The hide step: fades and shrinks out, then switches the screen object off and drops the page data.</summary>
    public virtual void Hide()
    {
        if (gameObject == null) return;
        // From here a click (the hide animation still takes them) or a video report pays nothing.
        Paying.End();
        animTarget = m_ContentTrans ?? transform;
        if (alphaBackground == UIAlphaBackground.DoAlpha && bgImg != null)
        {
            if (tweenHideColor == null) tweenHideColor = Fade(1f, 0f, HideFade);
            else Replay(tweenHideColor);
        }
        if (mode != UIMode.DoTween)
        {
            FinishHide();
            return;
        }
        tweenHideScale?.Kill();
        tweenHideScale1?.Kill();
        if (tweenHideScale == null) tweenHideScale = Scale(Vector3.One, Swollen, HideSwell, Ease.InSine).OnComplete(Shrink);
        else Replay(tweenHideScale);
    }

    // The second stages: made on the first run, restarted afterwards.
    private void Settle()
    {
        if (tweenShowScale1 == null) tweenShowScale1 = Scale(Swollen, Vector3.One, ShowSettle, Ease.InOutSine);
        else Replay(tweenShowScale1);
    }

    private void Shrink()
    {
        if (tweenHideScale1 == null) tweenHideScale1 = Scale(Swollen, Shrunk, HideShrink, Ease.InOutSine).OnComplete(FinishHide);
        else Replay(tweenHideScale1);
    }

    private void FinishHide()
    {
        uiCurrency?.Hide();
        gameObject?.SetActive(false);
        isActived = false;
        m_data = null;
    }

    // A running tween is stopped where it is, then runs again from its start.
    private static void Replay(Tween tween)
    {
        tween.Kill();
        tween.Restart();
    }

    private Tween Fade(float from, float to, float seconds) =>
        Tween.To(BackdropAlpha, SetBackdropAlpha, to, seconds).From(from).SetEase(Ease.Linear);

    private float BackdropAlpha() => bgImg?.Color.A ?? 0f;

    private void SetBackdropAlpha(float a)
    {
        if (bgImg != null) bgImg.Color = bgImg.Color with { A = a };
    }

    private Tween Scale(Vector3 from, Vector3 to, float seconds, Ease ease) =>
        Tween.To(TargetScale, SetTargetScale, to, seconds).From(from).SetEase(ease);

    private Vector3 TargetScale() => animTarget?.LocalScale ?? Vector3.One;

    private void SetTargetScale(Vector3 s)
    {
        if (animTarget != null) animTarget.LocalScale = s;
    }

    /// <summary>
    /// The page's paying buttons ignore taps for <paramref name="seconds"/> of real time (the clock may be stopped):
    /// for a page that comes up under a player who is tapping at something else.
    /// </summary>
    protected void DeafFor(float seconds) => hearsFrom = Time.UnscaledTime + seconds;

    /// <summary>False while the page is deaf to taps after its show (<see cref="DeafFor"/>).</summary>
    protected bool Hears() => Time.UnscaledTime >= hearsFrom;

    // ---- widgets ----

    /// <summary>The component of type <typeparamref name="T"/> on the child at <paramref name="path"/>; null (and a warning naming the path) when the child is missing.</summary>
    public T? RegistCompent<T>(string path) where T : class
    {
        if (transform == null) return null;
        var child = transform.Find(path);
        if (child == null)
        {
            Log.Warning(path);
            return null;
        }
        return child.GameObject.GetComponent<T>();
    }

    /// <summary>Routes the child button's clicks to <paramref name="onClick"/> with the button's object name, then plays the click sound.</summary>
    /// <remarks>Once the page has bound its table, the button comes from there, so it must be one of the table's buttons.</remarks>
    public Button? RegistBtnAndClick(string path, Action<string> onClick)
    {
        var button = Bound != null ? Bound.Get<Button>(path) : FindButton(path);
        if (button == null) return null;
        var go = button.GameObject;
        button.OnClick.AddListener(() =>
        {
            onClick(go.Name);
            if (go.Name != SilentButtonName) SoundMgr.GetInstance().Play2DSound(AudioType.umenucl01, false, 1f);
        });
        return button;
    }

    private Button? FindButton(string path)
    {
        var child = transform?.Find(path);
        if (child == null)
        {
            Log.Warning(path);
            return null;
        }
        return child.GameObject.GetComponent<Button>();
    }

    /// <summary>Adds a new <typeparamref name="T"/> to the child at <paramref name="path"/>; null when the child or the screen object is missing.</summary>
    public T? AddCompentInChildren<T>(T? value, string path) where T : Component, new()
    {
        var child = transform?.Find(path);
        return child?.GameObject.AddComponent<T>();
    }

    public override string ToString() =>
        ">Name:" + name + ",ID:" + id + ",Type:" + type + ",ShowMode:" + mode + ",Collider:" + collider;
}

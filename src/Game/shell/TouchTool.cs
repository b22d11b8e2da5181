namespace MergeGarage.Shell;

/// <summary>Press, release and click of the primary pointer for the main screen's tap handling.</summary>
/// <remarks>
/// Only the press frame's time is recorded, so a release is a click unless that one frame lasted
/// <see cref="m_fClickTime"/> or longer; the main screen relies on every tap counting.
/// </remarks>
public sealed class TouchTool : Behaviour
{
    private static TouchTool? m_Instance;

    public Action? onClick;
    public Action? onPress;
    public Action? onRelease;

    /// <summary>True from the press until the release.</summary>
    public bool isPress;

    /// <summary>Seconds recorded for the current press.</summary>
    public float m_fCurTime;

    /// <summary>A release with less recorded time is a click.</summary>
    public float m_fClickTime = 0.3f;

    /// <summary>The tool; on first use it is added to the main-scene root "GameInit".</summary>
    public static TouchTool GetInstance()
    {
        if (m_Instance == null) m_Instance = ShellHost.For(GameObject.Find(GameInit.RootName), nameof(TouchTool)).GetOrAddComponent<TouchTool>();
        return m_Instance;
    }

    /// <summary>A touch is down or the primary mouse button is held.</summary>
    public bool isTouch => Input.TouchCount > 0 || Input.GetMouseButton(0);

    protected override void Awake()
    {
        if (m_Instance == null) m_Instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(m_Instance, this)) m_Instance = null;
    }

    /// <summary>Replaces the three callbacks.</summary>
    public void SetDelegete(Action? click, Action? press, Action? release)
    {
        onClick = click;
        onPress = press;
        onRelease = release;
    }

    public void ExcuteOnPress() => onPress?.Invoke();

    public void ExcuteOnRelease() => onRelease?.Invoke();

    public void ExcuteOnClick() => onClick?.Invoke();

    /// <summary>Adds this frame's time to the press.</summary>
    public void RecordClick() => m_fCurTime += Time.DeltaTime;

    /// <summary>The click test of a release, then the press time starts over.</summary>
    public void ClearRecordClick()
    {
        if (m_fCurTime < m_fClickTime) ExcuteOnClick();
        m_fCurTime = 0f;
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            if (!isPress)
            {
                isPress = true;
                ExcuteOnPress();
            }
            RecordClick();
        }
        if (Input.GetMouseButtonUp(0) && isPress)
        {
            isPress = false;
            ExcuteOnRelease();
            ClearRecordClick();
        }
    }

    internal static void Reset() => m_Instance = null;
}

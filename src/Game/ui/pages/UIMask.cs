using Engine.UI;
using Engine.UI.Kit;
using MergeGarage.Content;
using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>The loading mask: above every other page, it takes all input and turns its spinner until its opener closes it.</summary>
public sealed class UIMask : UIPage
{
    public const string LoadImage = "load";
    public const float SpinPeriod = 0.05f;

    public static readonly WiringTable Widgets = new()
    {
        { LoadImage, typeof(Image) },
    };

    /// <summary>The mask page, set at its set-up; nothing reads it.</summary>
    public static UIMask? inst;

    public Image? m_LoadImg;
    /// <summary>The spinner's turn per step: 10 degrees clockwise, 200 degrees a second.</summary>
    public Vector3 pos = new(0f, 0f, -10f);

    public UIMask() : base(UIType.Mask, UIMode.DoNothing, UICollider.None, MaskTemplate.Path) { }

    public override WiringTable Wiring => Widgets;

    public override void Awake(GameObject go)
    {
        base.Awake(go);
        inst = this;
        m_LoadImg = BindWiring().Get<Image>(LoadImage);
    }

    public override void Active()
    {
        base.Active();
        var timers = TimerMgr.Instance;
        // A spinner left over from a show hidden in the frame it began would double the speed.
        timers?.Destroy(TimerKeys.MaskLoading);
        timers?.AddTimerRepeat(TimerKeys.MaskLoading, SpinPeriod, Update);
    }

    /// <summary>One spinner step.</summary>
    public void Update() => m_LoadImg?.Transform.Rotate(pos);

    public override void Hide()
    {
        base.Hide();
        TimerMgr.Instance?.Destroy(TimerKeys.MaskLoading);
    }

    internal static void Reset() => inst = null;
}

using MergeGarage.Content;
using MergeGarage.Shell;

namespace MergeGarage.UI;

/// <summary>The celebration effect: one of two effects, picked at random, plays for 2 s and the page closes. Nothing in the game opens it.</summary>
public sealed class UIPlayEffect : UIPage
{
    public static readonly string[] EffectNames = ["TX_ZhongDian_1", "TX_ZhongDian_2"];
    public const float PlaySeconds = 2f;

    /// <summary>The effect instance of the last show.</summary>
    public GameObject? effectObj;

    public UIPlayEffect() : base(UIType.Fixed, UIMode.DoNothing, UICollider.None, PlayEffectTemplate.Path) { }

    public override void Active()
    {
        base.Active();
        FogMgr.GetInstance().CloseFog();
    }

    public override void Refresh()
    {
        int pick = (int)MathF.Round(RandomSource.Value);
        if (effectObj != null) EngineObject.Destroy(effectObj);
        effectObj = ResourceMgr.LoadEffect(EffectNames[pick]);
        if (effectObj != null)
        {
            var t = effectObj.Transform;
            t.SetParent(transform, false);
            t.LocalPosition = Vector3.Zero;
            t.LocalRotation = Quaternion.Identity;
            t.LocalScale = Vector3.One;
            effectObj.SetActive(true);
        }
        var timers = TimerMgr.Instance;
        timers?.Destroy(TimerKeys.HideEffectKey);
        if (timers?.AddTimer(TimerKeys.HideEffectKey, PlaySeconds, HideEffect) != true) Log.Error("UIPlayEffect: no timer manager; the effect stays until the page is closed.");
    }

    /// <summary>The effect's time is up.</summary>
    public void HideEffect()
    {
        effectObj?.SetActive(false);
        PageMgr.ClosePage<UIPlayEffect>();
    }

    public override void Hide()
    {
        base.Hide();
        TimerMgr.Instance?.Destroy(TimerKeys.HideEffectKey);
    }
}

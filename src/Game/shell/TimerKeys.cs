/*
 * Holds timer names as compile-time constants, each value spelled exactly like its identifier, and
 * gathers them in one list. Nothing ties the two together, so a new constant must also be added to
 * the list by hand or code walking the list misses it.
 */
namespace MergeGarage.Shell;

/// <summary>The names of the pages' timers on <see cref="TimerMgr"/>. "DelayHide" is shared by the screen hint and the coin-fly page.</summary>
public static class TimerKeys
{
    public const string CountDownKey = "CountDownKey";
    public const string DelayHide = "DelayHide";
    public const string DelayHideTips = "DelayHideTips";
    public const string ExchangeAddKey = "ExchangeAddKey";
    public const string ExchangeMinusKey = "ExchangeMinusKey";
    public const string HideEffectKey = "HideEffectKey";
    public const string MaskLoading = "MaskLoading";
    public const string PlayMoneyAnimationKey = "PlayMoneyAnimationKey";
    public const string SpinFreeTimeKey = "SpinFreeTimeKey";
    public const string UIGuideFight = "UIGuideFight";
    public const string UIResurgenceCountDown = "UIResurgenceCountDown";
    /// <summary>
    /// Starts in lower case, unlike the names above; C# string equality is case-sensitive, so
    /// "SpeedTimeKey" would be a different key.
    /// </summary>
    public const string speedTimeKey = "speedTimeKey";
    public const string speedUp = "speedUp";

    /// <summary>All 13 keys.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        CountDownKey, DelayHide, DelayHideTips, ExchangeAddKey, ExchangeMinusKey, HideEffectKey, MaskLoading,
        PlayMoneyAnimationKey, SpinFreeTimeKey, UIGuideFight, UIResurgenceCountDown, speedTimeKey, speedUp,
    ];
}

namespace MergeGarage.Shell;

/// <summary>The names of the pages' timers on <see cref="TimerMgr"/>, one key per page and use.</summary>
public static class TimerKeys
{
    public const string CountDownKey = "CountDownKey";
    /// <summary>The screen hint's 3.5 s until it closes.</summary>
    public const string DelayHide = "DelayHide";
    public const string DelayHideTips = "DelayHideTips";
    public const string ExchangeAddKey = "ExchangeAddKey";
    public const string ExchangeMinusKey = "ExchangeMinusKey";
    public const string HideEffectKey = "HideEffectKey";
    public const string MaskLoading = "MaskLoading";
    /// <summary>
    /// The coin-fly page's opening animation before the flights. It once shared "DelayHide" with the screen hint:
    /// an add in the same frame overwrote the other page's timer and a one-shot could take out the other's.
    /// </summary>
    public const string MoneyEffectDelay = "MoneyEffectDelay";
    public const string PlayMoneyAnimationKey = "PlayMoneyAnimationKey";
    public const string SpinFreeTimeKey = "SpinFreeTimeKey";
    public const string UIGuideFight = "UIGuideFight";
    public const string UIResurgenceCountDown = "UIResurgenceCountDown";
    public const string speedTimeKey = "speedTimeKey";
    public const string speedUp = "speedUp";

    /// <summary>All 14 keys.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        CountDownKey, DelayHide, DelayHideTips, ExchangeAddKey, ExchangeMinusKey, HideEffectKey, MaskLoading,
        MoneyEffectDelay, PlayMoneyAnimationKey, SpinFreeTimeKey, UIGuideFight, UIResurgenceCountDown, speedTimeKey, speedUp,
    ];
}

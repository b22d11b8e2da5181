using Engine.UI;

namespace MergeGarage.UI;

/// <summary>The gold and diamond bar that <see cref="UITopMode.AddTop"/> pages carry at their top.</summary>
public sealed class UICurrency : Behaviour
{
    public Text? MoneyText;
    public Text? DiamondText;
    public RectTransform? MoneyTrans;
    public RectTransform? DiamondTrans;
    public RectTransform? DiamondIconTrans;
    public RectTransform? MoneyIconTrans;
    public GameObject? MoneyEffectObj;

    /// <summary>True from its page's show to its hide: the money events reach it.</summary>
    public bool Subscribed { get; private set; }

    /// <summary>Starts listening to the money events (its page was shown).</summary>
    public void Active() => Subscribed = true;

    /// <summary>Stops listening to the money events (its page was hidden).</summary>
    public void Hide() => Subscribed = false;
}

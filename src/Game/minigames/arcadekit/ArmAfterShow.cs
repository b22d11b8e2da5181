using Engine.UI;

namespace MergeGarage.Minigames.ArcadeKit;

/// <summary>
/// Keeps the button on its object from taking taps for a moment after it appears, so that a tap meant for the
/// game (a jump, say) that lands as the button shows up does not press it. Counts real time: the game may be frozen.
/// </summary>
public sealed class ArmAfterShow : Behaviour
{
    public const float DefaultSeconds = 0.5f;

    /// <summary>Real seconds after showing before the button takes taps.</summary>
    public float seconds = DefaultSeconds;

    private Button? button;
    private float shown;

    protected override void OnEnable()
    {
        button ??= GetComponent<Button>();
        shown = 0f;
        if (button != null) button.Interactable = false;
    }

    protected override void Update()
    {
        if (button == null || button.Interactable) return;
        shown += Time.UnscaledDeltaTime;
        if (shown >= seconds) button.Interactable = true;
    }
}

using Engine.UI;

namespace MergeGarage.Minigames.RingPass;

/// <summary>The health shared by every health bar, and the fill of its image.</summary>
/// <remarks>Nothing ends the game at 0: below it the bar shows empty.</remarks>
public sealed class HealthBar : Behaviour
{
    public static float health;

    internal static void Reset() => health = 0f;

    public float maxHealth = 79f;
    public Image? healthBar;

    protected override void Start()
    {
        healthBar = GetComponent<Image>();
        health = maxHealth;
    }

    protected override void Update()
    {
        if (healthBar != null) healthBar.FillAmount = health / maxHealth;
    }
}

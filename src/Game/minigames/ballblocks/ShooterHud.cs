/*
 * Copies the shooter's state into its texts once a frame, in LateUpdate. It polls the static
 * instances of the statistics, level bar, game and sound classes, and skips whichever is missing.
 * Each shown value is remembered, so a text is rebuilt only when its source differs from what was
 * last written.
 */
using System.Globalization;
using Engine.UI;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>Keeps the shooter's texts up to date: money, level bar, boost, the switches and the six upgrade buttons.</summary>
public sealed class ShooterHud : Behaviour
{
    public Text? moneyText, levelText, progressText, boostText, soundLabel, pauseLabel;
    public Image? progressFill;

    internal readonly List<UpgradeButton> upgrades = new();

    /// <summary>
    /// The start values lie outside what the game normally shows, so the first LateUpdate fills the
    /// texts.
    /// </summary>
    private decimal shownMoney = -1m;
    private int shownLevel = -1, shownBlocks = -1, shownBoost = -1;
    /// <summary>
    /// Null equals neither true nor false, so both labels are written on the first pass.
    /// </summary>
    private bool? shownSound, shownPause;

    protected override void LateUpdate()
    {
        if (GameStatistics.instance is { } stats)
        {
            if (stats.money != shownMoney && moneyText != null) moneyText.Content = GameStatistics.GetSuffix(shownMoney = stats.money);
            foreach (var upgrade in upgrades) upgrade.Refresh(stats);
        }
        if (GameLevelBar.instance is { } bar && (bar.level != shownLevel || bar.destroyedBlocks != shownBlocks))
        {
            shownLevel = bar.level;
            shownBlocks = bar.destroyedBlocks;
            if (levelText != null) levelText.Content = "Level " + (bar.level + 1).ToString(CultureInfo.InvariantCulture);
            if (progressText != null) progressText.Content = bar.destroyedBlocks.ToString(CultureInfo.InvariantCulture) + " / " + bar.allBlocksToUpgrade.ToString(CultureInfo.InvariantCulture);
            // A target of zero would make this a division by zero, so the bar stays empty then.
            if (progressFill != null) progressFill.FillAmount = bar.allBlocksToUpgrade > 0 ? (float)bar.destroyedBlocks / bar.allBlocksToUpgrade : 0f;
        }
        if (GameManager.instance is { } game)
        {
            // Rounded up, so the last fraction of a second still reads 0:01; 125.3 s becomes 126
            // and shows as 2:06.
            int boost = game.boostTime > 0f ? (int)MathF.Ceiling(game.boostTime) : 0;
            if (boost != shownBoost && boostText != null)
            {
                shownBoost = boost;
                boostText.Content = boost > 0 ? FormattableString.Invariant($"Boost x2  {boost / 60}:{boost % 60:00}") : "";
            }
            // The assignment inside the expression records the state as it is shown, and only when
            // the label exists.
            if (game.isPaused != shownPause && pauseLabel != null) pauseLabel.Content = (shownPause = game.isPaused) == true ? "Play" : "Pause";
        }
        if (SoundManager.instance is { } sound && sound.hasSound != shownSound && soundLabel != null)
            soundLabel.Content = (shownSound = sound.hasSound) == true ? "Sound on" : "Sound off";
    }
}

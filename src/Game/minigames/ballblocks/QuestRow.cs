using System.Globalization;
using Engine.UI;
using Engine.UI.Kit;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>A quest's row on the quest board: what it asks, how far it is, and its collect button.</summary>
internal sealed class QuestRow
{
    public required Level Quest { get; init; }

    /// <summary>Takes the quest's reward.</summary>
    public required Action<Level> Reward { get; init; }

    public Text? ProgressText { get; set; }
    public Button? Collect { get; set; }
    public Image? CollectFace { get; set; }
    public Text? CollectLabel { get; set; }

    private string? shownProgress;
    private int shownState = -1;

    public void Refresh()
    {
        var q = Quest;
        var progress = q.rewardCollected ? "Done"
            : !q.isUnlocked ? "Unlocks at level " + (q.levelToUnlock + 1L).ToString(CultureInfo.InvariantCulture)
            : Math.Min(q.progression, q.allProgression).ToString(CultureInfo.InvariantCulture) + " / " + q.allProgression.ToString(CultureInfo.InvariantCulture);
        if (progress != shownProgress && ProgressText != null) ProgressText.Content = shownProgress = progress;
        int state = q.rewardCollected ? 2 : q.IsReadyToCollect ? 1 : 0;
        if (state == shownState) return;
        shownState = state;
        if (Collect != null) Collect.Interactable = state == 1;
        if (CollectFace != null) CollectFace.Sprite = (state == 1 ? Look.Primary : Look.Disabled).Load();
        if (CollectLabel != null)
        {
            CollectLabel.Content = state == 2 ? "Taken" : "Collect";
            CollectLabel.Color = state == 1 ? Palette.Label : Palette.DisabledLabel;
        }
    }

    /// <summary>The collect button: the reward once, and only when the target is reached.</summary>
    public void OnCollect()
    {
        if (Quest.IsReadyToCollect) Reward(Quest);
    }
}

using Engine.UI;
using Engine.UI.Kit;

namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>One of the six upgrade buttons: its title, what it shows of its upgrade, and what a press buys.</summary>
internal sealed class UpgradeButton
{
    public required string Name { get; init; }
    public required string Title { get; init; }

    public required Func<GameStatistics, int> Level { get; init; }

    /// <summary>The text under the title: the level or the value the upgrade gives.</summary>
    public required Func<GameStatistics, string> Value { get; init; }

    public required Func<GameStatistics, decimal> Price { get; init; }

    /// <summary>True once the upgrade can not be bought any more.</summary>
    public required Func<GameStatistics, bool> Maxed { get; init; }

    public required Action<GameStatistics> Buy { get; init; }

    public Button? Button { get; set; }
    public Image? Face { get; set; }
    public Text? ValueText { get; set; }
    public Text? PriceText { get; set; }
    public Text? TitleText { get; set; }

    private int? shownLevel;
    private decimal shownPrice;
    private bool? shownAffordable;

    /// <summary>Brings the button up to date; texts are made only when the level or the price changed.</summary>
    public void Refresh(GameStatistics stats)
    {
        bool maxed = Maxed(stats);
        var price = Price(stats);
        if (Level(stats) != shownLevel || price != shownPrice)
        {
            shownLevel = Level(stats);
            shownPrice = price;
            if (ValueText != null) ValueText.Content = Value(stats);
            if (PriceText != null) PriceText.Content = maxed ? "MAX" : GameStatistics.GetSuffix(price);
        }
        bool affordable = !maxed && stats.money >= price;
        if (affordable == shownAffordable) return;
        shownAffordable = affordable;
        if (Button != null) Button.Interactable = affordable;
        if (Face != null) Face.Sprite = (affordable ? Look.Primary : Look.Disabled).Load();
        var label = affordable ? Palette.Label : Palette.DisabledLabel;
        foreach (var text in new[] { TitleText, ValueText, PriceText })
            if (text != null) text.Color = label;
    }
}

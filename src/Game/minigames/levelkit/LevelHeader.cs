/*
 * Fills two texts once, at start, from the saved level. They are found by object name, so renaming
 * either object leaves its text unchanged.
 */
using System.Globalization;
using Engine.UI;

namespace MergeGarage.Minigames.LevelKit;

/// <summary>The level scene's header: the saved level and the one after it.</summary>
public sealed class LevelHeader : Behaviour
{
    public int Level;
    public Text? CurrentText, NextText;

    protected override void Start()
    {
        Level = LevelProgress.Saved;
        CurrentText = GameObject.Find("CurrentLevel")?.GetComponent<Text>();
        NextText = GameObject.Find("NextLevel")?.GetComponent<Text>();
        if (CurrentText != null) CurrentText.Content = Level.ToString(CultureInfo.InvariantCulture);
        // Added as a long so that the largest int cannot wrap to a negative number.
        if (NextText != null) NextText.Content = (Level + 1L).ToString(CultureInfo.InvariantCulture);
    }
}

/*
 * Names the keys under which the shooter saves its values; changing a string orphans what players
 * have already stored under it.
 */
namespace VELK_VALUE_GAME_SCRIPTS;

/// <summary>The shooter's preference keys.</summary>
public static class PlayerPrefsKeys
{
    public const string CURRENT_LEVEL = "CURRENT_LEVEL";

    internal const string MONEY = "MONEY";
    internal const string FIRERATE = "FIRERATE";
    internal const string BALLDAMAGE = "BALLDAMAGE";
    internal const string BALLSPEED = "BALLSPEED";
    internal const string MAXBALLNUM = "MAXBALLNUM";
    internal const string TAPDAMAGE = "TAPDAMAGE";
    internal const string OFFLINE = "OFFLINE";
    /// <summary>
    /// A prefix, as is the next: Level appends the quest's id, so quest 7 uses
    /// "QUEST_PROGRESSION_7".
    /// </summary>
    internal const string QUEST_PROGRESSION = "QUEST_PROGRESSION_";
    internal const string QUEST_COLLECTED = "QUEST_COLLECTED_";
    internal const string DESTROYEDBLOCKS = "DESTROYEDBLOCKS";
    internal const string FIRST_LAUNCH = "FIRST_LAUNCH";
    internal const string OLD_LOGIN_TIME = "OLD_LOGIN_TIME";
    /// <summary>
    /// Stored inverted by SoundManager: 1 means off.
    /// </summary>
    internal const string SOUND = "SOUND";
}

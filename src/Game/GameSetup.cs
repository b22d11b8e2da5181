using Engine.Hosting;
using Game;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Shell;

namespace MergeGarage;

/// <summary>The one place that wires the game together: its reset, its scenes and resources, and the shell's links to the tables and the player state.</summary>
public static class GameSetup
{
    /// <summary>The scene the executable opens unless told otherwise.</summary>
    public const string StartScene = GameScenes.Loading;

    /// <summary>Registers everything the game loads by name and links the shell to the data. Call again after an engine reset.</summary>
    public static void Register()
    {
        EngineState.AddReset(GameState.Reset);
        GameScenes.Register();
        SoundClips.Register();
        EffectTemplates.Register();
        PageTemplates.Register();
        LinkShell();
        LinkCarIcons();
    }

    private static void LinkShell()
    {
        ShellLinks.PlaySound = static () => Global.gPlayerData?.PlaySound ?? true;
        ShellLinks.SoundRows = static () => NonEmpty(TableMgr.GetInstance().GetSoundDescList());
        ShellLinks.EffectNames = EffectNames;
        ShellLinks.Translation = GameTexts.Find;
        DataSeams.IsInTestDateTime = static () => LoadingMgr._isInTestDateTime;
    }

    private static void LinkCarIcons() =>
        StartupSeams.ShowTurningCar = static (node, icon) =>
        {
            if (Ads.AdsManager.instance is { } ads) ads.GetItemNodeIcon(icon, node, true);
            else Log.Warning("Loading screen: no ads manager to show the turning car.");
        };

    private static IReadOnlyList<string>? EffectNames()
    {
        var rows = TableMgr.GetInstance().GeEffectDescList();
        if (rows.Count == 0) return null;
        var names = new string[rows.Count];
        for (int i = 0; i < rows.Count; i++) names[i] = rows[i].Name;
        return names;
    }

    private static IReadOnlyList<T>? NonEmpty<T>(List<T> rows) => rows.Count == 0 ? null : rows;
}

using Engine.Hosting;
using Game;
using MergeGarage.Ads;
using MergeGarage.Content;
using MergeGarage.Data;
using MergeGarage.Fight;
using MergeGarage.Shell;
using MergeGarage.UI;

namespace MergeGarage;

/// <summary>The one place that wires the game together: its reset, the widget kit's theme, its scenes, templates, sound clips and effects, and the front doors to the toast and coin-fly pages.</summary>
public static class GameSetup
{
    /// <summary>The scene the executable opens unless told otherwise.</summary>
    public const string StartScene = GameScenes.Loading;

    /// <summary>Registers everything the game loads by name. Call again after an engine reset.</summary>
    public static void Register()
    {
        EngineState.AddReset(GameState.Reset);
        Engine.UI.Kit.Theme.Current = Look.Theme;
        GameScenes.Register();
        SoundClips.Register();
        EffectTemplates.Register();
        BoxEffectTemplates.Register();
        PageTemplates.Register();
        ProgressionLook.Register();
        SettingsSprites.Register();
        ShopSprites.Register();
        RewardLook.Register();
        MergeGarage.Minigames.Runner.RunnerScenes.Register();
        Minigames.ArcadeKit.ArcadeGames.Register();
        PickUpTemplates.Register();
        HeadInfoTemplates.Register();
        FogMaterials.Register();
        LinkFrontDoors();
    }

    // The toast and the coin-fly open through the page manager; a run without pages keeps the log-only doors.
    private static void LinkFrontDoors()
    {
        TipsMgr.OpenPage = static data => PageMgr.ShowPage<UITips>(data);
        MoneyEffectMgr.OpenPage = static data => PageMgr.ShowPage<UIMoneyEffect>(data);
    }
}

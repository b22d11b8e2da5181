using Game;

namespace MergeGarage.Shell;

/// <summary>What the shell reads from the rest of the game: tables, the sound setting, the language and the root objects.</summary>
/// <remarks>
/// The data and start-up code fill these when they come up; until then each reads a harmless default
/// (sound on, English, no tables). Reset with the rest of the shell's global state.
/// </remarks>
public static class ShellLinks
{
    /// <summary>The player's sound setting (<c>PlaySound</c> of the player state).</summary>
    public static Func<bool> PlaySound { get; set; } = DefaultPlaySound;

    /// <summary>The language of the texts shown (the loading manager's <c>CurLanguageType</c>).</summary>
    public static Func<SystemLanguage> CurLanguageType { get; set; } = DefaultLanguage;

    /// <summary>The rows of the sound table in file order; null while the table is not loaded.</summary>
    public static Func<IReadOnlyList<SoundDesc>?> SoundRows { get; set; } = NoRows<SoundDesc>;

    /// <summary>The effect template names of the effect table in file order; null while the table is not loaded.</summary>
    public static Func<IReadOnlyList<string>?> EffectNames { get; set; } = NoRows<string>;

    /// <summary>The translation row of a text key; null when there is none.</summary>
    public static Func<string, TranslationDesc?> Translation { get; set; } = NoTranslation;

    /// <summary>The loading root object that hosts the scene loader and the HTTP client; null before the loading manager exists.</summary>
    public static Func<GameObject?> LoadingRoot { get; set; } = NoObject;

    /// <summary>The main-scene root object "GameInit" that hosts the pool and the touch tool.</summary>
    public static Func<GameObject?> MainRoot { get; set; } = FindGameInit;

    /// <summary>The name of the main-scene root object.</summary>
    public const string MainRootName = "GameInit";

    public static void Reset()
    {
        PlaySound = DefaultPlaySound;
        CurLanguageType = DefaultLanguage;
        SoundRows = NoRows<SoundDesc>;
        EffectNames = NoRows<string>;
        Translation = NoTranslation;
        LoadingRoot = NoObject;
        MainRoot = FindGameInit;
    }

    private static bool DefaultPlaySound() => true;

    private static SystemLanguage DefaultLanguage() => SystemLanguage.English;

    private static IReadOnlyList<T>? NoRows<T>() => null;

    private static TranslationDesc? NoTranslation(string key) => null;

    private static GameObject? NoObject() => null;

    private static GameObject? FindGameInit() => GameObject.Find(MainRootName);
}

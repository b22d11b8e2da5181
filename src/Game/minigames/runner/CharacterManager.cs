namespace MergeGarage.Minigames.Runner;

/// <summary>Holds the character templates and the saved choice among them; lives across scene loads.</summary>
public sealed class CharacterManager : Behaviour
{
    public static readonly string CURRENT_CHARACTER_KEY = "PAVRO_CURRENT_CHARACTER";

    public static CharacterManager? Instance { get; private set; }

    /// <summary>The character templates in their order; the scene sets them.</summary>
    public List<GameObject> characters = new();

    private bool duplicate;

    /// <summary>The saved index of the chosen character (it may lie outside the list); setting it saves the store.</summary>
    public int CurrentCharacterIndex
    {
        get => Prefs.GetInt(CURRENT_CHARACTER_KEY, 0);
        set
        {
            Prefs.SetInt(CURRENT_CHARACTER_KEY, value);
            Prefs.Save();
        }
    }

    /// <summary>The saved index clamped into the list, or -1 when the list is empty.</summary>
    public int ClampedCharacterIndex => characters.Count == 0 ? -1 : Math.Clamp(CurrentCharacterIndex, 0, characters.Count - 1);

    protected override void Awake()
    {
        if (Instance != null)
        {
            duplicate = true;
            DestroyImmediate(GameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (!duplicate && Instance == this) Instance = null;
    }

    internal static void Reset() => Instance = null;
}

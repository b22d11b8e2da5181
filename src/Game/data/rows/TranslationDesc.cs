namespace Game;

/// <summary>A row of the text table "locaize": one text key in every language.</summary>
/// <remarks>A value record: getters hand out copies.</remarks>
public struct TranslationDesc
{
    public string key;

    public string chinese;

    public string english;

    public string french;

    public string russian;
}

using Game;

namespace MergeGarage.Data;

/// <summary>Looks up the texts the game shows in the text table, warning once about each key the table lacks.</summary>
public static class GameTexts
{
    private static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    /// <summary>The row of a text key; null while the table is not loaded or when it lacks the key.</summary>
    /// <remarks>
    /// The table manager answers an unknown key with its first row; showing that row's text in place of
    /// another would be wrong, so an unknown key reads as none and the widget shows the key itself.
    /// </remarks>
    public static TranslationDesc? Find(string key)
    {
        if (Tools.TableReader.GetTableTotleRowNum(TableMgr.cfg_TranslationTableName) == 0) return null;
        var row = TableMgr.GetInstance().GetTranslationDescDesc(key);
        if (row.key == key) return row;
        if (reportedMissing.Add(key)) Log.Warning($"GameTexts: text key '{key}' is not in table '{TableMgr.cfg_TranslationTableName}'.");
        return null;
    }

    internal static void Reset() => reportedMissing.Clear();
}

using System.Globalization;

namespace Tools;

/// <summary>Reads the tab-separated configuration tables and answers cell queries by row number or key.</summary>
/// <remarks>
/// A table is parsed once and kept for the run. A cell that a data row leaves empty, or that lies past
/// the end of a short row, takes the same column's value in the first data row. Main thread only.
/// </remarks>
public static class TableReader
{
    /// <summary>The text of a cell that its row does not reach.</summary>
    public const string Cfg_DefaultValue = "undefined";

    /// <summary>The parsed tables by name (ordinal).</summary>
    public static readonly Dictionary<string, ExcelTable> tableDict = new(StringComparer.Ordinal);

    /// <summary>Loads and parses one table; the callback runs inside the call once the table is stored.</summary>
    /// <remarks>A missing or empty text stores nothing and runs no callback.</remarks>
    public static void LoadResouceTable(string TableResourcePath, string TableName, Action? callBack, bool isAbsolutePath)
    {
        string text = "";
        var asset = Resources.Load<TextAsset>(TableResourcePath);
        if (asset != null && asset.Bytes.Length > 0) text = asset.Text;
        else if (isAbsolutePath) text = File.ReadAllText(TableResourcePath);
        if (string.IsNullOrEmpty(text)) return;

        text = text.Replace("\r", "", StringComparison.Ordinal);
        if (tableDict.ContainsKey(TableName))
        {
            Log.Write(LogLevel.Info, LogChannel.Console, string.Format(CultureInfo.InvariantCulture, "table is exist.TableName={0}", TableName));
            callBack?.Invoke();
            return;
        }
        var table = Parse(text);
        table.szName = TableName;
        tableDict[TableName] = table;
        callBack?.Invoke();
    }

    /// <summary>Parses a table text whose carriage returns are already removed.</summary>
    public static ExcelTable Parse(string text)
    {
        var lines = text.Split('\n');
        var title = new TableTitle { Title = lines[0] };
        if (lines[0].Length > 0) title.TitleInner = new List<string>(lines[0].Split('\t'));
        var rows = new List<TableRow>(lines.Length);
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            rows.Add(new TableRow { RowIndex = rows.Count, TableInner = new List<string>(lines[i].Split('\t')) });
        }
        return new ExcelTable { Title = title, Rows = rows };
    }

    /// <summary>Removes a parsed table; a later load parses the text again.</summary>
    public static void ClearResource(string TableName) => tableDict.Remove(TableName);

    /// <summary>The number of data rows; 0 for a table that is not loaded.</summary>
    public static int GetTableTotleRowNum(string tableName) =>
        tableDict.TryGetValue(tableName, out var t) ? t.Rows.Count : 0;

    /// <summary>The raw header line; empty for a table that is not loaded.</summary>
    public static string GetTableTitle(string tableName) =>
        tableDict.TryGetValue(tableName, out var t) ? t.Title.Title : "";

    /// <summary>The number of the first row whose key equals <paramref name="FirstCellContent"/>; 0 when none does.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The table is loaded but has no data rows.</exception>
    public static int GetRowIndexByFirstCell(string tableName, string FirstCellContent)
    {
        if (!tableDict.TryGetValue(tableName, out var t)) return 0;
        if (t.Rows.Count == 0) throw new ArgumentOutOfRangeException(nameof(tableName), $"Table '{tableName}' has no data rows to search for key '{FirstCellContent}'.");
        int found = FindRow(t, FirstCellContent);
        return found < 0 ? 0 : found;
    }

    // ---- by row number ----

    public static string GetStringFromTable(string tableName, int RowIndex, string CellName) => CellText(tableName, RowIndex, CellName);

    /// <summary>The cell as an integer: the text before the first "." parsed strictly.</summary>
    /// <exception cref="FormatException">The cell is empty, "undefined" or not an integer.</exception>
    public static int GetIntFromTable(string tableName, int RowIndex, string CellName) =>
        int.Parse(BeforePoint(CellText(tableName, RowIndex, CellName)), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static long GetLongFromTable(string tableName, int RowIndex, string CellName) =>
        long.Parse(BeforePoint(CellText(tableName, RowIndex, CellName)), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static ulong GetuLongFromTable(string tableName, int RowIndex, string CellName) =>
        ulong.Parse(BeforePoint(CellText(tableName, RowIndex, CellName)), NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The cell is empty or not a number.</exception>
    public static float GetSingleFromTable(string tableName, int RowIndex, string CellName) =>
        float.Parse(CellText(tableName, RowIndex, CellName), FloatStyle, CultureInfo.InvariantCulture);

    public static double GetNumberFromTable(string tableName, int RowIndex, string CellName) =>
        double.Parse(CellText(tableName, RowIndex, CellName), FloatStyle, CultureInfo.InvariantCulture);

    /// <summary>The cell as a decimal: floating style when it has an exponent, number style otherwise.</summary>
    /// <exception cref="FormatException">The cell is empty, "undefined" or malformed.</exception>
    public static decimal GetDecimalFromTable(string tableName, int RowIndex, string CellName) =>
        ParseDecimal(CellText(tableName, RowIndex, CellName));

    internal static decimal ParseDecimal(string s)
    {
        var style = s.Contains('e') || s.Contains('E') ? NumberStyles.Float : NumberStyles.Number;
        return decimal.Parse(s, style, CultureInfo.InvariantCulture);
    }

    // ---- by key (tolerant; no caller in the game) ----

    public static string GetStringFromTable(string tableName, string RowFirstCellContent, string CellName)
    {
        if (!tableDict.TryGetValue(tableName, out var t)) return "";
        int row = FindRow(t, RowFirstCellContent);
        return row < 0 ? "" : CellText(tableName, row, CellName);
    }

    public static double GetNumberFromTable(string tableName, string RowFirstCellContent, string CellName) =>
        double.TryParse(GetStringFromTable(tableName, RowFirstCellContent, CellName), FloatStyle, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static float GetSingleFromTable(string tableName, string RowFirstCellContent, string CellName) =>
        float.TryParse(GetStringFromTable(tableName, RowFirstCellContent, CellName), FloatStyle, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static int GetIntFromTable(string tableName, string RowFirstCellContent, string CellName) =>
        int.TryParse(BeforePoint(GetStringFromTable(tableName, RowFirstCellContent, CellName)), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static long GetLongFromTable(string tableName, string RowFirstCellContent, string CellName) =>
        long.TryParse(BeforePoint(GetStringFromTable(tableName, RowFirstCellContent, CellName)), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    // ---- cell text ----

    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    private static string BeforePoint(string s)
    {
        int dot = s.IndexOf('.');
        return dot < 0 ? s : s[..dot];
    }

    private static int FindRow(in ExcelTable t, string key)
    {
        var rows = t.Rows;
        for (int i = 0; i < rows.Count; i++)
            if (string.Equals(rows[i].TableInner[0], key, StringComparison.Ordinal)) return i;
        return -1;
    }

    private static string CellText(string tableName, int r, string cellName)
    {
        if (!tableDict.TryGetValue(tableName, out var t) || t.Title.TitleInner == null) return "";
        int col = t.Title.TitleInner.IndexOf(cellName);
        if (col < 0 || r < 0 || r >= t.Rows.Count) return "";
        var s = RawCell(t.Rows[r], col);
        if (r != 0 && (s.Length == 0 || s == Cfg_DefaultValue)) return RawCell(t.Rows[0], col);
        return s;
    }

    private static string RawCell(in TableRow row, int col) => col < row.TableInner.Count ? row.TableInner[col] : Cfg_DefaultValue;

    internal static void Reset() => tableDict.Clear();
}

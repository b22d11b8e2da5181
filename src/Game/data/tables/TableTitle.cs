namespace Tools;

/// <summary>The header line of a table.</summary>
public struct TableTitle
{
    /// <summary>The column names in order; null when the table has no header line.</summary>
    public List<string>? TitleInner;

    /// <summary>The whole header line, unsplit.</summary>
    public string Title;
}

namespace Tools;

/// <summary>One data row: its number among the data rows and its cells.</summary>
public struct TableRow
{
    /// <summary>Position among the data rows, from 0 (empty lines are not counted).</summary>
    public int RowIndex;

    /// <summary>The cells in order; always at least one.</summary>
    public List<string> TableInner;
}

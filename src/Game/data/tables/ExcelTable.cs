namespace Tools;

/// <summary>One parsed table: its name, header and data rows in file order.</summary>
public struct ExcelTable
{
    /// <summary>The name the table was loaded under.</summary>
    public string szName;

    public TableTitle Title;

    public List<TableRow> Rows;
}

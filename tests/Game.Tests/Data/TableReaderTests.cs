/*
 * Pins down the text rules of TableReader: how lines become rows, how a cell is found by row index
 * or by key, and how it is parsed as a string, integer, decimal or float. Most tests write a text
 * with TableText.Load and query it by table name; one also calls Parse directly. Row indexes start
 * at 0 below the header line. Reads by index and reads by key differ when nothing matches, which
 * callers have to know.
 */
using Engine.Hosting;
using Tools;

namespace Game.Tests.Data;

public class TableReaderTests
{
    [Fact]
    public void Empty_and_short_cells_fall_back_to_the_first_row_but_the_first_row_never_falls_back()
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        // The second row has its cells, but they are empty, so index 1 reads A and 3 from index 0.
        TableText.Load("t", "id\tname\tlevel\n1\tA\t3\n2\t\t\n");
        Assert.Equal("A", TableReader.GetStringFromTable("t", 1, "name"));
        Assert.Equal(3, TableReader.GetIntFromTable("t", 1, "level"));

        // These rows end before the level column. Index 0 gets the default text at once; index 1
        // first falls back to index 0, finds no cell there either, and ends at the same text
        // "undefined".
        TableText.Load("s", "id\tname\tlevel\n1\tA\n2\tB\n");
        Assert.Equal(TableReader.Cfg_DefaultValue, TableReader.GetStringFromTable("s", 0, "level"));
        Assert.Equal("undefined", TableReader.GetStringFromTable("s", 1, "level"));
        // The default text is not a number, so a short first row surfaces as a FormatException and
        // not as a silent zero.
        Assert.Throws<FormatException>(() => TableReader.GetIntFromTable("s", 1, "level"));
        Assert.Throws<FormatException>(() => TableReader.GetDecimalFromTable("s", 0, "level"));

        // A cell that is present but empty in the first row stays empty and does not become the
        // default text.
        TableText.Load("e", "id\tname\n1\t\n2\t\n");
        Assert.Equal("", TableReader.GetStringFromTable("e", 0, "name"));
        Assert.Equal("", TableReader.GetStringFromTable("e", 1, "name"));
    }

    /// <summary>
    /// The text is cut at the point, which drops the fraction without rounding: 12.9 gives 12, and
    /// -3.5 gives -3, not -4. Blanks around the number and a leading plus sign are accepted.
    /// </summary>
    [Theory]
    [InlineData("12.9", 12)]
    [InlineData("-3.5", -3)]
    [InlineData("7.", 7)]
    [InlineData(" 42 ", 42)]
    [InlineData("+8", 8)]
    public void Integer_cells_read_the_text_before_the_point(string cell, int expected)
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        TableText.Load("t", "id\tv\n1\t" + cell + "\n");
        Assert.Equal(expected, TableReader.GetIntFromTable("t", 0, "v"));
    }

    /// <summary>
    /// In ".5" nothing is left before the point, so there is no integer to read. A thousands comma
    /// is refused here, though decimal and float cells accept it.
    /// </summary>
    [Theory]
    [InlineData(".5")]
    [InlineData("")]
    [InlineData("1,000")]
    [InlineData("abc")]
    public void Integer_cells_that_are_not_integers_fail(string cell)
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        TableText.Load("t", "id\tv\n1\t" + cell + "\n");
        Assert.Throws<FormatException>(() => TableReader.GetIntFromTable("t", 0, "v"));
    }

    /// <summary>
    /// Two styles are accepted: one with thousands commas and a trailing sign, so "7-" is -7, and
    /// one with an exponent. The last value is the largest a decimal can hold.
    /// </summary>
    [Theory]
    [InlineData("1.5E+20", "150000000000000000000")]
    [InlineData("1,000", "1000")]
    [InlineData("2.50", "2.50")]
    [InlineData("7-", "-7")]
    [InlineData("79228162514264337593543950335", "79228162514264337593543950335")]
    public void Decimal_cells_parse_in_number_or_floating_style(string cell, string expected)
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        TableText.Load("t", "id\tv\n1\t" + cell + "\n");
        // Compared as text because 2.50 and 2.5 are equal as decimals; only the text shows that
        // the trailing zero was kept.
        Assert.Equal(expected, TableReader.GetDecimalFromTable("t", 0, "v").ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The cell "1,000e2" needs a thousands comma and an exponent together, which neither decimal
    /// style allows.
    /// </summary>
    [Theory]
    [InlineData("1,000e2")]
    [InlineData("")]
    [InlineData("1.5.5")]
    public void Malformed_decimal_cells_fail(string cell)
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        TableText.Load("t", "id\tv\n1\t" + cell + "\n");
        Assert.Throws<FormatException>(() => TableReader.GetDecimalFromTable("t", 0, "v"));
    }

    /// <summary>
    /// A float cell may mix a thousands comma with a point, and an exponent may follow a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData("1,000.5", 1000.5f)]
    [InlineData("-1e3", -1000f)]
    public void Float_cells_parse_with_point_exponent_and_thousands(string cell, float expected)
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        TableText.Load("t", "id\tv\n1\t" + cell + "\n");
        Assert.Equal(expected, TableReader.GetSingleFromTable("t", 0, "v"));
    }

    [Fact]
    public void Line_ends_and_blank_lines_do_not_change_the_rows()
    {
        var lf = TableReader.Parse("id\tv\n1\ta\n\n2\tb\n");
        // Parse is given text without carriage returns here; the load further down keeps them in
        // the file.
        var crlf = TableReader.Parse("id\tv\r\n1\ta\r\n\r\n2\tb\r\n".Replace("\r", "", StringComparison.Ordinal));
        Assert.Equal(2, lf.Rows.Count);
        // The blank line is not counted: the row with key 2 stands on the fourth line but has
        // index 1.
        Assert.Equal(1, lf.Rows[1].RowIndex);
        Assert.Equal(["2", "b"], lf.Rows[1].TableInner);
        Assert.Equal(lf.Title.Title, crlf.Title.Title);
        Assert.Equal(lf.Rows.Select(r => string.Join("|", r.TableInner)), crlf.Rows.Select(r => string.Join("|", r.TableInner)));

        using var host = GameTestHost.Create();
        TableText.Use(host);
        TableText.Load("c", "id\tv\r\n1\ta\r\n2\tb\r\n");
        Assert.Equal(2, TableReader.GetTableTotleRowNum("c"));
        // The value has to be "b" without a carriage return at its end, or comparisons of the last
        // column would fail on such files.
        Assert.Equal("b", TableReader.GetStringFromTable("c", 1, "v"));
    }

    [Fact]
    public void Keys_match_exactly_and_the_first_of_equal_keys_or_columns_wins()
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        // Holds a repeated column v, a repeated key 1, and a key that differs from 1 only by a
        // trailing blank.
        TableText.Load("k", "id\tv\tv\n1\tfirst\tsecond\n1\tdup\tdup\n1 \tblank\tx\n");
        Assert.Equal("first", TableReader.GetStringFromTable("k", "1", "v"));
        Assert.Equal(0, TableReader.GetRowIndexByFirstCell("k", "1"));
        Assert.Equal(2, TableReader.GetRowIndexByFirstCell("k", "1 "));
        // Index 0 is also the answer for a key that is not found, so it cannot be told from a
        // match on the first row.
        Assert.Equal(0, TableReader.GetRowIndexByFirstCell("k", "01"));
        // A string read by an unknown key gives empty text and does not use the first row. The
        // integer read by key gives 0, where a read by index would throw on empty text.
        Assert.Equal("", TableReader.GetStringFromTable("k", "01", "v"));
        Assert.Equal(0, TableReader.GetIntFromTable("k", "01", "v"));
    }

    [Fact]
    public void A_table_without_header_answers_no_column()
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        // The first line is taken as the header even when it is blank, so "1, a" becomes a row and
        // no column has a name to be found by.
        TableText.Load("h", "\n1\ta\n");
        Assert.Equal(1, TableReader.GetTableTotleRowNum("h"));
        Assert.Equal("", TableReader.GetStringFromTable("h", 0, "id"));
    }

    [Fact]
    public void Queries_on_an_unknown_table_read_empty_and_zero()
    {
        // No content folder is set up because nothing is loaded; the queries have to cope with a
        // name that is not stored.
        using var host = GameTestHost.Create();
        Assert.Equal(0, TableReader.GetTableTotleRowNum("nope"));
        Assert.Equal("", TableReader.GetTableTitle("nope"));
        Assert.Equal(0, TableReader.GetRowIndexByFirstCell("nope", "1"));
        // By index the missing cell reads as empty text, which is not an integer, so this fails
        // although the row count above is simply 0.
        Assert.Throws<FormatException>(() => TableReader.GetIntFromTable("nope", 0, "id"));
    }

    [Fact]
    public void Loading_a_table_twice_parses_once_and_runs_both_callbacks()
    {
        using var host = GameTestHost.Create();
        using var log = Log.Capture();
        TableText.Use(host);
        TableText.Write("conf", "key\tvalue\nA\t1\n");
        int calls = 0;
        TableReader.LoadResouceTable("Data/conf", "conf", () => calls++, false);
        // The file changes between the loads, so a second parse would show up as the value 2.
        TableText.Write("conf", "key\tvalue\nA\t2\n");
        TableReader.LoadResouceTable("Data/conf", "conf", () => calls++, false);
        Assert.Equal(2, calls);
        Assert.Equal("1", TableReader.GetStringFromTable("conf", 0, "value"));
        // The second load is recognised by the table name and leaves one console line.
        Assert.Single(log.Entries, e => e.Channel == LogChannel.Console && e.Message == "table is exist.TableName=conf");
    }

    [Fact]
    public void A_missing_table_text_stores_nothing_and_runs_no_callback()
    {
        using var host = GameTestHost.Create();
        TableText.Use(host);
        bool called = false;
        // Without a text the callback is skipped, so a caller that waits for it gets no sign that
        // this table is done.
        TableReader.LoadResouceTable("Data/absent", "absent", () => called = true, false);
        Assert.False(called);
        Assert.False(TableReader.tableDict.ContainsKey("absent"));
    }
}

/*
 * Checks the game's number texts in both directions: amounts with unit suffixes, times, and the
 * parsing of plain numbers and lists. GetFormatCoin writes an amount and FormatUnitToNumber reads
 * it back, less what rounding removed. The Try forms answer false for malformed input, where the
 * plain forms return zero.
 */
using System.Globalization;
using MergeGarage.Shell;

namespace Game.Tests.Shell;

public class FormattingTests
{
    /// <summary>
    /// Amounts below 1000, negative ones included, get no unit and no decimals, whatever fixNum
    /// says. The unit is chosen before rounding, so 999999 gives "1000.00k" and not "1.00m". Units
    /// grow by a thousand up to ad at 10^24, but ae starts at 10^26, a hundred times ad.
    /// </summary>
    public static TheoryData<string, int, string> Amounts => new()
    {
        { "0", 2, "0" },
        { "-5000", 2, "-5000" },
        { "999", 2, "999" },
        { "999.4", 2, "999" },
        { "999.6", 2, "1000" },
        { "1000", 2, "1.00k" },
        { "1500", 1, "1.5k" },
        { "1500", 0, "2k" },
        { "1234567", 2, "1.23m" },
        { "999999", 2, "1000.00k" },
        { "1005", 2, "1.01k" },      // half away from zero
        { "1000000", 2, "1.00m" },
        { "1000000000", 2, "1.00b" },
        { "1000000000000", 2, "1.00t" },
        { "1000000000000000", 2, "1.00aa" },
        { "1000000000000000000", 2, "1.00ab" },
        { "1000000000000000000000", 2, "1.00ac" },
        { "1000000000000000000000000", 2, "1.00ad" },
        { "50000000000000000000000000", 2, "50.00ad" },
        { "99999999999999999999999999", 2, "100.00ad" },
        { "100000000000000000000000000", 2, "1.00ae" },
        { "79228162514264337593543950335", 3, "792.282ae" }, // the largest decimal
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void GetFormatCoin_writes_the_amount_with_the_largest_unit_reached(string amount, int fixNum, string expected) =>
        Assert.Equal(expected, ExtendTool.GetFormatCoin(decimal.Parse(amount, CultureInfo.InvariantCulture), fixNum));

    [Fact]
    public void The_amount_format_ignores_the_machine_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // InvariantCulture itself is read-only, hence the clone. With the two separators
            // swapped, a parse by the current culture would take the point in "2.5k" for a group
            // mark and give 25000.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            comma.NumberFormat.NumberDecimalSeparator = ",";
            comma.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = comma;
            Assert.Equal("1.23m", ExtendTool.GetFormatCoin(1234567m, 2));
            Assert.Equal(2500m, ExtendTool.FormatUnitToNumber("2.5k"));
            Assert.Equal(1.5f, Util.Str2Float("1.5"));
        }
        finally
        {
            // The culture would outlast the test on this thread, so it is put back even after a
            // failed assertion.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Two-letter units have to be tried before "b": otherwise "2ab" would leave "2a" as its
    /// number.
    /// </summary>
    public static TheoryData<string, string> UnitTexts => new()
    {
        { "2.5k", "2500" },
        { "3ae", "300000000000000000000000000" },
        { "42", "42" },
        { "1.5m", "1500000" },
        { "2ab", "2000000000000000000" },   // ends in "b" too, yet is ab
        { "7b", "7000000000" },
        { "1.00ad", "1000000000000000000000000" },
    };

    [Theory]
    [MemberData(nameof(UnitTexts))]
    public void FormatUnitToNumber_reads_the_format_back(string text, string expected) =>
        Assert.Equal(decimal.Parse(expected, CultureInfo.InvariantCulture), ExtendTool.FormatUnitToNumber(text));

    [Theory]
    [InlineData(1000)]
    [InlineData(123456789)]
    [InlineData(5e25)]
    public void Formatted_amounts_read_back_to_their_rounded_value(double amount)
    {
        var text = ExtendTool.GetFormatCoin((decimal)amount, 2);
        Assert.True(ExtendTool.TryFormatUnitToNumber(text, out var back));
        // Texts are compared because rounding loses digits: 123456789 becomes "123.46m", reads
        // back as 123460000 and formats to "123.46m" again.
        Assert.Equal(ExtendTool.GetFormatCoin(back, 2), text);
    }

    /// <summary>
    /// The cases fail for different reasons: "k" has a unit but no number, "1.2.3m" has two points,
    /// and "9999ae" would be about 10^30, beyond the largest decimal of about 7.9 × 10^28.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("k")]
    [InlineData("1.2.3m")]
    [InlineData("9999ae")]
    public void Text_that_is_not_an_amount_is_reported_not_thrown(string text)
    {
        using var log = Log.Capture();
        Assert.False(ExtendTool.TryFormatUnitToNumber(text, out _));
        Assert.Equal(0m, ExtendTool.FormatUnitToNumber(text));
    }

    /// <summary>
    /// The largest part never rolls over: 3725 seconds are 62 minutes and 5 seconds in the first
    /// form and 1:02:05 in the second, and 90061 seconds stay 25 hours with no days.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "00:00:00")]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(60, "01:00", "00:01:00")]
    [InlineData(65, "01:05", "00:01:05")]
    [InlineData(3599, "59:59", "00:59:59")]
    [InlineData(3600, "60:00", "01:00:00")]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(90061, "1501:01", "25:01:01")]
    public void Time_texts(int seconds, string minutes, string hours)
    {
        Assert.Equal(minutes, Util.ChageSecondsToMinutes(seconds));
        Assert.Equal(hours, Util.ChageSecondsbyMinutes(seconds));
    }

    [Fact]
    public void GetCurTimeStr_writes_the_local_clock()
    {
        using var host = GameTestHost.Create();
        // Month, day and time are single digits here, so the padding to two digits shows.
        Clock.Source = new Clock.Manual(new DateTime(2026, 3, 4, 5, 6, 7));
        Assert.Equal("2026-03-04 05:06:07", Util.GetCurTimeStr());
    }

    /// <summary>
    /// Empty and null text count as a valid zero, while "99999999999" is malformed because it does
    /// not fit an int.
    /// </summary>
    [Theory]
    [InlineData("12", true, 12)]
    [InlineData("", true, 0)]
    [InlineData(null, true, 0)]
    [InlineData("-7", true, -7)]
    [InlineData("1.5", false, 0)]
    [InlineData("abc", false, 0)]
    [InlineData("99999999999", false, 0)]
    public void Integer_input_is_read_or_reported_malformed(string? text, bool ok, int expected)
    {
        using var log = Log.Capture();
        Assert.Equal(ok, Util.TryStr2Int(text, out var value));
        Assert.Equal(expected, value);
        Assert.Equal(expected, Util.Str2Int(text));
        // Checks both sides: malformed input must warn, and accepted input, empty text included,
        // must not.
        Assert.Equal(!ok, log.Contains("is not a number", LogLevel.Warning));
    }

    [Fact]
    public void Float_and_decimal_input_is_read_or_reported_malformed()
    {
        Assert.True(Util.TryStr2Float("0.05", out var f));
        Assert.Equal(0.05f, f);
        Assert.False(Util.TryStr2Float("x", out _));
        Assert.True(Util.TryStr2Decimal("1234.5", out var d));
        Assert.Equal(1234.5m, d);
        Assert.False(Util.TryStr2Decimal("1,5x", out _));
        Assert.Equal(0m, Util.Str2Decimal("nope"));
    }

    [Fact]
    public void Lists_split_at_the_delimiter_and_read_empty_pieces_as_zero()
    {
        // Empty text gives an array with no elements, but the list form below gives one zero, so
        // the two are not interchangeable.
        Assert.Empty(Util.Str2IntArray("", ','));
        Assert.Equal([4, 0, 6], Util.Str2IntArray("4,,6", ','));
        Assert.Equal([0], Util.Str2IntList("", ','));
        // The delimiter at the end leaves an empty last piece, which becomes a zero; the string
        // form below keeps such pieces as empty text.
        Assert.Equal([1.5f, 0f], Util.Str2FloatArray("1.5|", '|'));
        Assert.Equal(["a", "", "b"], Util.Str2StringArray("a,,b", ','));
    }
}

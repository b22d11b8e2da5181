using System.Globalization;
using Engine.UI;

namespace MergeGarage.Shell;

public static partial class ExtendTool
{
    /// <summary>Writes the text of a localisation key in the current language into the widget, formatted when arguments are given.</summary>
    /// <remarks>For a language without a column, or a key without a row, the key itself is shown.</remarks>
    public static void SetText(Text? text, string key, object?[]? formatStr = null)
    {
        if (text == null) return;
        var content = Util.PickColumn(TestDoors.Translation(key), TestDoors.CurLanguageType()) ?? key;
        if (formatStr != null) content = string.Format(CultureInfo.InvariantCulture, content, formatStr);
        text.Content = content;
    }

    /// <summary>Writes the formatted amount into the widget; <paramref name="ConnectStr"/> goes after it when <paramref name="forward"/> is non-zero, before it when 0.</summary>
    public static void FormatCoin(Text? text, decimal coin, int fixNum, string? ConnectStr = null, int forward = 0)
    {
        if (text == null) return;
        text.Content = Connect(GetFormatCoin(coin, fixNum), ConnectStr, forward);
    }

    /// <summary>The same for an input field.</summary>
    public static void FormatCoin(InputField? input, decimal coin, int fixNum, string? ConnectStr = null, int forward = 0)
    {
        if (input == null) return;
        input.Text = Connect(GetFormatCoin(coin, fixNum), ConnectStr, forward);
    }

    /// <summary>The distance cut to whole metres, followed by "m"; <paramref name="fixNum"/> is not used.</summary>
    public static void FormatDistance(Text? text, float distance, int fixNum)
    {
        if (text == null) return;
        text.Content = ((int)distance).ToString(CultureInfo.InvariantCulture) + "m";
    }

    private static string Connect(string amount, string? connect, int forward) =>
        connect == null ? amount : forward != 0 ? amount + connect : connect + amount;
}

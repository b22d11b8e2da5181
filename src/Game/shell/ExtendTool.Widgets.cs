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
    /// <remarks>A text that already shows the amount is left as it is: a count-up writes the same figure many frames running.</remarks>
    public static void FormatCoin(Text? text, decimal coin, int fixNum, string? ConnectStr = null, int forward = 0)
    {
        if (text == null) return;
        Span<char> buffer = stackalloc char[128];
        int connect = ConnectStr?.Length ?? 0;
        if (connect > 64 || !CoinFormat.TryFormat(coin, fixNum, buffer[(forward != 0 ? 0 : connect)..64], out int written))
        {
            text.Content = Connect(GetFormatCoin(coin, fixNum), ConnectStr, forward);
            return;
        }
        if (ConnectStr != null) ConnectStr.AsSpan().CopyTo(buffer[(forward != 0 ? written : 0)..]);
        var shown = buffer[..(written + connect)];
        if (!shown.SequenceEqual(text.Content)) text.Content = new string(shown);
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

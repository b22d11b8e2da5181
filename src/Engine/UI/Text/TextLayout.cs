using System.Text;

namespace Engine.UI;

/// <summary>The lines of a text fitted into a rectangle, with the font size used (after best fit).</summary>
public sealed class TextLayout
{
    private TextLayout(List<TextLine> lines, int fontSize, float lineHeight)
    {
        Lines = lines;
        FontSize = fontSize;
        LineHeight = lineHeight;
    }

    public IReadOnlyList<TextLine> Lines { get; }

    public int FontSize { get; }

    public float LineHeight { get; }

    public float Width => Lines.Count == 0 ? 0f : Lines.Max(l => l.Width);

    public float Height => Lines.Count * LineHeight;

    /// <summary>The measure every layout uses; the desktop host sets its font's.</summary>
    public static ITextMeasurer Measurer { get; set; } = FixedTextMeasurer.Instance;

    /// <summary>Lays out <paramref name="text"/> for a rectangle of <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static TextLayout Build(string text, float width, float height, TextSettings settings)
    {
        var m = Measurer;
        if (!settings.BestFit) return Fit(text, width, height, settings.FontSize, settings, m);
        // Largest size from the range whose lines fit; below that, the smallest size truncated.
        int lo = Math.Max(1, settings.MinSize), hi = Math.Max(lo, settings.MaxSize);
        TextLayout? best = null;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            var layout = Fit(text, width, height, mid, settings with { VerticalOverflow = VerticalWrapMode.Overflow }, m);
            if (layout.Height <= height + 0.01f && (settings.HorizontalOverflow == HorizontalWrapMode.Wrap || layout.Width <= width + 0.01f))
            {
                best = layout;
                lo = mid + 1;
            }
            else hi = mid - 1;
        }
        return best ?? Fit(text, width, height, Math.Max(1, settings.MinSize), settings, m);
    }

    private static TextLayout Fit(string text, float width, float height, int fontSize, TextSettings s, ITextMeasurer m)
    {
        float lineHeight = m.LineHeight(fontSize) * s.LineSpacing;
        var lines = new List<TextLine>();
        bool wrap = s.HorizontalOverflow == HorizontalWrapMode.Wrap;
        var line = new StringBuilder();
        float lineWidth = 0f;
        int lastSpace = -1;
        float widthAtSpace = 0f, widthBeforeSpace = 0f;

        void Flush()
        {
            lines.Add(new TextLine(line.ToString().TrimEnd(' '), TrimmedWidth(line, lineWidth, fontSize, s.Style, m)));
            line.Clear();
            lineWidth = 0f;
            lastSpace = -1;
        }

        for (int i = 0; i < text.Length; i++)
        {
            int cp = text.ConvertToUtf32OrSelf(i, out int units);
            i += units - 1;
            if (cp == '\r') continue;
            if (cp == '\n') { Flush(); continue; }
            if (cp == '\t') cp = ' ';
            if (!m.HasGlyph(cp, s.Style)) continue;
            float adv = m.Advance(cp, fontSize, s.Style);
            if (wrap && lineWidth + adv > width + 0.01f && line.Length > 0 && cp != ' ')
            {
                if (lastSpace >= 0)
                {
                    // Break at the last space; the rest of the word moves down.
                    var rest = line.ToString(lastSpace + 1, line.Length - lastSpace - 1);
                    float restWidth = lineWidth - widthAtSpace;
                    line.Length = lastSpace;
                    lineWidth = widthBeforeSpace;
                    Flush();
                    line.Append(rest);
                    lineWidth = restWidth;
                }
                else Flush();
            }
            if (cp == ' ')
            {
                if (wrap && line.Length == 0 && lines.Count > 0) continue; // no leading space on a wrapped line
                lastSpace = line.Length;
                widthBeforeSpace = lineWidth;
                widthAtSpace = lineWidth + adv;
            }
            AppendCodepoint(line, cp);
            lineWidth += adv;
        }
        if (line.Length > 0 || lines.Count == 0 || text.EndsWith('\n')) Flush();

        if (s.VerticalOverflow == VerticalWrapMode.Truncate)
        {
            int fit = Math.Max(0, (int)MathF.Floor((height + 0.01f) / Math.Max(1e-3f, lineHeight)));
            if (fit < lines.Count) lines.RemoveRange(fit, lines.Count - fit);
        }
        return new TextLayout(lines, fontSize, lineHeight);
    }

    private static float TrimmedWidth(StringBuilder line, float width, int fontSize, FontStyle style, ITextMeasurer m)
    {
        for (int i = line.Length - 1; i >= 0 && line[i] == ' '; i--) width -= m.Advance(' ', fontSize, style);
        return Math.Max(0f, width);
    }

    private static void AppendCodepoint(StringBuilder sb, int cp)
    {
        if (cp < 0x10000) sb.Append((char)cp);
        else sb.Append(char.ConvertFromUtf32(cp));
    }
}

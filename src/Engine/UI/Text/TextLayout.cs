namespace Engine.UI;

/// <summary>The lines of a text fitted into a rectangle, with the font size used (after best fit).</summary>
/// <remarks>
/// A text component lays its changing content out again into the same layout: the lines are worked out in a shared
/// buffer, and a line's string is the text itself or the line's earlier string when its characters are the same, so
/// a label whose number changes allocates nothing once warmed up.
/// </remarks>
public sealed class TextLayout
{
    private readonly List<TextLine> lines = new();

    internal TextLayout() { }

    public IReadOnlyList<TextLine> Lines => lines;

    public int FontSize { get; private set; }

    public float LineHeight { get; private set; }

    public float Width
    {
        get
        {
            float w = 0f;
            foreach (var line in lines) w = MathF.Max(w, line.Width);
            return w;
        }
    }

    public float Height => lines.Count * LineHeight;

    /// <summary>The measure every layout uses; the desktop host sets its font's.</summary>
    public static ITextMeasurer Measurer { get; set; } = FixedTextMeasurer.Instance;

    // Lines are worked out here before they become strings; one per thread, as tests lay out in parallel.
    [ThreadStatic] private static LineBuffer? scratch;

    /// <summary>Lays out <paramref name="text"/> for a rectangle of <paramref name="width"/> × <paramref name="height"/>.</summary>
    public static TextLayout Build(string text, float width, float height, TextSettings settings)
    {
        var layout = new TextLayout();
        layout.Rebuild(text, width, height, settings);
        return layout;
    }

    /// <summary>Lays <paramref name="text"/> out again into this layout, keeping the strings of lines that did not change.</summary>
    internal void Rebuild(string text, float width, float height, TextSettings settings)
    {
        var m = Measurer;
        var buffer = scratch ??= new LineBuffer();
        int fontSize = settings.FontSize;
        if (settings.BestFit)
        {
            // Largest size from the range whose lines fit; below that, the smallest size truncated.
            int lo = Math.Max(1, settings.MinSize), hi = Math.Max(lo, settings.MaxSize);
            int best = 0;
            var untruncated = settings with { VerticalOverflow = VerticalWrapMode.Overflow };
            while (lo <= hi)
            {
                int mid = (lo + hi) / 2;
                buffer.Fit(text, width, height, mid, untruncated, m);
                if (buffer.Height <= height + 0.01f && (settings.HorizontalOverflow == HorizontalWrapMode.Wrap || buffer.Width <= width + 0.01f))
                {
                    best = mid;
                    lo = mid + 1;
                }
                else hi = mid - 1;
            }
            if (best > 0) (fontSize, settings) = (best, untruncated);
            else fontSize = Math.Max(1, settings.MinSize);
        }
        buffer.Fit(text, width, height, fontSize, settings, m);
        FontSize = fontSize;
        LineHeight = buffer.LineHeight;
        int kept = lines.Count;
        for (int i = 0; i < buffer.Count; i++)
        {
            var chars = buffer.Chars(i);
            string s = chars.SequenceEqual(text) ? text
                : i < kept && chars.SequenceEqual(lines[i].Text) ? lines[i].Text
                : new string(chars);
            var line = new TextLine(s, buffer.LineWidth(i));
            if (i < kept) lines[i] = line;
            else lines.Add(line);
        }
        if (kept > buffer.Count) lines.RemoveRange(buffer.Count, kept - buffer.Count);
    }

    /// <summary>The lines of one fit: their characters one after another, and where each starts, its length and width.</summary>
    private sealed class LineBuffer
    {
        private char[] chars = new char[256];
        private int length;
        private readonly List<(int Start, int Length, float Width)> spans = new();

        public int Count => spans.Count;

        public float LineHeight { get; private set; }

        public float Height => spans.Count * LineHeight;

        public float Width
        {
            get
            {
                float w = 0f;
                for (int i = 0; i < spans.Count; i++) w = MathF.Max(w, spans[i].Width);
                return w;
            }
        }

        public ReadOnlySpan<char> Chars(int line) => chars.AsSpan(spans[line].Start, spans[line].Length);

        public float LineWidth(int line) => spans[line].Width;

        public void Fit(string text, float width, float height, int fontSize, TextSettings s, ITextMeasurer m)
        {
            LineHeight = m.LineHeight(fontSize) * s.LineSpacing;
            spans.Clear();
            length = 0;
            bool wrap = s.HorizontalOverflow == HorizontalWrapMode.Wrap;
            // The current line runs from lineStart to the end of the buffer; lastSpace counts from lineStart.
            int lineStart = 0;
            float lineWidth = 0f;
            int lastSpace = -1;
            float widthAtSpace = 0f, widthBeforeSpace = 0f;
            float space = m.Advance(' ', fontSize, s.Style);

            // Ends the line at lineStart + end (trailing spaces left out); the next starts at lineStart + next.
            void Flush(int end, float endWidth, int next)
            {
                int n = end;
                while (n > 0 && chars[lineStart + n - 1] == ' ')
                {
                    n--;
                    endWidth -= space;
                }
                spans.Add((lineStart, n, Math.Max(0f, endWidth)));
                lineStart += next;
                lastSpace = -1;
            }

            for (int i = 0; i < text.Length; i++)
            {
                int cp = text.ConvertToUtf32OrSelf(i, out int units);
                i += units - 1;
                if (cp == '\r') continue;
                if (cp == '\n')
                {
                    Flush(length - lineStart, lineWidth, length - lineStart);
                    lineWidth = 0f;
                    continue;
                }
                if (cp == '\t') cp = ' ';
                if (!m.HasGlyph(cp, s.Style)) continue;
                float adv = m.Advance(cp, fontSize, s.Style);
                int lineLength = length - lineStart;
                if (wrap && lineWidth + adv > width + 0.01f && lineLength > 0 && cp != ' ')
                {
                    if (lastSpace >= 0)
                    {
                        // Break at the last space; the rest of the word moves down.
                        float restWidth = lineWidth - widthAtSpace;
                        Flush(lastSpace, widthBeforeSpace, lastSpace + 1);
                        lineWidth = restWidth;
                    }
                    else
                    {
                        Flush(lineLength, lineWidth, lineLength);
                        lineWidth = 0f;
                    }
                }
                if (cp == ' ')
                {
                    if (wrap && length == lineStart && spans.Count > 0) continue; // no leading space on a wrapped line
                    lastSpace = length - lineStart;
                    widthBeforeSpace = lineWidth;
                    widthAtSpace = lineWidth + adv;
                }
                Append(cp);
                lineWidth += adv;
            }
            if (length > lineStart || spans.Count == 0 || text.EndsWith('\n')) Flush(length - lineStart, lineWidth, length - lineStart);

            if (s.VerticalOverflow == VerticalWrapMode.Truncate)
            {
                int fit = Math.Max(0, (int)MathF.Floor((height + 0.01f) / Math.Max(1e-3f, LineHeight)));
                if (fit < spans.Count) spans.RemoveRange(fit, spans.Count - fit);
            }
        }

        private void Append(int cp)
        {
            if (length + 2 > chars.Length) Array.Resize(ref chars, chars.Length * 2);
            if (cp < 0x10000) chars[length++] = (char)cp;
            else length += new System.Text.Rune(cp).EncodeToUtf16(chars.AsSpan(length));
        }
    }
}

/*
 * Checks how text is broken into lines, measured, fitted to a box and cached. The first tests call
 * TextLayout.Build directly with settings from the Settings helper; the later ones go through a
 * Text component, which rebuilds its layout when its content changes. The numbers rest on simple
 * headless metrics: a character is half the font size wide and a line is 1.2 times the font size
 * high, so at size 20 that is 10 by 24. TextLayout.Measurer is static, and one test swaps it to
 * simulate missing glyphs.
 */
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.UI;

public class TextLayoutTests
{
    /// <summary>
    /// The 10 and 40 bound the sizes that best fit may choose, so they matter only when bestFit is
    /// on.
    /// </summary>
    private static TextSettings Settings(int size = 20, HorizontalWrapMode h = HorizontalWrapMode.Wrap, VerticalWrapMode v = VerticalWrapMode.Truncate, bool bestFit = false) =>
        new(size, FontStyle.Normal, h, v, bestFit, 10, 40, 1f);

    /// <summary>A font without Cyrillic capitals.</summary>
    private sealed class GappyMeasurer : ITextMeasurer
    {
        public float Advance(int c, int size, FontStyle style) => size * 0.5f;
        /// <summary>
        /// The parentheses matter: without them "not" would apply to the first comparison only, and
        /// the pattern would mean something else.
        /// </summary>
        public bool HasGlyph(int c, FontStyle style) => c is not (>= 0x410 and <= 0x42F);
        public float LineHeight(int size) => size;
    }

    [Fact]
    public void Headless_text_measures_half_an_em_per_character_and_wraps_at_spaces()
    {
        using var host = new HeadlessHost();
        // 10 px per character at size 20: 12 characters fit in 120.
        var layout = TextLayout.Build("Merge two cars now", 120f, 200f, Settings());
        Assert.Equal(["Merge two", "cars now"], layout.Lines.Select(l => l.Text));
        // Nine characters of 10 px. The space at which the line was broken is not counted, or the
        // width would be 100.
        Assert.Equal(90f, layout.Lines[0].Width);
        // Two lines of 24.
        Assert.Equal(48f, layout.Height);
    }

    /// <summary>
    /// At 10 px per character, 100 px hold ten characters, hence the cut after "Supercalif". Two
    /// newlines in a row keep an empty line between them, and an empty text still yields one empty
    /// line rather than none.
    /// </summary>
    [Theory]
    [InlineData("Supercalifragilistic", 100f, new[] { "Supercalif", "ragilistic" })]
    [InlineData("a\nb\n\nc", 500f, new[] { "a", "b", "", "c" })]
    [InlineData("", 100f, new[] { "" })]
    public void Long_words_break_inside_and_newlines_start_lines(string text, float width, string[] expected) =>
        Assert.Equal(expected, TextLayout.Build(text, width, 500f, Settings()).Lines.Select(l => l.Text));

    [Fact]
    public void Overflow_keeps_lines_whole_and_truncate_drops_what_does_not_fit_the_height()
    {
        using var host = new HeadlessHost();
        var wide = TextLayout.Build("one two three", 50f, 24f, Settings(h: HorizontalWrapMode.Overflow));
        Assert.Single(wide.Lines);
        // All 13 characters count, so the reported width may exceed the 50 that was asked for.
        Assert.Equal(130f, wide.Width);
        // Each word is 40 px wide and two with a space would be 90, so each gets its own line.
        // Three lines need 72 px, but only two, 48 px, fit into 50.
        var truncated = TextLayout.Build("aaaa bbbb cccc", 50f, 50f, Settings());
        Assert.Equal(["aaaa", "bbbb"], truncated.Lines.Select(l => l.Text));
        var overflow = TextLayout.Build("aaaa bbbb cccc", 50f, 50f, Settings(v: VerticalWrapMode.Overflow));
        Assert.Equal(3, overflow.Lines.Count);
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_in_range_that_fits()
    {
        // The height limits as well as the width: 25 * 1.2 is exactly the 30 available in the
        // second case, so a size that just touches the limit is still accepted.
        using var host = new HeadlessHost();
        // 8 characters in 200 wide and 60 high: 25 px wide per character is size 50, height allows 50; the range caps at 40.
        Assert.Equal(40, TextLayout.Build("12345678", 200f, 60f, Settings(bestFit: true)).FontSize);
        // 16 characters on one line in 200 needs size 25 at most.
        Assert.Equal(25, TextLayout.Build("1234567890123456", 200f, 30f, Settings(bestFit: true)).FontSize);
        // Nothing in the range fits here: even at size 10 a line holds 20 characters, and 20 lines
        // of 12 px far exceed the height. The result is the lower bound, not a failure.
        Assert.Equal(10, TextLayout.Build(new string('x', 400), 100f, 12f, Settings(bestFit: true)).FontSize);
    }

    [Fact]
    public void Characters_the_font_lacks_are_left_out_and_the_rest_is_laid_out()
    {
        using var host = new HeadlessHost();
        TextLayout.Measurer = new GappyMeasurer();
        // Only the first letter falls into the missing range; the lower-case Cyrillic stays. The
        // emoji is a surrogate pair in the string and must come through whole.
        var layout = TextLayout.Build("Привет, Garage 🚗", 1000f, 100f, Settings());
        Assert.Equal("ривет, Garage 🚗", layout.Lines[0].Text);
    }

    [Fact]
    public void A_text_component_lays_out_again_only_when_something_changed()
    {
        using var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var text = canvas.Add("label").At(Vector2.Zero, new(100, 50)).GameObject.AddComponent<Text>();
        text.Content = "Level 12";
        text.FontSize = 20;
        var first = text.Layout;
        // Asking again without a change must return the same object, not just an equal one.
        Assert.Same(first, text.Layout);
        text.Content = "Level 13";
        Assert.Equal("Level 13", text.Layout.Lines[0].Text);
        // Eight characters of 10 px on one line of 24 px.
        Assert.Equal(80f, text.PreferredWidth);
        Assert.Equal(24f, text.PreferredHeight);
    }

    [Theory]
    [InlineData(false, HorizontalWrapMode.Wrap)]
    [InlineData(true, HorizontalWrapMode.Wrap)]
    [InlineData(true, HorizontalWrapMode.Overflow)]
    public void A_label_whose_amount_changes_lays_out_without_allocating_once_warm(bool bestFit, HorizontalWrapMode wrap)
    {
        using var host = new HeadlessHost();
        var text = Ui.Canvas().Add("payout").At(Vector2.Zero, new(200, 40)).GameObject.AddComponent<Text>();
        (text.BestFit, text.HorizontalOverflow) = (bestFit, wrap);
        string[] amounts = ["+$3", "+$1.92k", "+$12.58m", "+$805.30m", "+$64.42b"];
        // The warm-up lays out each amount once, so that buffers and strings which are kept for
        // reuse exist before counting starts.
        foreach (var a in amounts)
        {
            text.Content = a;
            _ = text.Layout;
        }
        // Counts only the current thread, so allocations by tests running in parallel do not
        // disturb the result. The measured loop must stay free of assertions and LINQ, which could
        // allocate themselves.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // Neighbouring amounts differ, also where the warm-up meets this loop, so each pass
            // really changes the content and cannot be answered from an unchanged layout.
            text.Content = amounts[i % amounts.Length];
            _ = text.Layout;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The last pass is i = 99, and 99 % 5 is 4, the last amount. This shows that the
        // allocation-free path still produces the right text.
        Assert.Equal("+$64.42b", text.Layout.Lines[0].Text);
    }

    [Fact]
    public void Lines_that_stay_the_same_keep_their_strings_when_another_line_changes()
    {
        using var host = new HeadlessHost();
        var text = Ui.Canvas().Add("timer").At(Vector2.Zero, new(200, 100)).GameObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Content = "Next free spin\n00:30\nor watch a video";
        // ToArray takes the string references now; a deferred query would not read the lines until
        // after the content had changed.
        var first = text.Layout.Lines.Select(l => l.Text).ToArray();
        text.Content = "Next free spin\n00:29\nor watch a video";
        var second = text.Layout.Lines.Select(l => l.Text).ToArray();
        Assert.Equal(["Next free spin", "00:29", "or watch a video"], second);
        // Compares references, since equal text in a newly built string would not prove reuse.
        Assert.Same(first[0], second[0]);
        Assert.Same(first[2], second[2]);
        // Going from three lines to one must leave no old lines behind in the reused layout.
        text.Content = "Next free spin";
        Assert.Equal(["Next free spin"], text.Layout.Lines.Select(l => l.Text));
    }
}

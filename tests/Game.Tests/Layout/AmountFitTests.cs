using System.Text.RegularExpressions;
using Engine.UI;
using MergeGarage.Garage;
using MergeGarage.UI;
using static Game.Tests.Garage.GarageScene;

namespace Game.Tests.Layout;

/// <summary>Every text that shows an amount holds its widest value on one line, inside its box and inside the window.</summary>
public partial class AmountFitTests
{
    // An amount: a number with decimals or a unit, after "$" or before "/s"; a share: a number before "%".
    [GeneratedRegex(@"(?<![\d.])((?<=\$)\d+(\.\d+)?(aa|ab|ac|ad|ae|k|m|b|t)?|\d+\.\d+(aa|ab|ac|ad|ae|k|m|b|t)?|\d+(aa|ab|ac|ad|ae|k|m|b|t)(?![a-z])|\d+(?=/s))(?![\d.])")]
    private static partial Regex Amount();

    [GeneratedRegex(@"\d+(\.\d+)?%")]
    private static partial Regex Share();

    /// <summary>The widest value of every amount in <paramref name="content"/>; null when it shows none.</summary>
    internal static string? Widest(string content)
    {
        var widened = Share().Replace(Amount().Replace(content, "888.88ab"), "8888%");
        return widened == content && !Amount().IsMatch(content) ? null : widened;
    }

    [Theory]
    [InlineData("+$165.92k", "+$888.88ab")]
    [InlineData("1.61b/s", "888.88ab/s")]
    [InlineData("0/s", "888.88ab/s")]
    [InlineData("Bonus 120%", "Bonus 8888%")]
    [InlineData("720.00k", "888.88ab")]
    [InlineData("Level 12", null)]
    [InlineData("x2", null)]
    public void The_widest_value_replaces_amounts_and_shares_only(string shown, string? widest) => Assert.Equal(widest, Widest(shown));

    private static List<string> Misfits(Transform root)
    {
        var misfits = new List<string>();
        foreach (var text in root.GameObject.GetComponentsInChildren<Text>())
        {
            if (!text.GameObject.ActiveInHierarchy || Widest(text.Content) is not { } widened) continue;
            // The widest value, or the amount as shown when that is wider (a plain "100650000/s").
            string widest = text.Content.Length > widened.Length ? text.Content : widened;
            var box = ScreenRects.Of(text);
            var settings = new TextSettings(text.FontSize, text.FontStyle, text.HorizontalOverflow, text.VerticalOverflow, text.BestFit, text.MinSize, text.MaxSize, text.LineSpacing);
            // The size a best-fit text picks, then the whole text at that size: lines the box would cut off count.
            int size = TextLayout.Build(widest, box.Width, box.Height, settings).FontSize;
            var layout = TextLayout.Build(widest, box.Width, float.MaxValue, settings with { FontSize = size, BestFit = false, VerticalOverflow = VerticalWrapMode.Overflow });
            string where = $"'{text.Transform.GetPath()}' (\"{text.Content}\" as \"{widest}\")";
            // An amount alone stays on one line; a sentence with an amount in it may wrap inside its box.
            bool sentence = widest.Contains(' ') && widest.Split(' ').Length > 2;
            if (!sentence && layout.Lines.Count != 1) misfits.Add($"{where} takes {layout.Lines.Count} lines");
            else if (layout.Width > box.Width + 0.5f) misfits.Add($"{where} is {layout.Width:0} wide in a {box.Width:0} box");
            else if (layout.Height > box.Height + 0.5f) misfits.Add($"{where} is {layout.Height:0} high in a {box.Height:0} box");
            else if (!ScreenRects.Inside(Shown(text.Transform, box), ScreenRects.Window)) misfits.Add($"{where} leaves the window: {box}");
        }
        return misfits;
    }

    // The part of a box that shows: a scrolling list cuts off its rows outside its view.
    private static Rect Shown(Transform t, Rect box)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.GameObject.GetComponent<ScrollRect>() != null) box = box.Intersect(ScreenRects.Of(p));
        return box;
    }

    [Fact]
    public void Every_amount_of_the_late_garage_and_of_every_page_fits_its_widest_value()
    {
        using var host = GameTestHost.Create();
        var before = TextLayout.Measurer;
        TextLayout.Measurer = WideSansMeasurer.Instance;
        try
        {
            PageWalk.OpenLateGarage(host);
            // A payout label over every bay, the right column's included.
            foreach (var slot in Board.curArrItem) slot.revenue();
            host.Step();
            var misfits = Misfits(UIGameMain.Instance!.transform!);
            PageWalk.EachPage(host, page => misfits.AddRange(Misfits(page.transform!)));
            Assert.True(misfits.Count == 0, string.Join("\n", misfits));
        }
        finally
        {
            TextLayout.Measurer = before;
        }
    }
}

/*
 * Checks that a WiringTable, a list of paths with the component type expected at each, finds its
 * entries in a widget tree and reports where the two differ. Template builds a page that matches
 * the shared Wiring table, or one that departs from it by its arguments. Check returns the
 * mismatches, Bind without a callback throws on them, and Bind with a callback reports them and
 * keeps the entries it could resolve.
 */
using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.UI.Kit;

public class WiringTableTests
{
    /// <summary>
    /// An entry is identified by path and type together, which is why closeBtn may appear once as
    /// Button and once as Image. Renaming that child therefore yields two mismatches.
    /// </summary>
    private static readonly WiringTable Wiring = new()
    {
        { "", typeof(RectTransform) },
        { "bottomNode/closeBtn", typeof(Button) },
        { "bottomNode/closeBtn", typeof(Image) },
        { "Content/Title", typeof(Text) },
    };

    /// <summary>The page as the table expects it, with one thing changed: a child renamed, a component missing, or a parent renamed.</summary>
    private static Widget Template(string close = "closeBtn", bool closeIsButton = true, string content = "Content") =>
        Ui.Root("UIShop")
            .Child("bottomNode", n => n.Stretch().Child(close, c => { if (closeIsButton) c.Button(label: "Close"); else c.Image(); }))
            .Child(content, n => n.Stretch().Child("Title", t => t.Text("Shop")));

    [Fact]
    public void Bind_resolves_every_entry_of_a_matching_template()
    {
        using var host = new HeadlessHost();
        var page = Template();
        var bound = Wiring.Bind(page.Rect);
        Assert.Equal(4, bound.Count);
        Assert.Same(page.Rect.Find("bottomNode/closeBtn")!.GetComponent<Button>(), bound.Get<Button>("bottomNode/closeBtn"));
        Assert.Equal("Shop", bound.Get<Text>("Content/Title")!.Content);
        Assert.Same(page.Rect, bound.Get<RectTransform>(""));
        Assert.Empty(Wiring.Check(page.Rect));
        // The title exists, but only its Text was declared. Asking for an undeclared pair throws
        // instead of searching the tree.
        Assert.Contains("'Content/Title' → Button is not in the wiring table", Assert.Throws<InvalidOperationException>(() => bound.Get<Button>("Content/Title")).Message);
    }

    [Theory]
    [InlineData("closeButton", true, "Content", "bottomNode/closeBtn", "no child 'closeBtn' under 'bottomNode' (it has closeButton)")]
    [InlineData("closeBtn", false, "Content", "bottomNode/closeBtn", "no Button (it has RectTransform, Image)")]
    [InlineData("closeBtn", true, "content", "Content/Title", "no child 'Content' under the root (it has bottomNode, content)")]
    public void A_template_that_drifted_from_its_table_fails_the_check_naming_the_path(string close, bool closeIsButton, string content, string path, string problem)
    {
        using var host = new HeadlessHost();
        var page = Template(close, closeIsButton, content);

        var mismatches = Wiring.Check(page.Rect);
        Assert.Contains(new WiringMismatch(path, problem), mismatches);
        // Distinct is needed because a renamed button fails both of its entries under one path. No
        // other path may be reported.
        Assert.Equal([path], mismatches.Select(m => m.Path).Distinct());
        var e = Assert.Throws<InvalidOperationException>(() => Wiring.Bind(page.Rect));
        Assert.Contains("'UIShop'", e.Message);
        Assert.Contains($"{path}: {problem}", e.Message);
    }

    [Fact]
    public void A_reporting_bind_hands_over_each_mismatch_and_goes_on_with_the_rest()
    {
        using var host = new HeadlessHost();
        var page = Template(close: "closeButton");
        var reported = new List<WiringMismatch>();

        var bound = Wiring.Bind(page.Rect, reported.Add);

        // The callback receives the same mismatches in the same order as Check returns them.
        Assert.Equal(Wiring.Check(page.Rect), reported);
        // A declared entry that failed to resolve reads as null in a reporting bind, unlike an
        // undeclared one, which throws.
        Assert.Null(bound.Get<Button>("bottomNode/closeBtn"));
        Assert.Null(bound.Get<Image>("bottomNode/closeBtn"));
        Assert.Equal("Shop", bound.Get<Text>("Content/Title")!.Content);
        // Four entries less the two for the renamed button; Count covers only what was resolved.
        Assert.Equal(2, bound.Count);
        // This child does exist in the template, yet its path is not in the table, so the lookup
        // still throws.
        Assert.Throws<InvalidOperationException>(() => bound.Get<Text>("bottomNode/closeButton"));
    }

    [Fact]
    public void Check_lists_every_mismatch_in_table_order()
    {
        using var host = new HeadlessHost();
        var page = Template("close", content: "Body");
        // Both closeBtn entries come first and the title last, following the table and not the
        // tree.
        Assert.Equal(["bottomNode/closeBtn", "bottomNode/closeBtn", "Content/Title"], Wiring.Check(page.Rect).Select(m => m.Path));
    }

    [Fact]
    public void A_table_takes_only_components_and_each_entry_once()
    {
        var table = new WiringTable { { "a", typeof(Button) } };
        Assert.Throws<ArgumentException>(() => table.Add("a", typeof(Button)));
        Assert.Throws<ArgumentException>(() => table.Add("b", typeof(string)));
        // The same path with another type is a new entry. The final count of 2 also shows that the
        // two rejected calls added nothing.
        table.Add("a", typeof(Image));
        Assert.Equal(2, table.Entries.Count);
    }
}

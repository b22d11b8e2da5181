/*
 * Checks which interface images are skipped because something opaque is drawn over them. Culled
 * builds one or two canvases, turns them into layers, runs CoverCulling on them and returns a
 * hidden flag by object name. The layers and the culling result are static, so the flags are read
 * straight after the run.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.UI;
using Engine.UI.Kit;

namespace Engine.Tests.Desktop;

public class CoverCullingTests
{
    // Plain images (no picture) are opaque at full alpha; the screen is 720 × 1280 at scale 1.
    private static Dictionary<string, bool> Culled(Action<Widget> build, out bool whole, int sortingOrder = 0, Action<Widget>? above = null)
    {
        var canvas = Ui.Canvas();
        build(canvas);
        if (above != null) above(Ui.Canvas("Above", sortingOrder));
        CanvasBuilder.Build();
        whole = CoverCulling.Run(CanvasBuilder.Layers, 720, 1280);
        var hidden = new Dictionary<string, bool>();
        int index = 0;
        // The culling numbers items straight through all layers, so the index must not restart at
        // each layer.
        foreach (var layer in CanvasBuilder.Layers)
            foreach (var item in layer.Items)
                hidden[item.Graphic.GameObject.Name] = CoverCulling.Hidden(index++);
        return hidden;
    }

    public static TheoryData<string, float, float, bool> Covers => new()
    {
        // what is on top, its alpha, its turn in degrees, whether the small image under it is hidden
        { "opaque", 1f, 0f, true },
        { "see-through", 0.5f, 0f, false },
        { "turned", 1f, 10f, false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void An_image_inside_an_opaque_one_drawn_after_it_is_not_drawn(string what, float alpha, float turn, bool hidden)
    {
        using var host = new HeadlessHost();
        var culled = Culled(c =>
        {
            // Lies within the 400 × 400 top image, while the next one spans X 200 to 500 and
            // sticks out by 100.
            c.Add("under").At(new(10f, 10f), new(100f, 100f)).Image();
            c.Add("sticking out").At(new(200f, 0f), new(300f, 100f)).Image();
            c.Add("top").At(Vector2.Zero, new(400f, 400f)).Image(new Color(1f, 1f, 1f, alpha))
                .With<RectTransform>(r => r.LocalEulerAngles = new Vector3(0f, 0f, turn));
        }, out bool whole);
        // The top image is smaller than the screen, so it never counts as a full cover.
        Assert.False(whole);
        Assert.Equal(hidden, culled["under"]);
        Assert.False(culled["sticking out"], what);
        Assert.False(culled["top"]);
    }

    [Fact]
    public void A_page_that_covers_the_screen_hides_every_layer_under_it()
    {
        using var host = new HeadlessHost();
        var culled = Culled(c => c.Add("garage").Stretch().Image(), out bool whole, sortingOrder: 10,
            above: a => a.Add("page").Stretch().Image().Child("button", b => b.At(Vector2.Zero, new(100f, 50f)).Image()));
        Assert.True(whole);
        Assert.True(culled["garage"]);
        Assert.False(culled["page"]);
        // Drawn after the page in the same layer, so the page does not hide it.
        Assert.False(culled["button"]);
        Assert.Equal(1, CoverCulling.CoveredBelow);
    }
}

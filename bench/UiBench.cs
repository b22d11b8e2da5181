using Engine.Hosting;
using Engine.UI;
using Engine.UI.Kit;

namespace Bench;

/// <summary>A canvas of 500 widgets (250 images, 250 texts in 50 panels): pointer raycast and per-frame layout.</summary>
public static class UiBench
{
    public static bool Run()
    {
        using var host = new HeadlessHost(screenWidth: 1080, screenHeight: 1920);
        var canvas = Ui.Canvas().Repeat(50, p => "panel" + p, (panel, p) => panel
            .At(new(-300 + p % 5 * 150, -560 + p / 5 * 120), new(140, 110))
            .Repeat(5, i => "img" + i, (img, i) => img.At(new(-50 + i * 25, 20), new(24, 24)).Image().With<Image>(g => g.RaycastTarget = i % 2 == 0))
            .Repeat(5, i => "txt" + i, (txt, i) => txt.At(new(0, -30 + i * 8), new(130, 20)).Text("Car level " + i, 16)
                // Texts take hits here, so that the raycast below tests every widget it walks past.
                .With<Text>(t => t.RaycastTarget = true)));
        var texts = canvas.GameObject.GetComponentsInChildren<Text>();
        var firstPanel = (RectTransform)canvas.Rect.GetChild(0);
        host.Step(2);
        CanvasBuilder.Build();
        int widgets = CanvasBuilder.Layers.Sum(l => l.Items.Count);

        // A point over the bottom-left corner: the raycast walks nearly every widget before it finds one.
        var point = new Vector2(20, 20);
        double raycast = BenchRunner.Measure(() => CanvasBuilder.Raycast(point), 20000);

        float wobble = 0f;
        void Frame()
        {
            // One moving panel per frame, as a tween would move it.
            wobble = wobble > 10f ? 0f : wobble + 1f;
            firstPanel.AnchoredPosition = new Vector2(-300 + wobble, -560);
            CanvasBuilder.Build();
            foreach (var t in texts) _ = t.Layout;
        }
        double layout = BenchRunner.Measure(Frame, 2000);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) Frame();
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / 1000;

        bool ok = BenchRunner.Report($"ui raycast ({widgets} widgets)", raycast, 20e-6);
        ok &= BenchRunner.Report($"ui layout and submit ({widgets} widgets)", layout, 1e-3, $"{bytes} bytes allocated per frame");
        return ok;
    }
}

using Engine.Hosting;
using Engine.UI;

namespace Bench;

/// <summary>A canvas of 500 widgets (250 images, 250 texts in 50 panels): pointer raycast and per-frame layout.</summary>
public static class UiBench
{
    public static bool Run()
    {
        using var host = new HeadlessHost(screenWidth: 1080, screenHeight: 1920);
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvasGo = new GameObject("Canvas");
        canvasGo.AddComponent<Canvas>();
        canvasGo.AddComponent<CanvasScaler>();
        canvasGo.AddComponent<GraphicRaycaster>();
        var texts = new List<Text>();
        RectTransform? firstPanel = null;
        for (int p = 0; p < 50; p++)
        {
            var panel = Rect("panel" + p, canvasGo.Transform, new Vector2(-300 + p % 5 * 150, -560 + p / 5 * 120), new Vector2(140, 110));
            firstPanel ??= panel;
            for (int i = 0; i < 5; i++)
            {
                var img = Rect("img" + i, panel, new Vector2(-50 + i * 25, 20), new Vector2(24, 24)).GameObject.AddComponent<Image>();
                img.RaycastTarget = i % 2 == 0;
                var text = Rect("txt" + i, panel, new Vector2(0, -30 + i * 8), new Vector2(130, 20)).GameObject.AddComponent<Text>();
                text.Content = "Car level " + i;
                text.FontSize = 16;
                texts.Add(text);
            }
        }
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
            firstPanel!.AnchoredPosition = new Vector2(-300 + wobble, -560);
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

    private static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
        return rt;
    }
}

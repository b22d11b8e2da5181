using Engine.Hosting;
using Engine.UI;
using Game.Tests.Startup;
using MergeGarage.Garage;

namespace Game.Tests.Smoke;

/// <summary>The real pixels of a car picture in the window: the loading screen's turning car stays clear of its picture's edge.</summary>
public class WindowCarPictureTests : IDisposable
{
    private readonly string temp = Directory.CreateTempSubdirectory("mergegarage-picture-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(temp, true); }
        catch (IOException) { }
    }

    // The loading screen's picture, in units of the 720 × 1280 reference: 360 square, its centre 60 above the middle.
    private const float PictureSize = 360f, PictureLift = 60f;

    private static int Channel(uint rgb, int shift) => (int)(rgb >> shift) & 0xff;

    private static int Difference(uint a, uint b) =>
        Math.Max(Math.Abs(Channel(a, 16) - Channel(b, 16)), Math.Max(Math.Abs(Channel(a, 8) - Channel(b, 8)), Math.Abs(Channel(a, 0) - Channel(b, 0))));

    /// <summary>The pixels round a square <paramref name="inset"/> reference units inside the picture's edge, in order.</summary>
    private static List<uint> Ring(PngPixels png, float inset)
    {
        float s = png.Height / 1280f;
        float cx = png.Width / 2f, cy = png.Height / 2f - PictureLift * s, d = (PictureSize / 2f - inset) * s;
        var ring = new List<uint>();
        int steps = (int)(2 * d);
        uint At(float x, float y) => png.Rgb[(int)y * png.Width + (int)x];
        for (int i = 0; i < steps; i++) ring.Add(At(cx - d + 2 * d * i / steps, cy - d));
        for (int i = 0; i < steps; i++) ring.Add(At(cx + d, cy - d + 2 * d * i / steps));
        for (int i = 0; i < steps; i++) ring.Add(At(cx + d - 2 * d * i / steps, cy + d));
        for (int i = 0; i < steps; i++) ring.Add(At(cx - d, cy + d - 2 * d * i / steps));
        return ring;
    }

    [SkippableTheory]
    [InlineData(20)]
    [InlineData(80)]
    public void The_turning_car_on_the_loading_screen_never_reaches_its_pictures_edge(int frames)
    {
        Skip.If(Executable.Xvfb == null, "No X server can be started here: xvfb-run is not installed.");
        var shot = Path.Combine(temp, "loading.png");
        var result = Executable.RunGame(["--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", Path.Combine(temp, "data")], new Executable.Start { Screen = "1024x768" });
        Skip.If(result.Output.Contains("Xvfb failed to start", StringComparison.Ordinal), "No X server can be started here: Xvfb failed to start.");
        Assert.True(result.ExitCode == 0, result.Output);
        var png = PngPixels.Read(shot);

        // Round the edge only the panel's smooth shade: a wheel or a bumper there would break it with a hard step.
        foreach (float inset in new[] { 4f, 10f })
        {
            var ring = Ring(png, inset);
            int step = Enumerable.Range(1, ring.Count - 1).Max(i => Difference(ring[i], ring[i - 1]));
            Assert.True(step <= 12, $"At frame {frames} something crosses the picture's edge {inset} in: a step of {step} in its shade.");
        }
        // And the car is there, in the middle.
        var middle = Ring(png, PictureSize / 2f - 60f);
        Assert.True(Enumerable.Range(1, middle.Count - 1).Max(i => Difference(middle[i], middle[i - 1])) > 60, "No car shows in the picture.");
    }

    /// <summary>The rows and columns of pixels along the left, bottom and right edges of a rectangle (y down), <paramref name="inset"/> pixels in.</summary>
    private static IEnumerable<(string Edge, List<uint> Pixels)> Edges(PngPixels png, float left, float top, float right, float bottom, int inset)
    {
        uint At(int x, int y) => png.Rgb[y * png.Width + x];
        int l = (int)MathF.Ceiling(left) + inset, r = (int)MathF.Floor(right) - inset, t = (int)MathF.Ceiling(top) + inset, b = (int)MathF.Floor(bottom) - inset;
        yield return ("left", Enumerable.Range(t, b - t + 1).Select(y => At(l, y)).ToList());
        yield return ("right", Enumerable.Range(t, b - t + 1).Select(y => At(r, y)).ToList());
        yield return ("bottom", Enumerable.Range(l, r - l + 1).Select(x => At(x, b)).ToList());
    }

    [SkippableFact]
    public void The_car_on_the_garages_buy_button_keeps_its_wheels_inside_its_picture()
    {
        Skip.If(Executable.Xvfb == null, "No X server can be started here: xvfb-run is not installed.");
        var shot = Path.Combine(temp, "garage.png");
        var result = Executable.RunGame(["--frames", "400", "--screenshot", shot, "--data-dir", Path.Combine(temp, "data")], new Executable.Start { Screen = "1024x768" });
        Skip.If(result.Output.Contains("Xvfb failed to start", StringComparison.Ordinal), "No X server can be started here: Xvfb failed to start.");
        Assert.True(result.ExitCode == 0, result.Output);
        var png = PngPixels.Read(shot);

        // Where the picture stands, laid out by the same screens on a host of the window's size.
        Engine.UI.Rect at;
        using (var host = new HeadlessHost(null, 1f / 60f, png.Width, png.Height))
        {
            MergeGarage.GameSetup.Register();
            Launch.ToMainPage(host, tutorial: true);
            var picture = (RectTransform)UIGameMain.Instance!.OneKeyBuyObj!.Transform.Find("content/img_gun/" + CarItem.RenderName)!;
            Span<System.Numerics.Vector3> c = stackalloc System.Numerics.Vector3[4];
            picture.GetWorldCorners(c);
            float scale = RectTransformUtility.ScaleFactorOf(picture);
            at = Engine.UI.Rect.MinMax(new(c[0].X * scale + png.Width / 2f, png.Height / 2f - c[2].Y * scale), new(c[2].X * scale + png.Width / 2f, png.Height / 2f - c[0].Y * scale));
        }
        // Along the edges only the button's smooth green; a wheel or bumper cut by the edge would step hard there.
        foreach (var (edge, pixels) in Edges(png, at.X, at.Y, at.XMax, at.YMax, 2))
        {
            int step = Enumerable.Range(1, pixels.Count - 1).Max(i => Difference(pixels[i], pixels[i - 1]));
            Assert.True(step <= 12, $"Something crosses the {edge} edge of the buy button's car picture at {at}: a step of {step}.");
        }
        int y = (int)at.Center.Y;
        var across = Enumerable.Range((int)at.X + 2, (int)at.Width - 4).Select(x => png.Rgb[y * png.Width + x]).ToList();
        Assert.True(Enumerable.Range(1, across.Count - 1).Max(i => Difference(across[i], across[i - 1])) > 60, "No car shows on the buy button.");
    }
}

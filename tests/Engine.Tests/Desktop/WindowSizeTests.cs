using Engine.Raylib;

namespace Engine.Tests.Desktop;

public class WindowSizeTests
{
    [Theory]
    [InlineData(1920, 1080, 540, 960)] // room for the preferred size
    [InlineData(1366, 768, 387, 688)]  // a laptop screen: 90% of its height
    [InlineData(1024, 600, 297, 528)]
    [InlineData(150, 1000, 180, 320)]  // too narrow even for the smallest window: the smallest
    [InlineData(0, 0, 540, 960)]       // monitor unknown
    public void The_window_is_9_to_16_and_fits_the_monitor(int monitorWidth, int monitorHeight, int width, int height)
    {
        var size = WindowSize.ForMonitor(monitorWidth, monitorHeight, preferredHeight: 960);
        Assert.Equal((width, height), (size.Width, size.Height));
        Assert.Equal(size.Width * 16, size.Height * 9);
    }
}

using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Tells whether a window can open before the window layer is started: on Linux it ends the process
/// (no message, a crash) when there is no X display or no OpenGL library.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Why no window can open here, or null when one can.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "No display was found (DISPLAY and WAYLAND_DISPLAY are not set)."
                : "No X display was found (DISPLAY is not set; the window needs X11 or XWayland).";
        }
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)) return "OpenGL is not installed (libGL.so.1 was not found).";
        NativeLibrary.Free(gl);
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "The X11 library is not installed (libX11.so.6 was not found).";
        return CanOpenDisplay(x11) ? null : $"The X display '{display}' can not be opened.";
    }

    private static unsafe bool CanOpenDisplay(nint x11)
    {
        try
        {
            var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            nint connection = open(0); // 0: the display named by DISPLAY
            if (connection == 0) return false;
            close(connection);
            return true;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}

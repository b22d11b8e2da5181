using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Gives the C heap's free memory back to the system. The C library keeps what was freed for later use, so a
/// loaded font (its glyph images and atlas freed once uploaded) or a scene's teardown would stay resident for good.
/// </summary>
internal static partial class NativeHeap
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Trims the heap; does nothing where the C library has no trim (not glibc).</summary>
    public static void Trim()
    {
        if (unavailable) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}

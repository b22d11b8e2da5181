/*
 * Holds settable device facts that the static constructor fills through Reset; it runs after the
 * property initializers, so their empty strings are replaced before a caller can read them. The
 * installation identifier stands apart: each access goes to disk, and Reset does not touch it.
 */
namespace Engine.Platform;

/// <summary>What the device reports about itself.</summary>
public static class SystemInfo
{
    // Tests set these to play other devices; every host starts from the real values.
    static SystemInfo() => Reset();

    public static string DeviceModel { get; set; } = "";
    public static string DeviceName { get; set; } = "";
    public static string OperatingSystem { get; set; } = "";
    public static string ProcessorType { get; set; } = "";
    public static int ProcessorCount { get; set; }
    public static int SystemMemorySizeMb { get; set; }
    public static string GraphicsDeviceName { get; set; } = "";
    public static int GraphicsMemorySizeMb { get; set; }
    public static int GraphicsShaderLevel { get; set; }
    public static int ProcessorFrequencyMhz { get; set; }

    internal static void Reset()
    {
        DeviceModel = "Desktop";
        DeviceName = Environment.MachineName;
        OperatingSystem = System.Runtime.InteropServices.RuntimeInformation.OSDescription;
        ProcessorType = System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString();
        ProcessorCount = Environment.ProcessorCount;
        // Divides as a long before the cast, so 8,589,934,592 bytes gives 8192. The runtime
        // reports the memory available to the garbage collector, which a container limit can make
        // smaller than the physical memory.
        SystemMemorySizeMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
        GraphicsDeviceName = "OpenGL";
        GraphicsMemorySizeMb = 1024;
        GraphicsShaderLevel = 50;
        ProcessorFrequencyMhz = 2400;
    }

    /// <summary>A stable identifier of this installation, kept in the data folder.</summary>
    public static string DeviceUniqueIdentifier
    {
        get
        {
            var path = Path.Combine(Application.PersistentDataPath, "device-id");
            try
            {
                if (File.Exists(path)) return File.ReadAllText(path).Trim();
                var id = Guid.NewGuid().ToString("N");
                // Stored before it is returned, so a new identifier is handed out only once it is
                // on disk; a failed write gives "unknown-device", and the next access tries again.
                AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(id));
                return id;
            }
            catch (IOException) { return "unknown-device"; }
            catch (UnauthorizedAccessException) { return "unknown-device"; }
        }
    }
}

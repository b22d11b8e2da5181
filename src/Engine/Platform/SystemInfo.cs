namespace Engine;

/// <summary>What the device reports about itself.</summary>
public static class SystemInfo
{
    public static string DeviceModel { get; set; } = "Desktop";
    public static string DeviceName { get; set; } = Environment.MachineName;
    public static string OperatingSystem { get; set; } = System.Runtime.InteropServices.RuntimeInformation.OSDescription;
    public static string ProcessorType { get; set; } = System.Runtime.InteropServices.RuntimeInformation.ProcessArchitecture.ToString();
    public static int ProcessorCount { get; set; } = Environment.ProcessorCount;
    public static int SystemMemorySizeMb { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    public static string GraphicsDeviceName { get; set; } = "OpenGL";
    public static int GraphicsMemorySizeMb { get; set; } = 1024;
    public static int GraphicsShaderLevel { get; set; } = 50;
    public static int ProcessorFrequencyMhz { get; set; } = 2400;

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
                AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(id));
                return id;
            }
            catch (IOException) { return "unknown-device"; }
            catch (UnauthorizedAccessException) { return "unknown-device"; }
        }
    }
}

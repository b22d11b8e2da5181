namespace MergeGarage.Shell;

/// <summary>A snapshot of the device's graphics, processor and memory, taken once, and the performance level it gives.</summary>
public sealed class DeviceInfo
{
    private static DeviceInfo? g_Instance;

    /// <summary>MB.</summary>
    public int graphicsMemorySize;
    public int graphicsShaderLevel;
    public int processorCount;
    /// <summary>MHz.</summary>
    public int processorFrequency;
    /// <summary>MB.</summary>
    public int systemMemorySize;

    /// <summary>The snapshot; null before <see cref="Init"/>.</summary>
    public static DeviceInfo? Instance => g_Instance;

    /// <summary>Takes the snapshot from the engine's device information, once.</summary>
    public static void Init()
    {
        g_Instance ??= new DeviceInfo
        {
            graphicsMemorySize = SystemInfo.GraphicsMemorySizeMb,
            graphicsShaderLevel = SystemInfo.GraphicsShaderLevel,
            processorCount = SystemInfo.ProcessorCount,
            processorFrequency = SystemInfo.ProcessorFrequencyMhz,
            systemMemorySize = SystemInfo.SystemMemorySizeMb,
        };
    }

    /// <summary>1 (low), 2 or 3 (high); takes the snapshot first when there is none.</summary>
    public static int GetDeviceLevel()
    {
        Init();
        return g_Instance!.Level;
    }

    /// <summary>1 for a weak device, 3 for a strong one, else 2.</summary>
    public int Level
    {
        get
        {
            if (graphicsShaderLevel < 20 || processorCount < 4 || processorFrequency < 1500 || systemMemorySize < 4000) return 1;
            return systemMemorySize > 5000 && processorFrequency > 2000 && processorCount > 6 ? 3 : 2;
        }
    }

    internal static void Reset() => g_Instance = null;
}

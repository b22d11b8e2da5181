using MergeGarage.Data;

namespace MergeGarage.Progression;

/// <summary>The time estimate of the wheel's bank for the spin-ready notification.</summary>
public sealed class UIWheelsurfMgr
{
    private static UIWheelsurfMgr? instance;

    public static UIWheelsurfMgr GetInstance() => instance ??= new UIWheelsurfMgr();

    /// <summary>Seconds until the bank holds "SPIN_MaxTimes" spins; -1 when it does.</summary>
    public float GetWheelsurfTime() => SpinMgr.TimeToFill(Excel_Conf.GetConfigIntValue("SPIN_MaxTimes"));

    internal static void Reset() => instance = null;
}

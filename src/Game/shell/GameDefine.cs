namespace MergeGarage.Shell;

/// <summary>Game-wide constants and the network test.</summary>
public static class GameDefine
{
    /// <summary>Slots of a full board (the trash hint).</summary>
    public static readonly int CarMaxNum = 12;
    /// <summary>Diamond price of the speed-up.</summary>
    public static readonly int BuySpeedDiamond = 3;
    /// <summary>Diamond price of the air drop.</summary>
    public static readonly int BuyFreeFounsDiamond = 3;
    /// <summary>Diamond price of the free upgrade.</summary>
    public static readonly int FreeUpGradeCarDiamond = 3;
    /// <summary>Most free cars granted for the time away.</summary>
    public static readonly int OfflineFreeDropCarNum = 6;
    /// <summary>The new-car pop-up opens above this car level.</summary>
    public static readonly int ShowUpLevelPanelNeedLv = 1;
    /// <summary>The new-car effect plays from this car level.</summary>
    public static readonly int ShowNewCarEffectLevel = 5;
    public static readonly int ShowNewCarEffectTime = 30;
    /// <summary>Map level from which the advertising rule of the player state applies.</summary>
    public static readonly int ShowAdvLevel = 10000;
    public static readonly int FinalGridMinWidth = 20;
    public static readonly float FinalGridWidthRate = 1.5f;
    public static readonly int OriginLength = -14;
    public static readonly int cfg_SceneY = -8;
    public static readonly int Edit_Grid_Gap;

    public const float Race_Camera_Down_Offset = 4.0f;
    public const float Endless_High_Speed_Time = 5.0f;
    public const float Endless_Road_Lenght_Limit = 150.0f;
    public const float Endless_Road_Remove_Limit = 100.0f;
    public const float Endless_Sky_Switch_Duration = 3.0f;
    public const float Endless_Sky_Switch_Offset_Length = 0.0f;
    public const float Drift_Effect_Enable_Sin = 0.05f;
    public const int Resurgence_Offset = 1;
    public const int Resurgence_Right_Length = 72;
    public const int Resurgence_Right_Width_Min = 8;
    public const float Resurgence_Left_Length = 36.0f;
    public const int Resurgence_Start_Rate = 40;
    public const string NormalGridName = "lu01";
    public const int Left_Normal_Grid_ResId = 1;
    public const int None_Grid_ResId = 0;
    public const int Show_Schedules_Level = 15;
    public const bool Use_Realtime_Schedules = true;
    public const float Victory_Ani_Duration = 1.4f;
    public const float Victory_Page_Duration = 2.4f;

    /// <summary>True unless the device reports no network at all (carrier data and local network both count).</summary>
    public static bool isNetAvail => Application.InternetReachability != NetworkReachability.NotReachable;
}

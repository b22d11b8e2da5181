namespace MergeGarage.Data;

/// <summary>The type and library names the save file records for the player state's classes.</summary>
/// <remarks>Fixed across builds: a renamed class or assembly must not change what is written.</remarks>
internal static class SaveTypeNames
{
    /// <summary>The library of the game's own classes in every save.</summary>
    public const string Library = "MergeGarage.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string Mscorlib = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public const string PlayerData = "PlayerData";
    public const string SpeedUp = "SpeedUp";
    public const string CacheCarData = "CacheCarData";
    public const string TaskProgressInfo = "TaskProgressInfo";
    public const string GuideEnum = "GuideEnum";
    public const string E_language = "E_language";
    public const string CarBoxType = "CarBoxType";

    /// <summary>The member that holds an enumeration's value.</summary>
    public const string EnumValue = "value__";

    private const string Int32Arg = "[System.Int32, " + Mscorlib + "]";
    private const string CacheCarArg = "[" + CacheCarData + ", " + Library + "]";
    private const string TaskArg = "[" + TaskProgressInfo + ", " + Library + "]";

    public const string CacheCarList = "System.Collections.Generic.List`1[" + CacheCarArg + "]";
    public const string IntIntDictionary = "System.Collections.Generic.Dictionary`2[" + Int32Arg + "," + Int32Arg + "]";
    public const string IntTaskDictionary = "System.Collections.Generic.Dictionary`2[" + Int32Arg + "," + TaskArg + "]";
    public const string IntComparer = "System.Collections.Generic.GenericEqualityComparer`1[" + Int32Arg + "]";
    public const string IntIntPair = "System.Collections.Generic.KeyValuePair`2[" + Int32Arg + "," + Int32Arg + "]";
    public const string IntTaskPair = "System.Collections.Generic.KeyValuePair`2[" + Int32Arg + "," + TaskArg + "]";

    // Generic definitions and arguments as the reader compares them.
    public const string ListDefinition = "System.Collections.Generic.List`1";
    public const string DictionaryDefinition = "System.Collections.Generic.Dictionary`2";
    public const string PairDefinition = "System.Collections.Generic.KeyValuePair`2";
    public const string Int32 = "System.Int32";
}

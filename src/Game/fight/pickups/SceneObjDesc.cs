using System.Globalization;

namespace MergeGarage.Fight;

/// <summary>What a pick-up group is: its template, what it pays, how near the car must come, and where it sits.</summary>
public struct SceneObjDesc
{
    public const int TypeCoin = 0, TypeDiamond = 1, TypeStatic = 2, TypeAdCoin = 3, TypePhysics = 4;

    /// <summary>The id groups are reused by; 0 or less places nothing.</summary>
    public int ID;
    /// <summary>The template under "Prefab/Other/EventItemPrefab/".</summary>
    public string? Name;
    /// <summary>How near the car must come to collect an item.</summary>
    public float Dis;
    /// <summary>0 coin, 1 diamond, 2 static object, 3 ad coin, 4 physics object.</summary>
    public int Type;
    /// <summary>Paid per item; for coins −1 pays a share of the garage's earnings per second.</summary>
    public int Param;
    public Vector3 RelativePos;
    public Vector3 RelativeAngle;
    public int GridGroupID;
    /// <summary>A physics object's "AddSpeed|AddTime|KeepTime".</summary>
    public string? szParam;

    /// <summary>The descriptor as one tab-separated table line: ID, Name, Dis, Type, szParam, RelativePos, RelativeAngle, GridGroupID.</summary>
    /// <remarks>Vectors are written "x|y|z"; <see cref="Param"/> is not written.</remarks>
    public readonly string ConvertToTableLine() => string.Join('\t',
        Number(ID), Name ?? "", Number(Dis), Number(Type), szParam ?? "", Vector(RelativePos), Vector(RelativeAngle), Number(GridGroupID));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Vector(Vector3 v) => $"{Number(v.X)}|{Number(v.Y)}|{Number(v.Z)}";
}

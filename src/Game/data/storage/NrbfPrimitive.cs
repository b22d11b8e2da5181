namespace MergeGarage.Data;

/// <summary>The primitive type codes of the object-graph format that the save uses.</summary>
internal enum NrbfPrimitive : byte
{
    None = 0,
    Boolean = 1,
    Byte = 2,
    Decimal = 5,
    Int32 = 8,
    Int64 = 9,
    Single = 11,
    DateTime = 13,
}

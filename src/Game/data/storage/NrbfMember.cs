/*
 * Pairs a member name with its type kind; the factories below set only the extra type data that
 * NrbfWriter.TypeInfo writes for that kind.
 */
namespace MergeGarage.Data;

/// <summary>One member of a class record: its name and how its value is typed.</summary>
internal readonly record struct NrbfMember(string Name, NrbfBinaryType Kind, NrbfPrimitive Primitive = NrbfPrimitive.None, string? ClassName = null, int? LibraryId = null)
{
    public static NrbfMember Prim(string name, NrbfPrimitive p) => new(name, NrbfBinaryType.Primitive, p);

    public static NrbfMember Str(string name) => new(name, NrbfBinaryType.String);

    public static NrbfMember Sys(string name, string className) => new(name, NrbfBinaryType.SystemClass, ClassName: className);

    /// <summary>
    /// Needs the library id because TypeInfo writes it after the class name for this kind and would
    /// throw on null.
    /// </summary>
    public static NrbfMember Cls(string name, string className, int libraryId) => new(name, NrbfBinaryType.Class, ClassName: className, LibraryId: libraryId);

    public static NrbfMember PrimArray(string name, NrbfPrimitive p) => new(name, NrbfBinaryType.PrimitiveArray, p);
}

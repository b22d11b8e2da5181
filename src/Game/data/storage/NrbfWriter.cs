using System.Globalization;
using System.Text;

namespace MergeGarage.Data;

/// <summary>Writes the records of the binary object-graph format [MS-NRBF] that the save file uses.</summary>
/// <remarks>Only the record kinds the save needs; the graph layout is the caller's. Not thread-safe.</remarks>
internal sealed class NrbfWriter(Stream output)
{
    private readonly BinaryWriter w = new(output, new UTF8Encoding(false), leaveOpen: true);

    // Record kinds.
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithId = 1;
    private const byte SystemClassWithMembersAndTypes = 4;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte BinaryObjectString = 6;
    private const byte BinaryArray = 7;
    private const byte MemberReference = 9;
    private const byte ObjectNull = 10;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;
    private const byte ObjectNullMultiple256 = 13;
    private const byte ArraySinglePrimitive = 15;

    /// <summary>The header: root object 1, header id -1, format version 1.0.</summary>
    public void Header(int rootId)
    {
        w.Write(SerializedStreamHeader);
        w.Write(rootId);
        w.Write(-1);
        w.Write(1);
        w.Write(0);
    }

    public void Library(int libraryId, string name)
    {
        w.Write(BinaryLibrary);
        w.Write(libraryId);
        w.Write(name);
    }

    /// <summary>Starts a class record with its member names and types; the member values follow.</summary>
    /// <param name="libraryId">The library of a game class; null for a system class.</param>
    public void ClassHeader(int objectId, string name, IReadOnlyList<NrbfMember> members, int? libraryId)
    {
        w.Write(libraryId == null ? SystemClassWithMembersAndTypes : ClassWithMembersAndTypes);
        w.Write(objectId);
        w.Write(name);
        w.Write(members.Count);
        foreach (var m in members) w.Write(m.Name);
        foreach (var m in members) w.Write((byte)m.Kind);
        foreach (var m in members) TypeInfo(m.Kind, m.Primitive, m.ClassName, m.LibraryId);
        if (libraryId != null) w.Write(libraryId.Value);
    }

    /// <summary>A class record that reuses the member layout of the earlier record <paramref name="metadataId"/>.</summary>
    public void ClassWithIdHeader(int objectId, int metadataId)
    {
        w.Write(ClassWithId);
        w.Write(objectId);
        w.Write(metadataId);
    }

    public void String(int objectId, string value)
    {
        w.Write(BinaryObjectString);
        w.Write(objectId);
        w.Write(value);
    }

    public void Reference(int idRef)
    {
        w.Write(MemberReference);
        w.Write(idRef);
    }

    public void Null() => w.Write(ObjectNull);

    /// <summary>A run of nulls inside an array.</summary>
    public void Nulls(int count)
    {
        while (count > 0)
        {
            if (count == 1)
            {
                w.Write(ObjectNull);
                return;
            }
            int run = Math.Min(count, 255);
            w.Write(ObjectNullMultiple256);
            w.Write((byte)run);
            count -= run;
        }
    }

    public void Int32Array(int objectId, int[] values)
    {
        w.Write(ArraySinglePrimitive);
        w.Write(objectId);
        w.Write(values.Length);
        w.Write((byte)NrbfPrimitive.Int32);
        foreach (var v in values) w.Write(v);
    }

    /// <summary>Starts a single-dimension array of class elements; the elements follow.</summary>
    public void ClassArrayHeader(int objectId, int length, NrbfBinaryType kind, string elementClass, int? libraryId)
    {
        w.Write(BinaryArray);
        w.Write(objectId);
        w.Write((byte)0); // single dimension, zero based
        w.Write(1);
        w.Write(length);
        w.Write((byte)kind);
        TypeInfo(kind, 0, elementClass, libraryId);
    }

    public void End()
    {
        w.Write(MessageEnd);
        w.Flush();
    }

    // ---- primitive member values (written in place, no record) ----

    public void Value(int v) => w.Write(v);
    public void Value(long v) => w.Write(v);
    public void Value(float v) => w.Write(v);
    public void Value(bool v) => w.Write(v);
    public void Value(byte v) => w.Write(v);

    /// <summary>A decimal is its invariant text.</summary>
    public void Value(decimal v) => w.Write(v.ToString(CultureInfo.InvariantCulture));

    /// <summary>A date-time is its ticks with the kind in the top two bits.</summary>
    public void Value(DateTime v) => w.Write((long)((ulong)v.Ticks | ((ulong)v.Kind << 62)));

    private void TypeInfo(NrbfBinaryType kind, NrbfPrimitive primitive, string? className, int? libraryId)
    {
        switch (kind)
        {
            case NrbfBinaryType.Primitive:
            case NrbfBinaryType.PrimitiveArray:
                w.Write((byte)primitive);
                break;
            case NrbfBinaryType.SystemClass:
                w.Write(className!);
                break;
            case NrbfBinaryType.Class:
                w.Write(className!);
                w.Write(libraryId!.Value);
                break;
        }
    }
}

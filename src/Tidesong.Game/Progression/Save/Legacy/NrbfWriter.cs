/*
 * Builds a byte array in .NET's binary serialization record format, entirely in memory. Document
 * writes the stream header and library record through the constructor, hands the writer to the
 * root callback, then adds the end marker. The callback calls Class, Ints, UInts or Objects, and
 * nested records come from further callbacks that receive the same writer. The order of those
 * calls is therefore the byte order of the result, and one id counter runs through the whole
 * document.
 */
using System.Text;

namespace Tidesong.Game.Progression.Save.Legacy;

/// <summary>
/// Writes the few shapes of the binary object format that the old save holds: classes whose members are whole
/// numbers, flags, dates or nested records, and arrays. Every nested record is written in place.
/// </summary>
public sealed class NrbfWriter
{
    /// <summary>
    /// These bytes open a record and tell a reader which layout follows, so each must come before
    /// the other fields of its record.
    /// </summary>
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte SystemClassWithMembersAndTypes = 4;
    private const byte BinaryLibrary = 12;
    private const byte ObjectNull = 10;
    private const byte MessageEnd = 11;
    private const byte ArraySinglePrimitive = 15;
    private const byte ArraySingleObject = 16;

    /// <summary>
    /// Class writes one of these per member. A primitive's value later appears bare, while an
    /// object's place is filled by a complete record.
    /// </summary>
    private const byte PrimitiveType = 0;
    private const byte ObjectType = 2;

    private const byte BooleanKind = 1;
    private const byte Int32Kind = 8;
    private const byte DateTimeKind = 13;
    private const byte UInt32Kind = 15;

    /// <summary>
    /// Object ids start at 2 because the library already occupies id 1.
    /// </summary>
    private const int LibraryId = 1;

    private readonly BinaryWriter writer;
    private int nextId = 2;

    private NrbfWriter(Stream stream, string library)
    {
        writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Write(SerializedStreamHeader);
        // The header names the root's id without advancing the counter, so the first record that
        // the root callback starts takes the same id, 2.
        writer.Write(nextId);
        writer.Write(-1);
        writer.Write(1);
        writer.Write(0);
        writer.Write(BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(library);
    }

    /// <summary>A member's value: a primitive, a nested record, or nothing.</summary>
    public abstract record Member;

    public sealed record IntMember(int Value) : Member;

    public sealed record BoolMember(bool Value) : Member;

    public sealed record DateMember(DateTime Value) : Member;

    /// <summary>
    /// The callback runs when its member's turn comes in WriteValue, and must write exactly one
    /// record there.
    /// </summary>
    public sealed record RecordMember(Action<NrbfWriter> Write) : Member;

    public sealed record NullMember : Member;

    public static byte[] Document(string library, Action<NrbfWriter> root)
    {
        using var stream = new MemoryStream();
        var document = new NrbfWriter(stream, library);
        root(document);
        document.writer.Write(MessageEnd);
        // The writer is flushed so that the stream holds all the bytes before they are copied out.
        document.writer.Flush();
        return stream.ToArray();
    }

    /// <param name="ofLibrary">A class of the game's own library rather than of the system's.</param>
    public void Class(string name, bool ofLibrary, params (string Name, Member Value)[] members)
    {
        // The choice made here must agree with the library id further down: only the library form
        // of the record carries that field.
        writer.Write(ofLibrary ? ClassWithMembersAndTypes : SystemClassWithMembersAndTypes);
        writer.Write(nextId++);
        writer.Write(name);
        writer.Write(members.Length);
        Array.ForEach(members, member => writer.Write(member.Name));
        // A null counts as an object because it is written as a record of its own.
        Array.ForEach(members, member => writer.Write(member.Value is RecordMember or NullMember ? ObjectType : PrimitiveType));
        foreach ((_, Member value) in members)
        {
            // Only primitives add a kind byte. For an int member 5 followed by a null, the types
            // are 0 and 2, the only kind is 8, and the values are 5 in four bytes and then the
            // null record's byte 10.
            byte? kind = value switch { IntMember => Int32Kind, BoolMember => BooleanKind, DateMember => DateTimeKind, _ => null };
            if (kind is byte primitive)
            {
                writer.Write(primitive);
            }
        }

        if (ofLibrary)
        {
            writer.Write(LibraryId);
        }

        Array.ForEach(members, member => WriteValue(member.Value));
    }

    public void Ints(IReadOnlyCollection<int> values)
    {
        StartPrimitiveArray(values.Count, Int32Kind);
        foreach (int value in values)
        {
            writer.Write(value);
        }
    }

    public void UInts(IReadOnlyCollection<uint> values)
    {
        StartPrimitiveArray(values.Count, UInt32Kind);
        foreach (uint value in values)
        {
            writer.Write(value);
        }
    }

    /// <summary>
    /// The count goes out before the elements, so each callback must write one record or the
    /// declared length no longer matches.
    /// </summary>
    public void Objects(IReadOnlyCollection<Action<NrbfWriter>> elements)
    {
        writer.Write(ArraySingleObject);
        writer.Write(nextId++);
        writer.Write(elements.Count);
        foreach (Action<NrbfWriter> element in elements)
        {
            element(this);
        }
    }

    private void StartPrimitiveArray(int length, byte kind)
    {
        writer.Write(ArraySinglePrimitive);
        writer.Write(nextId++);
        writer.Write(length);
        writer.Write(kind);
    }

    private void WriteValue(Member value)
    {
        switch (value)
        {
            case IntMember number: writer.Write(number.Value); break;
            case BoolMember flag: writer.Write(flag.Value); break;
            // Ticks alone leave the two top bits, where the format keeps the date's kind, at zero,
            // so the date reads back as unspecified.
            case DateMember date: writer.Write(date.Value.Ticks); break;
            case RecordMember record: record.Write(this); break;
            default: writer.Write(ObjectNull); break;
        }
    }
}

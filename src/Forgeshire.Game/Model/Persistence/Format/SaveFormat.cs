/*
 * Converts between a list of records and the bytes of a save. The StoredClass descriptions serve
 * both directions: Write describes its objects with them, and Read accepts only objects that match
 * them. Their names and member order are thus part of the stored form, and the writing code must
 * emit values in that same order. A record's data is either a simple value written in place, or a
 * timer or list of cells that is written after the records and referred to by id.
 */
using System.Formats.Nrbf;

namespace Forgeshire.Game.Model.Persistence;

/// <summary>A list of records as bytes: the form of the local save and of the cloud copy.</summary>
internal static class SaveFormat
{
    private const string StartTime = "<StartTime>k__BackingField";
    private const string FullTimeMinutes = "<FullTimeMinutes>k__BackingField";

    /// <summary>
    /// An enum is stored as a struct with a single integer member, which .NET names value__.
    /// </summary>
    private static readonly StoredClass Tag = new("KezSaveManager+SaveTag", [new("value__", StoredType.Int32)]);

    private static readonly StoredClass Records = StoredClass.ListOf(new(
        "KezSaveManager+SaveStruct", [new("Name", StoredType.String), new("Data", StoredType.Object), new("Tag", Tag.Name)]));

    private static readonly StoredClass Cells = StoredClass.ListOf(new(
        "Vector3IntSerialized", [new("X", StoredType.Int32), new("Y", StoredType.Int32), new("Z", StoredType.Int32)]));

    private static readonly StoredClass Timer =
        new("KEZTimer+TimerSave", [new(StartTime, StoredType.String), new(FullTimeMinutes, StoredType.Double)]);

    /// <summary>
    /// The root must be a list of records. One record without a name, or with a value of an unknown
    /// kind, fails the whole read with InvalidDataException.
    /// </summary>
    public static List<SaveStruct> Read(byte[] bytes) => NrbfReader.Read(bytes, (reader, root) =>
        reader.List(Records, root, record => new SaveStruct(
            record.GetString("Name") ?? throw new InvalidDataException("A record has no name."),
            ReadData(reader, record.GetRawValue("Data")),
            (SaveTag)NrbfReader.Expect(Tag, record.GetClassRecord("Tag")).GetInt32("value__"))));

    public static byte[] Write(IReadOnlyList<SaveStruct> records) => NrbfWriter.Write((writer, rootId) =>
        writer.List(Records, rootId, records, record =>
        {
            // Name, Data, Tag: the order declared in Records. A reader assigns values by position,
            // so swapping two calls would corrupt the stream.
            writer.Value(record.Name);
            WriteData(writer, record.Data);
            writer.Struct(Tag);
            writer.Int32((int)record.Tag);
        }));

    private static object? ReadData(NrbfReader reader, object? data) => data switch
    {
        null or bool or int or double => data,
        ClassRecord timer when Timer.Describes(timer) =>
            new KEZTimer.TimerSave(timer.GetString(StartTime), timer.GetDouble(FullTimeMinutes)),
        ClassRecord cells when Cells.Describes(cells) => reader.List(Cells, cells, cell =>
            new Vector3IntSerialized(cell.GetInt32("X"), cell.GetInt32("Y"), cell.GetInt32("Z"))),
        _ => throw new InvalidDataException("A record holds a kind of value that no save has."),
    };

    private static void WriteData(NrbfWriter writer, object? data)
    {
        switch (data)
        {
            case KEZTimer.TimerSave timer:
                // Only the reference lands inside the record; the lambda runs once the array of
                // records is complete.
                writer.Reference(id =>
                {
                    writer.Object(Timer, id);
                    writer.Value(timer.StartTime);
                    writer.Double(timer.FullTimeMinutes);
                });
                break;
            case List<Vector3IntSerialized> cells:
                writer.Reference(id => writer.List(Cells, id, cells, cell =>
                {
                    writer.Int32(cell.X);
                    writer.Int32(cell.Y);
                    writer.Int32(cell.Z);
                }));
                break;
            default:
                // Takes null and simple values, and throws NotSupportedException for a type that
                // the writer has no code for.
                writer.Value(data);
                break;
        }
    }
}

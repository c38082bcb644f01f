using System.Formats.Nrbf;

namespace Forgeshire.Game.Model.Persistence;

/// <summary>Reads an MS-NRBF stream that may be damaged or hostile. No class that the stream names is ever made.</summary>
internal sealed class NrbfReader
{
    // A few bytes can claim a billion entries, or refer to one list over and over. In a real save each entry takes up room.
    private long _entriesLeft;

    private NrbfReader(int streamLength) => _entriesLeft = streamLength;

    /// <exception cref="InvalidDataException">Whatever is wrong with the bytes.</exception>
    public static T Read<T>(byte[] bytes, Func<NrbfReader, ClassRecord, T> readRoot)
    {
        try
        {
            return readRoot(new NrbfReader(bytes.Length), NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
        }
        catch (Exception error) when (error is not (InvalidDataException or FileNotFoundException or FileLoadException))
        {
            // The decoder has a different exception for nearly every kind of damage. A library that won't load is
            // no fault of the save, though, and must not get it set aside.
            throw new InvalidDataException(error.Message, error);
        }
    }

    public static ClassRecord Expect(StoredClass type, SerializationRecord? record) =>
        record is ClassRecord found && type.Describes(found) ? found : throw new InvalidDataException($"Expected a {type.Name}.");

    public List<T> List<T>(StoredClass type, ClassRecord record, Func<ClassRecord, T> readElement)
    {
        int size = Expect(type, record).GetInt32("_size");
        if (record.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> items
            || size < 0 || size > items.Length || (_entriesLeft -= items.Length) < 0)
        {
            throw new InvalidDataException("A list has an impossible size.");
        }

        return [.. items.GetArray().Take(size).Select(item => readElement(Expect(type.Element!, item)))];
    }
}

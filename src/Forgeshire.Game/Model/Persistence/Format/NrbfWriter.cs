/*
 * Turns objects into a binary stream, in the order in which a reader has to meet them. Write emits
 * the header and the library, lets the caller write the root, then works through a queue of
 * objects that were only referred to before, and these may queue more. One instance serves one
 * stream, because it remembers the last id given out and the classes already described. After
 * Object or Struct the caller writes the member values in the order of StoredClass.Members, since
 * the values carry no names of their own.
 */
using System.Diagnostics;
using Kind = System.Formats.Nrbf.SerializationRecordType;

namespace Forgeshire.Game.Model.Persistence;

/// <summary>Writes the small part of the MS-NRBF format that saves use; .NET itself only reads it.</summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private const byte PrimitiveMember = 0, StringMember = 1, ObjectMember = 2, ClassMember = 4;
    private const byte BooleanCode = 1, DoubleCode = 6, Int32Code = 8, DateTimeCode = 13;
    private const byte SingleDimension = 0;

    private readonly BinaryWriter _out;
    /// <summary>
    /// Maps a class name to the id of the object that first carried its description; later objects
    /// of that class point to this id.
    /// </summary>
    private readonly Dictionary<string, int> _describedAt = [];
    /// <summary>
    /// Bodies put off until the object being written is complete, because a new object can't start
    /// amid another one's members.
    /// </summary>
    private readonly Queue<Action> _referenced = [];
    /// <summary>
    /// Starts at 2, as the root and the library hold 1 and 2, so the first id handed out is 3.
    /// </summary>
    private int _lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => _out = output;

    /// <summary>A whole stream, whose root object <paramref name="writeRoot"/> writes under the id it is given.</summary>
    public static byte[] Write(Action<NrbfWriter, int> writeRoot)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        var writer = new NrbfWriter(output);
        writer.Begin(Kind.SerializedStreamHeader, RootId);
        writer.Int32(-1); // No headers.
        writer.Int32(1); // Version 1.0.
        writer.Int32(0);
        writer.Begin(Kind.BinaryLibrary, LibraryId);
        output.Write(StoredClass.Library);

        writeRoot(writer, RootId);
        // Dequeues one by one, because a body may enqueue further bodies while it runs, which
        // would break a plain enumeration.
        while (writer._referenced.TryDequeue(out var write))
        {
            write();
        }

        output.Write((byte)Kind.MessageEnd);
        return stream.ToArray();
    }

    /// <summary>Begins an object, whose members must follow in order. A class is described only the first time.</summary>
    public void Object(StoredClass type, int id)
    {
        if (!_describedAt.TryAdd(type.Name, id))
        {
            // A repeat writes its own id and then the id of the describing object, which may be
            // negative: if the first struct got -4, later ones name -4.
            Begin(Kind.ClassWithId, id);
            Int32(_describedAt[type.Name]);
            return;
        }

        // A class with an Element is a list, which belongs to .NET itself, so it goes out as a
        // system class and without a library id.
        bool isOurs = type.Element is null;
        Begin(isOurs ? Kind.ClassWithMembersAndTypes : Kind.SystemClassWithMembersAndTypes, id);
        _out.Write(type.Name);
        Describe(type.Members.AsSpan());
        if (isOurs)
        {
            Int32(LibraryId);
        }
    }

    /// <summary>Begins a value that stands in place. Nothing refers to it, which the format marks with a negative id.</summary>
    public void Struct(StoredClass type) => Object(type, -++_lastId);

    /// <summary>Refers to an object that <paramref name="write"/> writes once the current one is complete.</summary>
    public void Reference(Action<int> write)
    {
        // The id is fixed now and captured, so that the body written later carries the number this
        // reference names.
        int id = ++_lastId;
        Begin(Kind.MemberReference, id);
        _referenced.Enqueue(() => write(id));
    }

    /// <summary>Writes a list of structs, whose members <paramref name="writeMembers"/> writes.</summary>
    public void List<T>(StoredClass type, int id, IReadOnlyList<T> items, Action<T> writeMembers)
    {
        var element = type.Element ?? throw new ArgumentException($"{type.Name} is not a list.", nameof(type));
        Object(type, id);
        // The three values fill the list's own fields: a reference to its array, its size, and its
        // version. The array is written later, so the items must not change before Write returns.
        Reference(arrayId =>
        {
            Begin(Kind.BinaryArray, arrayId);
            _out.Write(SingleDimension);
            Int32(1);
            Int32(items.Count);
            _out.Write(ClassMember);
            NameClass(element.Name);
            foreach (var item in items)
            {
                // Elements stand in the array itself, which is why they are structs and not
                // references.
                Struct(element);
                writeMembers(item);
            }
        });
        Int32(items.Count);
        Int32(0);
    }

    /// <summary>Writes null, a text, or a number that has to carry its type with it.</summary>
    public void Value(object? value)
    {
        switch (value)
        {
            case null:
                _out.Write((byte)Kind.ObjectNull);
                break;
            // A text takes an id although nothing here refers to it, because the format gives each
            // string object one.
            case string text:
                Begin(Kind.BinaryObjectString, ++_lastId);
                _out.Write(text);
                break;
            case bool flag:
                // The member is declared as a plain object, so the type code has to come before
                // the value for a reader to know its width.
                _out.Write([(byte)Kind.MemberPrimitiveTyped, BooleanCode]);
                _out.Write(flag);
                break;
            case int count:
                _out.Write([(byte)Kind.MemberPrimitiveTyped, Int32Code]);
                Int32(count);
                break;
            case double amount:
                _out.Write([(byte)Kind.MemberPrimitiveTyped, DoubleCode]);
                Double(amount);
                break;
            default:
                throw new NotSupportedException($"A save can't hold a {value.GetType().Name}.");
        }
    }

    public void Int32(int value) => _out.Write(value);

    public void Double(double value) => _out.Write(value);

    /// <summary>
    /// The top two bits hold the kind and the lower 62 the ticks. Nothing is converted: the ticks
    /// are marked as UTC whatever kind the value has.
    /// </summary>
    public void UtcTime(DateTime value) => _out.Write(value.Ticks | (long)DateTimeKind.Utc << 62);

    private void Begin(Kind kind, int id)
    {
        _out.Write((byte)kind);
        Int32(id);
    }

    private void NameClass(string name)
    {
        _out.Write(name);
        Int32(LibraryId);
    }

    /// <summary>
    /// The format wants three runs: first the names, then the type codes, then the details. Only
    /// classes and primitives have details, so a String or Object member adds nothing to the last
    /// run.
    /// </summary>
    private void Describe(ReadOnlySpan<StoredMember> members)
    {
        Int32(members.Length);
        foreach (var member in members)
        {
            _out.Write(member.Name);
        }

        foreach (var member in members)
        {
            _out.Write(Codes(member.Type).Member);
        }

        foreach (var member in members)
        {
            if (member.ClassName is { } className)
            {
                NameClass(className);
            }
            else if (Codes(member.Type).Primitive is { } primitive)
            {
                _out.Write(primitive);
            }
        }
    }

    private static (byte Member, byte? Primitive) Codes(StoredType type) => type switch
    {
        StoredType.Int32 => (PrimitiveMember, Int32Code),
        StoredType.Double => (PrimitiveMember, DoubleCode),
        StoredType.DateTime => (PrimitiveMember, DateTimeCode),
        StoredType.String => (StringMember, null),
        StoredType.Object => (ObjectMember, null),
        StoredType.Class => (ClassMember, null),
        _ => throw new UnreachableException(),
    };
}

using System.Collections.Immutable;
using System.Formats.Nrbf;

namespace Forgeshire.Game.Model.Persistence;

/// <summary>A class as an MS-NRBF stream describes it. The names are those in players' saves, whatever ours become.</summary>
internal sealed record StoredClass(string Name, ImmutableArray<StoredMember> Members)
{
    public const string Library = "Forgeshire, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string ListName = "System.Collections.Generic.List`1";

    /// <summary>Set for a list, which belongs to the system library and not to ours.</summary>
    public StoredClass? Element { get; private init; }

    public static StoredClass ListOf(StoredClass element) => new(
        $"{ListName}[[{element.Name}, {Library}]]",
        [new("_items", element.Name + "[]"), new("_size", StoredType.Int32), new("_version", StoredType.Int32)])
    {
        Element = element,
    };

    /// <summary>Goes by the class's name alone: the older game wrote the same classes under another library's.</summary>
    public bool Describes(ClassRecord record) => Element is null
        ? record.TypeName.FullName == Name
        : record.TypeName.IsConstructedGenericType
            && record.TypeName.GetGenericTypeDefinition().FullName == ListName
            && record.TypeName.GetGenericArguments() is [var argument]
            && argument.FullName == Element.Name;
}

/// <summary>A member of a stored class.</summary>
internal readonly record struct StoredMember(string Name, StoredType Type, string? ClassName = null)
{
    public StoredMember(string name, string className) : this(name, StoredType.Class, className) { }
}

/// <summary>The types that members have in a save.</summary>
internal enum StoredType
{
    Int32,
    Double,
    DateTime,
    String,
    Object,
    Class,
}

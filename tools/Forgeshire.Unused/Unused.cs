using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Forgeshire.Unused;

/// <summary>Finds the members and types that nothing uses, and the marks of those kept that are used after all.</summary>
internal static class Unused
{
    private const string Mark = "KeptUncalledAttribute";

    /// <summary>
    /// Those of <paramref name="checkedCode"/> that no code names, and why each is wrong. A kept one may be tested, but
    /// nothing of <paramref name="playingCode"/> may call it.
    /// </summary>
    public static IEnumerable<(ISymbol Symbol, string Fault)> Find(
        IReadOnlyList<Compilation> checkedCode, IReadOnlyList<Compilation> playingCode, IReadOnlyList<Compilation> testingCode)
    {
        var (playingUses, testingUses) = (new Uses(), new Uses());
        playingUses.Read(playingCode);
        testingUses.Read(testingCode);
        var entries = playingCode.Concat(testingCode).Select(compilation => compilation.GetEntryPoint(default)).OfType<ISymbol>()
            .SelectMany(entry => new[] { entry, entry.ContainingType }).Select(Uses.Key).ToHashSet();
        foreach (var symbol in checkedCode.SelectMany(compilation => Declared(compilation.Assembly.GlobalNamespace)))
        {
            bool isPlayed = playingUses.Contains(symbol) || IsUsedImplicitly(symbol);
            bool isUsed = isPlayed || testingUses.Contains(symbol) || entries.Contains(Uses.Key(symbol));
            bool isMarked = symbol.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == Mark);
            if (!isUsed && !isMarked && !IsUnderMark(symbol.ContainingType))
            {
                yield return (symbol, "nothing uses it: use it, remove it, or mark it [KeptUncalled] with the reason");
            }
            else if (isMarked && isPlayed)
            {
                yield return (symbol, "something uses it: remove its [KeptUncalled]");
            }
        }

        bool IsUnderMark(INamedTypeSymbol? type) =>
            type is not null && (type.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == Mark)
                || IsUnderMark(type.ContainingType));
    }

    /// <summary>The types and members written in the source, without those that the compiler makes.</summary>
    private static IEnumerable<ISymbol> Declared(INamespaceSymbol space) =>
        space.GetNamespaceMembers().SelectMany(Declared).Concat(space.GetTypeMembers().SelectMany(Declared));

    private static IEnumerable<ISymbol> Declared(INamedTypeSymbol type)
    {
        if (type.IsImplicitlyDeclared || !IsWritten(type))
        {
            return [];
        }

        // An extension block is no type of its own to use: its members are.
        var members = type.GetMembers().Where(member => member is not INamedTypeSymbol && IsChecked(member));
        var declared = type.GetTypeMembers().SelectMany(Declared).Concat(members);
        return type.IsExtension ? declared : declared.Prepend(type);
    }

    private static bool IsWritten(ISymbol symbol) =>
        symbol.Locations.Any(place => place.IsInSource && !place.SourceTree!.FilePath.Contains("/obj/"));

    /// <summary>Constructors, operators, accessors and the values of an enumeration are used with their type.</summary>
    private static bool IsChecked(ISymbol member) => !member.IsImplicitlyDeclared && IsWritten(member) && member switch
    {
        IMethodSymbol method => method.MethodKind is MethodKind.Ordinary,
        IFieldSymbol field => field.ContainingType.TypeKind != TypeKind.Enum && field.AssociatedSymbol is null,
        IPropertySymbol or IEventSymbol => true,
        _ => false,
    };

    /// <summary>
    /// What is reached without being named: through a base class or an interface, by the save, as part of a record's
    /// value, as an attribute's argument, or by a statement such as using.
    /// </summary>
    private static bool IsUsedImplicitly(ISymbol symbol) =>
        symbol.IsOverride
        || symbol.ContainingType is { } owner && (IsAttribute(owner) || Implements(owner, symbol))
        || symbol.GetAttributes().Any(attribute => attribute.AttributeClass?.Name is "SaveAttribute")
        || symbol is IPropertySymbol && symbol.DeclaringSyntaxReferences.Any(declared => declared.GetSyntax() is ParameterSyntax)
        || symbol is IMethodSymbol { Name: "Dispose" or "GetEnumerator" or "Deconstruct", Parameters: [] };

    private static bool IsAttribute(INamedTypeSymbol? type) =>
        type is not null && (type.ToDisplayString() == "System.Attribute" || IsAttribute(type.BaseType));

    private static bool Implements(INamedTypeSymbol owner, ISymbol member) =>
        owner.AllInterfaces.SelectMany(face => face.GetMembers()).Any(required =>
            SymbolEqualityComparer.Default.Equals(owner.FindImplementationForInterfaceMember(required), member));
}

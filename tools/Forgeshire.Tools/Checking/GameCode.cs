/*
 * Gathers from the compiled game what the data has to answer for: terms by reflection over static
 * fields, string literals from the assembly's metadata, and event names from the constants of
 * UIEvent. The three sets are filled once, when an instance is made, and the checks then only look
 * things up in them. Reading a static field can run the initialiser of its type, so making an
 * instance may run game code.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Forgeshire.Tools.Checking;

/// <summary>What the compiled game asks of the data.</summary>
internal sealed class GameCode
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(GameContent).Assembly;

    /// <summary>The terms in static fields, also in lists and tuples, each with the type that keeps it.</summary>
    public IReadOnlyList<(Term Term, Type Owner)> Terms { get; } =
    [
        .. from type in Game.GetTypes()
           where !type.ContainsGenericParameters
           from field in type.GetFields(Statics)
           from term in TermsIn(field.GetValue(null))
           select (term, type),
    ];

    /// <summary>Every string literal.</summary>
    public IReadOnlySet<string> Literals { get; } = ReadLiterals();

    /// <summary>The UI events that the game sends or listens for.</summary>
    public IReadOnlySet<string> UIEvents { get; } =
        typeof(UIEvent).GetFields().Select(field => (string)field.GetRawConstantValue()!).ToHashSet();

    /// <summary>
    /// Works down through nested values, so a list of tuples gives the terms inside each tuple. The
    /// dictionary case must come before the general one: enumerated directly, a dictionary yields
    /// key and value pairs, which match no case here, and its terms would be lost. Null and other
    /// values give nothing.
    /// </summary>
    private static IEnumerable<Term> TermsIn(object? value) => value switch
    {
        Term term => [term],
        IDictionary table => TermsIn(table.Values),
        IEnumerable items and not string => items.Cast<object>().SelectMany(TermsIn),
        ITuple tuple => Enumerable.Range(0, tuple.Length).SelectMany(index => TermsIn(tuple[index])),
        _ => [],
    };

    private static HashSet<string> ReadLiterals()
    {
        using var image = new PEReader(File.OpenRead(Game.Location));
        var metadata = image.GetMetadataReader();
        HashSet<string> literals = [];
        // Offset 0 of the heap holds the empty entry, so the walk starts at 1. GetNextHandle gives
        // a nil handle after the last string.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            literals.Add(metadata.GetUserString(handle));
        }

        return literals;
    }
}

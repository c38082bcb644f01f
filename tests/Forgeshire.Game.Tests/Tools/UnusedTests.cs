/*
 * Compiles two small programs from strings, a game and its tests, and checks which members the
 * finder reports as unused or wrongly marked. The game is compiled first because the tests'
 * compilation refers to it. Both stay in memory as Roslyn compilations and are never run.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using UnusedCode = Forgeshire.Unused.Unused;

namespace Forgeshire.Game.Tests.Tools;

/// <summary>The check that every member and type of the game is used, or kept on purpose.</summary>
public sealed class UnusedTests
{
    /// <summary>
    /// Each member stands for one case. Buy is called only through the interface, Doubled only as a
    /// plain static method, and Again only by itself. Restock is unused but marked, so it isn't
    /// reported, while Pay is marked although Buy calls it, so its mark is at fault. Count is used
    /// by the tests alone.
    /// </summary>
    private const string Game = """
        using System;

        public sealed class KeptUncalledAttribute(string reason) : Attribute
        {
            public string Reason { get; } = reason;
        }

        public interface IShop
        {
            void Buy();
        }

        public sealed class Shop : IShop
        {
            public void Buy() => Pay(Price.Of(Prices.Doubled(Price.Of(1))));

            public void Sell() { }

            public void Again() => Again();

            [KeptUncalled("a development command")]
            public void Restock() { }

            [KeptUncalled("no longer true")]
            public void Pay(Price price) { }

            public void Count() { }
        }

        public sealed record Price(int Amount)
        {
            public static Price Of(int amount) => new(amount);
        }

        public static class Prices
        {
            extension(Price price)
            {
                public int Doubled() => price.Amount * 2;

                public int Halved() => price.Amount / 2;
            }
        }

        public sealed class Receipt;

        public static class Program
        {
            public static void Main() => ((IShop)new Shop()).Buy();
        }
        """;

    /// <summary>
    /// Nothing calls Counts, yet it isn't expected among the faults, as this compilation is passed
    /// only as a user of the game.
    /// </summary>
    private const string Tests = """
        public static class ShopTests
        {
            public static void Counts() => new Shop().Count();
        }
        """;

    /// <summary>
    /// The extension block in the sample needs C# 14.
    /// </summary>
    private static readonly CSharpParseOptions Language = new(LanguageVersion.CSharp14);

    [Fact]
    public void It_names_what_nothing_uses_and_the_marks_on_what_is_used()
    {
        // A console application, so that Main is its entry point; the tests have no Main and must
        // be a library.
        var game = Compile("Game", Game, OutputKind.ConsoleApplication);
        var tests = Compile("Tests", Tests, OutputKind.DynamicallyLinkedLibrary, game.ToMetadataReference());

        // Only the words before the colon are compared, so the rest of a fault's text may change
        // freely. Sorting makes the result independent of the order of finding.
        var faults = UnusedCode.Find([game], [game], [tests])
            .Select(found => $"{found.Symbol.Name}: {found.Fault.Split(':')[0]}").Order();

        // What only names itself is unused; an interface's member, a record's value, an extension called as a plain
        // static method and what tests use are not.
        Assert.Equal(
            [
                "Again: nothing uses it", "Halved: nothing uses it", "Pay: something uses it", "Receipt: nothing uses it",
                "Sell: nothing uses it",
            ],
            faults);
    }

    private static CSharpCompilation Compile(string name, string source, OutputKind kind, params MetadataReference[] more)
    {
        // The references come from the folder of the runtime that is running the test, found
        // through the assembly that holds object.
        string runtime = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        var references = new[] { "System.Private.CoreLib.dll", "System.Runtime.dll" }
            .Select(file => MetadataReference.CreateFromFile(Path.Combine(runtime, file)));
        var compilation = CSharpCompilation.Create(name, [CSharpSyntaxTree.ParseText(source, Language, path: name + ".cs")],
            [.. references, .. more], new CSharpCompilationOptions(kind));
        // A sample that doesn't compile would leave calls unresolved and make used members look
        // unused, so errors stop the test here. Warnings are let through.
        Assert.Empty(compilation.GetDiagnostics().Where(problem => problem.Severity == DiagnosticSeverity.Error));
        return compilation;
    }
}

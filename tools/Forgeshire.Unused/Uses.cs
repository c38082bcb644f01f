/*
 * Gathers the names of everything that a set of compilations uses, so that a declared symbol can
 * be looked up among them. Read walks each syntax tree in parallel, asks the semantic model what
 * every node refers to, and passes the answers to Add, which also records overridden members, type
 * arguments and enclosing types. Symbols are stored as text keys, and Contains builds its key in
 * the same way. Read has to finish before Contains is asked, as lookups take no lock.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Forgeshire.Unused;

/// <summary>Every member and type that some code names, outside its own declaration.</summary>
internal sealed class Uses
{
    private readonly HashSet<string> _used = [];

    /// <summary>An extension member counts as used also where it is called as the plain static method it compiles to.</summary>
    public bool Contains(ISymbol symbol) =>
        _used.Contains(Key(symbol)) || Implementations(symbol).Any(implementation => _used.Contains(Key(implementation)));

    private static IEnumerable<IMethodSymbol> Implementations(ISymbol symbol)
    {
        // A property has one static method for each accessor, and a use of either is enough.
        // Missing ones are null and are dropped by OfType.
        IMethodSymbol?[] found = symbol switch
        {
            IMethodSymbol method => [method.AssociatedExtensionImplementation],
            IPropertySymbol property =>
                [property.GetMethod?.AssociatedExtensionImplementation, property.SetMethod?.AssociatedExtensionImplementation],
            _ => [],
        };
        return found.OfType<IMethodSymbol>();
    }

    /// <summary>
    /// Symbols of one member differ as objects between the compilation that declares it and one
    /// that refers to it, so text is compared instead. A type N.T in assembly A becomes "A|T:N.T";
    /// the assembly's name keeps equal names in two projects apart.
    /// </summary>
    public static string Key(ISymbol symbol) =>
        $"{symbol.ContainingAssembly?.Name}|{Definition(symbol).GetDocumentationCommentId() ?? symbol.ToDisplayString()}";

    /// <summary>
    /// Brings the forms of a symbol back to the one that is declared: a call x.F() of an extension
    /// method to the static F, an implementing partial part to its defining part, and
    /// List&lt;int&gt;.Add to List&lt;T&gt;.Add.
    /// </summary>
    public static ISymbol Definition(ISymbol symbol) => symbol switch
    {
        IMethodSymbol { ReducedFrom: { } unreduced } => unreduced.OriginalDefinition,
        IMethodSymbol { PartialDefinitionPart: { } definition } => definition.OriginalDefinition,
        _ => symbol.OriginalDefinition,
    };

    /// <summary>Reads every file of the compilations at once: binding each name is most of the tool's time.</summary>
    public void Read(IEnumerable<Compilation> compilations)
    {
        var files = compilations.SelectMany(compilation => compilation.SyntaxTrees, (compilation, tree) => (compilation, tree));
        // Each worker fills a set of its own across the files it takes and hands it to Merge once
        // at the end, so the lock is rarely contended.
        Parallel.ForEach(files, () => new HashSet<string>(), (file, _, found) => Read(file.compilation, file.tree, found), Merge);
    }

    private void Merge(HashSet<string> found)
    {
        lock (_used)
        {
            _used.UnionWith(found);
        }
    }

    private static HashSet<string> Read(Compilation compilation, SyntaxTree tree, HashSet<string> found)
    {
        var model = compilation.GetSemanticModel(tree);
        foreach (var node in tree.GetRoot().DescendantNodes())
        {
            var info = model.GetSymbolInfo(node);
            Add(found, info.Symbol, node);
            // When a name doesn't bind to exactly one symbol, as with nameof on an overloaded
            // method, Symbol is null and the possible ones are listed here. All of them count as
            // used, which errs towards reporting too little.
            foreach (var candidate in info.CandidateSymbols)
            {
                Add(found, candidate, node);
            }

            foreach (var implied in Implied(model, node))
            {
                Add(found, implied, node);
            }
        }

        return found;
    }

    /// <summary>What a statement calls without naming it: an enumerator, a deconstruction, a collection's Add.</summary>
    private static IEnumerable<ISymbol?> Implied(SemanticModel model, SyntaxNode node) => node switch
    {
        CommonForEachStatementSyntax loop => model.GetForEachStatementInfo(loop) is var each
            ? [each.GetEnumeratorMethod, each.MoveNextMethod, each.CurrentProperty, each.DisposeMethod]
            : [],
        AssignmentExpressionSyntax { Left: TupleExpressionSyntax or DeclarationExpressionSyntax } deconstruction =>
            Deconstructors(model.GetDeconstructionInfo(deconstruction)),
        ExpressionSyntax element when element.Parent is InitializerExpressionSyntax
        { RawKind: (int)SyntaxKind.CollectionInitializerExpression } =>
            [model.GetCollectionInitializerSymbolInfo(element).Symbol],
        _ => [],
    };

    /// <summary>
    /// For (a, (b, c)) = x, the inner pair may have a Deconstruct method of its own, so nested
    /// levels are followed too. A plain tuple has no method, and Add passes over the null.
    /// </summary>
    private static IEnumerable<ISymbol?> Deconstructors(DeconstructionInfo info) =>
        info.Nested.SelectMany(Deconstructors).Prepend(info.Method);

    private static void Add(HashSet<string> found, ISymbol? symbol, SyntaxNode at)
    {
        // Returning here also skips the type arguments and enclosing types, so a method that calls
        // itself records nothing by that call.
        if (symbol is null or ILocalSymbol or IParameterSymbol or ITypeParameterSymbol or INamespaceSymbol || IsInside(symbol, at))
        {
            return;
        }

        // If C.Run overrides B.Run, which overrides A.Run, a call of C.Run records all three.
        for (var used = Definition(symbol); used is not null; used = OverriddenBy(used))
        {
            found.Add(Key(used));
        }

        // Definition drops the type arguments, so they are added on their own. The recursion
        // reaches nested ones, such as Foo in List<List<Foo>>.
        if (symbol is INamedTypeSymbol { IsGenericType: true } generic)
        {
            foreach (var argument in generic.TypeArguments)
            {
                Add(found, argument, at);
            }
        }

        // A call such as item.Move() doesn't name the type that declares Move, so that type and
        // those it is nested in are recorded with the member.
        for (var type = symbol.ContainingType; type is not null; type = type.ContainingType)
        {
            found.Add(Key(type));
        }
    }

    /// <summary>A call of an override is a call of what it overrides.</summary>
    private static ISymbol? OverriddenBy(ISymbol symbol) => symbol switch
    {
        IMethodSymbol method => method.OverriddenMethod,
        IPropertySymbol property => property.OverriddenProperty,
        IEventSymbol happening => happening.OverriddenEvent,
        _ => null,
    };

    /// <summary>A member that only names itself, or a type only its own members, is still unused.</summary>
    private static bool IsInside(ISymbol symbol, SyntaxNode at) =>
        Definition(symbol).DeclaringSyntaxReferences.Any(declared =>
            declared.SyntaxTree == at.SyntaxTree && declared.Span.Contains(at.Span));
}

/*
 * Holds the built engine and game assemblies to their layering. The dependency rules pick types
 * from one loaded model by regular expressions on their namespace or full name, and fail if a
 * picked type depends on a forbidden one. The patterns have no end anchor, so "UI" covers the
 * namespaces below it too, and "(?!)" matches nothing, which leaves the model no exceptions in
 * that row. The other tests ask reflection about references and static fields.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using ArchUnitNET.Domain;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnitV3;
using static ArchUnitNET.Fluent.ArchRuleDefinition;
using Assembly = System.Reflection.Assembly;
using Type = System.Type;

namespace Forgeshire.Game.Tests;

/// <summary>Holds the code to the rules of docs/architecture.md.</summary>
public sealed class ArchitectureTests
{
    private static readonly Assembly EngineAssembly = typeof(Context).Assembly;
    private static readonly Assembly GameAssembly = typeof(SaveStruct).Assembly;
    /// <summary>
    /// Static, so the assemblies are loaded once and not for each case. It must stand below the two
    /// assembly fields, because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Architecture Code = new ArchLoader().LoadAssemblies(EngineAssembly, GameAssembly).Build();

    /// <summary>
    /// Each row forbids the lower namespaces to use the upper ones. "(?!Scenes)" consumes nothing
    /// and matches whatever does not begin with Scenes, so the first three rows stack Scenes over
    /// Tutorial over UI over the rest.
    /// </summary>
    [Theory]
    [InlineData("(?!Scenes)", "Scenes")]
    [InlineData("(?!Scenes|Tutorial)", "Tutorial")]
    [InlineData("(?!Scenes|Tutorial|UI)", "UI")]
    [InlineData("Services", "World")]
    [InlineData(@"Model\.(Persistence|Time|Formatting)", @"(World|Model\.(Buildings|Areas))")]
    public void Arrows_point_down(string lower, string upper) =>
        Types().That().ResideInNamespaceMatching($@"^Forgeshire\.Game\.{lower}")
            .Should().NotDependOnAny(Types().That().ResideInNamespaceMatching($@"^Forgeshire\.Game\.{upper}"))
            .Check(Code);

    // The model lies beneath the world and the services, and looks up only where docs/architecture.md says it may.
    [Theory]
    [InlineData(@"World\.Buildings", @"Model\.(Buildings\.\w+|Areas\.HQBuildingSO)")]
    [InlineData(@"World\.Interaction", @"Model\.(Buildings\.BuildingSO|Areas\.HQBuildingSO)")]
    [InlineData(@"World\.Loop", @"Model\.Bonuses\.OfflineEarningsSO")]
    [InlineData(@"World\.Visitors", @"Model\.Gifts\.BonusObjectSO")]
    [InlineData(@"Services\.(Audio|Analytics)", @"Model\.Buildings\.BuildingSO")]
    [InlineData(@"Services\.Haptics", @"Model\.(Areas\.HQBuildingSO|Bonuses\.OfflineEarningsSO|Shop\.UnlockViewSO)")]
    [InlineData(@"Services\.Ads", @"Model\.Bonuses\.OfflineEarningsSO")]
    [InlineData(@"(World|Services)\.(?!Buildings|Interaction|Loop|Visitors|Audio|Analytics|Haptics|Ads)", "(?!)")]
    public void The_model_looks_up_only_where_it_is_allowed_to(string upper, string allowed) =>
        Types().That().ResideInNamespaceMatching(@"^Forgeshire\.Game\.Model\.")
            .And().DoNotHaveFullNameMatching($@"^Forgeshire\.Game\.{allowed}(\b|$)")
            .Should().NotDependOnAny(Types().That().ResideInNamespaceMatching($@"^Forgeshire\.Game\.{upper}"))
            .Check(Code);

    /// <summary>
    /// Goes by the name alone: a type with "Building" in its name counts, whatever its namespace.
    /// </summary>
    [Fact]
    public void Currencies_know_no_buildings() =>
        Types().That().HaveFullNameMatching(@"^Forgeshire\.Game\.Model\.\w+\.(CurrencySO|Cost)\b")
            .Should().NotDependOnAny(Types().That().HaveNameMatching("Building"))
            .Check(Code);

    /// <summary>
    /// Looks at the direct references of the two assemblies. The desktop program is not one of them
    /// and may use the window library.
    /// </summary>
    [Fact]
    public void Only_the_desktop_program_knows_a_window() =>
        Assert.DoesNotContain(EngineAssembly.GetReferencedAssemblies().Concat(GameAssembly.GetReferencedAssemblies()),
            used => used.Name!.Contains("SDL"));

    /// <summary>
    /// A static that changes would be shared by the games that run in one process, as they do in
    /// these tests, and one could disturb the next.
    /// </summary>
    [Fact]
    public void Nothing_static_can_change()
    {
        // NonPublic brings in private fields and those behind static properties; DeclaredOnly
        // keeps inherited fields out, which are found at the type that declares them.
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // Constants pass. A readonly field still fails if its type can change inside: a static
        // readonly int is fine, a static readonly List is reported.
        var mutable =
            from type in EngineAssembly.GetTypes().Concat(GameAssembly.GetTypes())
            where !IsGenerated(type)
            from field in type.GetFields(Statics)
            where !field.IsLiteral && (!field.IsInitOnly || HoldsState(field.FieldType))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(mutable);
    }

    /// <summary>
    /// Walks outwards through the declaring types, since a type nested in a generated one need not
    /// bear the attribute itself. The null above an outermost type ends the walk.
    /// </summary>
    private static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));

    /// <summary>
    /// Judges the declared type of the field. The name "List`1" is that of the open generic, so it
    /// matches lists of any element.
    /// </summary>
    private static bool HoldsState(Type type) =>
        type.Name.StartsWith("Signal") || type.Name is "List`1" or "Queue`1" or "Stack`1" or "Dictionary`2" or "HashSet`1"
        || type == typeof(System.Text.StringBuilder)
        || type.IsAssignableTo(typeof(SceneObject)) || type.IsAssignableTo(typeof(DataAsset));
}

/*
 * Loads the whole solution, compiles its projects and prints each fault that Unused.Find reports,
 * with its place. Compilations are grouped by the top folder of their project, since code in src,
 * tools and tests plays different parts in the search. The exit code is 0 when nothing is found, 1
 * when there are faults and 2 when a project failed to load.
 */
using Forgeshire.Unused;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.MSBuild;

// Lists every member and type of the game that nothing uses, and fails when there is one.
string root = FindRoot(Directory.GetCurrentDirectory());
using var workspace = MSBuildWorkspace.Create(new Dictionary<string, string> { ["Configuration"] = "Release" });
// Load problems are gathered in the workspace's Diagnostics instead of being thrown, so they can
// only be checked after this has finished.
await workspace.OpenSolutionAsync(Path.Combine(root, "Forgeshire.slnx"));

// A project that didn't load would hide its uses, and everything that only it uses would look dead.
var failures = workspace.Diagnostics.Where(problem => problem.Kind == WorkspaceDiagnosticKind.Failure).ToList();
failures.ForEach(failure => Console.Error.WriteLine(failure.Message));
if (failures.Count > 0)
{
    return 2;
}

List<(Compilation Compilation, string Folder)> compilations = [];
foreach (var project in workspace.CurrentSolution.Projects)
{
    var compilation = await project.GetCompilationAsync() ?? throw new InvalidOperationException($"{project.Name} won't compile.");
    compilations.Add((compilation, Path.GetRelativePath(root, Path.GetDirectoryName(project.FilePath)!)));
}

// Only src is searched for faults, but a use in tools counts as much as one in src. Uses in tests
// are passed apart, because they don't contradict a mark.
var faults = Unused.Find(Of("src"), [.. Of("src"), .. Of("tools")], Of("tests"))
    .Select(found => (Place: Place(found.Symbol), found.Symbol, found.Fault))
    .OrderBy(found => found.Place, StringComparer.Ordinal)
    .ToList();
foreach (var (place, symbol, fault) in faults)
{
    Console.WriteLine($"{place}: {symbol.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat)}: {fault}");
}

Console.WriteLine(faults.Count == 0 ? "Everything is used." : $"Unused: {faults.Count}");
return faults.Count == 0 ? 0 : 1;

// The separator at the end keeps "src" from also matching a folder such as "src2".
List<Compilation> Of(string folder) =>
    [.. compilations.Where(entry => entry.Folder.StartsWith(folder + Path.DirectorySeparatorChar)).Select(entry => entry.Compilation)];

string Place(ISymbol symbol)
{
    // Roslyn counts lines from zero, so one is added below to give the number an editor shows.
    var line = symbol.Locations.First(place => place.IsInSource).GetLineSpan();
    return $"{Path.GetRelativePath(root, line.Path)}:{line.StartLinePosition.Line + 1}";
}

// Climbs one folder at a time until the solution file is found. Above the root of the drive there
// is no parent, and the null ends the search with the exception.
static string FindRoot(string folder) =>
    File.Exists(Path.Combine(folder, "Forgeshire.slnx"))
        ? folder
        : FindRoot(Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("Run it inside the game's folder."));

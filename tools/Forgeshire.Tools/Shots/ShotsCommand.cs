/*
 * Takes each chosen picture in each chosen language and window size, and gathers what is wrong
 * with them. Run first settles the options and notes unknown languages and flow nodes without a
 * picture, then runs the jobs in parallel, each with a game of its own through Shot.Take. All
 * faults meet in one bag, and a single one makes the run fail.
 */
using System.Collections.Concurrent;
using System.CommandLine.Parsing;

namespace Forgeshire.Tools.Shots;

/// <summary>Photographs every view, and fails when a label is clipped, outside the window or unfinished.</summary>
internal sealed class ShotsCommand : ToolCommand
{
    private const string EveryLanguage = "all";

    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Gets a folder for each language and size." };

    /// <summary>
    /// Each token goes through ParseSize, so giving the option twice yields two sizes.
    /// </summary>
    private readonly Option<Vector2[]> _sizes = new("--size")
    {
        Description = "The window's size; may be given several times. 1280x800 if left out.",
        HelpName = "WxH",
        CustomParser = given => [.. given.Tokens.Select(token => ParseSize(token.Value, given))],
    };

    private readonly Option<string[]> _languages = new("--language")
    {
        Description = $"A language's code, or \"{EveryLanguage}\"; may be given several times. The first language if left out.",
        HelpName = "CODE",
    };

    private readonly Option<string> _only = new("--only")
    {
        Description = "Take only the pictures with this in their name.",
        HelpName = "TEXT",
    };

    public ShotsCommand() : base("shots", "Write a picture of every view and check its labels.")
    {
        Add(_folder);
        Add(_sizes);
        Add(_languages);
        Add(_only);
    }

    protected override bool Run(ParseResult arguments, IDataFiles files)
    {
        var content = GameContent.Load(files);
        string[] known = [.. content.Languages.Select(language => language.Code)];
        // The pattern matches only a list with at least one element, so both a null and an empty
        // one fall back to the first known language.
        string[] asked = arguments.GetValue(_languages) is [_, ..] codes ? codes : [known[0]];
        // Stands for every language only when given alone; next to other codes it is looked up as
        // a code itself.
        string[] languages = asked is [EveryLanguage] ? known : asked;
        Vector2[] sizes = arguments.GetValue(_sizes) is [_, ..] given ? given : [new(1280, 800)];

        // A concurrent bag, because the jobs below add to it from several threads. The node check
        // reads the whole ShotList, whatever --only leaves out.
        ConcurrentBag<string> faults =
        [
            .. languages.Except(known).Select(code => $"No language \"{code}\": choose from {string.Join(", ", known)}."),
            .. content.Flow.Nodes.Select(node => node.Name).Except(ShotList.All.Select(shot => shot.Node))
                .Select(node => $"No picture shows the node {node}: add one to {nameof(ShotList)}."),
        ];

        string folder = arguments.GetRequiredValue(_folder).FullName;
        // Intersect drops unknown codes, already reported, and repeated ones; Distinct drops
        // repeated sizes. That keeps two jobs from writing the same file. Two languages, two sizes
        // and five matching shots make 20 jobs.
        var jobs = (
            from language in languages.Intersect(known)
            from size in sizes.Distinct()
            from shot in ShotList.All
            where shot.Name.Contains(arguments.GetValue(_only) ?? "")
            select (language, size, shot)).ToList();
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            string name = $"{job.language}-{job.size.X}x{job.size.Y}/{job.shot.Name}.png";
            var file = new FileInfo(Path.Combine(folder, name));
            // Does nothing if the folder exists, so jobs that share one needn't agree on who
            // creates it.
            file.Directory!.Create();
            var setup = new GameSetup(files) { ScreenSize = job.size, Device = new FakeDevice { Language = job.language } };
            job.shot.Take(setup, file.FullName).ForEach(fault => faults.Add($"{name}: {fault}"));
        });

        // Jobs finish in no fixed order, so sorting keeps the output the same from run to run.
        faults.Order(StringComparer.Ordinal).ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Pictures in {folder}: {jobs.Count}. Faults: {faults.Count}.");
        return faults.IsEmpty;
    }

    /// <summary>
    /// Takes two whole numbers from 1 to 65535 around a lowercase x. 1280x800 passes; 0x800,
    /// 70000x800 and 1280x800x2 don't.
    /// </summary>
    internal static Vector2 ParseSize(string text, ArgumentResult option)
    {
        if (text.Split('x') is [var left, var right]
            && ushort.TryParse(left, out ushort width) && ushort.TryParse(right, out ushort height) && width > 0 && height > 0)
        {
            return new Vector2(width, height);
        }

        // The error makes the parse fail, so the command doesn't run and the default returned
        // below is never used as a size.
        option.AddError($"\"{text}\" is no size: write it as in 1280x800.");
        return default;
    }
}

/*
 * Turns the command line into an Options record. Parse declares the options, throws a
 * LaunchException with the first error, and otherwise invokes the command, whose action fills in
 * the defaults. The custom parsers report bad folders and sizes with AddError, so those come out
 * among the library's own errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace Forgeshire.Desktop.Launch;

/// <summary>What the command line asks for. Without a seed, each start draws its own.</summary>
internal sealed record Options(string DataDir, Size Size, string? CloudDir, bool DevAids, int? Seed = null)
{
    private const int LongestSide = 16384;

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet. Otherwise the result
    /// would be empty and the combined path relative to the current folder.
    /// </summary>
    private static string UserDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Forgeshire");

    /// <summary>Null when only the help or the version was wanted, which has then been written to the output.</summary>
    public static Options? Parse(string[] args, TextWriter output)
    {
        var dataDir = Folder("--data-dir", $"Where the save and the log are kept [default: {UserDataDir}]");
        var cloudDir = Folder("--cloud-dir", "A synchronised folder to keep the cloud copy of the save in");
        var devAids = new Option<bool>("--dev-aids") { Description = "Turn on the developer's aids" };
        // Nullable, so that a seed of 0 is told apart from no seed.
        var seed = new Option<int?>("--seed")
        {
            Description = "The seed of the game's chances, to play again a game whose log gave it [default: a new one]",
            HelpName = "N",
        };
        var size = new Option<Size?>("--size")
        {
            Description = "The size of the window [default: 1280x800]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };

        // Only the command's own action sets this. Help and version run actions of their own, so
        // it stays null for them.
        Options? options = null;
        var command = new RootCommand("Forgeshire, an idle island tycoon game.") { dataDir, size, cloudDir, devAids, seed };
        command.SetAction(given => options = new Options(
            given.GetValue(dataDir) ?? UserDataDir,
            given.GetValue(size) ?? new Size(1280, 800),
            given.GetValue(cloudDir),
            given.GetValue(devAids),
            given.GetValue(seed)));

        var parsed = command.Parse(args);
        // Looked at before Invoke, which would print the errors itself instead of letting the
        // caller report them.
        if (parsed.Errors is [var first, ..])
        {
            throw new LaunchException($"{first.Message} Try --help.");
        }

        // With the default handler off, an exception reaches the caller rather than being printed
        // by the library.
        parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        return options;
    }

    private static Option<string?> Folder(string name, string description) =>
        new(name) { Description = description, HelpName = "DIR", CustomParser = result => ParseFolder(name, result) };

    private static string? ParseFolder(string name, ArgumentResult result)
    {
        // Refusing two leading dashes keeps a mistyped option after a forgotten folder, as in
        // "--data-dir --sise", from being taken for the path.
        if (result.Tokens is [{ Value: var path }] && !string.IsNullOrWhiteSpace(path) && !path.StartsWith("--"))
        {
            // Made absolute now, so that a remembered folder stays the same one when the next run
            // starts elsewhere.
            return Path.GetFullPath(path);
        }

        result.AddError($"{name} needs a folder.");
        return null;
    }

    private static Size? ParseSize(ArgumentResult result)
    {
        // "1280x800" and "1280X800" both split into two sides. "1280x" fails on its empty side,
        // "1x2x3" on its three parts, and 0 or 16385 on the range.
        if (result.Tokens is [{ Value: var text }] && text.Split('x', 'X') is [var w, var h]
            && IsSide(w, out int width) && IsSide(h, out int height))
        {
            return new Size(width, height);
        }

        result.AddError($"--size needs a width and a height from 1 to {LongestSide}, such as 1280x800.");
        return null;

        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= 1 and <= LongestSide;
    }
}

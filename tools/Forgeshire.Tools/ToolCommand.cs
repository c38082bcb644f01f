using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Tools;

/// <summary>A command that works on a folder of game data, and lists what is wrong with data that won't load.</summary>
internal abstract class ToolCommand : Command
{
    private readonly Option<DirectoryInfo> _data = new("--data")
    {
        Description = "A folder of game data, whose files take the place of the shipped ones.",
        HelpName = "DIR",
    };

    protected ToolCommand(string name, string description) : base(name, description)
    {
        Add(_data.AcceptExistingOnly());
        SetAction(arguments =>
        {
            try
            {
                var files = GivenFolder(arguments) is { } folder
                    ? new DataFolder(folder, DataFolder.ShippedPath)
                    : new DataFolder(DataFolder.ShippedPath);
                return Run(arguments, files) ? 0 : 1;
            }
            catch (Exception error) when (error is BadDataException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
    }

    protected string? GivenFolder(ParseResult arguments) => arguments.GetValue(_data)?.FullName;

    /// <summary>Does the work. False makes the program exit with 1.</summary>
    protected abstract bool Run(ParseResult arguments, IDataFiles files);
}

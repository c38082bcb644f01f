using Forgeshire.Engine.Storage;
using Forgeshire.Game.Content;

namespace Forgeshire.Tools;

/// <summary>A command that works on a folder of game data, and lists what is wrong with data that won't load.</summary>
internal abstract class ToolCommand : Command
{
    private readonly Option<DirectoryInfo> _data = new("--data")
    {
        Description = "The folder of game data to work on. The shipped data if left out.",
        HelpName = "DIR",
    };

    protected ToolCommand(string name, string description) : base(name, description)
    {
        Add(_data.AcceptExistingOnly());
        SetAction(arguments =>
        {
            try
            {
                return Run(arguments, new DataFolder(DataPath(arguments))) ? 0 : 1;
            }
            catch (BadDataException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
    }

    protected string DataPath(ParseResult arguments) => arguments.GetValue(_data)?.FullName ?? DataFolder.ShippedPath;

    /// <summary>Does the work. False makes the program exit with 1.</summary>
    protected abstract bool Run(ParseResult arguments, IDataFiles files);
}

using Forgeshire.Engine.Storage;
using Forgeshire.Game.Content;

namespace Forgeshire.Tools.Checking;

/// <summary>Reports every problem of the data at once.</summary>
internal sealed class CheckCommand() : ToolCommand("check", "Report every problem of the data.")
{
    protected override bool Run(ParseResult arguments, IDataFiles files)
    {
        GameContent.Load(files);
        return true;
    }
}

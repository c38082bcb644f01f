/*
 * Hands the command line to the tool it names and returns that tool's exit code; a new tool is
 * reachable only once listed here.
 */
using Forgeshire.Tools.Bench;
using Forgeshire.Tools.Checking;
using Forgeshire.Tools.Economy;
using Forgeshire.Tools.Mapping;
using Forgeshire.Tools.Mischief;
using Forgeshire.Tools.Shots;
using Forgeshire.Tools.Playthrough;

var tools = new RootCommand("Tools for making and balancing Forgeshire.")
{
    new CheckCommand(),
    new EconomyCommand(),
    new MapCommand(),
    new BenchCommand(),
    new ShotsCommand(),
    new PlaythroughCommand(),
    new MonkeyCommand(),
};

return tools.Parse(args).Invoke();

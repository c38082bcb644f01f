using Forgeshire.Tools.Bench;
using Forgeshire.Tools.Checking;
using Forgeshire.Tools.Economy;
using Forgeshire.Tools.Mapping;

var tools = new RootCommand("Tools for making and balancing Forgeshire.")
{
    new CheckCommand(),
    new EconomyCommand(),
    new MapCommand(),
    new BenchCommand(),
};

return tools.Parse(args).Invoke();

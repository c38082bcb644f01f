using Forgeshire.Tools.Checking;

var tools = new RootCommand("Tools for making and balancing Forgeshire.")
{
    new CheckCommand(),
};

return tools.Parse(args).Invoke();

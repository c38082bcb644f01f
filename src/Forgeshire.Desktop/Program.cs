using Forgeshire.Desktop;
using Forgeshire.Desktop.Launch;
using Forgeshire.Engine.Hosting;
using Forgeshire.Engine.Storage;

try
{
    if (Options.Parse(args, Console.Out) is { } options)
    {
        var files = new DataFolder(DataFolder.ShippedPath);
        DesktopHost.Run(options, files, (GameLoop _) => { });
    }

    return 0;
}
catch (Exception error)
{
    return Failure.Report(error, Console.Error);
}

/*
 * Starts loading the content and warming up before the command line is parsed, then runs the game.
 * Exceptions caught here become lines on the error output and an exit code of 1.
 */
using Forgeshire.Desktop;
using Forgeshire.Desktop.Launch;
using Forgeshire.Desktop.Machine;
using Forgeshire.Engine.Storage;
using Forgeshire.Game.Content;
using Forgeshire.Game.Scenes;

try
{
    SpareMemory.LetPileUp();

    // The data is read while the window opens.
    var files = new DataFolder(DataFolder.ShippedPath);
    var content = Task.Run(() => GameContent.Load(files));
    WarmUp.Start();
    if (Options.Parse(args, Console.Out) is { } options)
    {
        // GetResult rethrows a loading error as itself, not wrapped in an AggregateException, so
        // Failure can still recognise BadDataException.
        DesktopHost.Run(options, files, (game, backends) =>
            ForgeshireGame.Start(game, content.GetAwaiter().GetResult(), backends, options.DevAids));
    }

    return 0;
}
catch (Exception error)
{
    return Failure.Report(error, Console.Error);
}

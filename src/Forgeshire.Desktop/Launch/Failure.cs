using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Desktop.Launch;

/// <summary>Tells the player why the game did not start or had to stop.</summary>
internal static class Failure
{
    /// <summary>Writes one line for each problem and returns the exit code.</summary>
    public static int Report(Exception error, TextWriter output)
    {
        var lines = error switch
        {
            LaunchException => [error.Message],
            BadDataException bad => bad.Problems,
            _ => [$"The game had to stop. {error}"],
        };

        foreach (string line in lines)
        {
            output.WriteLine($"Forgeshire: {line}");
        }

        return 1;
    }
}

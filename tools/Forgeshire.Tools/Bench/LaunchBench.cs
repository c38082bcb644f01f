/*
 * Measures startup time and resident memory of the desktop program against a program that only
 * opens a window. Each launch gets its own copy of the save through InFolder, and Watch starts the
 * process, polls its log for the first-frame line, lets it play on if asked, reads its memory and
 * kills it. Run takes medians over alternating launches, then starts the game once more for a
 * longer stay to read its memory.
 */
using System.Diagnostics;
using Forgeshire.Desktop.Running;

namespace Forgeshire.Tools.Bench;

/// <summary>Starts the real program and a bare window in turns, and compares their first frames and their memory.</summary>
internal static class LaunchBench
{
    /// <summary>
    /// The median is the sixth of the eleven sorted values, as 11 * 50 / 100 is 5.
    /// </summary>
    private const int Launches = 11;

    /// <summary>Long enough to work out the time away, show it and save.</summary>
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Limits only the wait for the first frame, not the playing after it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static IEnumerable<Measurement> Run(LateSave save)
    {
        var rounds = Enumerable.Range(0, Launches).Select(_ => (Game: Game(save), Bare: Bare(save))).ToList();
        double game = rounds.Select(round => round.Game.Milliseconds).Percentile(50);
        double bare = rounds.Select(round => round.Bare.Milliseconds).Percentile(50);
        yield return new("First playable frame, against a bare window's", game / bare, 3, "times", $"{game:0} and {bare:0} ms");

        (game, bare) = (Game(save, Playing).Megabytes, rounds.Select(round => round.Bare.Megabytes).Percentile(50));
        yield return new("Resident memory over a bare window", Math.Round(game - bare), 150, "MB", $"{game:0} and {bare:0} MB");
    }

    private static Launch Game(LateSave save, TimeSpan playing = default) => save.InFolder(folder =>
        Watch(Built("Forgeshire.Desktop", "Forgeshire"), ["--data-dir", folder], LogIn(folder), playing));

    /// <summary>
    /// The bare window is told on its command line where to log and which line to write, so Watch
    /// can treat both programs alike.
    /// </summary>
    private static Launch Bare(LateSave save) => save.InFolder(folder =>
        Watch(Built("Forgeshire.BareWindow", "Forgeshire.BareWindow"), [LogIn(folder), MainLoop.FirstFrameShown], LogIn(folder)));

    private static string LogIn(string folder) => Path.Combine(folder, "forgeshire.log");

    /// <summary>Another project's program, from the same build as this one.</summary>
    private static string Built(string project, string program) =>
        Path.Combine(AppContext.BaseDirectory, "..", "..", project, new DirectoryInfo(AppContext.BaseDirectory).Name, program);

    /// <summary>
    /// The clock starts before the process does, so loading the program and its runtime counts. The
    /// log is polled with pauses of 2 ms, which bounds how finely the time is known.
    /// </summary>
    private static Launch Watch(string program, string[] arguments, string log, TimeSpan playing = default)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(program, arguments);
        try
        {
            while (!HasShownFrame(log))
            {
                // Without this, a program that crashed or hangs before its first frame would keep
                // the bench waiting forever.
                if (process.HasExited || clock.Elapsed > Patience)
                {
                    throw new IOException($"{program} showed no frame.");
                }

                Thread.Sleep(2);
            }

            double milliseconds = clock.Elapsed.TotalMilliseconds;
            Thread.Sleep(playing);
            // Process caches what it has read, so the memory figure has to be fetched anew.
            process.Refresh();
            return new Launch(milliseconds, process.WorkingSet64 / 1e6);
        }
        finally
        {
            // Runs on failure as well. The wait matters because InFolder deletes the folder next,
            // and a live process could still hold files in it.
            process.Kill();
            process.WaitForExit();
        }
    }

    private static bool HasShownFrame(string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        // The program still has its log open for writing, so the reader must share both ways.
        using var text = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return text.ReadToEnd().Contains(MainLoop.FirstFrameShown);
    }

    private sealed record Launch(double Milliseconds, double Megabytes);
}

/*
 * Records the theme, the shore and the effects, and writes each as a WAV file into the folder
 * given as the one argument, created if missing.
 */
using Forgeshire.Composer.Scores;
using Forgeshire.Composer.Studio;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Forgeshire.Composer -- data/sounds");
    return 2;
}

Directory.CreateDirectory(folder);
(string, Tape)[] clips = [("theme", Theme.Record()), ("ambient", Shore.Record()), .. Effects.Record()];
foreach (var (name, tape) in clips)
{
    WavFile.Write(Path.Combine(folder, name + ".wav"), tape);
    Console.WriteLine($"{name,-16} {tape.Seconds,6:0.00} s");
}

return 0;

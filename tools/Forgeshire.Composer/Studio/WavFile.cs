namespace Forgeshire.Composer.Studio;

/// <summary>Writes a tape as 16-bit PCM.</summary>
internal static class WavFile
{
    /// <summary>Every clip peaks here, so the balance between them is set in data/audio.json alone.</summary>
    private const double Peak = 0.8;

    public static void Write(string path, Tape tape)
    {
        var frameBytes = tape.Channels.Length * sizeof(short);
        var dataBytes = tape.Frames * frameBytes;
        var gain = Peak * short.MaxValue / tape.Channels.Max(channel => channel.Max(Math.Abs));

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16); // Size of the format chunk.
        file.Write((short)1); // Integer PCM.
        file.Write((short)tape.Channels.Length);
        file.Write(tape.Rate);
        file.Write(tape.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16); // Bits a sample.
        file.Write("data"u8);
        file.Write(dataBytes);

        for (var frame = 0; frame < tape.Frames; frame++)
        {
            foreach (var channel in tape.Channels)
            {
                file.Write((short)Math.Round(channel[frame] * gain));
            }
        }
    }
}

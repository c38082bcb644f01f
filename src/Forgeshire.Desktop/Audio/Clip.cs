namespace Forgeshire.Desktop.Audio;

/// <summary>A sound's samples, so many bytes long, in memory that never moves.</summary>
internal sealed record Clip(SDL_AudioSpec Format, nint Samples, int Length)
{
    public double BytesPerSecond => (double)Format.freq * FrameSize;

    public double Seconds => Length / BytesPerSecond;

    private int FrameSize => SDL_AUDIO_FRAMESIZE(Format);

    /// <summary>Rounded down to whole samples.</summary>
    public int BytesIn(double seconds) => (int)(Math.Max(0, seconds) * Format.freq) * FrameSize;
}

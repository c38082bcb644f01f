namespace Forgeshire.Composer.Studio;

/// <summary>A recording in progress. On a loop, whatever rings past the end comes round to the start.</summary>
internal sealed class Tape
{
    private readonly bool _loops;

    private Tape(int rate, double seconds, int channels, bool loops)
    {
        Rate = rate;
        Channels = [.. Enumerable.Range(0, channels).Select(_ => new double[(int)Math.Round(seconds * rate)])];
        _loops = loops;
    }

    public int Rate { get; }

    public double[][] Channels { get; }

    public int Frames => Channels[0].Length;

    public double Seconds => (double)Frames / Rate;

    public static Tape StereoLoop(int rate, double seconds) => new(rate, seconds, channels: 2, loops: true);

    public static Tape MonoShot(int rate, double seconds) => new(rate, seconds, channels: 1, loops: false);

    /// <summary>Mixes a sound in at a time in seconds; pan runs from -1 (left) to 1 (right).</summary>
    public Tape Add(double at, Sound sound, double level = 1, double pan = 0)
    {
        var angle = (pan + 1) * Math.PI / 4;
        double[] gains = Channels.Length == 1 ? [level] : [level * Math.Cos(angle), level * Math.Sin(angle)];
        var start = (int)Math.Round(at * Rate);
        var samples = sound(Rate);
        var count = _loops ? samples.Length : Math.Min(samples.Length, Frames - start);
        foreach (var (channel, gain) in Channels.Zip(gains))
        {
            for (var i = 0; i < count; i++)
            {
                channel[(start + i) % Frames] += samples[i] * gain;
            }
        }

        return this;
    }

    /// <summary>Adds the room, takes out any offset and lets a one-shot end in silence.</summary>
    public Tape Finish(double reverb)
    {
        foreach (var (side, channel) in Channels.Index())
        {
            var room = new Reverb(Rate, side);
            var rumble = new Filter(Rate);
            Process(channel, dry => rumble.HighPass(dry + reverb * room.Next(dry), hertz: 25));
            if (!_loops)
            {
                for (var i = 0; i < Frames; i++)
                {
                    channel[i] *= Envelope.Ease((Frames - 1 - i) / (0.3 * Frames));
                }
            }
        }

        return this;
    }

    private void Process(double[] channel, Func<double, double> effect)
    {
        // An unrecorded first lap leaves the effect ringing with the loop's end as it meets the start.
        if (_loops)
        {
            Array.ForEach(channel, sample => effect(sample));
        }

        for (var i = 0; i < channel.Length; i++)
        {
            channel[i] = effect(channel[i]);
        }
    }
}

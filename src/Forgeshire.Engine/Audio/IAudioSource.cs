namespace Forgeshire.Engine.Audio;

/// <summary>One voice of the sound device; disposing it silences it.</summary>
public interface IAudioSource : IDisposable
{
    float Volume { get; set; }
    float Pitch { get; set; }
    bool Loop { get; set; }

    /// <summary>Seconds into the clip.</summary>
    double Position { get; }

    /// <summary>Cuts off what the source was playing and starts a clip.</summary>
    void Play(string clip, double position = 0, double delay = 0);
}

namespace Forgeshire.Engine.Audio;

/// <summary>The sound device. Clips are named as in data/sounds, without their extension.</summary>
public interface IAudioOutput
{
    /// <summary>Scales everything that is heard.</summary>
    float ListenerVolume { get; set; }

    IAudioSource CreateSource();

    /// <summary>A clip's length in seconds.</summary>
    double LengthOf(string clip);
}

using Forgeshire.Engine.Audio;

namespace Forgeshire.Headless;

/// <summary>A sound device that notes what is played.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    public float ListenerVolume { get; set; } = 1;

    public List<Source> Sources { get; } = [];

    /// <summary>The clips started, oldest first.</summary>
    public List<string> Played { get; } = [];

    public IAudioSource CreateSource()
    {
        Sources.Add(new Source(this));
        return Sources[^1];
    }

    public double LengthOf(string clip) => 90;

    /// <summary>A voice that stays where it was started until it is moved.</summary>
    public sealed class Source(RecordingAudio output) : IAudioSource
    {
        public string? Clip { get; private set; }
        public float Volume { get; set; } = 1;
        public float Pitch { get; set; } = 1;
        public bool Loop { get; set; }
        public bool IsPlaying => Clip is not null;
        public double Position { get; set; }

        public void Play(string clip, double position = 0, double delay = 0)
        {
            (Clip, Position) = (clip, position);
            output.Played.Add(clip);
        }

        public void Dispose() => output.Sources.Remove(this);
    }
}

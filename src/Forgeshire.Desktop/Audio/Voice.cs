using Forgeshire.Engine.Audio;

namespace Forgeshire.Desktop.Audio;

/// <summary>One stream of the sound device. Clips are queued whole, so a slow frame cannot make them stutter.</summary>
internal sealed unsafe class Voice : IAudioSource
{
    /// <summary>How long before a looping clip ends its next round is queued, in seconds.</summary>
    private const double Lead = 2;

    private readonly ClipLibrary _clips;
    private readonly Action<Voice> _onDisposed;
    private SDL_AudioStream* _stream;
    private Clip? _clip;
    private bool _isEnding;

    // Bytes: where the clip was started, and how much of it has been queued since.
    private int _start;
    private long _fed;

    public Voice(ClipLibrary clips, Action<Voice> onDisposed)
    {
        (_clips, _onDisposed) = (clips, onDisposed);

        // A stream needs formats before it takes anything; the clip and the device replace these.
        var any = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = 48000 };
        _stream = SDL_CreateAudioStream(&any, &any);
    }

    public float Volume
    {
        get => SDL_GetAudioStreamGain(_stream);
        set => SDL_SetAudioStreamGain(_stream, Math.Max(0, value));
    }

    public float Pitch
    {
        get => SDL_GetAudioStreamFrequencyRatio(_stream);
        set => SDL_SetAudioStreamFrequencyRatio(_stream, Math.Clamp(value, 0.01f, 100));
    }

    public bool Loop { get; set; }

    public double Position => _clip is { } clip ? (_start + Math.Max(0, _fed - Queued)) % clip.Length / clip.BytesPerSecond : 0;

    private int Queued => SDL_GetAudioStreamQueued(_stream);

    public void Play(string clip, double position = 0, double delay = 0)
    {
        SDL_ClearAudioStream(_stream);
        _clip = _clips[clip];
        if (_clip is null)
        {
            return;
        }

        var format = _clip.Format;
        SDL_SetAudioStreamFormat(_stream, &format, null);
        QueueSilence(_clip.BytesIn(delay * Pitch));
        (_start, _fed, _isEnding) = (_clip.BytesIn(position) % _clip.Length, 0, false);
        Queue(_clip, _start);
    }

    public void Bind(SDL_AudioDeviceID device) => SDL_BindAudioStream(device, _stream);

    public void Feed()
    {
        while (_clip is { } clip && !_isEnding && Queued < clip.BytesIn(Lead * Pitch))
        {
            if (!Loop || !Queue(clip, 0))
            {
                // A stream holds its last samples back until it is told that no more will follow.
                _isEnding = true;
                SDL_FlushAudioStream(_stream);
            }
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _clip = null;
        _onDisposed(this);
    }

    private bool Queue(Clip clip, int from)
    {
        _fed += clip.Length - from;
        return SDL_PutAudioStreamDataNoCopy(_stream, clip.Samples + from, clip.Length - from, null, 0);
    }

    private void QueueSilence(int length)
    {
        if (length > 0)
        {
            fixed (byte* silence = new byte[length])
            {
                SDL_PutAudioStreamData(_stream, (nint)silence, length);
            }
        }
    }
}

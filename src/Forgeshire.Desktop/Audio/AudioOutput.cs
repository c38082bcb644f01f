using Forgeshire.Engine.Audio;
using Forgeshire.Engine.Storage;

namespace Forgeshire.Desktop.Audio;

/// <summary>The sound device, which mixes one stream for each voice. Voices can be started before it is opened.</summary>
internal sealed unsafe class AudioOutput(IDataFiles files, ILogger log) : IAudioOutput, IDisposable
{
    private readonly ClipLibrary _clips = new(files, log);
    private readonly List<Voice> _voices = [];
    private SDL_AudioDeviceID _device;

    public float ListenerVolume
    {
        get;
        set
        {
            field = Math.Max(0, value);
            SDL_SetAudioDeviceGain(_device, field);
        }
    } = 1;

    public IAudioSource CreateSource()
    {
        var voice = new Voice(_clips, disposed => _voices.Remove(disposed));
        voice.Bind(_device);
        _voices.Add(voice);
        return voice;
    }

    public double LengthOf(string clip) => _clips[clip]?.Seconds ?? 0;

    public void Open()
    {
        if (!TryOpen())
        {
            // The dummy driver plays to nobody at the right speed, so clips still end when they should.
            log.LogInformation("There is no sound device, so the game runs silent: {Reason}", SDL_GetError());
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            TryOpen();
        }

        SDL_SetAudioDeviceGain(_device, ListenerVolume);
        _voices.ForEach(voice => voice.Bind(_device));
    }

    /// <summary>Keeps looping voices going; call it every frame.</summary>
    public void Feed() => _voices.ForEach(static voice => voice.Feed());

    public void Pause() => SDL_PauseAudioDevice(_device);

    public void Resume() => SDL_ResumeAudioDevice(_device);

    public void Dispose()
    {
        while (_voices is [.., var last])
        {
            last.Dispose();
        }

        SDL_CloseAudioDevice(_device);
        _clips.Dispose();
    }

    private bool TryOpen() =>
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
        && (_device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)) != 0;
}

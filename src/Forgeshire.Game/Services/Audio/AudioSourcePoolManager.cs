using Forgeshire.Engine.Audio;

namespace Forgeshire.Game.Services.Audio;

/// <summary>A ring of voices that sound effects borrow in turn; when all are busy, the oldest is cut.</summary>
public sealed class AudioSourcePoolManager : SceneObject
{
    private const int AudioSourceAmount = 50;

    private IAudioSource[] _audioSources = [];
    private int _currentAudioSource;

    public IAudioSource Next() => _audioSources[_currentAudioSource = (_currentAudioSource + 1) % AudioSourceAmount];

    protected override void OnCreated()
    {
        Context.Set(this);
        _audioSources = [.. Enumerable.Range(0, AudioSourceAmount).Select(_ => Context.Audio.CreateSource())];
    }

    protected override void OnDestroyed() => Array.ForEach(_audioSources, source => source.Dispose());
}

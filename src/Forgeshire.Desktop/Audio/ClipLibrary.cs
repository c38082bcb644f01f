using Forgeshire.Desktop.Storage;
using Forgeshire.Engine.Storage;

namespace Forgeshire.Desktop.Audio;

/// <summary>The WAV files of data/sounds, read in the background. One that is wanted before its turn is read at once.</summary>
internal sealed class ClipLibrary : IDisposable
{
    private readonly IDataFiles _files;
    private readonly ILogger _log;
    private readonly Dictionary<string, Lazy<Clip?>> _clips;
    private readonly Task _reading;

    public ClipLibrary(IDataFiles files, ILogger log)
    {
        (_files, _log) = (files, log);
        _clips = files.List("sounds").Where(path => path.EndsWith(".wav"))
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => new Lazy<Clip?>(() => Read(path)));
        _reading = Task.Run(() => _clips.Values.Select(clip => clip.Value).ToList());
    }

    /// <summary>Null for a clip that is missing or cannot be read.</summary>
    public Clip? this[string name]
    {
        get
        {
            if (!_clips.TryGetValue(name, out var clip))
            {
                _log.LogError("data/sounds/{Clip}.wav is missing", name);
            }

            return clip?.Value;
        }
    }

    public void Dispose()
    {
        _reading.Wait();
        foreach (var clip in _clips.Values)
        {
            SDL_free(clip.Value?.Samples ?? 0);
        }
    }

    private Clip? Read(string path)
    {
        try
        {
            using var file = _files.Open(path);
            return Decode(file);
        }
        catch (Exception error) when (error.IsDiskError() || error is InvalidDataException)
        {
            _log.LogError("data/{Path} cannot be played: {Reason}", path, error.Message);
            return null;
        }
    }

    private static unsafe Clip Decode(Stream file)
    {
        // Off the managed heap, which would keep the room that the music took for a long time.
        int size = (int)file.Length;
        nint wav = SDL_malloc((nuint)size);
        try
        {
            file.ReadExactly(new Span<byte>((void*)wav, size));
            SDL_AudioSpec format;
            byte* samples;
            uint length;
            return SDL_LoadWAV_IO(SDL_IOFromConstMem(wav, (nuint)size), true, &format, &samples, &length) && length > 0
                ? new Clip(format, (nint)samples, (int)length)
                : throw new InvalidDataException(SDL_GetError());
        }
        finally
        {
            SDL_free(wav);
        }
    }
}

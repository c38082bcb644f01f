/*
 * Keeps two looping sources whose volumes follow one setting, and carries the music's position
 * from one run to the next. The sources are made on first use and set to loop at creation. The
 * first frame sets the volumes before anything plays, so a player with music off hears no burst of
 * it. A pause stores the position that the next start reads.
 */
using Forgeshire.Engine.Audio;

namespace Forgeshire.Game.Services.Audio;

/// <summary>Loops the music and the ambient sound; the music goes on where it stopped last time.</summary>
public sealed class AudioManager(AudioData data, SettingSO musicSetting) : SceneObject
{
    private const string PositionKey = "audio_time";

    private IAudioSource Music => field ??= Context.Audio.CreateSource();
    private IAudioSource Ambient => field ??= Context.Audio.CreateSource();

    protected override void OnCreated() => Music.Loop = Ambient.Loop = true;

    protected override void OnEnabled() => ListenWhileEnabled(musicSetting.ValueChanged, _ => SetMusicVolume());

    protected override void OnFirstFrame()
    {
        SetMusicVolume();
        PlayMusic();
        PlayAmbient();
    }

    protected override void OnPaused() => Context.Preferences.SetNumber(PositionKey, Music.Position);

    protected override void OnDestroyed()
    {
        Music.Dispose();
        Ambient.Dispose();
    }

    private void PlayMusic()
    {
        double stored = Context.Preferences.GetNumber(PositionKey) ?? 0;
        // A stored position at or past the clip's end, as after a swap for a shorter clip, falls
        // back to 0: with a length of 90, 85 resumes and 95 starts over.
        Music.Play(data.Music.Clip, stored > 0 && stored < Context.Audio.LengthOf(data.Music.Clip) ? stored : 0);
    }

    private void PlayAmbient() => Ambient.Play(data.Ambient.Clip);

    private void SetMusicVolume()
    {
        // Music off means volume 0; neither track is stopped or restarted here.
        Music.Volume = musicSetting.Value ? data.Music.Volume : 0;
        Ambient.Volume = musicSetting.Value ? data.Ambient.Volume : 0;
    }
}

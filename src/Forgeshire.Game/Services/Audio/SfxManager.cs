/*
 * Plays sound effects by slot. Reading a slot property pairs this manager with the effect stored
 * under the property's name, and playing that pair leads back to the private Play. There the
 * setting is checked, a source is borrowed from AudioSourcePoolManager, and volume and pitch are
 * drawn from the effect's ranges. The pool is looked up at each play, so it has to be registered
 * by then.
 */
using System.Runtime.CompilerServices;

namespace Forgeshire.Game.Services.Audio;

/// <summary>The game's sound effects, one slot each.</summary>
public sealed class SfxManager(AudioData data, SettingSO sfxSetting) : SceneObject
{
    /// <summary>
    /// The same names as the slot properties below. Renaming is caught by nameof, but a new slot
    /// has to be added in both places.
    /// </summary>
    public static readonly IReadOnlyList<string> Slots =
    [
        nameof(UIButtonTouch), nameof(UIPanelClose), nameof(UISuccess), nameof(UIWrong), nameof(UIUpgrade), nameof(UIUnlock),
        nameof(UIPanelInAnimation), nameof(UIPanelOutAnimation), nameof(Build), nameof(OpenCash), nameof(Reward),
        nameof(Building), nameof(TileTap), nameof(WorldWrong),
    ];

    public enum ButtonSounds
    {
        Touch,
        Wrong,
        Upgrade,
        Unlock,
        Collect,
        Close,
        Success,
        None,
    }

    public SfxSound UIButtonTouch => Slot();
    public SfxSound UIPanelClose => Slot();
    public SfxSound UISuccess => Slot();
    public SfxSound UIWrong => Slot();
    public SfxSound UIUpgrade => Slot();
    public SfxSound UIUnlock => Slot();
    public SfxSound UIPanelInAnimation => Slot();
    public SfxSound UIPanelOutAnimation => Slot();
    public SfxSound Build => Slot();
    public SfxSound OpenCash => Slot();
    public SfxSound Reward => Slot();
    public SfxSound Building => Slot();
    public SfxSound TileTap => Slot();
    public SfxSound WorldWrong => Slot();

    public void PlayButtonSound(ButtonSounds sound)
    {
        // Collect shares the OpenCash slot, None is silent, and a value outside the enum throws.
        SfxSound? slot = sound switch
        {
            ButtonSounds.Touch => UIButtonTouch,
            ButtonSounds.Wrong => UIWrong,
            ButtonSounds.Upgrade => UIUpgrade,
            ButtonSounds.Unlock => UIUnlock,
            ButtonSounds.Collect => OpenCash,
            ButtonSounds.Close => UIPanelClose,
            ButtonSounds.Success => UISuccess,
            ButtonSounds.None => null,
            _ => throw new ArgumentOutOfRangeException(nameof(sound)),
        };
        slot?.Play();
    }

    protected override void OnCreated() => Context.Set(this);

    /// <summary>
    /// The compiler fills in the calling property's name, so UIWrong looks up "UIWrong". A missing
    /// entry throws as soon as the property is read, even with sound off.
    /// </summary>
    private SfxSound Slot([CallerMemberName] string name = "") => new(this, data.Effects[name]);

    private void Play(SoundEffect effect)
    {
        if (!sfxSetting.Value)
        {
            return;
        }

        // Borrowed only after the setting is checked, so muted sounds don't advance the ring. A
        // source keeps its last borrower's values, so volume and pitch are set before each play.
        var source = Context.Get<AudioSourcePoolManager>().Next();
        source.Volume = NumbersTools.Random(effect.Volume, Context.Random);
        source.Pitch = NumbersTools.Random(effect.Pitch, Context.Random);
        source.Play(effect.Clip, delay: effect.Delay);
    }

    /// <summary>One slot, ready to be played.</summary>
    public readonly struct SfxSound(SfxManager manager, SoundEffect effect)
    {
        public void Play() => manager.Play(effect);
    }

    /// <summary>Plays one of several effects, picked by weight, and only some of the time.</summary>
    public sealed record RandomSfxSound(IReadOnlyList<(SoundEffect Effect, float Weight)> Clips, float PlayTreshold = 0.5f)
    {
        [KeptUncalled("the weighted sound player; no sound slot plays one")]
        public void Play(SfxManager manager)
        {
            var random = manager.Context.Random;
            // The clip is drawn only once the first draw is at or below the threshold; a null
            // effect plays nothing.
            if (random.Value() <= PlayTreshold && RandomClip(random) is { } effect)
            {
                manager.Play(effect);
            }
        }

        public SoundEffect? RandomClip(RandomSource random) => Clips.RandomElementByWeight(clip => clip.Weight, random).Effect;
    }
}

/// <summary>The short way to the sound effects.</summary>
public static class SfxAccess
{
    extension(Context context)
    {
        // Null while no manager is found, so callers need a null check.
        public SfxManager? Sfx => context.Find<SfxManager>();
    }
}

using Forgeshire.Game.Services.Audio;
using Forgeshire.Game.Services.Haptics;

namespace Forgeshire.Game.UI.Common;

/// <summary>
/// The game's button. It is never disabled: <see cref="Setup"/> gives it the sunken look, and the model refuses the click.
/// Children added to it lie on its face. <see cref="Buttons"/> makes the usual ones.
/// </summary>
public class AnimatedButton : Button
{
    private readonly List<(Label Label, bool Edged)> _labels = [];
    private readonly Widget _face;

    public AnimatedButton(ButtonStyle style, Action? clicked = null) : base(clicked)
    {
        Slot = _face = Add(new Widget());
        Style = style;
    }

    public enum VibrationType
    {
        Simple,
        Success,
        Error,
    }

    public ButtonStyle Style
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
            {
                field = value;
                Restyle();
            }
        }
    }

    public bool IsActive { get; private set; } = true;
    public bool ChangeClickAnimations { get; set; } = true;
    public bool ChangeSprites { get; set; } = true;
    public bool Vibrates { get; set; } = true;
    public VibrationType Vibration { get; set; }
    public bool VibrateErrorWhenInactive { get; set; }
    public bool Sound { get; set; } = true;
    public SfxManager.ButtonSounds ActiveSound { get; set; } = SfxManager.ButtonSounds.Touch;
    public SfxManager.ButtonSounds InactiveSound { get; set; } = SfxManager.ButtonSounds.Wrong;

    /// <summary>The first of its labels.</summary>
    public Label Caption => _labels[0].Label;

    /// <summary>The last of its labels.</summary>
    public Label Detail => _labels[^1].Label;

    private ButtonStyle Look => IsActive || !ChangeSprites ? Style : ButtonStyle.Sunken;
    private float Lift => IsPressed ? (Look.IsRaised ? 0 : 2) : IsHovered ? -1 : 0;
    private float FaceShift => (IsPressed ? ButtonStyle.Travel : 0) - ButtonStyle.Lip / 2;

    /// <summary>Takes the affordable or the sunken look. It costs nothing when unchanged, so call it every frame.</summary>
    public void Setup(bool active)
    {
        if (IsActive != active)
        {
            IsActive = active;
            Restyle();
        }
    }

    /// <summary>Writes a price into its <see cref="Detail"/>, and looks sunken unless it is on offer and can be paid.</summary>
    public void ShowPrice(IReadOnlyList<Cost> price, bool newLineSeparator = false, bool color = false, bool isOnOffer = true)
    {
        Setup(isOnOffer && price.CanAfford());
        Detail.ShowPrice(price, newLineSeparator, color);
    }

    /// <summary>Makes a label that keeps the colours of the button's look; add it to the face yourself.</summary>
    public Label NewLabel(float size, bool edged = true)
    {
        _labels.Add((new Label(Theme.Heavy(size).Centred()), edged));
        Restyle();
        return Detail;
    }

    /// <summary>Gives it the sound of what it does, and makes a refusal feel like one.</summary>
    public AnimatedButton Sounding(SfxManager.ButtonSounds sound)
    {
        (ActiveSound, VibrateErrorWhenInactive) = (sound, true);
        return this;
    }

    /// <summary>Makes it sound and feel like getting something.</summary>
    public AnimatedButton Granting(SfxManager.ButtonSounds sound = SfxManager.ButtonSounds.Success)
    {
        Vibration = VibrationType.Success;
        return Sounding(sound);
    }

    /// <summary>From now on its look and its <see cref="Detail"/> say whether a rewarded ad is ready.</summary>
    public AnimatedButton AsVideoAdButton(Func<bool>? isOnOffer = null)
    {
        Add(new AdWatcher(this, isOnOffer));
        return this;
    }

    public void Vibrate()
    {
        if (!Vibrates || Context.Haptics is not { } haptics)
        {
            return;
        }

        switch (!IsActive && VibrateErrorWhenInactive ? VibrationType.Error : Vibration)
        {
            case VibrationType.Simple: haptics.SimpleTouch(); break;
            case VibrationType.Success: haptics.Success(); break;
            case VibrationType.Error: haptics.Wrong(); break;
            default: throw new ArgumentOutOfRangeException(nameof(Vibration));
        }
    }

    public void PlaySound()
    {
        if (Sound)
        {
            Context.Sfx?.PlayButtonSound(IsActive ? ActiveSound : InactiveSound);
        }
    }

    protected sealed override void OnClicked()
    {
        var preset = IsActive || !ChangeClickAnimations ? AnimationPresets.Click : AnimationPresets.Wrong;
        Animate(preset.Seconds, Ease.Linear, t => preset.Pose(this, t)).InRealTime();
        Vibrate();
        PlaySound();
    }

    protected sealed override void OnPointerChanged() => _face.Offset = new Vector2(0, Lift + (Look.IsRaised ? FaceShift : 0));

    protected override void Draw(Canvas canvas) => Look.SkinOf(this).Draw(canvas, Box.Offset(new Vector2(0, Lift)));

    private void Restyle()
    {
        foreach (var (label, edged) in _labels)
        {
            var edge = edged ? Look.TextEdge : null;
            label.Style = label.Style.In(Look.Text).Edged(edge ?? default, edge is null ? 0 : 2);
        }

        OnPointerChanged();
    }
}

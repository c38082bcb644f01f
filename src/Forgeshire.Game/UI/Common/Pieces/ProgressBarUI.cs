namespace Forgeshire.Game.UI.Common;

/// <summary>A bar in a dark groove, with its share written on it as a percentage if wanted.</summary>
public sealed class ProgressBarUI : Widget
{
    private readonly FillBar _bar;
    private readonly Label? _text;

    public ProgressBarUI(Skin? fill = null, float height = 14, bool showsPercent = false)
    {
        (Height, MinWidth) = (showsPercent ? Math.Max(height, 22) : height, 40);
        _bar = Add(new FillBar(fill ?? Skins.GreenFill).On(Skins.BarTrack).Padded(2));
        _text = showsPercent ? Add(new Label(Theme.Heavy(13).Edged(Theme.Ink).Centred())) : null;
    }

    /// <summary>The share, from 0 to 1. Setting it costs nothing while the percentage stays the same.</summary>
    public float Value
    {
        get;
        set
        {
            field = value;
            SetupBar();
        }
    }

    public void SetupBar()
    {
        _bar.Amount = Value;
        if (_text is { IsCreated: true } && _text.IsStale(Math.Round(Value * 100.0, MidpointRounding.AwayFromZero)))
        {
            _text.Text = Context.Texts.Percent(Value);
        }
    }

    protected override void OnCreated() => Listen(Context.Texts.LanguageChanged, SetupBar);

    protected override void OnEnabled() => SetupBar();
}

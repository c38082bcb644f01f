using Forgeshire.Game.Services.Audio;

namespace Forgeshire.Game.UI.Common;

/// <summary>The usual shapes of <see cref="AnimatedButton"/>.</summary>
public static class Buttons
{
    /// <summary>A button with a word on it.</summary>
    public static AnimatedButton Text(ButtonStyle style, Term caption, Action clicked) =>
        Price(style, clicked).With(button => button.Caption.Show(caption));

    /// <summary>A button with an icon before its word.</summary>
    public static AnimatedButton Pictured(ButtonStyle style, string icon, Term caption, Action clicked)
    {
        var button = new AnimatedButton(style, clicked).AtLeast(144, 48);
        button.Add(new Row(gap: 8, justify: Align.Centre) { new Image(icon, 28), button.NewLabel(16) }.Padded(10, 0));
        button.Caption.Show(caption);
        return button;
    }

    /// <summary>The button at the end of a row; write the price into its <see cref="AnimatedButton.Caption"/>.</summary>
    public static AnimatedButton Price(ButtonStyle style, Action clicked, float textSize = 20)
    {
        var button = new AnimatedButton(style, clicked).AtLeast(144, 54);
        button.Add(button.NewLabel(textSize).Padded(10, 6));
        return button;
    }

    /// <summary>A low button for panels on the map and settings rows; write its <see cref="AnimatedButton.Caption"/>.</summary>
    public static AnimatedButton Small(ButtonStyle style, Action clicked) => Price(style, clicked, 15).AtLeast(80, 38);

    /// <summary>A tall button with a word over a strip; write the price into its <see cref="AnimatedButton.Detail"/>.</summary>
    public static AnimatedButton Offer(ButtonStyle style, Term? caption, Action clicked)
    {
        var button = new AnimatedButton(style, clicked).AtLeast(144, 84);
        button.Add(new Column(gap: 3, justify: Align.Centre)
        {
            button.NewLabel(22),
            button.NewLabel(15, edged: false).On(Skins.Inlay).Padded(6, 2).Margined(new Edges(4, 0)).AtLeast(height: 28),
        }.Padded(10, 6));
        if (caption is { } term)
        {
            button.Caption.Show(term);
        }

        return button;
    }

    /// <summary>Starts a rewarded ad, and says by itself whether one is ready; with a caption, it says so beneath that.</summary>
    public static AnimatedButton Ad(Action clicked, Term? caption = null) =>
        (caption is null ? Price(ButtonStyle.Ad, clicked, 18) : Offer(ButtonStyle.Ad, caption, clicked)).AsVideoAdButton();

    /// <summary>A square button with only an icon, which is also its name.</summary>
    public static AnimatedButton Icon(ButtonStyle style, string icon, Action clicked, float size = 38) =>
        new AnimatedButton(style, clicked) { new Image(icon, size * 0.62f) }.Sized(size, size).Named(icon);

    /// <summary>The red cross of a panel, named "Close".</summary>
    public static AnimatedButton Close(Action clicked, float size = 42) =>
        Icon(ButtonStyle.Sell, "icons/close", clicked, size).Named("Close").Sounding(SfxManager.ButtonSounds.Close);
}

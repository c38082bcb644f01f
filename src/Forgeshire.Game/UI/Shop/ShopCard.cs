using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>An upright card on a shelf: what it is, a picture, what it gives, and the button with its price.</summary>
public abstract class ShopCard : Column
{
    protected ShopCard(Sprite picture, ButtonStyle style) : base(gap: 2)
    {
        (Background, Padding) = (Skins.Row, 10);
        Button = Buttons.Price(style, Buy).AtLeast(0, 48).Granting();
        Add([Caption, new Image(picture, 92).Centred(), NameText, Button.Margined(new Edges(0, 4, 0, 0))]);
    }

    public AnimatedButton Button { get; }

    protected Label Caption { get; } = new Label(Theme.Note.Centred()).Wrapping(balanced: true).AtLeast(height: 20);
    protected Label NameText { get; } = new(Theme.Heavy(22).Centred());

    public abstract void Buy();
}

using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>A good that is owned for ever: its picture, what it does, and its button.</summary>
public abstract class GoodRow : Row
{
    private readonly IAPSO _good;

    /// <summary>Its button calls <paramref name="buy"/>, or else <see cref="Buy"/>.</summary>
    protected GoodRow(IAPSO good, Action? buy = null) : base(gap: 10)
    {
        (_good, Background, Padding) = (good, Skins.Row, new Edges(8, 6, 12, 6));
        Add([
            new Image(good.Icon, 62),
            new Column
            {
                new Label(good.TitleTerm, Theme.Name),
                new Label(() => good.Desc, Theme.Bold(13).In(Theme.Muted)).Wrapping(),
            }.Growing(),
            Button = new KezIapButton(good, buy ?? Buy),
        ]);
    }

    protected KezIapButton Button { get; }

    public void Buy()
    {
        _good.Buy();
        Context.UIEvents.Back();
    }
}

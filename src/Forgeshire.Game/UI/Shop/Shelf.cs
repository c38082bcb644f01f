using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Shop;

/// <summary>A section of the shop: a heading over a well of equally wide cards.</summary>
public sealed class Shelf : Column
{
    public Shelf(Term heading, IEnumerable<Widget> cards) : base(gap: 4) => Add([
        new Label(heading, Theme.Name.In(Theme.Gold)).Padded(8, 0),
        new Row(gap: 6, across: Align.Stretch) { cards.Select(card => card.Growing()) }.On(Skins.Well).Padded(6),
    ]);
}

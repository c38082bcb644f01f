using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>The bar along the top of the window: the currencies, the arrow that unfolds them, and the coins.</summary>
public sealed class TopBar : Row
{
    /// <summary>The panel runs off the window on three sides, so that only its lower rim shows.</summary>
    private static readonly Skin Bar = Skins.Card with { Outset = new Edges(50, 50, 50, Skins.Card.Outset.Bottom) };

    public const float Gap = 8;

    public TopBar(TopCurrenciesUI currencies, CoinsButton coins) : base(Gap, across: Align.Start)
    {
        (Background, MinHeight, Padding, AlignY) = (Bar, Theme.TopBarHeight, new Edges(16, 8, 16, 6), Align.Start);
        Add([currencies.Growing(), new TopCurrenciesButton(currencies), coins]);
    }
}

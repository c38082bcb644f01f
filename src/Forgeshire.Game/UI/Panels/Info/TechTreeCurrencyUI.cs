using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Panels;

/// <summary>A good in the chain: its icon in a circle, which lights up once the player has made some.</summary>
public sealed class TechTreeCurrencyUI : Widget
{
    private const float LockedOpacity = 0.7f;

    private static readonly Color UnlockedColor = Color.Hex(0x8FDC52);
    private static readonly Color LockedColor = Color.Hex(0x6B4A3E);

    /// <summary>White, to take a tint: a bright ring around a darker middle.</summary>
    private static readonly Sprite Disc = Brush.Sprite(new(44), brush =>
        brush.EdgedBox(new Rect(2, 2, 40, 40), 20, Color.White, 3, Color.Hex(0x4A4A4A)));

    private readonly CurrencySO _currency;
    private readonly Image _circle;

    private TechTreeCurrencyUI(CurrencySO currency, float size)
    {
        _currency = currency;
        _circle = new Image(Disc, size) { new Image(currency.Icon, size * 0.7f).Floating(Align.Centre, Align.Centre) };
    }

    /// <summary>A node with its name on the left, for what goes in.</summary>
    public static TechTreeCurrencyUI Small(CurrencySO currency) => new TechTreeCurrencyUI(currency, 30).With(node =>
        node.Add(new Row(gap: 4, justify: Align.End) { new Label(currency.NameTerm, Theme.Bold(12)), node._circle }));

    /// <summary>A node with its name beneath it, for what comes out. The circle is its middle, where the arrow points.</summary>
    public static TechTreeCurrencyUI Large(CurrencySO currency) => new TechTreeCurrencyUI(currency, 44).With(node =>
        node.Add(node._circle.Aligned(Align.Start).Margined(new Edges(0, 12)))
            .Add(new Label(currency.NameTerm, Theme.Pill).Sized(width: 104)
                .Floating(Align.Centre, Align.End, new Edges(-30, -16))));

    public void Init()
    {
        bool isUnlocked = _currency.LifeTimeEarnings >= 1;
        Name = $"Currency - {_currency.Name}";
        Opacity = isUnlocked ? 1 : LockedOpacity;
        _circle.Tint = isUnlocked ? UnlockedColor : LockedColor;
    }

    protected override void OnEnabled() => Init();
}

/*
 * Lays out one line of the leaderboard from a place and a Ranking. The constructor does all the
 * work and nothing is updated later, so a changed ranking needs a new row. The medal sprites are
 * painted once and shared by all rows.
 */
using Forgeshire.Game.Services.Cloud;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Cloud;

/// <summary>One player's place, name and earnings. The first three get a medal.</summary>
public sealed class RankingRow : Row
{
    private const float MedalSize = 38;
    private const int LongestName = 20;

    private static readonly Term YouLoc = new("Rankings_You");
    private static readonly Sprite Gold = Medal(0xFFE680, 0xF5A623);
    private static readonly Sprite Silver = Medal(0xF4F6FA, 0xA8AEBE);
    private static readonly Sprite Bronze = Medal(0xF0B680, 0xB87042);

    public RankingRow(int place, Ranking ranking, CurrencySO money) : base(gap: 12)
    {
        (Background, Height, Padding) = (Skins.Row, 54, new Edges(10, 0, 14, 0));
        // From fourth place on this is null, which also turns the number's ink from dark to muted.
        // The holder keeps its fixed size, so the names still line up.
        var medal = place switch { 1 => Gold, 2 => Silver, 3 => Bronze, _ => null };
        var ink = ranking.IsLocalPlayer ? Theme.Gold : Theme.Cream;
        Add([
            new Widget
            {
                new Image(medal, MedalSize),
                new Label($"{place}", Theme.Name.Centred().In(medal is null ? Theme.Muted : Theme.Ink)),
            }.Sized(MedalSize),
            new Label(Shortened(ranking.Name), Theme.Name.In(ink)) { IsPlain = true },
            Kit.BrassPill(YouLoc).With(pill => pill.Active = ranking.IsLocalPlayer),
            new Spacer(),
            new Label(money.Format(ranking.Earnings), Theme.Amount.In(ink)),
        ]);
    }

    private static string Shortened(string name)
    {
        // Line breaks become spaces before the length is measured, so the name stays on one line.
        string line = name.ReplaceLineEndings(" ");
        // The ellipsis takes the last of the 20 places: a name of 25 characters keeps its first
        // 19.
        return line.Length <= LongestName ? line : line[..(LongestName - 1)] + "…";
    }

    /// <summary>
    /// Each corner radius is half its box's side, 17 of 34 and 13 of 26, which makes both boxes
    /// round.
    /// </summary>
    private static Sprite Medal(uint light, uint shade) => Brush.Sprite(new(MedalSize), brush =>
    {
        brush.EdgedBox(new Rect(2, 2, 34, 34), 17, Theme.Ink, 2, Color.Hex(light), Color.Hex(shade));
        brush.EdgedBox(new Rect(6, 6, 26, 26), 13, Color.Hex(shade), 1.5f, Color.Hex(light));
    });
}

namespace Forgeshire.Game.Model.Economy;

/// <summary>A table of rewards, each with its chance.</summary>
public sealed record RandomReward(IReadOnlyList<RandomReward.WeightedReward> Rewards)
{
    private const double RoundingSlack = 1e-5;

    /// <summary>Whether the chances add up to at least 1, rounding aside.</summary>
    public bool CoversEveryDraw => Rewards.Sum(row => (double)row.Chance) >= 1 - RoundingSlack;

    /// <summary>Draws a reward; granting it is up to the caller. The last row pays in <paramref name="lastRowPaysIn"/> where one is
    /// given, so that one table can end with the good of whichever island asks.</summary>
    /// <remarks>Pickups draw while nothing else moves on the map, so a draw allocates nothing.</remarks>
    public Cost GetRandomReward(RandomSource random, CurrencySO? lastRowPaysIn = null)
    {
        var row = RowFor(random.Value());
        var currency = lastRowPaysIn is not null && row is not null && ReferenceEquals(row, Rewards[^1]) ? lastRowPaysIn : row?.Currency;
        if (row is null || currency is null)
        {
            throw new InvalidOperationException("GetRandomReward error");
        }

        return new Cost(currency, row.SecondsReward is { } range
            ? Math.Max(currency.LastSecProduction * NumbersTools.Random(range, random), row.FixedReward)
            : row.FixedReward);
    }

    /// <summary>The row that a draw from 0 to 1 falls on.</summary>
    public WeightedReward? RowFor(float draw)
    {
        float sum = 0;
        for (int i = 0; i < Rewards.Count; i++)
        {
            var row = Rewards[i];
            sum += row.Chance;
            if (draw < sum)
            {
                return row;
            }
        }

        return CoversEveryDraw ? Rewards.Last(row => row.Chance > 0) : null;
    }

    /// <summary>A row: a fixed amount, or a range of seconds of the currency's current production if that is more.</summary>
    public sealed record WeightedReward(CurrencySO? Currency, float Chance, float FixedReward = 0, Vector2? SecondsReward = null);
}

namespace Forgeshire.Game.Model.Economy;

/// <summary>A table of rewards, each with its chance.</summary>
public sealed record RandomReward(IReadOnlyList<RandomReward.WeightedReward> Rewards)
{
    private const double RoundingSlack = 1e-5;

    /// <summary>Whether the chances add up to at least 1, rounding aside.</summary>
    public bool CoversEveryDraw => Rewards.Sum(row => (double)row.Chance) >= 1 - RoundingSlack;

    /// <summary>Draws a reward; granting it is up to the caller.</summary>
    public Cost GetRandomReward(RandomSource random) =>
        RowFor(random.Value()) is { Currency: { } currency } row
            ? new Cost(currency, row.SecondsReward is { } range
                ? Math.Max(currency.LastSecProduction * NumbersTools.Random(range, random), row.FixedReward)
                : row.FixedReward)
            : throw new InvalidOperationException("GetRandomReward error");

    /// <summary>The row that a draw from 0 to 1 falls on.</summary>
    public WeightedReward? RowFor(float draw)
    {
        float sum = 0;
        foreach (var row in Rewards)
        {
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

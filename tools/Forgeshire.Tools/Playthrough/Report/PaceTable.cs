namespace Forgeshire.Tools.Playthrough;

/// <summary>The pace that the game is designed for, held against what one playthrough measured.</summary>
internal sealed class PaceTable(GameContent content, Diary diary, Player player)
{
    private const string Settled = "when the island was bought";
    private const string Claimed = "when its reward was taken";

    public IEnumerable<Row> Rows() => player == Player.Diligent ? Diligent() : Casual();

    /// <summary>The whole pace, for the player who taps all that comes into view.</summary>
    private IEnumerable<Row> Diligent()
    {
        var firstTurbine = diary.FirstBuilt.GetValueOrDefault(content.Buildings.WindTurbine);
        yield return InMinutes("first turbine", "when the first one stood", firstTurbine, 0, 1);
        yield return InMinutes("tutorial finished", "when the guide had no more to say", diary.TutorialFinished, 6, 12);
        foreach (var (index, island) in content.Map.Islands.Index().Skip(1))
        {
            var (name, reached, before) = (island.Area.AreaName, Reached(island.Area), Reached(island.Previous!));
            yield return index switch
            {
                1 => InMinutes(name, Settled, reached, 15, 30),
                2 => Timed(name, Settled, reached, "on the first day", at => at.Day == 1),
                _ => AfterTheOneBefore(name, reached, before),
            };
        }

        yield return Timed("last quest", Claimed, diary.LastQuestClaimed, "day 6 to 12", at => at.Day is >= 6 and <= 12);

        double wait = diary.LongestEarlyWait.TotalSeconds;
        yield return new Row(
            "longest early wait", "with nothing worth buying in hand, begun in the first half hour", $"{wait:0} s", wait, "at most 90 s",
            wait <= 90);
        yield return IdleVisits();

        var kinds = content.MapBuildings.Producers;
        yield return NoneOf(
            "kinds not worth building", "kinds never built for the income, beyond what quests asked for",
            kinds.Except(diary.BuiltForProfit).Select(kind => kind.Name));

        // The last kind's good can't run short, for nothing comes after it to consume it.
        var goods = kinds[..^1].Select(kind => kind.PerformanceProfit.Currency);
        yield return NoneOf(
            "goods never short", "goods whose makers never fell behind their consumers",
            goods.Except(diary.GoodsShort).Select(good => good.Name));

        yield return IncomeKept();

        double money = diary.MostMoney;
        yield return new Row(
            "most money held", "the most money in hand at any time", $"{money:0.0e0}", -Math.Log10(Math.Max(money, 1)),
            "beyond 1e30", money > 1e30);
    }

    /// <summary>What the player who never taps a crate or a visitor needs: an end in two weeks, and a reason for each visit.</summary>
    private IEnumerable<Row> Casual()
    {
        yield return Timed("last quest", Claimed, diary.LastQuestClaimed, "by day 14", at => at.Day <= 14);
        yield return IdleVisits();
        yield return IncomeKept();
    }

    private Row IncomeKept()
    {
        double kept = diary.IncomeKept;
        return new Row(
            "income kept", "the least money a second at the end of a visit, or of the next if that mends it, against the most before", $"{kept:0%}", -kept,
            "at least 50%", kept >= 0.5);
    }

    private Row IdleVisits()
    {
        int visits = diary.VisitsWithoutPurchase;
        return new Row("visits buying nothing", "visits after the first hour without a purchase", $"{visits}", visits, "0", visits == 0);
    }

    private static Row InMinutes(string moment, string measures, Moment? reached, int least, int most) =>
        Timed(moment, measures, reached, $"{least} to {most} minutes", at =>
            at.Elapsed.TotalMinutes >= least && at.Elapsed.TotalMinutes <= most);

    /// <summary>An island that comes in a later visit than the one before, and within two days of it: ranked by the gap.</summary>
    private static Row AfterTheOneBefore(string island, Moment? reached, Moment? before)
    {
        const string measures = Settled + ", and how long after the one before", wanted = "+1 visit to 2 days";
        if (reached is null || before is null)
        {
            return new Row(island, measures, "never", double.PositiveInfinity, wanted, false);
        }

        var gap = reached.Elapsed - before.Elapsed;
        return new Row(
            island, measures, $"{reached}, +{(int)gap.TotalHours}:{gap:mm} h", gap.TotalSeconds, wanted,
            reached.Visit > before.Visit && gap <= TimeSpan.FromDays(2));
    }

    private static Row Timed(string moment, string measures, Moment? at, string wanted, Func<Moment, bool> holds) => new(
        moment, measures, at?.ToString() ?? "never", at?.Elapsed.TotalSeconds ?? double.PositiveInfinity, wanted,
        at is not null && holds(at));

    private static Row NoneOf(string moment, string measures, IEnumerable<string> names)
    {
        var list = names.ToList();
        return new(moment, measures, list.Count > 0 ? string.Join(", ", list) : "none", list.Count, "none", list.Count == 0);
    }

    private Moment? Reached(AreaSO island) => diary.IslandsReached.GetValueOrDefault(island);

    /// <summary>
    /// One demand, and whether the game met it. The rank orders what different playthroughs measured, from the best to the
    /// worst; times from the earliest to the latest.
    /// </summary>
    public sealed record Row(string Moment, string Measures, string Measured, double Rank, string Wanted, bool Holds);
}

namespace Forgeshire.Tools.Playthrough;

/// <summary>The pace that the game is designed for, held against what a playthrough measured.</summary>
internal sealed class PaceTable(GameContent content, Diary diary)
{
    public IEnumerable<Row> Rows()
    {
        yield return InMinutes("first turbine", diary.FirstBuilt.GetValueOrDefault(content.Buildings.WindTurbine), 0, 1);
        yield return InMinutes("tutorial finished", diary.TutorialFinished, 6, 12);
        foreach (var (index, island) in content.Map.Islands.Index().Skip(1))
        {
            var (name, reached, before) = (island.Area.AreaName, Reached(island.Area), Reached(island.Previous!));
            yield return index switch
            {
                1 => InMinutes(name, reached, 15, 30),
                2 => Timed(name, reached, "on the first day", at => at.Day == 1),
                _ => Timed(name, reached, "+1 visit to 2 days", at =>
                    at.Visit > before?.Visit && at.Elapsed - before?.Elapsed <= TimeSpan.FromDays(2)),
            };
        }

        yield return Timed("last quest", diary.LastQuestClaimed, "day 6 to 12", at => at.Day is >= 6 and <= 12);

        double wait = diary.LongestEarlyWait.TotalSeconds;
        yield return new Row("longest early wait", $"{wait:0} s", "at most 90 s", wait <= 90);

        int idleVisits = diary.VisitsWithoutPurchase;
        yield return new Row("visits buying nothing", $"{idleVisits}", "0", idleVisits == 0);

        var kinds = content.MapBuildings.Producers;
        yield return NoneOf("kinds never built", kinds.Except(diary.FirstBuilt.Keys).Select(kind => kind.Name));

        // The last kind's good can't run short, for nothing comes after it to consume it.
        var goods = kinds[..^1].Select(kind => kind.PerformanceProfit.Currency);
        yield return NoneOf("goods never short", goods.Except(diary.GoodsShort).Select(good => good.Name));

        double money = diary.MostMoney;
        yield return new Row("most money held", $"{money:0.0e0}", "beyond 1e30", money > 1e30);
    }

    private static Row InMinutes(string moment, Moment? reached, int least, int most) =>
        Timed(moment, reached, $"{least} to {most} minutes", at =>
            at.Elapsed.TotalMinutes >= least && at.Elapsed.TotalMinutes <= most);

    private static Row Timed(string moment, Moment? at, string wanted, Func<Moment, bool> holds) =>
        new(moment, at?.ToString() ?? "never", wanted, at is not null && holds(at));

    private static Row NoneOf(string what, IEnumerable<string> names) =>
        string.Join(", ", names) is { Length: > 0 } list ? new(what, list, "none", false) : new(what, "none", "none", true);

    private Moment? Reached(AreaSO island) => diary.IslandsReached.GetValueOrDefault(island);

    /// <summary>One demand, and whether the game met it.</summary>
    public sealed record Row(string Moment, string Measured, string Wanted, bool Holds);
}

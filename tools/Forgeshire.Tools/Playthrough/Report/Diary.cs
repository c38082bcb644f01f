using Forgeshire.Game.Tutorial;

namespace Forgeshire.Tools.Playthrough;

/// <summary>Watches a game being played, notes when things happen, and tells of them as they do.</summary>
internal sealed class Diary(HeadlessGame game, TextWriter progress)
{
    private static readonly TimeSpan FirstHalfHour = TimeSpan.FromMinutes(30);

    private readonly DateTime _start = game.Device.UtcNow;
    private readonly List<int> _purchasesPerVisit = [0];
    private readonly HashSet<ProducerBuildingSO> _unlocked = [];
    private QuestBase? _quest = game.Content.Quests.CurrentQuest;
    private TimeSpan _lastPurchase;
    private TimeSpan? _emptyHandedSince;
    private readonly List<double> _incomeAtEnd = [];
    private Moment _questSince = new(TimeSpan.Zero, 0);

    public Moment Now => new(game.Device.UtcNow - _start, _purchasesPerVisit.Count - 1);
    public TimeSpan SinceLastPurchase => Now.Elapsed - _lastPurchase;

    public Moment? TutorialFinished { get; private set; }
    public Moment? LastQuestClaimed { get; private set; }
    public Dictionary<AreaSO, Moment> IslandsReached { get; } = [];
    public Dictionary<ProducerBuildingSO, Moment> FirstBuilt { get; } = [];

    /// <summary>The kinds that the player built of its own accord, for the income, beyond what a quest asked for.</summary>
    public HashSet<ProducerBuildingSO> BuiltForProfit { get; } = [];
    public HashSet<CurrencySO> GoodsShort { get; } = [];
    public double MostMoney { get; private set; }
    public int CratesTapped { get; private set; }

    /// <summary>
    /// The lowest money per second at the end of a visit after the first hour, as a share of the most at the end of one
    /// before it. A dip mended by the end of the next visit counts as that visit's income: a big new building that runs
    /// while its goods last, and stops once they are used up, sends the player to build their makers, as its bubble tells.
    /// </summary>
    public double IncomeKept
    {
        get
        {
            double best = 0, kept = 1;
            for (int visit = 0; visit < _incomeAtEnd.Count; visit++)
            {
                if (visit > 0 && best > 0)
                {
                    double mended = visit + 1 < _incomeAtEnd.Count ? Math.Max(_incomeAtEnd[visit], _incomeAtEnd[visit + 1]) : _incomeAtEnd[visit];
                    kept = Math.Min(kept, mended / best);
                }

                best = Math.Max(best, _incomeAtEnd[visit]);
            }

            return kept;
        }
    }

    /// <summary>
    /// The longest time that began in the first half hour in which the player found nothing worth buying that they could
    /// afford, until their next purchase. Reading the guide or collecting rewards is no waiting.
    /// </summary>
    public TimeSpan LongestEarlyWait { get; private set; }
    public int VisitsWithoutPurchase => _purchasesPerVisit.Count(purchases => purchases == 0);

    /// <summary>The quest in hand, as "quest 800 since day 9, 04:06 h".</summary>
    public string QuestReached => $"quest {_quest?.ID} since {_questSince}";

    private GameContent Content => game.Content;

    public void BeginVisit() => _purchasesPerVisit.Add(0);

    public void NotePurchase()
    {
        NoteWait();
        _purchasesPerVisit[^1]++;
        _lastPurchase = Now.Elapsed;
        _emptyHandedSince = null;
    }

    /// <summary>The player looked for something to buy and found nothing worth it in hand.</summary>
    public void NoteNothingToBuy() => _emptyHandedSince ??= Now.Elapsed;

    public void NoteCrate() => CratesTapped++;

    /// <summary>
    /// Notes the income at the end of a visit, when everything has been set going again: at the start of one the figures
    /// still show the time away.
    /// </summary>
    public void EndVisit()
    {
        _incomeAtEnd.Add(Content.Money.PerSecValue);
    }

    public void NoteBuiltForProfit(ProducerBuildingSO kind) => BuiltForProfit.Add(kind);

    public void Observe()
    {
        NoteWait();
        MostMoney = Math.Max(MostMoney, Content.Money.Amount);
        GoodsShort.UnionWith(Content.Currencies.List.Currencies.Where(currency => currency.Deficit));
        if (TutorialFinished is null && game.Context.Get<Tutorial>().Done)
        {
            TutorialFinished = Tell("tutorial", "finished");
        }

        foreach (var island in Content.Islands.Areas.All.Where(island => island.IsUnlocked).Except(IslandsReached.Keys))
        {
            IslandsReached[island] = Tell("island", island.AreaName);
        }

        foreach (var kind in Content.MapBuildings.Producers.Where(kind => kind.IsUnlocked))
        {
            if (_unlocked.Add(kind))
            {
                Tell("unlock", kind.Name);
            }

            if (kind.BuildingsCount > 0)
            {
                FirstBuilt.TryAdd(kind, Now);
            }
        }

        if (_quest is { } claimed && claimed != Content.Quests.CurrentQuest)
        {
            var when = Tell($"quest {claimed.ID}", Plain(claimed));
            _quest = Content.Quests.CurrentQuest;
            _questSince = when;
            LastQuestClaimed = _quest is null ? when : null;
        }
    }

    private string Plain(QuestBase quest) => Content.Currencies.List.Currencies
        .Aggregate(quest.Description, (text, currency) => text.Replace(currency.FontTag, $"{currency.SaveName} "));

    private void NoteWait()
    {
        if (Now.Visit == 0 && _emptyHandedSince is { } since && since < FirstHalfHour && Now.Elapsed - since > LongestEarlyWait)
        {
            LongestEarlyWait = Now.Elapsed - since;
        }
    }

    private Moment Tell(string topic, string news)
    {
        progress.WriteLine(
            $"{Now,16}  {topic,-10} {news,-42} money {Content.Money.PerSecValue,7:0.0e0}/s  "
            + $"science {Content.Science.PerSecValue,7:0.0e0}/s  coins {Content.Coins.Amount}");
        return Now;
    }
}

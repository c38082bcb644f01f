/*
 * Breaks a currency down into what producers make and what they use, each with a total and a
 * ranking of rows. Opening the panel runs Setup for the active currency; it measures the flows
 * once, so the figures stay as they were until the next Setup. Rows are borrowed from a shared
 * pool and tracked in one list for both rankings. ReturnRows gives them back before a new Setup
 * and when the panel is disabled.
 */
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Panels;

/// <summary>Tells where a currency comes from and where it goes, as things stood when the panel opened.</summary>
public sealed class CurrencyInfoUI : Popup
{
    /// <summary>
    /// The upkeep section stays hidden up to and including this total, so a maximum of 0.05 does
    /// not show it.
    /// </summary>
    private const double NegligibleUpkeep = 0.1;

    private static readonly Term IncomeLoc = new("CurrencyInfo_Income");
    private static readonly Term UpkeepLoc = new("CurrencyInfo_Upkeep");
    private static readonly Term NoIncomeLoc = new("CurrencyInfo_NoIncome");
    private static readonly Term GoodsLoc = new("CurrencyInfo_Goods");
    private static readonly Term HeadquartersLoc = new("CurrencyInfo_Headquarters");

    private readonly BuildingSOList _allBuildings;
    private readonly IReadOnlyList<AreaSO> _islands;
    private readonly Label _income = new(Theme.Amount.In(Theme.Green).RightAligned());
    private readonly Label _upkeep = new(Theme.Amount.In(Theme.Gold).RightAligned());
    private readonly Column _incomeBuildingsContent = Kit.Well();
    private readonly Column _upkeepBuildingsContent = Kit.Well();
    private readonly Label _noIncome = new Label(NoIncomeLoc, Theme.Note).Wrapping(TextAlign.Centre).Padded(12, 16);
    private readonly Label _goodsNote = new Label(GoodsLoc, Theme.Note).Wrapping().Padded(12, 0);
    private readonly Label _headquartersNote = new Label(Theme.Note).Wrapping().Padded(12, 0);
    private readonly Widget _upkeepContent;
    /// <summary>
    /// The pooled rows now in use, from both rankings; ReturnRows needs the list to know which to
    /// switch off.
    /// </summary>
    private readonly List<BuildingCurrencyInfoUI> _buildingCurrencyInfoUis = [];

    public CurrencyInfoUI(BuildingSOList allBuildings, IReadOnlyList<AreaSO> islands) : base("CurrencyInfo", width: 520)
    {
        (_allBuildings, _islands) = (allBuildings, islands);
        _incomeBuildingsContent.Add(_noIncome);
        Add(Section(IncomeLoc, _income, _incomeBuildingsContent));
        _upkeepContent = Add(Section(UpkeepLoc, _upkeep, _upkeepBuildingsContent));
        Add([_goodsNote, _headquartersNote]);
    }

    public void OnAnimationShow()
    {
        // With no active currency the panel keeps its texts as they were and adds no rows.
        if (Context.Find<ActiveCurrencySO>()?.CurrencySO is { } currency)
        {
            Setup(currency);
        }
    }

    public void Setup(CurrencySO currency)
    {
        Title.Show(() => $"{currency.Name} {currency.FontTag}");
        // Comes before any ranking, both to free the old rows and because the count below relies
        // on starting from an empty list.
        ReturnRows();

        // A producer counts as a maker if either of its profits is in this currency, and it
        // appears once even when both are.
        var makers = _allBuildings.Producers
            .Where(kind => kind.QualityProfit?.Currency == currency || kind.PerformanceProfit.Currency == currency)
            .Select(kind => (Kind: kind, Flow: CurrencyFlow.Made(kind, currency)))
            .ToList();
        // Summed over all the makers, before the ranking leaves any out, so the maximum also
        // covers makers that produce nothing just now.
        var made = CurrencyFlow.Total(currency, makers.Select(maker => maker.Flow));
        _income.Show(() => made.Text('+', currency.IsPerSec, Context.Texts));
        // Makers with no actual production get no row, though they are part of the total.
        Rank(makers.Where(maker => maker.Flow.Actual > 0), _incomeBuildingsContent, isIncome: true);
        // Must stand between the two rankings: here the list holds income rows only, and once
        // upkeep rows were added it could no longer tell whether there is any income.
        _noIncome.Active = _buildingCurrencyInfoUis.Count == 0;

        var users = _allBuildings.Producers
            .Where(kind => kind.Upkeep.Any(cost => cost.Currency == currency))
            .Select(kind => (Kind: kind, Flow: CurrencyFlow.Used(kind, currency)))
            .ToList();
        var used = CurrencyFlow.Total(currency, users.Select(user => user.Flow));
        _upkeep.Show(() => used.Text('-', currency.IsPerSec, Context.Texts));
        // Judged by the maximum and not the actual use, so the section remains when its users
        // stand idle.
        _upkeepContent.Active = used.Max > NegligibleUpkeep;
        if (_upkeepContent.Active)
        {
            // Unlike the makers, users with an actual flow of zero are ranked too.
            Rank(users, _upkeepBuildingsContent, isIncome: false);
        }

        ShowNotes(currency);
    }

    protected override void OnEnabled() => OnAnimationShow();

    protected override void OnDisabled() => ReturnRows();

    private static Column Section(Term heading, Label total, Column rows) => new(gap: 6)
    {
        new Row(gap: 12) { new Label(heading, Theme.Amount).Growing(), total }.Padded(12, 0),
        rows,
    };

    private void ShowNotes(CurrencySO currency)
    {
        _goodsNote.Active = _allBuildings.Producers.Any(kind => kind.PerformanceProfit.Currency == currency);
        // Takes the first island whose headquarters use this currency, or null, which hides the
        // note.
        var home = _islands.FirstOrDefault(island => island.AreaHQ.HQCurrency == currency);
        _headquartersNote.Active = home is not null;
        if (home is not null)
        {
            _headquartersNote.Show(() => Context.Texts.Format(HeadquartersLoc, home.AreaName));
        }
    }

    private void Rank(IEnumerable<(ProducerBuildingSO Kind, CurrencyFlow Flow)> kinds, Column content, bool isIncome)
    {
        // Kinds without a building are left out and the largest actual flow comes first. Flows of
        // 2, 7 and 5 are listed as 7, 5, 2 and numbered 1 to 3; equal flows keep the order in
        // which they came.
        var ranking = kinds.Where(entry => entry.Kind.BuildingsCount > 0).OrderByDescending(entry => entry.Flow.Actual);
        foreach (var (index, (kind, flow)) in ranking.Index())
        {
            var row = content.Add(Context.Get<BuildingCurrencyInfoUIPool>().Next());
            row.Setup(index + 1, kind, flow.Currency, isIncome);
            // Switched on after Setup, since ReturnRows leaves a used row inactive.
            row.Active = true;
            _buildingCurrencyInfoUis.Add(row);
        }
    }

    private void ReturnRows()
    {
        // Switching a row off is all that is done to give it back. It is not taken out of its
        // column here, and the list is cleared so that no row is given back twice.
        _buildingCurrencyInfoUis.ForEach(static row => row.Active = false);
        _buildingCurrencyInfoUis.Clear();
    }
}

/*
 * Reads the balance held now, not a total earned, so spending before the claim lowers the progress
 * and can undo a reached target.
 */
namespace Forgeshire.Game.Model.Quests;

/// <summary>Hold so much of a currency at once.</summary>
public sealed class CollectCurrencyQuest(QuestGoal goal, CurrencySO currency) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_CollectCurrency");

    public CurrencySO Currency => currency;
    public override double CurrentValue => currency.Amount;
    public override string Description => Word(Pattern, TargetValue, currency.FontTag);
}

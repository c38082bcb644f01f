namespace Forgeshire.Game.Model.Quests;

/// <summary>Earn so much of a currency in a second.</summary>
public sealed class LifetimeIncomeQuest(QuestGoal goal, CurrencySO currency) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_LifetimeIncomeCurrency");

    public override double CurrentValue => currency.PerSecValue;
    public override string Description => Word(Pattern, currency.FontTag, TargetValue);
}

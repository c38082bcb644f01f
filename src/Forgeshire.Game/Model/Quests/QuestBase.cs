namespace Forgeshire.Game.Model.Quests;

/// <summary>A goal read live from the economy, so work done before its turn counts, and a reward for reaching it.</summary>
public abstract class QuestBase(QuestGoal goal) : DataAsset
{
    private const double NotStarted = -1;

    public int ID => goal.Id;
    public double TargetValue => goal.Target;
    public Cost Reward => goal.Reward;

    /// <summary>Only marks the quest as started; no quest measures from it.</summary>
    public double StartValue { get; set; } = NotStarted;

    public abstract string Description { get; }
    public abstract double CurrentValue { get; }

    public bool IsStarted => StartValue >= 0;
    public bool IsDone => TargetValue <= CurrentValue;
    public double Progress => CurrentValue / TargetValue;
    [KeptUncalled("the target as short number text")]
    public string TargetString => NumbersTools.FormatShort(TargetValue, decimals: true);

    public void StartQuest() => StartValue = 0;

    protected static double Count(bool happened) => happened ? 1 : 0;

    /// <summary>Fills a pattern, in which "{0:short}" writes a number as 1.50M.</summary>
    protected string Word(Term pattern, params ReadOnlySpan<object?> arguments) =>
        string.Format(new ShortNumberFormat(Context.Texts.Current.Numbers), Context.Texts[pattern], arguments);
}

/// <summary>What every kind of quest has: its place in the chain, the value to reach and the pay.</summary>
public sealed record QuestGoal(int Id, double Target, Cost Reward);

/*
 * Compares the building kind's live count with the target: with 4 of 5 standing, Progress is 0.8
 * and IsDone waits for the fifth.
 */
namespace Forgeshire.Game.Model.Quests;

/// <summary>Have so many buildings of a kind standing.</summary>
public sealed class BuildBuildingsQuest(QuestGoal goal, BuildingSO building) : QuestBase(goal)
{
    private static readonly Term Pattern = new("Quests_BuildBuildings");

    public BuildingSO Building => building;
    public override double CurrentValue => building.BuildingsCount;
    public override string Description => Word(Pattern, TargetValue, building.Name);
}

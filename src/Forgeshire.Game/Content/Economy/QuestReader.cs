/*
 * Turns the list in quests.json into a chain of quest objects, keeping its order. Each entry gives
 * a goal with an id, a target and a reward, and its "kind" decides both the quest class and the
 * catalog in which "of" is looked up. Currencies, buildings and islands must therefore be loaded
 * first.
 */
using Forgeshire.Game.Content.Map;
using Forgeshire.Game.Content.Reading;

namespace Forgeshire.Game.Content.Economy;

/// <summary>Reads the chain of quests.json.</summary>
public static class QuestReader
{
    private enum Kind
    {
        Build,
        Unlock,
        Manager,
        Quality,
        Performance,
        Collect,
        Income,
        Island,
        Connect,
    }

    public static QuestsSystemSO Read(
        DataReader data, CurrencyContent currencies, BuildingContent buildings, IslandContent islands) =>
        data.Read("quests.json", root =>
        {
            root.Require(root.Items.Count > 0, "list at least one quest");
            // Shared by the calls of ReadQuest below, which relies on entries being read in file
            // order. Starting at -1 allows 0 as the first id.
            int lastId = -1;
            return new QuestsSystemSO { SaveName = "quests", Quests = root.List(ReadQuest) };

            QuestBase ReadQuest(DataNode node)
            {
                var goal = new QuestGoal(node["id"].Int(), node["target"].Positive(1), currencies.Cost(node["reward"]));
                // Ids must rise but may leave gaps: 1, 2, 5 passes, while in 1, 5, 3 the last is
                // reported.
                node["id"].Require(goal.Id > lastId, $"write an id above {lastId}: saves remember a quest by it");
                lastId = goal.Id;
                var subject = node["of"];
                // Build is the one kind without its own arm, so a kind added to the enum but not
                // here would become a build quest.
                return node["kind"].Choice<Kind>() switch
                {
                    Kind.Unlock => new UnlockBuildingQuest(goal, buildings.Producers[subject]),
                    Kind.Manager => new BuyAutoWorkQuest(goal, buildings.Producers[subject]),
                    Kind.Quality => new UpgradeQualityProducerQuest(goal, buildings.Producers[subject]),
                    Kind.Performance => new UpgradeProducerQuest(goal, buildings.Producers[subject]),
                    Kind.Collect => new CollectCurrencyQuest(goal, currencies[subject]),
                    Kind.Income => new LifetimeIncomeQuest(goal, currencies.Payment(subject)),
                    Kind.Island => new UnlockMapQuest(goal, islands.Areas[subject]),
                    Kind.Connect => new ConnectHQQuest(goal, islands.Areas[subject], islands.Areas[node["to"]]),
                    _ => new BuildBuildingsQuest(goal, buildings.Kinds[subject]),
                };
            }
        });
}

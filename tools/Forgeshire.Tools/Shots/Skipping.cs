/*
 * Writes a later state straight into a new game: islands, levels, stocks, buildings and money.
 * Shot.Stage calls SkipTo before the shot's own action, and Put also serves the shots that need
 * one more building.
 */
using Forgeshire.Game.World.Buildings;

namespace Forgeshire.Tools.Shots;

/// <summary>Puts a new game further on without playing it. Amounts follow the prices, whatever they are.</summary>
internal static class Skipping
{
    /// <summary>
    /// Counts the kinds open in Early, the last kinds held back in Late, and the performance level
    /// in Late. Of 20 kinds, Early opens the first 3 and Late the first 17.
    /// </summary>
    private const int Few = 3;
    private const int BuildingsAtHome = 9;

    extension(HeadlessGame game)
    {
        public void SkipTo(Progress progress)
        {
            if (progress == Progress.New)
            {
                return;
            }

            bool isLate = progress == Progress.Late;
            var content = game.Content;
            var kinds = content.MenuBuildings.Producers[..(isLate ? ^Few : Few)];
            game.UnlockIslands(isLate ? content.Map.Islands.Count - 1 : 2);
            foreach (var (index, kind) in kinds.Index())
            {
                (kind.IsUnlocked, kind.HasAutoWork) = (true, isLate || index == 0);
                (kind.QualityLevel, kind.PerformanceLevel) = isLate ? (kinds.Length - index, Few) : (0, 0);
                // Granting a good can open a reward view, which is why the method ends by
                // dismissing them.
                kind.PerformanceProfit.Grant(multiplication: 20);
            }

            foreach (int index in Enumerable.Range(0, BuildingsAtHome))
            {
                // Takes kinds in pairs and starts over when they run out: with three kinds, the
                // nine buildings are 4, 3 and 2 of them.
                game.Put(kinds[index / 2 % kinds.Length], byRoad: true);
            }

            // Twice the largest single cost of the last open kind: costs of 100 and 400 give 800.
            content.Money.Add(2 * kinds[^1].BuildCost.Max(cost => cost.Amount));
            content.Science.Add(kinds[^1].UnlockCost.Sum(cost => cost.Amount));
            content.Coins.Add(isLate ? 1250 : 12);
            game.Play(1);
            game.DismissRewards();
        }

        /// <summary>Builds for free near the first headquarters: by a road, or out of reach of both.</summary>
        public Building Put(BuildingSO kind, bool byRoad)
        {
            var home = game.Content.Map.Islands[0].Area.AreaHQ.Buildings[0].WorldPosition;
            // Picks the nearest free land tile that fits. Without a road it must also be more than
            // 2 from the headquarters. First throws if none is left, which Take reports as a
            // fault.
            Cell plot = (
                from tile in game.Content.Map.Ground
                where !tile.Value.TileSo.IsWater && !game.Map.BuildingsTilemap.HasTile(tile.Key)
                where Building.IsRoadInReach(game.Context, tile.Key.Centre, 1) == byRoad
                let distance = Vector2.Distance(tile.Key.Centre, home)
                where byRoad || distance > 2
                orderby distance
                select tile.Key).First();
            game.Map.LoadBuildings(kind, [plot]);
            game.Map.RebuildMap();
            return game.Map.BuildingAt(plot)!;
        }
    }
}

/*
 * Runs the supply of floating pickups. PassiveIncomeRoutine, started as the island is enabled,
 * loops for ever: it waits a random time, forgets pickups that are gone, and calls SpawnPickup if
 * the island is unlocked and below its limit. SpawnPickup draws a reward and a free water cell,
 * and gives up the round if either is lacking.
 */
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Game.World.Areas;

// The crates and chests that wash up round an unlocked island.
public sealed partial class Area
{
    private const int MostWaterDraws = 100;

    private readonly List<PassiveIncomeObject> _passiveIncomeObjects = [];

    private IEnumerator<Wait> PassiveIncomeRoutine()
    {
        while (true)
        {
            yield return Wait.RealSeconds(NumbersTools.Random(passiveIncome.InstantiateTime, Context.Random));
            // Comes before the count, or pickups already destroyed would use up the limit and no
            // more would appear.
            _passiveIncomeObjects.RemoveAll(static pickup => pickup.IsDestroyed);
            if (AreaSO.IsUnlocked && _passiveIncomeObjects.Count < passiveIncome.MAXObjects)
            {
                SpawnPickup();
            }
        }
    }

    private void SpawnPickup()
    {
        bool isPremium = Context.Random.Value() < passiveIncome.PremiumRewardChance;
        var good = AreaSO.AreaHQ.HQCurrency;
        var reward = isPremium ? passiveIncome.GetRewardPremium(good) : passiveIncome.GetReward(good);
        var consolation = passiveIncome.GetConsolation();
        // An integer currency loses its fraction here, so 0.8 becomes 0 and the check below then
        // spawns nothing.
        if (reward.Currency.IsInteger)
        {
            reward = reward with { Amount = Math.Truncate(reward.Amount) };
        }

        if (reward.Amount > 0 && RandomWaterTile() is { } cell)
        {
            var pickup = isPremium ? new PassiveIncomePremiumObject() : new PassiveIncomeObject();
            // Place and reward are set before the pickup is added to the island.
            pickup.Position = cell.Centre;
            pickup.Init(reward, consolation);
            _passiveIncomeObjects.Add(Add(pickup));
        }
    }

    /// <summary>A free cell of the island's water, or none when it is too hard to find.</summary>
    private Cell? RandomWaterTile()
    {
        var outline = island.Outline;
        // The draws are limited because an island may have little or no free water; after 100
        // misses the round is skipped and the routine tries again later.
        for (int draw = 0; draw < MostWaterDraws; draw++)
        {
            var cell = outline.Min.Offset(Context.Random.Below(outline.Width), Context.Random.Below(outline.Height));
            if (Map.MapTilemap.GetTile<MapRuleTile>(cell) is { } ground && passiveIncome.WaterTiles.Contains(ground)
                && !Map.BuildingsTilemap.HasTile(cell) && Context.Physics.At<Visitor>(cell.Centre) is null)
            {
                return cell;
            }
        }

        return null;
    }
}

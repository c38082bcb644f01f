using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.World.Areas;

// The moment an island is won: the camera goes over, the clouds part, dust flies, and a popup names it.
public sealed partial class Area
{
    private const int Bursts = 6;
    private const double BetweenBursts = 0.18;
    private const double PopupAfter = 0.6;

    private static readonly Term NewIslandLoc = new("Reward_NewIsland");

    private IEnumerator<Wait> Celebration()
    {
        Context.Get<KEZCam>().MoveToPoint(Position);
        foreach (var cell in Land().OrderBy(cell => cell.Hash(7)).Take(Bursts))
        {
            Context.Get<BuildParticlePool>().Next().Show(cell.Centre);
            yield return Wait.Seconds(BetweenBursts);
        }

        yield return Wait.Seconds(PopupAfter);
        Context.Shared<RewardEvents>().Announced.Raise(
            new RewardInfo(NewIslandLoc, () => AreaSO.AreaName, Context.Sprites["icons/island"]));
    }
}

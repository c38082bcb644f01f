using Forgeshire.Game.Model.Buildings;
using Forgeshire.Game.Model.Economy;

namespace Forgeshire.Game.World.Buildings;

/// <summary>Something in the way: a tree, a boulder, a wreck.</summary>
public sealed class Obstacle(ObstacleBuildingSO kind) : Building(kind)
{
    public IReadOnlyList<Cost> CostRemovingObstacle => kind.CostRemovingObstacle;
    public RemovalObstacleSO RemovalObstacleSO => kind.RemovalObstacleSO;

    public void Tap() => Map.OpenPanel("World_ObstacleInfoPanel");

    protected override void Draw(Canvas canvas)
    {
        if (kind.Sways)
        {
            canvas.Rotate(1.5f * (float)double.SinPi(Phase / 2), Foot);
        }

        base.Draw(canvas);
    }
}

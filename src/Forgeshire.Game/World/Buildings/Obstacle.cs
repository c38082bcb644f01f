using Forgeshire.Game.World.Loop;

namespace Forgeshire.Game.World.Buildings;

/// <summary>Something in the way: a tree, a boulder, a wreck.</summary>
public sealed class Obstacle(ObstacleBuildingSO kind) : Building(kind)
{
    public IReadOnlyList<Cost> CostRemovingObstacle => kind.CostRemovingObstacle;
    public RemovalObstacleSO RemovalObstacleSO => kind.RemovalObstacleSO;

    public void Tap() => Map.OpenPanel(UIEvent.ObstacleInfoPanel);

    /// <summary>Removes it without a refund. Producers that live off its kind may have lost their last one.</summary>
    public void ClearAway()
    {
        ForceDestroy();
        if (Context.Get<GameManager>().MapBuildings.Producers.Any(producer => producer.NeedsNeighbour(kind)))
        {
            Map.RebuildMap();
        }
    }

    protected override void Draw(Canvas canvas)
    {
        if (kind.Sways)
        {
            canvas.Rotate(1.5f * (float)double.SinPi(Phase / 2), Foot);
        }

        base.Draw(canvas);
    }
}

using Forgeshire.Game.World.Areas;

namespace Forgeshire.Game.World.Interaction;

/// <summary>The island that was picked last, and the way from a point to its island.</summary>
public sealed class ActiveAreaSO : SingletonAsset<ActiveAreaSO>
{
    private readonly List<Area> _areas = [];

    public Signal ActiveAreaChanged { get; } = new();

    public IReadOnlyList<Area> Areas => _areas;

    public AreaSO? ActiveArea
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ActiveAreaChanged.Raise();
            }
        }
    }

    public void RegisterArea(Area area) => _areas.Add(area);

    public void UnregisterArea(Area area) => _areas.Remove(area);

    /// <summary>The island whose outline holds a point, or else the nearest.</summary>
    public AreaSO? NearestAreaByPosition(Vector2 point) =>
        (Context.Physics.At<Area>(point) ?? _areas.MinBy(area => Vector2.DistanceSquared(area.Position, point)))?.AreaSO;

    public AreaSO? AreaByWorldPosition(Vector2 point) => NearestAreaByPosition(point);
}

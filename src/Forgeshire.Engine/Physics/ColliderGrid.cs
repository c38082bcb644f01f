using Forgeshire.Engine.Graphics;
using Forgeshire.Engine.Scenes;
using Forgeshire.Engine.Tiles;

namespace Forgeshire.Engine.Physics;

/// <summary>Finds the objects at a point or within a circle. Each has one shape, filed under the cells it covers.</summary>
public sealed class ColliderGrid
{
    // A shape larger than this is tested one by one instead of being filed under hundreds of cells.
    private const int MostCells = 36;

    private readonly Dictionary<SceneObject, Collider> _colliders = [];
    private readonly Dictionary<Cell, List<Collider>> _cells = [];
    private readonly List<Collider> _large = [];
    private long _query;

    /// <summary>Gives an object its shape, in place of the one it had. The object must remove it when it is disabled.</summary>
    public void Set(SceneObject owner, Shape shape)
    {
        Remove(owner);
        File(_colliders[owner] = new Collider(owner, shape), static (list, collider) => list.Add(collider));
    }

    public void Remove(SceneObject owner)
    {
        if (_colliders.Remove(owner, out var removed))
        {
            File(removed, static (list, collider) => list.Remove(collider));
        }
    }

    /// <summary>Fills the buffer with the objects at a point, large shapes first, and tells how many there are.</summary>
    public int OverlapPoint<T>(Vector2 point, Span<T> hits) where T : SceneObject
    {
        int count = Collect(_large, point, hits);
        return _cells.TryGetValue(Cell.At(point), out var filed) ? count + Collect(filed, point, hits[count..]) : count;
    }

    /// <summary>The first object of a type at a point.</summary>
    public T? At<T>(Vector2 point) where T : SceneObject
    {
        T hit = null!;
        return OverlapPoint(point, new Span<T>(ref hit)) > 0 ? hit : null;
    }

    /// <summary>Offers each object of a type that a circle touches to a test, and tells whether one passed.</summary>
    public bool AnyInCircle<T>(Vector2 centre, float radius, Func<T, bool> test) where T : SceneObject
    {
        long query = ++_query;
        foreach (var cell in CellsOf(Rect.Around(centre, new Vector2(2 * radius))))
        {
            if (_cells.TryGetValue(cell, out var filed) && Any(filed))
            {
                return true;
            }
        }

        return Any(_large);

        bool Any(List<Collider> colliders)
        {
            foreach (var collider in colliders)
            {
                bool isNew = collider.LastQuery != query;
                collider.LastQuery = query;
                if (isNew && collider.Owner is T { IsDestroyed: false } found
                    && collider.Shape.Overlaps(centre, radius) && test(found))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public List<T> OverlapCircle<T>(Vector2 centre, float radius) where T : SceneObject
    {
        List<T> all = [];
        AnyInCircle<T>(centre, radius, found =>
        {
            all.Add(found);
            return false;
        });
        return all;
    }

    private static CellBounds CellsOf(Rect rect) => CellBounds.Spanning(Cell.At(rect.Min), Cell.At(rect.Max));

    private static int Collect<T>(List<Collider> colliders, Vector2 point, Span<T> hits) where T : SceneObject
    {
        int count = 0;
        foreach (var collider in colliders)
        {
            if (count < hits.Length && collider.Owner is T { IsDestroyed: false } hit && collider.Shape.Contains(point))
            {
                hits[count++] = hit;
            }
        }

        return count;
    }

    private void File(Collider collider, Action<List<Collider>, Collider> change)
    {
        var covered = CellsOf(collider.Shape.Bounds);
        if (covered.Width * covered.Height > MostCells)
        {
            change(_large, collider);
            return;
        }

        foreach (var cell in covered)
        {
            change(_cells.TryGetValue(cell, out var filed) ? filed : _cells[cell] = [], collider);
        }
    }

    private sealed class Collider(SceneObject owner, Shape shape)
    {
        public SceneObject Owner => owner;
        public Shape Shape => shape;
        public long LastQuery { get; set; }
    }
}

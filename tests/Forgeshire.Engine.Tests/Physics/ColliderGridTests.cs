/*
 * Checks the physics queries against a plain search through every shape, and polygons that share
 * an edge against each other. The dictionary mirrors what was given to Physics, so each change
 * must be made to both before they are compared. Results are turned into sorted indexes of owners,
 * as the order of the hits does not matter.
 */
using Forgeshire.Engine.Graphics;
using Forgeshire.Engine.Physics;

namespace Forgeshire.Engine.Tests.Physics;

/// <summary>Finding shapes at points and within circles.</summary>
public sealed class ColliderGridTests
{
    [Fact]
    public void Queries_agree_with_testing_every_shape_while_shapes_move_and_go()
    {
        var context = new HeadlessLoop().Context;
        // A fixed seed makes a failing round come up again on the next run.
        var random = new RandomSource(7);
        var owners = Enumerable.Range(0, 60).Select(_ => context.Scenes.Spawn(new Probe())).ToList();
        Dictionary<Probe, Shape> shapes = [];
        var hits = new Probe[owners.Count];

        for (int round = 0; round < 2000; round++)
        {
            var (placed, removed) = (random.Pick(owners), random.Pick(owners));
            // Setting an owner that already has a shape moves it, so the old place must no longer
            // be found.
            context.Physics.Set(placed, shapes[placed] = new Box(Rect.Around(Anywhere(), new(random.Range(0.2f, 9)))));
            // May pick an owner without a shape, or the one placed just now; removing must cope
            // with both.
            context.Physics.Remove(removed);
            shapes.Remove(removed);

            var (point, radius) = (Anywhere(), random.Range(0, 4));
            // The call returns the number of hits, and what lies beyond it in the buffer is left
            // from earlier rounds. With room for every owner, the buffer cannot cut a result
            // short.
            Assert.Equal(Where(shape => shape.Contains(point)), Sorted(hits[..context.Physics.OverlapPoint<Probe>(point, hits)]));
            Assert.Equal(Where(shape => shape.Overlaps(point, radius)),
                Sorted(context.Physics.OverlapCircle<Probe>(point, radius)));
        }

        Vector2 Anywhere() => new(random.Range(-10, 10), random.Range(-10, 10));
        int[] Sorted(IEnumerable<Probe> found) => [.. found.Select(probe => owners.IndexOf(probe)).Order()];
        int[] Where(Func<Shape, bool> test) => Sorted(shapes.Keys.Where(owner => test(shapes[owner])));
    }

    [Fact]
    public void A_point_on_a_shared_edge_belongs_to_exactly_one_polygon()
    {
        // Both polygons have the edge from (1, 0) to (3, 7) but run along it in opposite
        // directions. Step 50, for example, tests (2, 3.5), where exactly one of them may say yes.
        Polygon west = new([new(0, 0), new(1, 0), new(3, 7), new(0, 7)]);
        Polygon east = new([new(1, 0), new(5, 0), new(5, 7), new(3, 7)]);

        Assert.All(Enumerable.Range(1, 99).Select(step => Vector2.Lerp(new(1, 0), new(3, 7), step / 100f)),
            point => Assert.NotEqual(west.Contains(point), east.Contains(point)));
    }
}

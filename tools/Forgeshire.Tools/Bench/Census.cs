/*
 * Measures what a running game keeps in memory, by walking its object graph with reflection. Of
 * takes the heap size, then Reachable follows fields and array elements from the context, and the
 * scene objects, subscriptions and pooled objects are counted in the set it found. Static fields
 * are not followed.
 */
using System.Reflection;
using Forgeshire.Game.World.Effects;

namespace Forgeshire.Tools.Bench;

/// <summary>What a game holds on to. Objects that were destroyed but can still be reached count too.</summary>
internal sealed record Census(long Bytes, int Objects, int Subscriptions, int Pooled)
{
    /// <summary>
    /// A type does not report its base types' private fields, so FieldsOf climbs the chain itself;
    /// DeclaredOnly keeps inherited fields from being listed twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Of(Context game)
    {
        // Read before the walk, whose own set and boxed values would otherwise be counted.
        long bytes = GC.GetTotalMemory(forceFullCollection: true);
        var held = Reachable(game);
        return new Census(
            bytes,
            held.OfType<SceneObject>().Count(),
            held.Sum(thing => CountOf(thing, typeof(HandlerList<>), nameof(Signal.Count))),
            held.Sum(thing => CountOf(thing, typeof(Pool<>), nameof(Pool<SceneObject>.Count))));
    }

    /// <summary>How many subscriptions a signal has, or how many objects a pool has made.</summary>
    private static int CountOf(object thing, Type generic, string count)
    {
        // The base types are searched too, since an object may derive from a closed form of the
        // generic type.
        for (var type = thing.GetType(); type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == generic)
            {
                return (int)type.GetProperty(count)!.GetValue(thing)!;
            }
        }

        return 0;
    }

    private static HashSet<object> Reachable(object root)
    {
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>([root]);
        while (waiting.TryPop(out object? thing))
        {
            // Primitives must stop here: an int holds a field of type int, and each read boxes it
            // anew, so comparing references would never end the walk.
            if (thing is not (null or string or MemberInfo or Pointer) && !thing.GetType().IsPrimitive && found.Add(thing))
            {
                foreach (object? part in PartsOf(thing))
                {
                    waiting.Push(part);
                }
            }
        }

        return found;
    }

    private static IEnumerable<object?> PartsOf(object thing) => thing is Array array
        ? array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>()
        : FieldsOf(thing.GetType()).Select(field => field.GetValue(thing));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}

/*
 * Picks an element with a chance in proportion to its weight, by walking the running sum up to a
 * drawn point.
 */
namespace Forgeshire.Game.Model.Formatting;

/// <summary>The weighted pick.</summary>
public static class IEnumerableExtensions
{
    public static T? RandomElementByWeight<T>(this IEnumerable<T> sequence, Func<T, float> weightSelector, RandomSource random)
    {
        var elements = sequence.ToList();
        double drawn = elements.Sum(element => (double)weightSelector(element)) * random.Value();
        double reached = 0;
        // Weights 1 and 3 with a draw of 0.5 give 2; the sums run 1, 4, so the second wins. An
        // empty sequence gives default.
        return elements.Find(element => (reached += weightSelector(element)) >= drawn);
    }
}

namespace Forgeshire.Engine;

/// <summary>The game's seeded random draws.</summary>
public sealed class RandomSource(int seed)
{
    private const int Steps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value() => _random.Next(Steps + 1) / (float)Steps;

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Below(int count) => _random.Next(count);

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}

namespace Forgeshire.Engine.Text;

/// <summary>The room a text has: it wraps if it may, and then shrinks down to <paramref name="MinScale"/> to fit.</summary>
public readonly record struct TextBox(Vector2 Size, bool Wraps = false, float MinScale = 1)
{
    public static TextBox Unbounded => new(new Vector2(float.PositiveInfinity));
}

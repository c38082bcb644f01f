namespace Forgeshire.Engine.Text;

/// <summary>The room a text has: it wraps if it may, and then shrinks down to <paramref name="MinScale"/> to fit.</summary>
/// <param name="Balances">Its lines, if it wraps, come out as even as they can, so that no word is left alone on the last.</param>
public readonly record struct TextBox(Vector2 Size, bool Wraps = false, float MinScale = 1, bool Balances = false)
{
    public static TextBox Unbounded => new(new Vector2(float.PositiveInfinity));
}

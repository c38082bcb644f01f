using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Text;

/// <summary>One character or inline sprite of a text and, once laid out, its pen position and width.</summary>
internal record struct Symbol(char Character, Sprite? Sprite, Look Look)
{
    public const char Picture = '\uFFFC';

    public Vector2 Pen { get; set; }
    public float Advance { get; set; }
}

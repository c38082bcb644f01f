using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Text;

/// <summary>How a text looks where its tags say nothing. The font is one of the <see cref="TextSheet"/>'s.</summary>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    public float Outline { get; init; }
    public Color OutlineColor { get; init; }
    public TextAlign Align { get; init; }

    /// <summary>The height of a line, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.36f;
}

/// <summary>Where the lines of a text sit in its width.</summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}

using Forgeshire.Engine.Graphics;

namespace Forgeshire.Desktop.Display;

/// <summary>Gives the software renderer quads that it draws right: in straight alpha, and on whole pixels and texels.</summary>
/// <remarks>
/// It cannot blend premultiplied pictures that are turned or mirrored. Upright ones it copies as rectangles, dropping the
/// fractions of position and size separately, which opens seams between tiles.
/// </remarks>
internal sealed class SoftwareQuads
{
    private Vertex[] _adapted = [];

    /// <summary>The result is good until the next call.</summary>
    public ReadOnlySpan<Vertex> Adapt(ReadOnlySpan<Vertex> quads, int textureSize)
    {
        if (_adapted.Length < quads.Length)
        {
            _adapted = new Vertex[quads.Length * 2];
        }

        for (int i = 0; i < quads.Length; i += 4)
        {
            var quad = quads.Slice(i, 4);
            var color = (quad[0].Color / quad[0].Color.W) with { W = quad[0].Color.W };

            // At least one texel; a plain fill shows just the middle of one.
            var firstTexel = Whole(quad[0].Uv * textureSize - new Vector2(0.1f));
            var from = firstTexel / textureSize;
            var to = Vector2.Max(Whole(quad[2].Uv * textureSize), firstTexel + Vector2.One) / textureSize;
            _adapted[i] = new Vertex(Whole(quad[0].Position), color, from);
            _adapted[i + 1] = new Vertex(Whole(quad[1].Position), color, new Vector2(to.X, from.Y));
            _adapted[i + 2] = new Vertex(Whole(quad[2].Position), color, to);
            _adapted[i + 3] = new Vertex(Whole(quad[3].Position), color, new Vector2(from.X, to.Y));
        }

        return _adapted.AsSpan(0, quads.Length);
    }

    // Tiles often meet at exactly half a pixel; the odd offset sends both of their edges the same way.
    private static Vector2 Whole(Vector2 point) => new(MathF.Floor(point.X + 0.513f), MathF.Floor(point.Y + 0.513f));
}

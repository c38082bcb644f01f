/*
 * Builds the path that SvgPainter fills, strokes or clips with, in the shape's own coordinates. A
 * "d" attribute is parsed as path data, a rect gets rounded corners, and anything else is taken as
 * an oval. The caller disposes the result.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>The outlines of SVG's shapes.</summary>
internal static class SvgShapes
{
    public static SKPath OutlineOf(XElement shape)
    {
        if (shape.Text("d") is { } data)
        {
            return SKPath.ParseSvgPathData(data) ?? throw new FormatException($"The path \"{data}\" cannot be read.");
        }

        using var outline = new SKPathBuilder();
        if (shape.Name.LocalName == "rect")
        {
            var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
            float corner = shape.Number("rx");
            // Corners stop at half a side: rx 3 on a 10 by 4 box gives radii 3 and 2.
            outline.AddRoundRect(box, Math.Min(corner, box.Width / 2), Math.Min(corner, box.Height / 2));
        }
        else
        {
            float radius = shape.Number("r");
            var centre = SKRect.Create(shape.Number("cx"), shape.Number("cy"), 0, 0);
            outline.AddOval(SKRect.Inflate(centre, shape.Number("rx", radius), shape.Number("ry", radius)));
        }

        return outline.Detach();
    }
}

/*
 * Turns a gradient element into a SkiaSharp shader for one shape. It reads the stops into two
 * parallel arrays, picks the coordinate space, then builds the radial or linear kind by the
 * element's name. The caller owns the shader and disposes it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>SVG's linear and radial gradients.</summary>
internal static class SvgGradients
{
    public static SKShader Shader(XElement gradient, SKRect shape)
    {
        XElement[] stops = [.. gradient.Elements()];
        var colors = new SKColor[stops.Length];
        float[] offsets = new float[stops.Length];
        for (int i = 0; i < stops.Length; i++)
        {
            colors[i] = SvgValues.Color(stops[i].Text("stop-color") ?? "#000", stops[i].Number("stop-opacity", 1));
            offsets[i] = stops[i].Number("offset");
        }

        // Without userSpaceOnUse, coordinates are fractions of the shape's bounds, and this matrix
        // scales and moves them into place. For bounds from 10 to 50 across, an x of 0.5 lands at
        // 0.5 * 40 + 10 = 30.
        var space = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top);
        var (ends, radius) = (SKShaderTileMode.Clamp, gradient.Number("r", 0.5f));
        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(Point("cx", 0.5f, "cy", 0.5f), radius, colors, offsets, ends, space)
            : SKShader.CreateLinearGradient(Point("x1", 0, "y1", 0), Point("x2", 1, "y2", 0), colors, offsets, ends, space);

        SKPoint Point(string x, float usualX, string y, float usualY) =>
            new(gradient.Number(x, usualX), gradient.Number(y, usualY));
    }
}

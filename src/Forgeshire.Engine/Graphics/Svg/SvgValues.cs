/*
 * Converts attribute text into numbers, colours and matrices for the other SVG classes. Numbers
 * are parsed with the invariant culture, so a decimal point reads the same on every machine. A
 * missing attribute yields null or the caller's usual value, whereas a malformed one throws
 * FormatException.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>Reads the values of SVG attributes.</summary>
internal static class SvgValues
{
    public static string? Text(this XElement element, XName attribute) => element.Attribute(attribute)?.Value;

    public static float Number(this XElement element, XName attribute, float usual = 0) =>
        element.Text(attribute) is { } text ? Parse(text) : usual;

    public static float[] Numbers(string list) =>
        Array.ConvertAll(list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Parse);

    /// <summary>
    /// The opacity replaces any alpha in the text: 0.5 becomes 127.5, which rounds to 128.
    /// </summary>
    public static SKColor Color(string text, float opacity) => SKColor.TryParse(text, out var color)
        ? color.WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255))
        : throw new FormatException($"The colour \"{text}\" must be written as #RRGGBB.");

    public static SKMatrix Transform(this XElement element)
    {
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        var whole = SKMatrix.Identity;
        foreach (string step in element.Text("transform")?.Split(')', Tidy) ?? [])
        {
            string[] parts = step.Split('(');
            // PreConcat makes the rightmost step act first, as SVG asks: "translate(10 0)
            // scale(2)" takes x = 3 to 6 and then 16. SVG lists a matrix by columns and SKMatrix
            // takes rows, hence the order a, c, x, b, d, y.
            whole = whole.PreConcat((parts[0], Numbers(parts[^1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
                _ => throw new FormatException($"The transform \"{step})\" cannot be read."),
            });
        }

        return whole;
    }

    private static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}

using System.Xml.Linq;
using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>How shapes are filled and outlined, as an SVG element hands it down to those inside it.</summary>
internal sealed record SvgStyle(
    string Fill = "#000",
    float FillOpacity = 1,
    string Stroke = SvgStyle.None,
    float StrokeOpacity = 1,
    float StrokeWidth = 1,
    string Cap = "butt",
    string Join = "miter",
    string Dashes = SvgStyle.None)
{
    public const string None = "none";

    public SvgStyle With(XElement element) => new(
        element.Text("fill") ?? Fill,
        element.Number("fill-opacity", FillOpacity),
        element.Text("stroke") ?? Stroke,
        element.Number("stroke-opacity", StrokeOpacity),
        element.Number("stroke-width", StrokeWidth),
        element.Text("stroke-linecap") ?? Cap,
        element.Text("stroke-linejoin") ?? Join,
        element.Text("stroke-dasharray") ?? Dashes);

    public SKPaint Pen()
    {
        // Twice over, since an odd number of lengths takes two rounds to come back to a dash.
        using var dashes = Dashes == None ? null : SKPathEffect.CreateDash(SvgValues.Numbers($"{Dashes} {Dashes}"), 0);
        return new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = StrokeWidth,
            StrokeCap = Cap switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt },
            StrokeJoin = Join switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter },
            PathEffect = dashes,
        };
    }
}

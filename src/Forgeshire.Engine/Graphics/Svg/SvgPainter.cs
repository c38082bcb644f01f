/*
 * Replays an SVG tree onto a recording canvas and returns the picture. Record builds one painter
 * per picture, whose constructor checks and indexes the whole tree before anything is drawn. Paint
 * then recurses: it merges the style, lets Enter push canvas state, draws by element name, and
 * restores the canvas. References from clips, copies and gradients are looked up through Named.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>Paints the part of SVG that sprites use: groups, copies, clips, and shapes in colours or gradients.</summary>
/// <remarks>A complete SVG library takes longer to start than the window does.</remarks>
internal sealed class SvgPainter
{
    private static readonly XName Link = XName.Get("href", "http://www.w3.org/1999/xlink");

    private readonly Dictionary<string, XElement> _named = [];
    private readonly HashSet<XElement> _beingCopied = [];
    private readonly SKCanvas _canvas;

    private SvgPainter(XElement root, SKCanvas canvas)
    {
        _canvas = canvas;
        // The index is filled before painting, so an element may refer to one that comes later in
        // the file. Of elements with the same id, the first is kept.
        foreach (var element in root.DescendantsAndSelf())
        {
            SvgVocabulary.Check(element);
            if (element.Text("id") is { } id)
            {
                _named.TryAdd($"#{id}", element);
            }
        }
    }

    /// <exception cref="FormatException">The picture uses something that cannot be painted.</exception>
    public static SKPicture Record(XElement root)
    {
        var page = SKRect.Create(root.Number("width"), root.Number("height"));
        // No scaling from viewBox to page is done, so the two must match: a 64 by 32 picture may
        // only say "0 0 64 32", or leave the viewBox out.
        if (root.Text("viewBox") is { } box && !SvgValues.Numbers(box).SequenceEqual([0, 0, page.Width, page.Height]))
        {
            throw new FormatException($"The viewBox must be \"0 0 {page.Width} {page.Height}\".");
        }

        using var recorder = new SKPictureRecorder();
        new SvgPainter(root, recorder.BeginRecording(page)).Paint(root, new SvgStyle());
        return recorder.EndRecording();
    }

    private void Paint(XElement element, SvgStyle inherited)
    {
        var style = inherited.With(element);
        int outside = Enter(element);
        switch (element.Name.LocalName)
        {
            case "svg" or "g":
                foreach (var child in element.Elements())
                {
                    Paint(child, style);
                }

                break;
            case "use":
                PaintCopy(element, style);
                break;
            // Definitions draw nothing where they stand. They show only when something refers to
            // them.
            case "defs" or "clipPath" or "linearGradient" or "radialGradient":
                break;
            default:
                PaintShape(element, style);
                break;
        }

        // Drops whatever Enter pushed, one state or two, along with the shift that PaintCopy adds.
        _canvas.RestoreToCount(outside);
    }

    /// <summary>Sets up an element's transform, clip and opacity, and returns the state to go back to.</summary>
    private int Enter(XElement element)
    {
        int outside = _canvas.Save();
        _canvas.Concat(element.Transform());
        if (element.Text("clip-path") is { } clip)
        {
            var shape = Named(clip).Elements().Single();
            using var outline = SvgShapes.OutlineOf(shape);
            // The canvas already has the transform of the clipped element, so only the clip
            // shape's own is applied here.
            outline.Transform(shape.Transform());
            _canvas.ClipPath(outline, antialias: true);
        }

        if (element.Number("opacity", 1) is < 1 and var opacity)
        {
            // Children are drawn into a layer that is faded once as a whole. Faded one by one,
            // overlapping shapes would show through each other. This is why opacity is not part of
            // SvgStyle.
            using var veil = new SKPaint { ColorF = new SKColorF(0, 0, 0, opacity) };
            _canvas.SaveLayer(veil);
        }

        return outside;
    }

    private void PaintCopy(XElement use, SvgStyle style)
    {
        // Meeting the same element again while its target is still being painted means a cycle,
        // which would recurse without end. It is removed afterwards because an outer copy may
        // paint it again.
        if (!_beingCopied.Add(use))
        {
            throw new FormatException("A <use> copies a group that it is part of.");
        }

        _canvas.Translate(use.Number("x"), use.Number("y"));
        Paint(Named(use.Text(Link) ?? use.Text("href") ?? ""), style);
        _beingCopied.Remove(use);
    }

    private void PaintShape(XElement shape, SvgStyle style)
    {
        using var outline = SvgShapes.OutlineOf(shape);
        if (style.Fill != SvgStyle.None)
        {
            using var brush = new SKPaint { IsAntialias = true };
            Draw(outline, brush, style.Fill, style.FillOpacity);
        }

        // Stroked after the fill, so that the line lies on top. Skia draws a width of 0 as a
        // hairline, hence the check.
        if (style.Stroke != SvgStyle.None && style.StrokeWidth > 0)
        {
            using var pen = style.Pen();
            Draw(outline, pen, style.Stroke, style.StrokeOpacity);
        }
    }

    private void Draw(SKPath outline, SKPaint paint, string ink, float opacity)
    {
        using var gradient = ink.StartsWith("url(") ? SvgGradients.Shader(Named(ink), outline.TightBounds) : null;
        paint.Shader = gradient;
        // With a shader, only the paint's alpha matters, so black merely carries the opacity.
        paint.Color = SvgValues.Color(gradient is null ? ink : "#000", opacity);
        _canvas.DrawPath(outline, paint);
    }

    /// <summary>
    /// Keys start with "#": "url(#shade)" is cut to "#shade", while a link already has that form.
    /// </summary>
    private XElement Named(string reference) =>
        _named.GetValueOrDefault(reference.StartsWith("url(") ? reference[4..^1] : reference)
        ?? throw new FormatException($"Nothing has the id of \"{reference}\".");
}

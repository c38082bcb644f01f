/*
 * Loads an SVG once, on demand, and derives further sprites from it. Paint records a picture the
 * first time and replays it afterwards. Body and Pieces split the drawing by editing copies of the
 * tree, which keep the root's width and height, so the parts line up when drawn over each other.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>A sprite from an SVG file, read when it is first needed. Its groups with an id can be drawn apart.</summary>
public sealed class SvgSprite(string name, Func<XElement> load) : Sprite
{
    private readonly Lock _parsing = new();
    private Vector2? _size;
    private SKPicture? _picture;

    public string Name => name;

    /// <summary>
    /// Unlike SvgPainter, which reads a missing width or height as 0, this throws.
    /// </summary>
    public override Vector2 Size => _size ??= new((float)Root.Attribute("width")!, (float)Root.Attribute("height")!);

    /// <summary>The picture without its moving pieces.</summary>
    public Sprite Body => field ??= Pieces.Count == 0 ? this : new SvgSprite($"{name}#body", WithoutPieces);

    /// <summary>The moving pieces, each on a canvas of the whole sprite's size.</summary>
    public IReadOnlyList<SpritePiece> Pieces => field ??= [.. Groups(Root).Select(ToPiece)];

    private XElement Root => field ??= load();

    public override void Paint(SKCanvas canvas)
    {
        // Only one thread records, and others wait for its picture. If recording throws, the field
        // stays null and the next call tries again.
        lock (_parsing)
        {
            _picture ??= SvgPainter.Record(Root);
        }

        canvas.DrawPicture(_picture);
    }

    public override string ToString() => name;

    private static IEnumerable<XElement> Groups(XElement root) =>
        root.Descendants()
            .Where(element => element.Name.LocalName == "g" && MotionOf(element) is not null && !IsDefinition(element));

    /// <summary>
    /// The text before the first hyphen decides: "smoke-2" gives Smoke, and an id that names no
    /// motion gives null.
    /// </summary>
    private static PieceMotion? MotionOf(XElement group) =>
        Enum.TryParse(((string?)group.Attribute("id"))?.Split('-')[0], ignoreCase: true, out PieceMotion motion) ? motion : null;

    private static bool IsDefinition(XElement element) =>
        element.AncestorsAndSelf()
            .Any(above => above.Name.LocalName is "defs" or "clipPath" or "linearGradient" or "radialGradient");

    private SpritePiece ToPiece(XElement group, int index)
    {
        // "12 30" gives the point (12, 30). Without exactly two parts split by a space, the pivot
        // is the centre.
        var pivot = ((string?)group.Attribute("data-pivot"))?.Split(' ') is [var x, var y]
            ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : Size / 2;
        // The index finds the same group again in a copy, since copying keeps document order.
        var picture = new SvgSprite($"{name}#{group.Attribute("id")!.Value}", () => Only(index));
        return new SpritePiece(MotionOf(group)!.Value, picture, pivot);
    }

    private XElement WithoutPieces()
    {
        var copy = new XElement(Root);
        Groups(copy).Remove();
        return copy;
    }

    private XElement Only(int piece)
    {
        var copy = new XElement(Root);
        // Climbs from the piece to just below the root, removing siblings at each level. Ancestors
        // stay so that their transforms and styles still apply, and definitions stay so that
        // gradients and clips can be found.
        foreach (var kept in Groups(copy).ElementAt(piece).AncestorsAndSelf().SkipLast(1).ToList())
        {
            kept.Parent!.Elements().Where(sibling => sibling != kept && !IsDefinition(sibling)).Remove();
        }

        return copy;
    }
}

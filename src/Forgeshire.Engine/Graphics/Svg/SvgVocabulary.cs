/*
 * Guards the painter against SVG it would misdraw. SvgPainter's constructor calls Check on each
 * element, so even unused definitions must pass before drawing starts. An attribute the painter
 * learns to read must be listed here too, or files using it are refused.
 */
using System.Xml.Linq;

namespace Forgeshire.Engine.Graphics;

/// <summary>The elements and attributes that sprites may use. Any other is refused, not quietly left out.</summary>
internal static class SvgVocabulary
{
    /// <summary>
    /// The space that ends the first half keeps "fill-opacity" and "stroke" apart when Check splits
    /// the list.
    /// </summary>
    private const string Drawn = "id transform clip-path opacity fill fill-opacity "
        + "stroke stroke-opacity stroke-width stroke-linecap stroke-linejoin stroke-dasharray";

    public static void Check(XElement element)
    {
        string name = element.Name.LocalName;
        string[] known = AttributesOf(name).Split(' ');
        foreach (var attribute in element.Attributes())
        {
            // Names are compared without their namespace, so xlink:href passes as href.
            // Declarations such as xmlns are skipped because LINQ to XML reports them as
            // attributes.
            if (!attribute.IsNamespaceDeclaration && !known.Contains(attribute.Name.LocalName))
            {
                throw new FormatException($"<{name}> cannot have {attribute.Name.LocalName}, only {string.Join(", ", known)}.");
            }
        }
    }

    private static string AttributesOf(string element) => element switch
    {
        "svg" => $"{Drawn} version width height viewBox",
        "g" => $"{Drawn} data-pivot",
        "use" => $"{Drawn} href x y",
        "path" => $"{Drawn} d",
        "rect" => $"{Drawn} x y width height rx",
        "circle" => $"{Drawn} cx cy r",
        "ellipse" => $"{Drawn} cx cy rx ry",
        "defs" or "clipPath" => "id",
        "linearGradient" => "id gradientUnits x1 y1 x2 y2",
        "radialGradient" => "id gradientUnits cx cy r",
        "stop" => "offset stop-color stop-opacity",
        _ => throw new FormatException($"<{element}> cannot be painted: draw it as a path."),
    };
}

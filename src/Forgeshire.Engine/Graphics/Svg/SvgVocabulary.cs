using System.Xml.Linq;

namespace Forgeshire.Engine.Graphics;

/// <summary>The elements and attributes that sprites may use. Any other is refused, not quietly left out.</summary>
internal static class SvgVocabulary
{
    private const string Drawn = "id transform clip-path opacity fill fill-opacity "
        + "stroke stroke-opacity stroke-width stroke-linecap stroke-linejoin stroke-dasharray";

    private static readonly Dictionary<string, string[]> Attributes = new()
    {
        ["svg"] = $"{Drawn} version width height viewBox".Split(' '),
        ["g"] = $"{Drawn} data-pivot".Split(' '),
        ["use"] = $"{Drawn} href x y".Split(' '),
        ["path"] = $"{Drawn} d".Split(' '),
        ["rect"] = $"{Drawn} x y width height rx".Split(' '),
        ["circle"] = $"{Drawn} cx cy r".Split(' '),
        ["ellipse"] = $"{Drawn} cx cy rx ry".Split(' '),
        ["defs"] = [],
        ["clipPath"] = ["id"],
        ["linearGradient"] = ["id", "gradientUnits", "x1", "y1", "x2", "y2"],
        ["radialGradient"] = ["id", "gradientUnits", "cx", "cy", "r"],
        ["stop"] = ["offset", "stop-color", "stop-opacity"],
    };

    public static void Check(XElement element)
    {
        string name = element.Name.LocalName;
        if (!Attributes.TryGetValue(name, out string[]? known))
        {
            throw new FormatException($"<{name}> cannot be painted, only {string.Join(", ", Attributes.Keys)}.");
        }

        if (element.Attributes().FirstOrDefault(IsUnknown) is { } unknown)
        {
            throw new FormatException($"<{name}> cannot have {unknown.Name.LocalName}, only {string.Join(", ", known)}.");
        }

        bool IsUnknown(XAttribute attribute) => !attribute.IsNamespaceDeclaration && !known.Contains(attribute.Name.LocalName);
    }
}

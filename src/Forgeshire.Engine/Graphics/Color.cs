/*
 * Carries colours between hex text, packed integers, SkiaSharp and vertices. TryParse goes through
 * Hex, and Premultiplied gives the form that vertices store. Nothing here clamps a channel, so
 * Lerp with t outside 0 to 1 can return channels outside that range too.
 */
using System.Globalization;
using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Clear => default;

    internal Vector4 Premultiplied => new(R * A, G * A, B * A, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        uint value = 0;
        bool valid = text is ['#', ..] and { Length: 7 or 9 }
            && uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);
        // With nine characters the alpha is the lowest byte: "#FF000080" gives 0xFF0000 and 128 /
        // 255, about 0.5. Text that fails to parse leaves value at 0, so the colour means
        // something only when the result is true.
        color = text.Length == 9 ? Hex(value >> 8, (byte)value / 255f) : Hex(value);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}

/*
 * Paints each SVG under the sprites folder onto a small bitmap and reports those that fail or
 * leave no mark, then reports sprite names among the game's literals that have no file. FaultOf
 * turns a failure to paint into a problem's text, so the loop goes on to the next sprite.
 */
using System.Text.RegularExpressions;
using Forgeshire.Game.Content.Reading;
using SkiaSharp;

namespace Forgeshire.Tools.Checking;

/// <summary>Every sprite paints something, and every sprite that the code names is there.</summary>
internal static partial class SpriteCheck
{
    private const int TrialSize = 64;

    [GeneratedRegex("^[a-z]+/[a-z0-9-]*[a-z0-9]$")]
    private static partial Regex SpriteName { get; }

    public static void Run(DataReader data, GameCode code)
    {
        // The slice drops "sprites/" and ".svg", so "sprites/ui/coin.svg" becomes "ui/coin", the
        // form in which the code names it.
        List<string> names = [.. data.Files.List("sprites").Where(file => file.EndsWith(".svg")).Select(file => file[8..^4])];
        foreach (string name in names)
        {
            if (FaultOf(data.Sprites[name]) is { } fault)
            {
                data.Problems.Add($"sprites/{name}.svg", "", fault);
            }
        }

        var folders = names.Select(FolderOf).ToHashSet();
        // Other literals can look like sprite names too, so one counts only when its first folder
        // already holds a sprite.
        var named = code.Literals.Where(text => SpriteName.IsMatch(text) && folders.Contains(FolderOf(text)));
        foreach (string name in named.Except(names))
        {
            data.Problems.Add($"sprites/{name}.svg", "", "add this sprite: the code names it");
        }
    }

    private static string FolderOf(string name) => name.Split('/')[0];

    private static string? FaultOf(SvgSprite sprite)
    {
        try
        {
            // The whole sprite is tried before its pieces, and the first blank one ends the
            // search.
            return sprite.Pieces.Select(piece => piece.Sprite).Prepend(sprite).FirstOrDefault(IsBlank) is { } blank
                ? $"draw something inside the width and height: {blank} is blank"
                : null;
        }
        catch (Exception error)
        {
            // The XML reader, the painter and Skia each fail in ways of their own.
            return $"make this an SVG picture with a plain width and height: {error.Message}";
        }
    }

    private static bool IsBlank(Sprite sprite)
    {
        using var picture = new SKBitmap(TrialSize, TrialSize);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        // Stretches the sprite to fill the bitmap whatever its shape: a size of 128 by 32 is
        // scaled by 0.5 and 2.
        canvas.Scale(TrialSize / sprite.Size.X, TrialSize / sprite.Size.Y);
        sprite.Paint(canvas);
        // A cleared bitmap is all zero bytes, so one other byte proves that something was painted.
        return !picture.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}

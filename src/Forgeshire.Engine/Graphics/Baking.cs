using System.Runtime.InteropServices;
using SkiaSharp;

namespace Forgeshire.Engine.Graphics;

/// <summary>The painting of one sprite for its place in an atlas. It can run on any thread.</summary>
internal sealed class Baking(Sprite sprite, int width, int height, AtlasPage page, int left, int top)
{
    private readonly Vector2 _scale = new Vector2(width, height) / sprite.Size;

    public Sprite Sprite => sprite;

    public AtlasPage Page => page;

    /// <summary>The sprite inside a one-pixel frame that repeats its edges, so filtering leaves no seam between tiles.</summary>
    public AtlasPatch Patch { get; } = new(left, top, width + 2, height + 2, new uint[(width + 2) * (height + 2)]);

    /// <summary>Why the patch stayed clear, if it did.</summary>
    public Exception? Error { get; private set; }

    public void Run()
    {
        try
        {
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(_scale.X, _scale.Y);
            sprite.Paint(canvas);
            Frame(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        }
        catch (Exception error)
        {
            Error = error;
        }
    }

    private void Frame(ReadOnlySpan<uint> painted)
    {
        for (int y = 0; y < Patch.Height; y++)
        {
            var source = painted.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            var row = Patch.Pixels.AsSpan(y * Patch.Width, Patch.Width);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
    }
}

using System.Collections;
using System.Runtime.InteropServices;
using Forgeshire.Engine.Hosting;
using SkiaSharp;

namespace Forgeshire.Headless;

/// <summary>Draws a game's frames on the processor. It must see every frame that is drawn, to keep its atlases whole.</summary>
public sealed class Photographer(GameLoop loop)
{
    private const int MostDraws = 200;

    private readonly Dictionary<AtlasPage, Texture> _textures = [];

    /// <summary>What the last picture, or a frame drawn on the way to it, drew wrong: quads from pixels that no sprite was
    /// baked into, and sprites left out.</summary>
    public List<string> Faults { get; } = [];

    public SKBitmap Take()
    {
        var (list, unbaked, leftOut) = DrawSharp();
        var size = loop.Context.Screen.Size;
        var picture = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear((SKColor)list.Background);
        foreach (var batch in list.Batches)
        {
            Draw(canvas, TextureOf(batch.Page).Pixels, list.Vertices.Slice(batch.FirstQuad * 4, batch.Quads * 4).ToArray());
        }

        Faults.Clear();
        Faults.AddRange(((string?[])
        [
            unbaked > 0 ? $"{unbaked} quads show pixels that no sprite was baked into" : null,
            leftOut > 0 ? $"{leftOut} sprites found no room and were left out" : null,
            list.Detail < 1 ? $"sprites were baked at {list.Detail:0.##} of their size, for want of room" : null,
        ]).OfType<string>());
        return picture;
    }

    public void SavePng(string path)
    {
        using var picture = Take();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    private static void Draw(SKCanvas canvas, SKBitmap texture, Vertex[] quads)
    {
        var corners = quads.Chunk(4).SelectMany(quad => new[] { quad[0], quad[1], quad[2], quad[0], quad[2], quad[3] }).ToArray();
        using var image = SKImage.FromPixels(texture.PeekPixels());
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            [.. corners.Select(corner => new SKPoint(corner.Uv.X * texture.Width, corner.Uv.Y * texture.Height))],
            [.. corners.Select(corner => Straight(corner.Color))]);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    private static SKColor Straight(Vector4 color) => new Color(color.X / color.W, color.Y / color.W, color.Z / color.W, color.W);

    /// <summary>After a zoom it takes several draws until every sprite is there at its new size. Each of them is a frame
    /// that a window would show, so the quads from unbaked pixels and the sprites left out are counted in all of them.</summary>
    private (DrawList List, int Unbaked, int LeftOut) DrawSharp()
    {
        var (unbaked, leftOut) = (0, 0);
        for (int draws = 1; ; draws++)
        {
            var list = loop.Draw();
            bool hasBaked = false;
            foreach (var batch in list.Batches)
            {
                hasBaked |= batch.Page.Patches.Count > 0;
                var texture = TextureOf(batch.Page);
                var quads = list.Vertices.Slice(batch.FirstQuad * 4, batch.Quads * 4);
                for (int quad = 0; quad < batch.Quads; quad++)
                {
                    unbaked += texture.IsBaked(quads[quad * 4].Uv, quads[quad * 4 + 2].Uv) ? 0 : 1;
                }
            }

            leftOut += list.LeftOut;
            if (!hasBaked || draws == MostDraws)
            {
                return (list, unbaked, leftOut);
            }
        }
    }

    private Texture TextureOf(AtlasPage page)
    {
        if (!_textures.TryGetValue(page, out var texture))
        {
            _textures[page] = texture = new Texture(page.Size);
        }

        page.Patches.ForEach(texture.Paint);
        page.Patches.Clear();
        return texture;
    }

    /// <summary>A page's pixels, and which of them have been baked.</summary>
    private sealed class Texture(int size)
    {
        private readonly BitArray _baked = new(size * size);

        public SKBitmap Pixels { get; } = new(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);

        public void Paint(AtlasPatch patch)
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(Pixels.GetPixelSpan());
            for (int y = 0; y < patch.Height; y++)
            {
                int first = (patch.Y + y) * size + patch.X;
                patch.Pixels.AsSpan(y * patch.Width, patch.Width).CopyTo(pixels[first..]);
                for (int x = 0; x < patch.Width; x++)
                {
                    _baked[first + x] = true;
                }
            }
        }

        /// <summary>Whether the texels at the corners, edges and middle between two corners belong to baked sprites.</summary>
        public bool IsBaked(Vector2 from, Vector2 to)
        {
            var (min, max) = (Vector2.Min(from, to) * size, Vector2.Max(from, to) * size);
            for (int row = 0; row < 3; row++)
            {
                for (int column = 0; column < 3; column++)
                {
                    var texel = Vector2.Lerp(min, Vector2.Max(min, max - Vector2.One), new Vector2(column, row) / 2);
                    int x = Math.Clamp((int)texel.X, 0, size - 1), y = Math.Clamp((int)texel.Y, 0, size - 1);
                    if (!_baked[y * size + x])
                    {
                        return false;
                    }
                }
            }

            return true;
        }
    }
}

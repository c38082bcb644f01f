using System.Runtime.InteropServices;
using Forgeshire.Engine.Hosting;
using SkiaSharp;

namespace Forgeshire.Headless;

/// <summary>Draws a game's frames on the processor. It must see every frame that is drawn, to keep its atlases whole.</summary>
public sealed class Photographer(GameLoop loop)
{
    private const int MostDraws = 200;

    private readonly Dictionary<Atlas, SKBitmap> _textures = [];

    public SKBitmap Take()
    {
        var list = DrawSharp();
        var size = loop.Context.Screen.Size;
        var picture = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear((SKColor)list.Background);
        foreach (var batch in list.Batches)
        {
            Draw(canvas, TextureOf(batch.Atlas), list.Vertices.Slice(batch.FirstQuad * 4, batch.Quads * 4).ToArray());
        }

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

    /// <summary>After a zoom it takes several draws until every sprite is there at its new size.</summary>
    private DrawList DrawSharp()
    {
        for (int draws = 1; ; draws++)
        {
            var list = loop.Draw();
            var changed = list.Batches.ToArray().Select(batch => batch.Atlas).Where(atlas => atlas.Patches.Count > 0).ToList();
            changed.ForEach(atlas => TextureOf(atlas));
            if (changed is [] || draws == MostDraws)
            {
                return list;
            }
        }
    }

    private SKBitmap TextureOf(Atlas atlas)
    {
        if (!_textures.TryGetValue(atlas, out var texture) || texture.Width != atlas.Size)
        {
            texture?.Dispose();
            _textures[atlas] = texture = new SKBitmap(atlas.Size, atlas.Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(texture.GetPixelSpan());
        foreach (var patch in atlas.Patches)
        {
            for (int y = 0; y < patch.Height; y++)
            {
                patch.Pixels.AsSpan(y * patch.Width, patch.Width).CopyTo(pixels[((patch.Y + y) * atlas.Size + patch.X)..]);
            }
        }

        atlas.Patches.Clear();
        return texture;
    }
}

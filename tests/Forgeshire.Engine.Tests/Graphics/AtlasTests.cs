using Forgeshire.Engine.Graphics;
using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Tests.Graphics;

/// <summary>Baking sprites into atlases that fill up.</summary>
public sealed class AtlasTests
{
    private const int Side = 600;

    private readonly Easel _easel = new();

    [Fact]
    public void A_full_atlas_forgets_what_is_no_longer_shown_and_grows_only_when_one_frame_needs_it()
    {
        // Nine of these fill the atlas at its first size.
        for (int frame = 0; frame < 4; frame++)
        {
            Assert.Equal(2048, DrawNewSprites(6).Size);
        }

        Assert.Equal(4096, DrawNewSprites(12).Size);
    }

    [Fact]
    public void After_a_zoom_the_map_is_whole_at_once_and_sharpens_over_several_frames()
    {
        var game = new HeadlessLoop();
        game.Context.Screen.Size = new Vector2(1280, 800);
        game.Context.Scenes.Spawn(new Pile(30));
        Assert.Equal(Enumerable.Repeat(32f, 30), BakedWidths());

        game.Context.Camera.Size /= 2;
        Assert.Equal([32, 64], BakedWidths().Distinct().Order());
        game.Photographer.Take().Dispose();
        Assert.Equal(Enumerable.Repeat(64f, 30), BakedWidths());

        List<float> BakedWidths()
        {
            var list = game.Loop.Draw();
            int size = list.Batches[0].Atlas.Size;
            return [.. list.Vertices.ToArray().Chunk(4).Select(quad => (quad[1].Uv.X - quad[0].Uv.X) * size)];
        }
    }

    [Fact]
    public void A_sprite_that_fails_to_paint_is_logged()
    {
        var broken = new PaintedSprite(new(8), _ => throw new IOException("no paint"));

        var logged = Assert.ThrowsAny<Exception>(() => _easel.Draw(canvas => canvas.Draw(broken, Vector2.Zero)));

        Assert.Contains("no paint", logged.Message);
    }

    /// <summary>Draws sprites of different colours, and checks that each quad shows its own.</summary>
    private Atlas DrawNewSprites(int count)
    {
        var sprites = Enumerable.Range(1, count)
            .Select(red => new PaintedSprite(new(Side), canvas => canvas.Clear(new SkiaSharp.SKColor((byte)red, 0, 0))))
            .ToList();
        var list = _easel.Draw(canvas => sprites.ForEach(sprite => canvas.Draw(sprite, new Rect(0, 0, Side, Side))));

        var atlas = list.Batches[0].Atlas;
        for (int quad = 0; quad < count; quad++)
        {
            var middle = (list.Vertices[quad * 4].Uv + list.Vertices[quad * 4 + 2].Uv) / 2 * atlas.Size;
            var patch = Assert.Single(atlas.Patches,
                baked => new Rect(baked.X, baked.Y, baked.Width, baked.Height).Contains(middle));
            Assert.Equal([0xFF000000 + (uint)quad + 1], patch.Pixels.Distinct());
        }

        atlas.Patches.Clear();
        return atlas;
    }

    private sealed class Pile(int count) : WorldObject
    {
        private readonly List<PaintedSprite> _sprites =
            [.. Enumerable.Range(0, count).Select(_ => new PaintedSprite(new(64), canvas => canvas.Clear()))];

        protected override void Draw(Canvas canvas) => _sprites.ForEach(sprite => canvas.Draw(sprite, Vector2.Zero));
    }
}

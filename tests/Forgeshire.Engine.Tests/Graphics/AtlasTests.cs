using Forgeshire.Engine.Graphics;
using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Tests.Graphics;

/// <summary>Baking sprites into atlases that fill up.</summary>
public sealed class AtlasTests
{
    private readonly Easel _easel = new();
    private readonly Dictionary<AtlasPage, List<AtlasPatch>> _baked = [];

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(6, 3, 1)]
    [InlineData(20, 4, 0.5f)]
    public void Every_sprite_draws_from_its_own_pixels_however_many_pages_a_view_needs(int sprites, int pages, float detail)
    {
        // 1500 pixels square: one fills the first page, and four the others.
        var view = Sprites(sprites, side: 1500);

        Assert.Equal(sprites, DrawAndCheck(view).Baked);

        Assert.Equal(pages, _easel.Atlas.Pages.Count);
        Assert.Equal(detail, _easel.Atlas.Detail);

        // Those on the first large page may be gathered once onto the next, while it has room; then nothing is baked again.
        int[] baked = [.. Enumerable.Range(0, 6).Select(_ => DrawAndCheck(view).Baked)];
        Assert.InRange(baked.Sum(), 0, sprites - 1);
        Assert.Equal([0, 0, 0], baked[3..]);
    }

    [Fact]
    public void A_page_that_is_no_longer_shown_is_used_again_before_another_is_made()
    {
        // Twenty frames bring more than two large pages' worth. The first outgrows the small page; then two large ones take turns.
        for (int frame = 0; frame < 20; frame++)
        {
            DrawAndCheck(Sprites(6, side: 600));
        }

        Assert.Equal([Atlas.FirstPageSize, Atlas.PageSize, Atlas.PageSize], _easel.Atlas.Pages.Select(page => page.Size));
    }

    [Fact]
    public void A_view_that_came_to_straddle_two_pages_gathers_onto_one_and_then_bakes_nothing()
    {
        // A large page takes 36 of these. The first view fills a third of one, and the next one does not fit beside it.
        DrawAndCheck(Sprites(12, side: 600));
        var view = Sprites(30, side: 600);
        Assert.Equal(2, DrawAndCheck(view).List.Batches.Length);

        (int Batches, int Baked)[] frames =
            [.. Enumerable.Range(0, 6).Select(_ => DrawAndCheck(view)).Select(frame => (frame.List.Batches.Length, frame.Baked))];

        // A frame finds the strays, and later ones move them, eight a frame since nothing else waits to be baked.
        Assert.Equal([(2, 0), (3, 8), (3, 8), (1, 8), (1, 0), (1, 0)], frames);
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
            int size = list.Batches[0].Page.Size;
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

    /// <summary>Each in a colour of its own.</summary>
    private static List<PaintedSprite> Sprites(int count, int side) =>
    [
        .. Enumerable.Range(1, count)
            .Select(red => new PaintedSprite(new(side), canvas => canvas.Clear(new SkiaSharp.SKColor((byte)red, 0, 0)))),
    ];

    /// <summary>Draws the sprites as a frame, and checks that each quad shows its own colour, baked in this frame or before.
    /// Tells how many sprites were baked for it.</summary>
    private (DrawList List, int Baked) DrawAndCheck(List<PaintedSprite> sprites)
    {
        var list = _easel.Draw(canvas => sprites.ForEach(sprite => canvas.Draw(sprite, new Rect(Vector2.Zero, sprite.Size))));

        Assert.Equal(sprites.Count, list.Vertices.Length / 4);
        foreach (var batch in list.Batches)
        {
            var baked = _baked.GetValueOrDefault(batch.Page) ?? (_baked[batch.Page] = []);
            baked.AddRange(batch.Page.Patches);
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.Quads; quad++)
            {
                var middle = (list.Vertices[quad * 4].Uv + list.Vertices[quad * 4 + 2].Uv) / 2 * batch.Page.Size;
                var patch = baked.Last(patch => new Rect(patch.X, patch.Y, patch.Width, patch.Height).Contains(middle));
                Assert.Equal([0xFF000000 + (uint)quad + 1], patch.Pixels.Distinct());
            }
        }

        // As the host does, once it has them in its textures.
        int patches = _easel.Atlas.Pages.Sum(page => page.Patches.Count);
        foreach (var page in _easel.Atlas.Pages)
        {
            page.Patches.Clear();
        }

        return (list, patches);
    }

    private sealed class Pile(int count) : WorldObject
    {
        private readonly List<PaintedSprite> _sprites =
            [.. Enumerable.Range(0, count).Select(_ => new PaintedSprite(new(64), canvas => canvas.Clear()))];

        protected override void Draw(Canvas canvas) => _sprites.ForEach(sprite => canvas.Draw(sprite, Vector2.Zero));
    }
}

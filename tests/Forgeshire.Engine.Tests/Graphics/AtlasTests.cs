using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Tests.Graphics;

public sealed class AtlasTests
{
    private const int Side = 600;

    private readonly Easel _easel = new();

    [Fact]
    public void AFullAtlasForgetsWhatIsNoLongerShownAndGrowsOnlyWhenOneFrameNeedsIt()
    {
        // Nine of these fill the atlas at its first size.
        for (int frame = 0; frame < 4; frame++)
        {
            Assert.Equal(2048, DrawNewSprites(6).Size);
        }

        Assert.Equal(4096, DrawNewSprites(12).Size);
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
}

using System.Collections.Concurrent;

namespace Forgeshire.Engine.Graphics;

/// <summary>One square texture that sprites are baked into as they are first drawn. The host holds the pixels.</summary>
public sealed class Atlas
{
    public const int FirstSize = 2048;
    private const int MaxSize = 4096;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Rect> _regions = [];
    private readonly Dictionary<Sprite, Rect> _atAnySize = [];
    private readonly List<Shelf> _shelves = [];
    private readonly List<Baking> _unbaked = [];

    /// <summary>The texture's width and height. When it changes the host makes a new texture.</summary>
    public int Size { get; private set; } = FirstSize;

    /// <summary>What was baked for this frame; the host copies it into its texture before drawing.</summary>
    public List<AtlasPatch> Patches { get; } = [];

    /// <summary>Once a frame has this many sprites to bake, those that are there at another size wait for a later one.</summary>
    internal int BakesPerFrame { get; init; } = int.MaxValue;

    /// <summary>Something did not fit, so the frame has to be drawn again after <see cref="Clear"/>.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The host has lost its texture, so everything is baked again for the next frame.</summary>
    public void Invalidate() => IsFull = true;

    /// <summary>Where a sprite lies at a size in pixels, in texture coordinates.</summary>
    internal Rect RegionOf(Sprite sprite, Vector2 pixels)
    {
        var key = (sprite, Width: Whole(pixels.X), Height: Whole(pixels.Y));
        if (_regions.TryGetValue(key, out var region)
            || (_unbaked.Count >= BakesPerFrame && _atAnySize.TryGetValue(sprite, out region)))
        {
            return region;
        }

        if (IsFull || Place(key.Width + 2, key.Height + 2) is not var (x, y))
        {
            IsFull = true;
            return default;
        }

        _unbaked.Add(new Baking(sprite, key.Width, key.Height, x, y));
        region = new Rect(new Vector2(x + 1, y + 1) / Size, new Vector2(key.Width, key.Height) / Size);
        return _regions[key] = _atAnySize[sprite] = region;
    }

    /// <summary>Paints the sprites that got a place in this frame. A start, a zoom or a panel brings hundreds at once.</summary>
    internal void Bake(Context context)
    {
        if (_unbaked.Count == 0)
        {
            return;
        }

        // One at a time to whichever core is free, since a few sprites take far longer than all the others.
        Parallel.ForEach(Partitioner.Create(_unbaked, loadBalance: true), static baking => baking.Run());
        foreach (var baking in _unbaked)
        {
            Patches.Add(baking.Patch);
            if (baking.Error is { } error)
            {
                context.Report(error, baking.Sprite);
            }
        }

        _unbaked.Clear();
    }

    internal void Clear(bool grow)
    {
        Size = grow ? Math.Min(Size * 2, MaxSize) : Size;
        _regions.Clear();
        _atAnySize.Clear();
        _shelves.Clear();
        _unbaked.Clear();
        Patches.Clear();
        IsFull = false;
    }

    private static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, MaxSize / 2 - 2);

    private (int X, int Y)? Place(int width, int height)
    {
        var shelf = _shelves.Find(row => row.Height >= height && row.Height <= height * 3 / 2 + 8 && row.Used + width <= Size);
        if (shelf is null)
        {
            int top = _shelves is [.., var last] ? last.Top + last.Height : 0;
            if (top + height > Size)
            {
                return null;
            }

            _shelves.Add(shelf = new Shelf(top, Math.Min((height + 7) & ~7, Size - top)));
        }

        shelf.Used += width;
        return (shelf.Used - width, shelf.Top);
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}

/// <summary>New pixels for part of an atlas: premultiplied, in the byte order R, G, B, A.</summary>
public sealed record AtlasPatch(int X, int Y, int Width, int Height, uint[] Pixels);

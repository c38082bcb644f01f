using System.Collections.Concurrent;

namespace Forgeshire.Engine.Graphics;

/// <summary>Bakes sprites onto pages of texture as they are first drawn, and keeps them there while they are shown.</summary>
/// <remarks>
/// A page that a frame no longer draws from is emptied for the next sprites. Only when every page is still in view is another
/// one made, so pages come to what the largest view needs. A frame that needs more than all of them is drawn again afresh,
/// and then at lower detail, which blurs it a little rather than leave a sprite out.
/// </remarks>
public sealed class Atlas
{
    /// <summary>The side of the first page, which is all that most windows need.</summary>
    public const int FirstPageSize = 2048;

    /// <summary>The side of the pages after it: a size that every graphics card takes.</summary>
    public const int PageSize = 4096;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), AtlasRegion> _regions = [];
    private readonly Dictionary<Sprite, AtlasRegion> _atAnySize = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly List<Baking> _unbaked = [];
    private AtlasPage? _current;
    private int _frame;
    private float _scaleAtLowDetail;

    public IReadOnlyList<AtlasPage> Pages => _pages;

    /// <summary>Once a frame has this many sprites to bake, those that are there at another size wait for a later one.</summary>
    internal int BakesPerFrame { get; init; } = int.MaxValue;

    /// <summary>The most pages it makes. The first and three larger ones take 208 MB.</summary>
    internal int MostPages { get; init; } = 4;

    /// <summary>The share of their size that sprites are baked at: less than 1 only while a view needs more than every page.</summary>
    public float Detail { get; private set; } = 1;

    /// <summary>A sprite of this frame found no room, though every page that the frame does not show was emptied.</summary>
    internal bool HasOverflowed { get; private set; }

    /// <summary>Starts a frame. A change of scale may need less room, so it brings back the full detail.</summary>
    internal void BeginFrame(float scale)
    {
        _frame++;
        HasOverflowed = false;
        if (Detail < 1 && scale != _scaleAtLowDetail)
        {
            Detail = 1;
        }

        foreach (var page in _pages)
        {
            if (page.IsLost)
            {
                Empty(page);
            }
        }
    }

    /// <summary>Forgets everything, for a frame that needs all the room at once; at lower detail if that was not enough.</summary>
    internal void Repack(bool lowerDetail, float scale)
    {
        if (lowerDetail)
        {
            (Detail, _scaleAtLowDetail) = (Detail / 2, scale);
        }

        _pages.ForEach(Empty);
    }

    /// <summary>Where a sprite lies at a size in pixels. Empty only when even the lowest detail found no room.</summary>
    internal AtlasRegion RegionOf(Sprite sprite, Vector2 pixels)
    {
        var key = (sprite, Width: Whole(pixels.X * Detail), Height: Whole(pixels.Y * Detail));
        if (!_regions.TryGetValue(key, out var region)
            && !(_unbaked.Count >= BakesPerFrame && _atAnySize.TryGetValue(sprite, out region)))
        {
            if (Place(key.Width + 2, key.Height + 2) is var (page, x, y))
            {
                _unbaked.Add(new Baking(sprite, key.Width, key.Height, page, x, y));
                var uv = new Rect(new Vector2(x + 1, y + 1) / page.Size, new Vector2(key.Width, key.Height) / page.Size);
                region = _regions[key] = _atAnySize[sprite] = new AtlasRegion(page, uv);
            }
            else
            {
                HasOverflowed = true;
                if (!_atAnySize.TryGetValue(sprite, out region))
                {
                    return default;
                }
            }
        }

        region.Page.LastDrawn = _frame;
        return region;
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
            baking.Page.Patches.Add(baking.Patch);
            if (baking.Error is { } error)
            {
                context.Report(error, baking.Sprite);
            }
        }

        _unbaked.Clear();
    }

    private static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, FirstPageSize - 2);

    /// <summary>New sprites go together onto one page, so that a view draws from as few as can be: each page is a draw call.</summary>
    private (AtlasPage Page, int X, int Y)? Place(int width, int height)
    {
        if (_current?.Place(width, height) is var (x, y))
        {
            return (_current, x, y);
        }

        var fresh = IdlePage(since: _frame - 1) ?? NewPage();
        if (fresh is { Size: PageSize } && _current is { Size: < PageSize } small && small.LastDrawn == _frame)
        {
            // The view has outgrown the small page. It is drawn again onto the large one whole, rather than split between them.
            (_current, HasOverflowed) = (fresh, true);
            return null;
        }

        if (fresh is null)
        {
            foreach (var page in _pages)
            {
                if (page.Place(width, height) is var (left, top))
                {
                    return (page, left, top);
                }
            }

            fresh = IdlePage(since: _frame);
        }

        _current = fresh;
        return fresh?.Place(width, height) is var (freshX, freshY) ? (fresh, freshX, freshY) : null;
    }

    /// <summary>The page that has been out of view the longest, emptied; one that was drawn since a frame does not count.</summary>
    /// <remarks>Once views have outgrown the small page, it is left alone, or they would be split onto it again.</remarks>
    private AtlasPage? IdlePage(int since)
    {
        int least = _current?.Size ?? 0;
        var idle = _pages.Where(page => page.LastDrawn < since && page.Size >= least).MinBy(page => page.LastDrawn);
        if (idle is not null)
        {
            Empty(idle);
        }

        return idle;
    }

    private AtlasPage? NewPage()
    {
        if (_pages.Count == MostPages)
        {
            return null;
        }

        _pages.Add(new AtlasPage(_pages.Count == 0 ? FirstPageSize : PageSize));
        return _pages[^1];
    }

    private void Empty(AtlasPage page)
    {
        page.Empty();
        Forget(_regions, page);
        Forget(_atAnySize, page);
        _unbaked.RemoveAll(baking => baking.Page == page);

        static void Forget<TKey>(Dictionary<TKey, AtlasRegion> regions, AtlasPage page) where TKey : notnull
        {
            foreach (var (key, region) in regions)
            {
                if (region.Page == page)
                {
                    regions.Remove(key);
                }
            }
        }
    }
}

using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    /// <summary>While fewer sprites than this wait to be baked, one that is shown from another page than the one that new
    /// sprites go to is baked again there. So a view that came to straddle pages, as after a zoom, gathers onto one over
    /// some frames, which saves a draw call for each change of page, and the pages it left fall idle for the next sprites.
    /// </summary>
    private const int GathersPerFrame = 8;

    /// <summary>The share of a page that a view may take and still be gathered onto a fresh one: shelves leave gaps.</summary>
    private const double Packing = 0.6;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Placed> _regions = [];
    private readonly Dictionary<Sprite, AtlasRegion> _atAnySize = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly List<Baking> _unbaked = [];
    private AtlasPage? _current;
    private int _frame;
    private long _viewPixels;
    private long _strayPixels;
    private bool _isGathering;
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
        _isGathering = _strayPixels > 0 && (_strayPixels <= _current?.Room || MoveToFreshPage(_viewPixels));
        (_viewPixels, _strayPixels) = (0, 0);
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
        AtlasRegion region;
        ref var placed = ref CollectionsMarshal.GetValueRefOrNullRef(_regions, key);
        if (!Unsafe.IsNullRef(ref placed))
        {
            region = placed.Region;
            if (placed.Counted != _frame)
            {
                placed.Counted = _frame;
                if (Count(key, region.Page) && _isGathering && _unbaked.Count < GathersPerFrame
                    && _current?.Place(key.Width + 2, key.Height + 2) is var (x, y))
                {
                    region = Add(key, _current, x, y);
                    _strayPixels -= (key.Width + 2) * (key.Height + 2);
                }
            }
        }
        else if (!(_unbaked.Count >= BakesPerFrame && _atAnySize.TryGetValue(sprite, out region)))
        {
            if (Place(key.Width + 2, key.Height + 2) is var (page, x, y))
            {
                region = Add(key, page, x, y);
                Count(key, page);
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

    private AtlasRegion Add((Sprite Sprite, int Width, int Height) key, AtlasPage page, int x, int y)
    {
        var (sprite, width, height) = key;
        _unbaked.Add(new Baking(sprite, width, height, page, x, y));
        var uv = new Rect(new Vector2(x + 1, y + 1) / page.Size, new Vector2(width, height) / page.Size);
        var region = _atAnySize[sprite] = new AtlasRegion(page, uv);
        _regions[key] = new Placed(region) { Counted = _frame };
        return region;
    }

    /// <summary>Adds a sprite of this frame to the room its view takes. Tells whether it lies off the page that new ones go to.</summary>
    private bool Count((Sprite Sprite, int Width, int Height) key, AtlasPage page)
    {
        long pixels = (long)(key.Width + 2) * (key.Height + 2);
        _viewPixels += pixels;
        bool isStray = page != _current;
        _strayPixels += isStray ? pixels : 0;
        return isStray;
    }

    /// <summary>Starts a page for a view that straddles pages and has no room left to gather on the one it is on, if the whole
    /// view fits onto one page.</summary>
    private bool MoveToFreshPage(long viewPixels)
    {
        if (viewPixels > (long)PageSize * PageSize * Packing || (IdlePage(since: _frame - 1) ?? NewPage()) is not { } fresh)
        {
            return false;
        }

        _current = fresh;
        return true;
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
        AtlasPage? idle = null;
        foreach (var page in _pages)
        {
            if (page.LastDrawn < since && page.Size >= least && page.LastDrawn < (idle?.LastDrawn ?? int.MaxValue))
            {
                idle = page;
            }
        }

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
        Forget(_regions, page, static placed => placed.Region.Page);
        Forget(_atAnySize, page, static region => region.Page);
        _unbaked.RemoveAll(baking => baking.Page == page);

        static void Forget<TKey, TValue>(Dictionary<TKey, TValue> regions, AtlasPage page, Func<TValue, AtlasPage> pageOf)
            where TKey : notnull
        {
            foreach (var (key, region) in regions)
            {
                if (pageOf(region) == page)
                {
                    regions.Remove(key);
                }
            }
        }
    }

    /// <summary>Where a sprite lies at one size, and the last frame that counted it in the room its view takes.</summary>
    private record struct Placed(AtlasRegion Region)
    {
        public int Counted { get; set; }
    }
}

namespace Forgeshire.Engine.Graphics;

/// <summary>One square texture of an atlas, filled shelf by shelf. The host holds its pixels.</summary>
public sealed class AtlasPage
{
    private readonly List<Shelf> _shelves = [];

    internal AtlasPage(int size) => Size = size;

    /// <summary>The texture's width and height, which stay as they are.</summary>
    public int Size { get; }

    /// <summary>What was baked for this frame; the host copies it into its texture before drawing.</summary>
    public List<AtlasPatch> Patches { get; } = [];

    /// <summary>The host has lost its texture, so what lay in it is baked again for the next frame.</summary>
    public bool IsLost { get; private set; }

    /// <summary>The last frame that drew from it.</summary>
    internal int LastDrawn { get; set; } = -1;

    public void Invalidate() => IsLost = true;

    /// <summary>The pixels below the last shelf, which any sprite of the page's size can still have.</summary>
    internal long Room => (long)(Size - Top) * Size;

    private int Top => _shelves is [.., var last] ? last.Top + last.Height : 0;

    internal (int X, int Y)? Place(int width, int height)
    {
        // A loop, not a search with a lambda: this runs for sprites in view on every frame that gathers them.
        Shelf? shelf = null;
        foreach (var row in _shelves)
        {
            if (row.Height >= height && row.Height <= height * 3 / 2 + 8 && row.Used + width <= Size)
            {
                shelf = row;
                break;
            }
        }

        if (shelf is null)
        {
            int top = Top;
            if (top + height > Size || width > Size)
            {
                return null;
            }

            _shelves.Add(shelf = new Shelf(top, Math.Min((height + 7) & ~7, Size - top)));
        }

        shelf.Used += width;
        return (shelf.Used - width, shelf.Top);
    }

    /// <summary>Makes all of it free again. What was baked into it stays in the texture until it is painted over.</summary>
    internal void Empty()
    {
        _shelves.Clear();
        Patches.Clear();
        IsLost = false;
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}

/// <summary>New pixels for part of a page: premultiplied, in the byte order R, G, B, A.</summary>
public sealed record AtlasPatch(int X, int Y, int Width, int Height, uint[] Pixels);

/// <summary>Where a sprite lies: its page, and its rectangle there in texture coordinates.</summary>
internal readonly record struct AtlasRegion(AtlasPage Page, Rect Uv);

using System.Runtime.InteropServices;

namespace Forgeshire.Engine.Graphics;

/// <summary>A frame as clipped, textured quads, back to front: four vertices each, clockwise from the top left.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<Batch> _batches = [];

    public Color Background { get; private set; }

    /// <summary>Sprites of this frame that found no room in their atlas, and were left out.</summary>
    public int LeftOut { get; internal set; }

    /// <summary>The share of their size that sprites were baked at: less than 1 when a view needed more than every page.</summary>
    public float Detail { get; internal set; } = 1;
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear(Color background)
    {
        Background = background;
        LeftOut = 0;
        _vertices.Clear();
        _batches.Clear();
    }

    internal void Add(AtlasPage page, ReadOnlySpan<Vertex> quad)
    {
        if (_batches is [.., var last] && last.Page == page)
        {
            _batches[^1] = last with { Quads = last.Quads + 1 };
        }
        else
        {
            _batches.Add(new Batch(page, _vertices.Count / 4, 1));
        }

        _vertices.AddRange(quad);
    }
}

/// <summary>A corner of a quad: screen pixels, premultiplied colour, texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>A run of quads from one page of an atlas: one draw call.</summary>
public readonly record struct Batch(AtlasPage Page, int FirstQuad, int Quads);

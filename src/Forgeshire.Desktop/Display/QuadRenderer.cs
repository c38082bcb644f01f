using Forgeshire.Desktop.Launch;
using Forgeshire.Engine.Graphics;

namespace Forgeshire.Desktop.Display;

/// <summary>Shows draw lists in the window: on the graphics card where there is one, and else on the processor.</summary>
internal sealed unsafe class QuadRenderer : IDisposable
{
    private static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 0, 2, 3];

    // The software renderer names no limit, and every pixel of its picture is memory.
    private const int LargestSoftwareSide = 16384;

    private readonly SDL_Renderer* _renderer;
    private readonly AtlasTextures _textures;
    private readonly SoftwareQuads? _software;
    private int[] _indices = [];

    public QuadRenderer(Window window)
    {
        _renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (_renderer is null)
        {
            throw new LaunchException($"Nothing can be drawn in the window: {SDL_GetError()}");
        }

        Name = SDL_GetRendererName(_renderer);
        _software = Name == "software" ? new SoftwareQuads() : null;
        _textures = new AtlasTextures(_renderer, straightAlpha: _software is not null);
        HasVSync = _software is null && SDL_SetRenderVSync(_renderer, 1);
        long largest = SDL_GetNumberProperty(
            SDL_GetRendererProperties(_renderer), SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER, LargestSoftwareSide);
        LargestSide = (int)Math.Clamp(largest, 1, LargestSoftwareSide);
    }

    /// <summary>In pixels, the longest side of a picture that the driver can draw.</summary>
    public int LargestSide { get; }

    public string? Name { get; }

    public bool HasVSync { get; }

    /// <summary>Has the driver make the textures and shaders that the first frame would otherwise wait for.</summary>
    public void Rehearse()
    {
        SDL_RenderClear(_renderer);
        Vertex[] quad = [default, new(Vector2.UnitX, default, default), new(Vector2.One, default, default), default];

        // One for the map and one for the interface.
        Draw(_textures.AddSpare(), quad);
        Draw(_textures.AddSpare(), quad);
        SDL_FlushRenderer(_renderer);
    }

    public void Present(DrawList list)
    {
        SDL_SetRenderDrawColorFloat(_renderer, list.Background.R, list.Background.G, list.Background.B, 1);
        SDL_RenderClear(_renderer);
        foreach (var batch in list.Batches)
        {
            var quads = list.Vertices.Slice(batch.FirstQuad * 4, batch.Quads * 4);
            Draw(_textures.Of(batch.Page), _software is null ? quads : _software.Adapt(quads, batch.Page.Size));
        }

        SDL_RenderPresent(_renderer);
    }

    /// <summary>For when the graphics card has been reset and has lost them.</summary>
    public void ForgetTextures() => _textures.Forget();

    public void Dispose() => SDL_DestroyRenderer(_renderer);

    private void Draw(SDL_Texture* texture, ReadOnlySpan<Vertex> quads)
    {
        int count = quads.Length / 4 * 6;
        if (_indices.Length < count)
        {
            _indices = new int[count * 2];
            for (int i = 0; i < _indices.Length; i++)
            {
                _indices[i] = i / 6 * 4 + QuadTriangles[i % 6];
            }
        }

        fixed (Vertex* vertices = quads)
        fixed (int* indices = _indices)
        {
            // A vertex is two floats of position, four of colour and two of texture coordinates.
            float* first = (float*)vertices;
            int stride = sizeof(Vertex);
            SDL_RenderGeometryRaw(_renderer, texture, first, stride, (SDL_FColor*)(first + 2), stride, first + 6, stride,
                quads.Length, (nint)indices, count, sizeof(int));
        }
    }
}

/*
 * Uploads atlas pages to SDL textures as they are needed for drawing. Of finds or creates a page's
 * texture, sends it the page's waiting patches and empties that list, so a page with nothing new
 * costs little more than a lookup. AddSpare fills a stack that Of tries before creating a texture
 * of the first page's size. Forget destroys textures and spares alike, and Of then starts again
 * from nothing.
 */
using System.Runtime.InteropServices;
using Forgeshire.Engine.Graphics;

namespace Forgeshire.Desktop.Display;

/// <summary>One texture for each page of the atlases, kept up to date with what has been baked into it.</summary>
internal sealed unsafe class AtlasTextures(SDL_Renderer* renderer, bool straightAlpha)
{
    private readonly Dictionary<AtlasPage, nint> _textures = [];
    private readonly Stack<nint> _spares = [];

    /// <summary>Makes a texture now for an atlas's first page, which is yet to come.</summary>
    public SDL_Texture* AddSpare()
    {
        _spares.Push((nint)Create(Atlas.FirstPageSize));
        // The spare stays on the stack, so the caller may draw with it but must not destroy it.
        return (SDL_Texture*)_spares.Peek();
    }

    public SDL_Texture* Of(AtlasPage page)
    {
        var texture = (SDL_Texture*)_textures.GetValueOrDefault(page);
        if (texture is null)
        {
            texture = page.Size == Atlas.FirstPageSize && _spares.TryPop(out nint spare) ? (SDL_Texture*)spare : Create(page.Size);
            _textures[page] = (nint)texture;
        }

        foreach (var patch in page.Patches)
        {
            if (straightAlpha)
            {
                // This rewrites the patch in place, so a second pass would brighten it again;
                // clearing the list below prevents that.
                Unpremultiply(patch.Pixels);
            }

            var area = new SDL_Rect { x = patch.X, y = patch.Y, w = patch.Width, h = patch.Height };
            fixed (uint* pixels = patch.Pixels)
            {
                SDL_UpdateTexture(texture, &area, (nint)pixels, patch.Width * sizeof(uint));
            }
        }

        page.Patches.Clear();
        return texture;
    }

    public void Forget()
    {
        foreach (var (page, texture) in _textures)
        {
            SDL_DestroyTexture((SDL_Texture*)texture);
            page.Invalidate();
        }

        _textures.Clear();
        while (_spares.TryPop(out nint spare))
        {
            SDL_DestroyTexture((SDL_Texture*)spare);
        }
    }

    /// <summary>
    /// At alpha 128 a channel of 64 becomes 64 * 255 / 128 = 127. The cap keeps a channel larger
    /// than its alpha from wrapping in the cast to byte.
    /// </summary>
    private static void Unpremultiply(Span<uint> pixels)
    {
        var bytes = MemoryMarshal.AsBytes(pixels);
        for (int i = 0; i < bytes.Length; i += 4)
        {
            int alpha = bytes[i + 3];
            foreach (ref byte channel in bytes.Slice(i, 3))
            {
                // Filtering mixes the colour of clear pixels into edges, where grey shows least.
                channel = (byte)(alpha == 0 ? 128 : Math.Min(255, channel * 255 / alpha));
            }
        }
    }

    private SDL_Texture* Create(int size)
    {
        var texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, size, size);
        if (texture is null)
        {
            throw new InvalidOperationException($"A texture of {size}x{size} cannot be made: {SDL_GetError()}");
        }

        // Must match the form in which Of uploads pixels, or half-clear edges turn too dark or too
        // bright.
        var blend = (SDL_BlendMode)(straightAlpha ? SDL_BLENDMODE_BLEND : SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_SetTextureBlendMode(texture, blend);
        return texture;
    }
}

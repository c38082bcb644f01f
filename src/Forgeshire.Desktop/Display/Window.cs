using System.Drawing;
using Forgeshire.Desktop.Launch;
using Forgeshire.Engine.Hosting;
using SkiaSharp;

namespace Forgeshire.Desktop.Display;

/// <summary>The game's window, with its icon and its cursor.</summary>
internal sealed unsafe class Window : IDisposable
{
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private (CursorShape Shape, bool IsHidden) _cursor;

    public Window(Size size)
    {
        size = FitToDisplay(size);
        Handle = SDL_CreateWindow("Forgeshire", size.Width, size.Height,
            (SDL_WindowFlags)(SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN));
        if (Handle is null)
        {
            throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");
        }
    }

    public SDL_Window* Handle { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to one unit of the positions that the mouse reports.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool HasFocus => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>Of the display that the window is on; 0 when unknown.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Keeps the window from growing past what can be drawn in it, and shrinks it if it has.</summary>
    /// <remarks>Without a window manager nothing holds other programs to the limit.</remarks>
    public void LimitTo(int pixels)
    {
        int side = (int)(pixels / Math.Max(1, PixelDensity));
        SDL_SetWindowMaximumSize(Handle, side, side);
        if (PixelSize.X > pixels || PixelSize.Y > pixels)
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            SDL_SetWindowSize(Handle, Math.Min(width, side), Math.Min(height, side));
        }
    }

    public void ShowIcon(SKBitmap painted)
    {
        var icon = SDL_CreateSurfaceFrom(
            painted.Width, painted.Height, SDL_PIXELFORMAT_RGBA32, painted.GetPixels(), painted.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void ShowCursorOf(Screen screen)
    {
        var wanted = (screen.Cursor, screen.IsCursorHidden);
        if (_cursor != wanted)
        {
            _cursor = wanted;
            SDL_SetCursor(_cursor.Shape == CursorShape.Hand ? _hand : SDL_GetDefaultCursor());
            _ = _cursor.IsHidden ? SDL_HideCursor() : SDL_ShowCursor();
        }
    }

    public void Dispose()
    {
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(Handle);
    }

    /// <summary>Some systems size windows in raw pixels and leave a dense display's scale to the program.</summary>
    private static Size FitToDisplay(Size size)
    {
        var display = SDL_GetPrimaryDisplay();
        size = Size.Round(size * Math.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room) && room is { w: > 0, h: > 0 }
            ? new Size(Math.Min(size.Width, room.w), Math.Min(size.Height, room.h))
            : size;
    }
}

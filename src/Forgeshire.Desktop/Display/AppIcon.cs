using Forgeshire.Engine.Graphics;
using Forgeshire.Engine.Storage;
using SkiaSharp;

namespace Forgeshire.Desktop.Display;

/// <summary>The picture that stands for the game in title bars and task bars.</summary>
internal static class AppIcon
{
    private const int Size = 128;

    public static SKBitmap Paint(IDataFiles files)
    {
        var sprite = new SpriteLibrary(files)["pictures/app-icon"];
        var painted = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(painted);
        canvas.Clear();
        canvas.Scale(Size / sprite.Size.X, Size / sprite.Size.Y);
        sprite.Paint(canvas);
        return painted;
    }
}

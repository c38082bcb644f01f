/*
 * Paints short SVG bodies onto a 20 by 20 bitmap and reads one pixel in the left half and one in
 * the right. What the sprite cannot paint must end in a FormatException that names the element,
 * attribute or value, so that a drawing is not silently shown wrong. Paint wraps each body in the
 * same svg element for both theories.
 */
using System.Xml.Linq;
using Forgeshire.Engine.Graphics;
using SkiaSharp;

namespace Forgeshire.Engine.Tests.Graphics;

public sealed class SvgSpriteTests
{
    /// <summary>
    /// Two stops at the same offset make a hard edge, so both pixels have a pure colour.
    /// </summary>
    private const string Fade =
        "<linearGradient id='f'><stop offset='.5' stop-color='#F00'/><stop offset='.5' stop-color='#00F'/></linearGradient>";

    private const string LeftHalf = "<clipPath id='c'><rect width='10' height='20'/></clipPath>";
    private const string Whole = "<rect width='20' height='20'/>";

    /// <summary>
    /// The scaled rect covers x from 10 to 20 and y from 0 to 18, so only the right pixel is
    /// painted, in the default black. In the opacity case the group must be blended as a whole: two
    /// rects at half opacity each would give more than 80. The gradient's rect runs from -8 to 28,
    /// which puts its edge at 10.
    /// </summary>
    [Theory]
    [InlineData("<g fill='#F00'><circle cx='5' cy='10' r='4'/><ellipse cx='15' cy='10' rx='2' ry='9' fill='#00F'/></g>",
        "#ffff0000", "#ff0000ff")]
    [InlineData("<path d='M0 10H20' stroke='#0F0' stroke-width='4' stroke-dasharray='10'/>", "#ff00ff00", "#00000000")]
    [InlineData("<rect width='5' height='9' transform='translate(10 0) scale(2)'/>", "#00000000", "#ff000000")]
    [InlineData($"<g opacity='.5'>{Whole}{Whole}</g>", "#80000000", "#80000000")]
    [InlineData($"{LeftHalf}<g clip-path='url(#c)' fill='#F00'>{Whole}</g>", "#ffff0000", "#00000000")]
    [InlineData($"{Fade}<rect x='-8' width='36' height='20' fill='url(#f)'/>", "#ffff0000", "#ff0000ff")]
    [InlineData("<defs><rect id='r' width='9' height='20'/></defs><use href='#r' x='10' fill='#00F'/>", "#00000000", "#ff0000ff")]
    public void PaintsWhatTheFileSays(string body, string left, string right)
    {
        using var painted = Paint(body);

        Assert.Equal((left, right), (painted.GetPixel(5, 10).ToString(), painted.GetPixel(15, 10).ToString()));
    }

    /// <summary>
    /// The last case refers to its own parent, and must be refused instead of being followed
    /// without end.
    /// </summary>
    [Theory]
    [InlineData("<text>Hello</text>", "<text>")]
    [InlineData("<rect style='fill:red'/>", "style")]
    [InlineData("<rect fill='red'/>", "red")]
    [InlineData("<rect fill='url(#gone)'/>", "#gone")]
    [InlineData("<g transform='skewX(9)'/>", "skewX")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "<use>")]
    public void NamesWhatItCannotPaint(string body, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => Paint(body)).Message);

    private static SKBitmap Paint(string body)
    {
        var painted = new SKBitmap(20, 20);
        using var canvas = new SKCanvas(painted);
        // Makes every pixel transparent, so an unpainted one reads #00000000.
        canvas.Clear();
        new SvgSprite("trial", () => XElement.Parse($"<svg width='20' height='20'>{body}</svg>")).Paint(canvas);
        return painted;
    }
}

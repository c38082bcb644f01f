using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Hud;

/// <summary>The panel of the bottom menu: a row of tabs, and above it a sheet that slides up to uncover its pages.</summary>
public sealed class MenuSheet : Column
{
    private const double ResizeSeconds = 0.2;

    /// <summary>The height of the tabs, the rim and the gaps.</summary>
    private const float AroundPage = Theme.MenuHeight + 10;

    /// <summary>The panel runs off the bottom of the window.</summary>
    private static readonly Skin Panel = Skins.Menu with { Outset = Skins.Menu.Outset with { Bottom = 50 } };

    private readonly Widget _pages = new Widget().Floating(Align.Stretch, Align.Start, new Edges(0, 2, 0, 0));
    private Tween? _resize;

    public MenuSheet(IEnumerable<TabButton> tabs)
    {
        (Background, Padding, Height, MaxWidth) = (Panel, new Edges(12, 12, 12, 10), Theme.MenuHeight, 680);
        (Margin, AlignY) = (new Edges(4, 0), Align.End);
        Add([
            new Widget { _pages }.Growing().With(sheet => sheet.Clips = true),
            new Row(gap: 4) { tabs },
        ]);
        Slot = _pages;
    }

    /// <summary>The height that it has, or is on its way to.</summary>
    public float TargetHeight { get; private set; } = Theme.MenuHeight;

    /// <summary>The height at which a page is wholly uncovered, up to a limit.</summary>
    public float HeightFor(Widget page, float limit) =>
        Math.Min(AroundPage + page.Measure(new Vector2(_pages.Bounds.Width, limit - AroundPage)).Y, limit);

    public void ResizeTo(float height)
    {
        if (height == TargetHeight)
        {
            return;
        }

        // The pages take their final size at once and keep it on closing, so that they slide instead of being squeezed.
        float from = Bounds.Height;
        TargetHeight = height;
        _pages.Height = height > Theme.MenuHeight ? height - AroundPage : _pages.Height;
        _resize?.Stop();
        _resize = Animate(ResizeSeconds, Ease.OutBack, t => Height = Math.Max(float.Lerp(from, height, t), Theme.MenuHeight - 8))
            .InRealTime();
    }
}

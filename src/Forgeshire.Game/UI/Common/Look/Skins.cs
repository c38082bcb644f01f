/*
 * Paints each background as a small picture whose border holds the corners, so that one picture
 * can serve widgets of many sizes. Each is made once, when the class is initialized, and then
 * shared. Panel, Hollow, Capsule and Fill make the families that differ in size or colour; the
 * other skins paint themselves.
 */
namespace Forgeshire.Game.UI.Common;

/// <summary>The backgrounds of the interface. Put a widget on one with <c>.On(Skins.Well)</c>.</summary>
public static class Skins
{
    /// <summary>
    /// These colours must stay above the skins: static initializers run in textual order, so a skin
    /// declared earlier would be handed a colour that isn't set yet.
    /// </summary>
    private static readonly Color Dark = Color.Hex(0x261816);
    private static readonly Color Darkest = Color.Hex(0x170E0C);
    private static readonly Color Glint = Color.Hex(0xFFD9A8, 0.14f);

    public static Skin Popup { get; } = Panel(radius: 26, rim: 6);
    public static Skin Menu { get; } = Panel(radius: 22, rim: 5);

    /// <summary>A small brass-rimmed panel: side buttons, the quest card, panels on the map.</summary>
    public static Skin Card { get; } = Panel(radius: 17, rim: 4);

    /// <summary>The dark hollow that lists and figures lie in.</summary>
    public static Skin Well { get; } = Hollow(radius: 14, Dark);

    /// <summary>A raised row or tile inside a well.</summary>
    public static Skin Row { get; } = Skin.Painted(new(40, 76), new(14), (brush, box) =>
    {
        brush.Box(box, 12, Color.Hex(0x4C332B), Color.Hex(0x422B25));
        brush.Stroke("M12 1H28", Glint, 1.2f);
    });

    /// <summary>Sky and grass, for a building to stand on.</summary>
    public static Skin Meadow { get; } = Skin.Painted(new(72, 67), new(11), outset: 1, paint: (brush, box) =>
    {
        brush.EdgedBox(box, 10, Theme.Ink, 1.5f, Color.Hex(0x8FD8F2), Color.Hex(0xDDF6F2));
        // The grass stays 0.8 inside the box, just clear of the edge line, whose inner half is
        // 0.75 wide.
        brush.Fill("M.8 50q35-12 70.4 0v7q0 9.2-9.2 9.2h-52q-9.2 0-9.2-9.2Z", Color.Hex(0x93CE58));
    });

    public static Skin Pill { get; } = Capsule(20, Color.Hex(0x2E1D1A));

    public static Skin BrassPill { get; } = Skin.Painted(new(28, 20), new(11, 9), outset: 1, paint: (brush, box) =>
        brush.EdgedBox(box, 10, Color.Hex(0xB9824A), 1.5f, Dark));

    /// <summary>The darker strip on a button's face.</summary>
    public static Skin Inlay { get; } = Capsule(28, Theme.Ink.WithAlpha(0.38f));

    public static Skin BarTrack { get; } = Hollow(radius: 7, Darkest);
    public static Skin GreenFill { get; } = Fill(0x8FDC52, 0x4FAE38);
    public static Skin GoldFill { get; } = Fill(0xFFDD6B, 0xF5A623);

    public static ScrollbarStyle Scrollbar { get; } = new(Capsule(8, Darkest), Capsule(8, Color.Hex(0xC9935A)), 8, 6);

    public static ScrollbarStyle ThinScrollbar { get; } =
        new(Capsule(4, Darkest), Capsule(4, Color.Hex(0xC9935A)), 4, 2);

    /// <summary>
    /// Any radius leaves 6 by 58 between the borders: Popup's 26 gives 72 by 124 with borders of
    /// 33.
    /// </summary>
    private static Skin Panel(float radius, float rim) => Skin.Painted(
        new(2 * radius + 20, 2 * radius + 72), new(radius + 7), outset: 13, isTall: true, paint: (brush, box) =>
        {
            // Four faint boxes, each larger and lower than the last, add up to a soft shadow:
            // about 28% where all overlap, 8% at the outer rim.
            foreach (float spread in (ReadOnlySpan<float>)[1, 3, 5, 8])
            {
                brush.Box(box.Inflate(spread).Offset(new(0, 4 + spread * 0.4f)), radius + spread, Color.Hex(0x0B2238, 0.08f));
            }

            brush.EdgedBox(box, radius, Theme.Ink, 2, Color.Hex(0xE8B670), Color.Hex(0xA06A3C));
            brush.EdgedBox(box.Inflate(-rim), radius - rim, Color.Hex(0x2A1A18), 1, Color.Hex(0x4A312A), Color.Hex(0x38241F));
        });

    private static Skin Hollow(float radius, Color color) => Skin.Painted(
        new(2 * radius + 8), new(radius), outset: 2, paint: (brush, box) =>
        {
            // The glint goes first and 1.5 lower, so the hollow covers all but a thin light line
            // along its bottom.
            brush.Box(box.Offset(new(0, 1.5f)), radius, Glint);
            brush.Box(box, radius, color);
        });

    private static Skin Capsule(float height, Color color) =>
        Skin.Painted(new(height + 4), new(height / 2), (brush, box) => brush.Box(box, height / 2, color));

    /// <summary>
    /// With no border above or below, gradient and shine scale with the bar's height.
    /// </summary>
    private static Skin Fill(uint top, uint bottom) => Skin.Painted(new(24, 12), new(8, 0), (brush, box) =>
    {
        brush.Box(box, 6, Color.Hex(top), Color.Hex(bottom));
        brush.Box(new Rect(5, 2, 14, 3.5f), 1.75f, Color.White.WithAlpha(0.35f));
    });
}

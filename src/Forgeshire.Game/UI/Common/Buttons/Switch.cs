/*
 * Keeps its state in the inherited Style, so setting IsOn also repaints the track. The knob
 * follows on its own: each frame Slide moves _slide towards the end that IsOn names, and turns it
 * into an offset.
 */
namespace Forgeshire.Game.UI.Common;

/// <summary>An on/off switch. A click only tells its owner, who sets <see cref="IsOn"/> to what is true.</summary>
public sealed class Switch : AnimatedButton
{
    private const float KnobSize = 30;
    private const float Travel = 30;
    private const float SlidesPerSecond = 8;

    /// <summary>
    /// IsOn compares by reference, so these two shared instances must be the only styles a switch
    /// is given.
    /// </summary>
    private static readonly ButtonStyle On = Track(0x4FAE38, 0x8FDC52, Theme.Ink);
    private static readonly ButtonStyle Off = Track(0x1F1311, 0x2A1A18, Color.Hex(0x6B4A3E));

    private static readonly Sprite Knob = Brush.Sprite(new(KnobSize), brush =>
        brush.EdgedBox(new Rect(2, 2, 26, 26), 13, Theme.Ink, 2, Theme.Cream, Color.Hex(0xE8B670)));

    private readonly Image _knob;
    /// <summary>
    /// Runs evenly from 0 for off to 1 for on; only the offset is eased, so a change midway turns
    /// back from the same spot.
    /// </summary>
    private float _slide;

    public Switch(Action clicked) : base(Off, clicked)
    {
        (Width, Height) = (KnobSize + Travel + 4, KnobSize + 4);
        _knob = Add(new Image(Knob, KnobSize).Floating(Align.Start, Align.Centre, 2));
    }

    public bool IsOn
    {
        get => ReferenceEquals(Style, On);
        set => Style = value ? On : Off;
    }

    /// <summary>
    /// A full step puts the knob at its end at once, with no slide when the switch appears.
    /// </summary>
    protected override void OnEnabled() => Slide(1);

    /// <summary>
    /// Crossing takes an eighth of a second, about 8 frames at 60 a second.
    /// </summary>
    protected override void OnFrame() => Slide((float)Context.Time.RealDelta * SlidesPerSecond);

    private static ButtonStyle Track(uint top, uint bottom, Color edge) => ButtonStyle.Flat(Skin.Painted(
        new(44, 34), new(18, 4), outset: 1, paint: (brush, box) =>
            brush.EdgedBox(box, 17, edge, 2, Color.Hex(top), Color.Hex(bottom))));

    private void Slide(float step)
    {
        _slide = Math.Clamp(_slide + (IsOn ? step : -step), 0, 1);
        _knob.Offset = new Vector2(Travel * Ease.InOutQuad.At(_slide), 0);
    }
}

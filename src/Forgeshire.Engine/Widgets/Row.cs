namespace Forgeshire.Engine.Widgets;

/// <summary>Children from left to right, centred in its height.</summary>
public class Row(float gap = 0, Align justify = Align.Start, Align across = Align.Centre)
    : Line(Axis.Horizontal, gap, justify, across);

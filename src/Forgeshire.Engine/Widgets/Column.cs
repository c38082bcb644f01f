namespace Forgeshire.Engine.Widgets;

/// <summary>Children from top to bottom, stretched to its width.</summary>
public class Column(float gap = 0, Align justify = Align.Start, Align across = Align.Stretch)
    : Line(Axis.Vertical, gap, justify, across);

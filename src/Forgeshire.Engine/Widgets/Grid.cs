/*
 * Lays children out line by line. Measuring and arranging both go through Flow, and only arranging
 * sets place, so the two wrap by the same rules. Flow gathers a line in _line; EndLine places it
 * if asked, adds its height to the total and empties the list for the next.
 */
using Forgeshire.Engine.Graphics;

namespace Forgeshire.Engine.Widgets;

/// <summary>
/// Children in lines that wrap: in as many equal columns of at least <paramref name="cellWidth"/> as fit,
/// or, without a cell width, each as wide as it likes.
/// </summary>
public class Grid(float gap = 0, float cellWidth = 0, Align justify = Align.Start) : Widget
{
    private readonly List<(Widget Child, float Width)> _line = [];

    protected override Vector2 MeasureContent(Vector2 room) => Flow(new Rect(Vector2.Zero, room), place: false);

    protected override void ArrangeContent(Rect inner) => Flow(inner, place: true);

    private protected override bool ContentCanShrink(Axis axis) => axis == Axis.Horizontal;

    private Vector2 Flow(Rect room, bool place)
    {
        // Each column brings a gap, so the room gets one extra: width 100, gap 10 and cells of 30
        // give 110 / 40, so 2 columns of 45.
        float columns = Math.Max(MathF.Floor((room.Width + gap) / (cellWidth + gap)), 1);
        float cell = float.IsFinite(room.Width) ? Math.Max((room.Width + gap) / columns - gap, 0) : cellWidth;
        // Starting one gap below zero cancels the gap added before the first child or line.
        Vector2 size = new(0, -gap), line = new(-gap, 0);
        foreach (var child in Showing)
        {
            if (child.Floats)
            {
                continue;
            }

            var wanted = child.Measure(new Vector2(cellWidth > 0 ? cell : room.Width, float.PositiveInfinity));
            float width = cellWidth > 0 ? cell : wanted.X;
            // A line's first child stays however wide it is; the 0.01 keeps rounding from wrapping
            // the last column.
            if (_line.Count > 0 && line.X + gap + width > room.Width + 0.01f)
            {
                EndLine();
            }

            _line.Add((child, width));
            line = new Vector2(line.X + gap + width, Math.Max(line.Y, wanted.Y));
        }

        EndLine();
        return size;

        void EndLine()
        {
            if (place)
            {
                var at = room.Min + new Vector2((room.Width - line.X) * ShareBefore(justify), size.Y + gap);
                foreach (var (child, width) in _line)
                {
                    child.Place(new Rect(at.X, at.Y, width, line.Y));
                    at.X += width + gap;
                }
            }

            size = new Vector2(Math.Max(size.X, line.X), size.Y + gap + line.Y);
            line = new Vector2(-gap, 0);
            _line.Clear();
        }
    }
}

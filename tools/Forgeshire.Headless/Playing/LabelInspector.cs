using System.Text.RegularExpressions;
using Forgeshire.Engine.Text;

namespace Forgeshire.Headless;

/// <summary>Finds the texts on screen that a player would take for a bug.</summary>
public static partial class LabelInspector
{
    /// <summary>
    /// One line for each visible label that is clipped, lies outside the window, or shows a raw term, tag or placeholder.
    /// </summary>
    public static List<string> LabelFaults(this HeadlessLoop game) =>
    [
        .. from label in game.UI.Visible<Label>()
           where label.Text != ""
           let fault = FaultOf(label)
           where fault is not null
           select $"{label.Path} \"{label.VisibleText}\" {fault}",
    ];

    private static string? FaultOf(Label label) =>
        label.Overflows ? "is clipped: it doesn't fit its box"
        : DrawnSize(label) is var size && size < SmallestType(label) - 0.05f ? $"is too small to read: {size:0.#} px"
        : !label.IsPlain && Unfinished().Match(label.VisibleText) is { Success: true } raw ? $"shows a raw {raw.Value}"
        : FrameLeft(label) is not { } frame ? null
        : frame is UIRoot ? "lies outside the window"
        : $"is clipped: it sticks out of {frame.Path}";

    /// <summary>
    /// The interface's smallest letters, in pixels of the window. Only a window too small for the interface's smallest layout
    /// shrinks them with it.
    /// </summary>
    private static float SmallestType(Label label) =>
        label.Context.Get<TextSheet>().SmallestSize * Math.Min(1, label.Context.Get<UIRoot>().PixelsPerUnit);

    private static float DrawnSize(Label label) =>
        label.SmallestSize * label.ToScreen(label.TextBounds).Height / Math.Max(label.TextBounds.Height, 0.001f);

    /// <summary>The first panel, button, list or window around a label that doesn't hold all of it.</summary>
    private static Widget? FrameLeft(Label label)
    {
        var text = label.ToScreen(label.TextBounds);
        bool floats = false;
        foreach (var around in label.Lineage())
        {
            var frame = around.ScreenBounds;
            if (around is ScrollView { Range: > 0 } list)
            {
                // What is out of sight along a list can be scrolled to.
                text = list.Axis == Axis.Vertical
                    ? text with { Y = frame.Centre.Y, Height = 0 }
                    : text with { X = frame.Centre.X, Width = 0 };
            }

            bool holds = around is UIRoot || around.Clips || (!floats && (around is Button || around.Background is not null));
            if (holds && !Holds(frame.Inflate(1.5f), text))
            {
                return around;
            }

            floats |= around.Floats;
        }

        return null;
    }

    private static bool Holds(Rect frame, Rect text) => frame.Contains(text.Min) && frame.Contains(text.Max);

    [GeneratedRegex(@"\b[A-Za-z]+_\w+|</?[a-z]+[=>]|\{\d+[^}]*\}|\dE[+-]\d+|\bNaN\b|\bInfinity\b")]
    private static partial Regex Unfinished();
}

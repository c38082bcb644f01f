namespace Forgeshire.Engine.Widgets;

/// <summary>The look of a scrollbar, and the gap between it and the content.</summary>
public sealed record ScrollbarStyle(Skin Track, Skin Thumb, float Thickness, float Gap);

namespace Forgeshire.Engine.Widgets;

/// <summary>
/// Sets a widget's properties in passing, since a collection initialiser can't: <c>new Row { a, b }.Padded(8)</c>.
/// </summary>
public static class WidgetExtensions
{
    extension<T>(T widget) where T : Widget
    {
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Named(string name) => widget.With(it => it.Name = name);

        public T On(Skin background) => widget.With(it => it.Background = background);

        public T Padded(Edges padding) => widget.With(it => it.Padding = padding);

        public T Padded(float x, float y) => widget.Padded(new Edges(x, y));

        public T Margined(Edges margin) => widget.With(it => it.Margin = margin);

        public T Growing(float share = 1) => widget.With(it => it.Grow = share);

        public T Sized(float? width = null, float? height = null) =>
            widget.With(it => (it.Width, it.Height) = (width ?? it.Width, height ?? it.Height));

        public T AtLeast(float? width = null, float? height = null) =>
            widget.With(it => (it.MinWidth, it.MinHeight) = (width ?? it.MinWidth, height ?? it.MinHeight));

        public T AtMost(float? width = null, float? height = null) =>
            widget.With(it => (it.MaxWidth, it.MaxHeight) = (width ?? it.MaxWidth, height ?? it.MaxHeight));

        public T Aligned(Align? x = null, Align? y = null) =>
            widget.With(it => (it.AlignX, it.AlignY) = (x ?? it.AlignX, y ?? it.AlignY));

        public T Centred() => widget.Aligned(Align.Centre, Align.Centre);

        /// <summary>Lays it over its parent, at a corner, an edge or the middle; a negative margin makes it stick out.</summary>
        public T Floating(Align x, Align y, Edges margin = default) =>
            widget.Aligned(x, y).Margined(margin).With(it => it.Floats = true);

        public T Inactive() => widget.With(it => it.Active = false);
    }
}

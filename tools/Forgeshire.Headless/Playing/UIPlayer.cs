using Forgeshire.Engine.Views;
using Forgeshire.Game.UI.Popups;

namespace Forgeshire.Headless;

/// <summary>Plays the interface as a player does: by what is on screen, with clicks at real positions.</summary>
public static class UIPlayer
{
    /// <summary>How many points along each side of a widget are tried when its middle is covered.</summary>
    private const int SpotsAcross = 7;

    extension(HeadlessLoop game)
    {
        public UIRoot UI => game.Context.Get<UIRoot>();

        /// <summary>The name of the flow graph's active node.</summary>
        public string Node => game.Context.Get<FlowController>().ActiveNode.Name;

        public T Find<T>(Func<T, bool>? which = null) where T : Widget => game.UI.Find(which);

        public Widget Find(string nameOrText) => game.UI.Find(nameOrText);

        public List<string> Texts() => game.UI.Texts();

        /// <summary>A list that gets every named event sent to the interface from now on.</summary>
        public List<string> RecordUIEvents()
        {
            List<string> sent = [];
            game.Context.UIEvents.Sent.Subscribe(sent.Add);
            return sent;
        }

        /// <summary>Plays until no view is coming or going and the menu has come to rest.</summary>
        public void Settle()
        {
            game.Step();
            game.PlayUntil(() => !game.UI.Descendants<View>().Any(view => view.IsMoving), atMostSeconds: 5);
            var sheets = game.UI.Visible<Widget>().Where(widget => widget.Clips).ToList();
            List<Rect> before;
            do
            {
                before = sheets.ConvertAll(sheet => sheet.Bounds);
                game.Step();
            }
            while (!before.SequenceEqual(sheets.Select(sheet => sheet.Bounds)));
        }

        /// <summary>Clicks the topmost visible widget with this name or text.</summary>
        public void Click(string nameOrText)
        {
            game.Settle();
            game.Click(game.Find(nameOrText));
        }

        public void Click<T>(Func<T, bool>? which = null) where T : Widget
        {
            game.Settle();
            game.Click(game.Find(which));
        }

        /// <summary>
        /// Dismisses the reward popups over a widget, scrolls to it and clicks its middle; throws if the click misses it.
        /// </summary>
        public void Click(Widget widget)
        {
            game.Settle();
            if (game.UI.WidgetAt(Vector2.One) is { } cover && IsInReward(cover) && !IsInReward(widget))
            {
                game.DismissRewards();
            }

            widget.ScrollIntoView();
            if (!widget.IsEnabled || game.SpotOn(widget) is not { } pixel)
            {
                var centre = widget.ScreenBounds.Centre;
                string why = widget.IsEnabled ? $"at {centre} there is {game.UI.WidgetAt(centre)?.Path ?? "nothing"}" : "it isn't shown";
                throw new InvalidOperationException($"Can't click {widget.Path}: {why}.");
            }

            game.Click(pixel);
        }

        /// <summary>
        /// A point on the screen where a click reaches the widget: its middle, or else the part of it nearest the middle that
        /// nothing covers, as a player aims past an edge that lies over a button. Null when all of it is covered.
        /// </summary>
        public Vector2? SpotOn(Widget widget)
        {
            var bounds = widget.ScreenBounds;
            var steps = Enumerable.Range(0, SpotsAcross).Select(step => (step + 0.5f) / SpotsAcross).ToList();
            return steps.SelectMany(x => steps.Select(y => bounds.Min + bounds.Size * new Vector2(x, y)))
                .Prepend(bounds.Centre)
                .Where(pixel => game.UI.ScreenBounds.Contains(pixel) && game.Reaches(widget, pixel))
                .OrderBy(pixel => Vector2.Distance(pixel, bounds.Centre))
                .Cast<Vector2?>().FirstOrDefault();
        }

        private bool Reaches(Widget widget, Vector2 pixel) =>
            game.UI.WidgetAt(pixel) is { } hit && (widget.Lineage().Contains(hit) || hit.Lineage().Contains(widget));
    }

    extension(Widget widget)
    {
        /// <summary>The named widgets and components that it lies in, for messages.</summary>
        public string Path => string.Join('/', widget.Lineage().Reverse()
            .Where(step => step == widget || step.Name is not null || step.GetType().Assembly != typeof(Widget).Assembly)
            .Select(step => step.Name ?? step.GetType().Name));

        /// <summary>The enabled widgets of a type inside it, back to front; those scrolled out of sight count too.</summary>
        public IEnumerable<T> Visible<T>() where T : Widget =>
            widget.ShownChildren.Where(child => child.IsEnabled && child.Opacity > 0 || child is View { IsEnabled: true })
                .SelectMany(child => child is T match ? child.Visible<T>().Prepend(match) : child.Visible<T>());

        /// <summary>The first visible widget of a type inside it.</summary>
        public T Find<T>(Func<T, bool>? which = null) where T : Widget =>
            widget.Visible<T>().FirstOrDefault(which ?? (_ => true)) ?? throw widget.Missing(typeof(T).Name);

        /// <summary>The topmost visible widget inside it with this name or text; a button's comes before any other.</summary>
        public Widget Find(string nameOrText) =>
            widget.Visible<Widget>()
                .Where(found => found.Name == nameOrText || (found as Label)?.VisibleText.Trim() == nameOrText)
                .OrderBy(found => found.Lineage().Any(step => step is Button)).LastOrDefault()
            ?? throw widget.Missing($"\"{nameOrText}\"");

        /// <summary>What its visible labels say, without tags and icons.</summary>
        public List<string> Texts() =>
            [.. widget.Visible<Label>().Select(label => label.VisibleText.Trim()).Where(text => text != "")];

        /// <summary>Itself and then its ancestors.</summary>
        public IEnumerable<Widget> Lineage()
        {
            for (SceneObject? step = widget; step is Widget above; step = step.Parent)
            {
                yield return above;
            }
        }

        private InvalidOperationException Missing(string what) =>
            new($"No {what} is visible in {widget.Path}, which reads: {string.Join(" | ", widget.Texts())}");
    }

    private static bool IsInReward(Widget widget) => widget.Lineage().Any(step => step is RewardUI);
}

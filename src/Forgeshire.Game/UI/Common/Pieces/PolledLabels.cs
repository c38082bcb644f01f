namespace Forgeshire.Game.UI.Common;

/// <summary>Prices and countdowns. They are worded only when they would read differently, so call these every frame.</summary>
public static class PolledLabels
{
    extension(Label label)
    {
        /// <summary>With <paramref name="color"/>, what the player is short of is red.</summary>
        public void ShowPrice(IReadOnlyList<Cost> price, bool newLineSeparator, bool color)
        {
            if (label.IsStale((price, price.Shortfalls())))
            {
                label.Text = price.FormattedString(newLineSeparator, color);
            }
        }

        public void ShowTime(TimeSpan left, bool showClockSprite)
        {
            if (label.IsStale(TimeTools.AsShown(left)))
            {
                label.Text = TimeTools.FormatShort(left, showClockSprite, label.Context.Texts);
            }
        }
    }
}

/*
 * Prints two RemoteConfig flags in a corner label, reading them afresh each frame.
 */
using Forgeshire.Game.Services.Analytics;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.UI.Aids;

/// <summary>For development: the two remote flags, in a corner of the window.</summary>
public sealed class ShowRateValueTest : Widget
{
    private readonly Label _text = new(Theme.Body.Edged(Theme.Ink));

    public ShowRateValueTest() => Add(_text.Aligned(Align.Start, Align.End).Margined(new Edges(12, Theme.MenuHeight + 8)));

    protected override void OnFrame()
    {
        var remote = Context.Get<RemoteConfig>();
        // Both flags form one key, so a change in either rewrites the text, and no string is built
        // while they stay the same.
        if (_text.IsStale((remote.RemoteConfigLoaded, remote.ShowRateUs)))
        {
            _text.Text = $"Remote Loaded: {remote.RemoteConfigLoaded}\nRate: {remote.ShowRateUs}";
        }
    }
}

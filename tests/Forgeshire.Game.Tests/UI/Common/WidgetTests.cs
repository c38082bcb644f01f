/*
 * Checks layout, scrolling, clicks, label faults and allocation of widgets, each on a Stage of its
 * own. A test builds a small tree, sends pointer or UI events through the stage, and compares
 * bounds, positions or the _bought list. FortyRows supplies a list long enough to scroll, whose
 * buttons add their row number to _bought, so a test can tell exactly which clicks went through.
 */
using Forgeshire.Engine.Hosting;
using Forgeshire.Engine.Input;
using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.Tests.UI.Common;

/// <summary>Layout, scrolling and the pointer, on a stage without a game.</summary>
public sealed class WidgetTests
{
    private readonly List<int> _bought = [];

    [Fact]
    public void A_row_shares_its_room_and_closes_up_when_a_child_goes()
    {
        Widget icon = new Widget().Sized(40, 40), one = new Spacer(), two = new Spacer().Growing(2);
        var stage = new Stage(new Row(gap: 10) { icon, one, two }.Padded(5).Sized(370).Aligned(Align.Start, Align.Start));
        Assert.Equal(new Rect(5, 5, 40, 40), icon.ScreenBounds);
        // The width of 370 less 10 of padding, the icon's 40 and two gaps of 10 leaves 300, shared
        // 1 to 2 as 100 and 200. The first spacer starts at 5 + 40 + 10 = 55, the second at 55 +
        // 100 + 10 = 165.
        Assert.Equal((55, 100, 165, 200), (one.Bounds.X, one.Bounds.Width, two.Bounds.X, two.Bounds.Width));

        icon.Active = false;
        stage.Step();
        // Without the icon one gap goes too, and 350 is shared in thirds. The end is rounded
        // because those widths are not whole numbers.
        Assert.Equal((5, 365), (one.Bounds.X, MathF.Round(two.Bounds.Max.X)));
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_scrollbar_and_a_drag_buys_nothing()
    {
        var list = FortyRows().Sized(600, 300).Centred();
        var stage = new Stage(list);
        var button = list.Find<AnimatedButton>().ScreenBounds.Centre;

        stage.Send(new InputEvent(InputKind.PointerMove, button));
        Assert.Equal(CursorShape.Hand, stage.Context.Screen.Cursor);
        // The drag starts on a buy button on purpose: moving 20 up scrolls by 20, and the release
        // must not count as a click.
        stage.Drag(button, button - new Vector2(0, 20));
        Assert.Equal(20, list.Position);
        Assert.Empty(_bought);

        stage.Wheel(button, -1);
        // The wheel's scroll needs time to run out, hence the second of play and the tolerance on
        // the target.
        stage.Play(1);
        Assert.Equal(100, list.Position, 0.1);

        // A point on the scrollbar, just inside the right edge. Dragging 400 down a list 300 high
        // overshoots, so the position must stop at Range.
        var bar = new Vector2(list.ScreenBounds.Max.X - 10, list.ScreenBounds.Y + 25);
        stage.Drag(bar, bar + new Vector2(0, 400));
        Assert.Equal(list.Range, list.Position);

        stage.Click("Buy 7");
        Assert.Equal([7], _bought);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1440)]
    [InlineData(800, 400)]
    public void A_long_popup_fits_any_window_and_keeps_clicks_from_the_map(int width, int height)
    {
        // The popup's own button adds -1, which no row number from 0 to 39 can be mistaken for.
        var popup = new Popup("Shop", new Term("Menu_Sell"), "pictures/offer")
        {
            Kit.Paragraph().With(text => text.Text = string.Join(' ', Enumerable.Repeat("A long story.", 14))),
            FortyRows().AtLeast(height: 120),
            Kit.ButtonRow(Buttons.Text(ButtonStyle.Buy, new Term("Menu_Info"), () => _bought.Add(-1))),
        };
        var stage = new Stage(popup);
        bool reachedMap = false;
        // Once set, the flag stays set, so a single tap that is not over the UI is remembered
        // until the last assertion.
        stage.Context.Input.Tapped.Subscribe(tap => reachedMap |= !tap.IsOverUI);
        stage.Context.UIEvents.Send("Shop_Open");
        // A frame is drawn at one pixel first, so the layout has to recover from a window with no
        // room at all.
        stage.Resize(1, 1);
        stage.Loop.Draw();
        stage.Resize(width, height);

        stage.Click("Buy 39");
        stage.Click("Info");
        stage.Click(Vector2.One);
        Assert.Equal([39, -1], _bought);
        Assert.Empty(stage.LabelFaults());
        Assert.True(stage.Root.ScreenBounds.Contains(popup.Frame.ScreenBounds.Max));

        // The place is noted before closing, because the second click must land where the button
        // is fading out. It may neither buy, so the count stays 2, nor fall through to the map.
        var fading = stage.Find("Info").ScreenBounds.Centre;
        stage.Click("Close");
        stage.Click(fading);
        Assert.Equal(("Idle", 2, false), (stage.Node, _bought.Count, reachedMap));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-40, 40)]
    [InlineData(40, -40)]
    public void A_panel_on_the_map_stays_between_the_bars(float x, float y)
    {
        var panel = new MapPanel("BuildingInfo") { new Label("Working", Theme.Body) };
        var stage = new Stage(panel);
        panel.Anchor = new Vector2(x, y);
        panel.Show();
        stage.Settle();

        var card = panel.Find<Column>().ScreenBounds;
        // The room between the bars in a window of 1280 by 800. When two opposite corners of the
        // card lie inside it, the whole card does.
        var map = new Rect(0, Theme.TopBarHeight, 1280, 800 - Theme.TopBarHeight - Theme.MenuHeight);
        Assert.True(map.Contains(card.Min) && map.Contains(card.Max), $"{card}");
    }

    /// <summary>
    /// Assert.Single demands exactly one fault per label, so a text that trips two checks fails as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("Much too long for so small a box", "clipped")]
    [InlineData("A_Term", "raw")]
    [InlineData("<b>x", "raw")]
    [InlineData("{0}", "raw")]
    [InlineData("<size=60%>small print", "too small")]
    public void Faulty_labels_are_found(string text, string fault) =>
        Assert.Contains(fault, Assert.Single(new Stage(new Label(text, Theme.Body).Sized(60)).LabelFaults()));

    [Fact]
    public void A_polling_label_allocates_nothing_until_its_value_changes()
    {
        var label = new Label(Theme.Body);
        var stage = new Stage(FortyRows(), label);
        // Two rounds before measuring get the first text, the layout and other one-time
        // allocations out of the way.
        Poll();
        Poll();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Poll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Changing just the flag in the tuple is enough to make the label stale again.
        Assert.True(label.IsStale((2.5, false)));

        void Poll()
        {
            // Stale on the first call, then false while the same values come in, so the string is
            // formatted once and not in the measured round.
            if (label.IsStale((2.5, true)))
            {
                label.Text = $"{2.5}";
            }

            stage.Loop.Step(0.02);
            stage.Loop.Draw();
        }
    }

    /// <summary>
    /// Each button's closure keeps its own number, so "Buy 7" adds 7 wherever the list is scrolled
    /// to.
    /// </summary>
    private ScrollView FortyRows() => Kit.List().With(list => list.Add(Enumerable.Range(0, 40).Select(number =>
    {
        var row = new ListRow { new Label("Income: plenty", Theme.Note) };
        row.AddAtEnd(Buttons.Price(ButtonStyle.Buy, () => _bought.Add(number))).Caption.Text = $"Buy {number}";
        return row;
    })));
}

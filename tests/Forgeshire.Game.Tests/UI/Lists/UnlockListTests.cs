/*
 * Checks the rows that unlock buildings, hire their managers and sell research. The constructor
 * opens the tab, so every test starts with the list on screen. Rows are looked up before anything
 * is bought and kept, because a bought row leaves the list and the tests go on watching it. Where
 * the pointer rests matters: a bought row folds away once the pointer is off the list.
 */
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Lists;

namespace Forgeshire.Game.Tests.UI.Lists;

/// <summary>The unlocks tab.</summary>
public sealed class UnlockListTests
{
    private readonly HeadlessGame _game = TestGame.Start();

    public UnlockListTests() => _game.Click("Unlocks tab");

    [Fact]
    public void A_kind_is_unlocked_first_and_its_manager_hired_second()
    {
        var school = _game.Producer("school");
        var unlock = _game.Find<UnlockBuildingUI>(row => row.BuildingSo == school);
        var manager = _game.Find<AutoWorkBuildingUI>(row => row.ProducerSo == school);
        // One short of the price of 100, so the click must change nothing.
        _game.Content.Money.SetAmount(99);
        _game.Click(unlock.AnimatedButton);
        Assert.False(school.IsUnlocked);

        // Enough for both steps, 100 for the school and 200 for its manager. The manager's button
        // is still off because the school is locked, not for want of money.
        _game.Content.Money.SetAmount(300);
        _game.Click(manager.AnimatedButton);
        Assert.Equal((false, false), (school.HasAutoWork, manager.AnimatedButton.IsActive));
        Assert.Contains("Unlock School first", manager.Texts());

        _game.Click(unlock.AnimatedButton);
        _game.Step();
        Assert.DoesNotContain("Unlock School first", manager.Texts());
        _game.Click(manager.AnimatedButton);
        // Takes the pointer off the list; while it rests there the bought rows would keep their
        // places.
        _game.Hover(Vector2.One);
        _game.Settle();
        // Money of exactly 0 shows that both prices were taken once, and that the refused clicks
        // cost nothing.
        Assert.Equal((true, 0, false, false), (school.HasAutoWork, _game.Content.Money.Amount, unlock.IsShown, manager.IsShown));

        _game.Click("Upgrades tab");
        Assert.Contains("School - Quality", _game.Texts());
    }

    [Fact]
    public void A_bought_row_keeps_its_place_while_the_pointer_is_on_the_list_and_then_folds_away()
    {
        var unlock = _game.Find<UnlockBuildingUI>(row => row.BuildingSo == _game.Producer("school"));
        var next = _game.Find<AutoWorkBuildingUI>(row => row.ProducerSo == _game.Producer("school"));
        // The list must be at rest before the place of the next row is noted.
        _game.Settle();
        var below = next.ScreenBounds;
        _game.Content.Money.SetAmount(100);

        _game.Click(unlock.AnimatedButton);
        // The pointer now rests on the neighbouring row, which still counts as being on the list.
        _game.Hover(next.ScreenBounds.Centre);
        _game.Play(2);
        // After two seconds the purchase is done and the row is marked as leaving, yet its
        // neighbour has not moved at all.
        Assert.Equal((true, true, below), (_game.Producer("school").IsUnlocked, unlock.IsLeaving, next.ScreenBounds));
        Assert.False(unlock.AnimatedButton.IsShown);

        _game.Hover(Vector2.One);
        _game.Settle();
        // With the pointer gone the bought row closes up and the neighbour moves up into its room.
        Assert.Equal((false, true), (unlock.IsShown, next.ScreenBounds.Y < below.Y));
    }

    [Fact]
    public void Rows_tell_what_is_made_from_what()
    {
        Assert.Contains("School makes science from energy", _game.Texts());
        Assert.Contains("Water pump makes water from energy and planks", _game.Texts());
    }

    /// <summary>
    /// Ten gems buy 100 science; with nine the click takes no gems and gives nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 0)]
    [InlineData(10, 0, 100)]
    public void Research_is_sold_for_gems(int gems, int gemsLeft, int science)
    {
        _game.Content.Coins.SetAmount(gems);
        _game.Click(_game.Find<UnlockViewUI>().Find<AnimatedButton>());
        Assert.Equal((gemsLeft, science), (_game.Content.Coins.Amount, _game.Content.Science.Amount));
    }
}

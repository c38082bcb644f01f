/*
 * Checks the boat, the ship, the companions and the scenery by playing time forward, tapping the
 * map at their positions and watching which events reach the interface. The<T> finds the one
 * object of a kind in the scene, and Sends tells whether a tap raised a named event. Boat and ship
 * share the offer event and the OnShipRestart signal that sends them off.
 */
using Forgeshire.Game.World.Visitors;

namespace Forgeshire.Game.Tests.World;

/// <summary>Those who come by sea, and the scenery.</summary>
public sealed class VisitorTests
{
    private const string Offer = "InvestorShip_Tap";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's game.
    /// </summary>
    private readonly HeadlessGame _game = TestGame.Start();

    [Fact]
    public void The_boat_brings_a_chest_once_the_school_is_unlocked_and_leaves_empty_to_fetch_another()
    {
        var boat = The<Boat>();
        int arrivals = 0;
        _game.Context.Shared<BoatEvents>().BoatArrived.Subscribe(() => arrivals++);
        _game.Play(20);
        Assert.Equal((0, 0f), (arrivals, boat.Opacity));

        Assert.True(_game.Content.Buildings.School.Unlock());
        _game.Play(20);
        Assert.Equal((1, new Vector2(5, 3.5f), "visitors/boat-chest-e"), (arrivals, boat.Position, boat.Picture.Name));
        Assert.True(_game.Sends(Offer, () => _game.TapMap(boat.Position)));
        Assert.Empty(_game.FloatingTexts());

        _game.Content.Economy.Ship.OnShipRestart.Raise();
        _game.Play(5);
        Assert.Equal("visitors/boat-empty-w", boat.Picture.Name);
        // Once it has left, the boat is empty, and a tap on it must not open the offer again.
        Assert.False(_game.Sends(Offer, () => _game.TapMap(boat.Position)));
        _game.PlayUntil(() => arrivals == 2, atMostSeconds: 16);
    }

    /// <summary>
    /// Sectors are 45 degrees wide and sector 0 runs from -23 up to just under 22. So 21.9 is still
    /// 0, 22 is 1, and -23.1 wraps round to 7.
    /// </summary>
    [Theory]
    [InlineData(21.9f, 0)]
    [InlineData(22, 1)]
    [InlineData(180, 4)]
    [InlineData(-23.1f, 7)]
    [InlineData(-23, 0)]
    public void A_heading_picks_one_of_eight_pictures(float degrees, int sector) => Assert.Equal(sector, Boat.SectorOf(degrees));

    [Fact]
    public void The_ship_waits_at_its_berth_then_sails_home_and_rests()
    {
        var ship = The<Ship>();
        _game.Play(20);
        Assert.True(_game.Sends(Offer, () => _game.TapMap(new Vector2(7.5f, 3.5f))));

        // A watched ad sends it home twice.
        _game.Content.Economy.Ship.OnShipRestart.Raise();
        _game.Play(5);
        // The second signal comes while the ship is already sailing home and must not upset the
        // trip.
        _game.Content.Economy.Ship.OnShipRestart.Raise();
        Assert.False(_game.Sends(Offer, () => _game.TapMap(ship.Position)));

        _game.Play(5 + 30);
        Assert.Equal((new Vector2(1.5f, 11.5f), 0f), (ship.Position, ship.Opacity));
        _game.Play(1.5);
        Assert.Equal(Ship.ShipTravelStatus.ARRIVE, ship.TravelStatus);
    }

    [Fact]
    public void A_ship_turned_back_by_a_tap_sails_again_and_disturbs_no_other_movement()
    {
        var ship = The<Ship>();
        _game.Play(4);
        float other = 0;
        // A movement on another object, running from 0 to 1 in 100 seconds, shows whether turning
        // the ship cancels more than its own.
        The<Octopus>().Animate(100, Ease.Linear, t => other = t);
        var turningPoint = ship.Position;

        Assert.False(_game.Sends(Offer, () => _game.TapMap(turningPoint)));
        _game.Play(2);
        Assert.True(ship.Position.Y > turningPoint.Y);

        _game.Play(48);
        Assert.True(ship.IsWaiting);
        // 2 + 48 of the 100 seconds have passed, so an undisturbed movement stands at 0.5.
        Assert.InRange(other, 0.49, 0.51);
    }

    [Fact]
    public void The_companions_answer_taps_and_the_dragon_leaves_its_clouds_when_bought()
    {
        Assert.True(_game.Sends("Shop_Open", () => _game.TapMap(The<Octopus>().Position)));
        Assert.True(_game.Sends("Dragon_Tap", () => _game.TapMap(The<Dragon>().Position)));
        Assert.True(The<Dragon>().ShowsClouds);

        _game.Content.Shop.Dragon.Buy();

        // Asked of the restarted game and not through The, which searches the old one.
        Assert.False(_game.Restart().Context.Scenes.FindAll<Dragon>().Single().ShowsClouds);
    }

    [Fact]
    public void Scenery_turns_up_in_time_and_cannot_be_collected()
    {
        var crab = The<BonusObject>();
        Assert.False(crab.IsShown);

        _game.PlayUntil(() => crab.IsShown, atMostSeconds: 900);
        _game.TapMap(crab.Position);

        // The tap must neither hide the crab nor change the 100 that a new game starts with.
        Assert.Equal((true, 100), (crab.IsShown, _game.Content.Money.Amount));
    }

    private T The<T>() where T : SceneObject => _game.Context.Scenes.FindAll<T>().Single();
}

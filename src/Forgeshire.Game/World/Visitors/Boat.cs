/*
 * Carries the chest between the open sea and the lighthouse by moving one distance up and down a
 * randomly picked path. OnFrame starts the journey once the school is unlocked; Travel adds to the
 * distance until the path's end, raises BoatArrived and waits. TravelBack, which OnShipRestart
 * calls, turns the boat round, and Travel then subtracts until the distance is below zero and
 * OnFrame picks the next path. Position, heading and opacity follow from that distance.
 */
using Forgeshire.Engine.Paths;
using Forgeshire.Game.Services.Haptics;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Visitors;

/// <summary>The investor's boat. Once the school is unlocked it brings a chest to the lighthouse, again and again.</summary>
public sealed class Boat(BoatData data, ShipSO shipSO, ProducerBuildingSO school) : Visitor(PathCurve.BoundsOf(data.Paths), 1)
{
    /// <summary>It is drawn this far ahead of the distance it has travelled, so it berths before it is announced.</summary>
    private const float Lead = 5;

    private PathCurve? _currentPath;
    private float _distanceTravelled;
    private int _sector;

    public enum ShipTravelStatus
    {
        ARRIVE,
        COME_BACK,
        WAIT,
    }

    public ShipTravelStatus TravelStatus { get; private set; }

    public SvgSprite Picture =>
        (TravelStatus == ShipTravelStatus.COME_BACK ? data.WithoutChestSprites : data.WithChestSprites)[_sector];

    public override TapReach TapReach => TapReach.Nothing;

    /// <summary>Which of eight pictures shows a heading, counted anticlockwise from east.</summary>
    public static int SectorOf(float degrees) => (int)((degrees + 360 + 23) / 45) % 8;

    public override void Tap()
    {
        Context.Haptics?.SimpleTouch();
        if (TravelStatus != ShipTravelStatus.COME_BACK)
        {
            Context.UIEvents.Send(UIEvent.InvestorShipTap);
        }
    }

    public void TravelToLighthouse() => (TravelStatus, _currentPath) = (ShipTravelStatus.ARRIVE, Context.Random.Pick(data.Paths));

    public void TravelBack()
    {
        TravelStatus = ShipTravelStatus.COME_BACK;
        // Arriving can overshoot the path's end by part of a step, which is cut off here; before
        // the first journey there is no path, and the distance is 0.
        _distanceTravelled = Math.Min(_distanceTravelled, _currentPath?.Length ?? 0);
        Context.Shared<BoatEvents>().BoatTravelBack.Raise();
    }

    protected override void OnCreated()
    {
        (Position, Opacity) = (data.Paths[0].Start, 0);
        Listen(shipSO.OnShipRestart, TravelBack);
    }

    protected override void OnFrame()
    {
        if (school.IsUnlocked && (_currentPath is null || TravelStatus == ShipTravelStatus.COME_BACK && _distanceTravelled < 0))
        {
            TravelToLighthouse();
        }

        if (_currentPath is { } path)
        {
            Travel(data.Speed * (float)Context.Time.Delta, path.Length);
            MoveTo(path.PointAt(_distanceTravelled + Lead));
            // At distance 1, in a haze 2 deep, the boat is half visible; below zero it is hidden.
            Opacity = Math.Clamp(_distanceTravelled / HazeDepth, 0, 1);
        }
    }

    protected override void Draw(Canvas canvas) => DrawAfloat(canvas, Picture);

    private void Travel(float step, float length)
    {
        if (TravelStatus == ShipTravelStatus.COME_BACK)
        {
            _distanceTravelled -= step;
        }
        else if (TravelStatus == ShipTravelStatus.ARRIVE && (_distanceTravelled += step) >= length)
        {
            TravelStatus = ShipTravelStatus.WAIT;
            Context.Shared<BoatEvents>().BoatArrived.Raise();
        }
    }

    private void MoveTo(Vector2 point)
    {
        // A waiting boat keeps its heading: without this check Atan2(0, 0) would give 0 and turn
        // it east.
        if (point != Position)
        {
            // A heading of -90 gives (-90 + 360 + 23) / 45, cut to 6, which is south; the 360
            // keeps the sum positive, as the cast rounds towards zero.
            _sector = SectorOf(float.RadiansToDegrees(MathF.Atan2(point.Y - Position.Y, point.X - Position.X)));
            Position = point;
        }
    }
}

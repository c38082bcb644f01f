using Forgeshire.Engine.Paths;

namespace Forgeshire.Game.World.Visitors;

/// <summary>The investor's ship. It waits off the lighthouse until it has been dealt with, then rests at home.</summary>
public sealed class Ship(ShipData data, ShipSO shipSO) : Visitor(RangeOf(data), 1.3f)
{
    private ShipPath _currentPath = data.Paths[0];
    private Tween? _voyage;
    private float _xScale = 1;

    public enum ShipTravelStatus
    {
        ARRIVE,
        COME_BACK,
    }

    public ShipTravelStatus TravelStatus { get; private set; }

    /// <summary>It lies at its berth, where a tap opens the investor's offer.</summary>
    public bool IsWaiting { get; private set; }

    public override void Tap()
    {
        Greet();
        if (IsWaiting)
        {
            Context.UIEvents.Send(UIEvent.InvestorShipTap);
        }
        else
        {
            ComeBack();
        }
    }

    public void GoTo()
    {
        TravelStatus = ShipTravelStatus.ARRIVE;
        _currentPath = Context.Random.Pick(data.Paths);
        var path = Context.Random.Pick(_currentPath.PathsToLighthouse);
        Sail(path, home: path.Start);
    }

    /// <summary>Heads home from wherever it is. The boat's offer calls it too, which must not jump it to its berth.</summary>
    public void ComeBack()
    {
        if (IsWaiting)
        {
            var path = Context.Random.Pick(_currentPath.PathsRewindFromLighthouse);
            Sail(path, home: path.End);
        }
        else if (TravelStatus == ShipTravelStatus.ARRIVE)
        {
            _voyage?.PlayBackwards();
            _xScale = -_xScale;
        }

        (TravelStatus, IsWaiting) = (ShipTravelStatus.COME_BACK, false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Opacity = 0;
        ListenWhileEnabled(shipSO.OnShipRestart, ComeBack);
    }

    protected override void OnFirstFrame() => GoTo();

    protected override void Draw(Canvas canvas)
    {
        canvas.Scale(new Vector2(_xScale, 1));
        DrawAfloat(canvas, data.Picture);
    }

    private static Rect RangeOf(ShipData data) =>
        PathCurve.BoundsOf(data.Paths.SelectMany(set => set.PathsToLighthouse.Concat(set.PathsRewindFromLighthouse)));

    private void Sail(PathCurve path, Vector2 home)
    {
        _xScale = path.End.X > path.Start.X ? 1 : -1;
        _voyage?.Stop();
        _voyage = Animate(path.Length / data.Speed, Ease.InOutSine, t =>
        {
            Position = path.PointAt(t * path.Length);
            Opacity = Math.Min(Vector2.Distance(Position, home) / HazeDepth, 1);
        }).Then(OnComplete);
    }

    private void OnComplete()
    {
        IsWaiting = TravelStatus == ShipTravelStatus.ARRIVE;
        if (!IsWaiting)
        {
            Opacity = 0;

            // The rest is counted in whole seconds, and one passes before the first count.
            After(Math.Ceiling(shipSO.Timer) + 1, GoTo);
        }
    }
}

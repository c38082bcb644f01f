/*
 * Waits unseen on a cell and at intervals draws a chance to appear there. Initialize must run
 * first, since it sets the kind that the timer, the picture and the clean-up use. OnFrame then
 * counts down and calls Show when a draw succeeds, after which the countdown rests until Hide
 * starts it anew.
 */
using Forgeshire.Game.World.Effects;
using Forgeshire.Game.World.Interaction;
using Forgeshire.Game.World.Terrain;

namespace Forgeshire.Game.World.Visitors;

/// <summary>A bit of scenery that turns up on its cell sooner or later, and then stays.</summary>
public sealed class BonusObject : WorldObject
{
    /// <summary>
    /// Draws 46, 47 and 48 out of 0 to 48 succeed, which is 3 in 49, or about 6% each time the
    /// timer runs out.
    /// </summary>
    private const int Draws = 49;
    private const int DrawsThatStayHidden = 46;

    private static readonly Vector2 Foot = new(0, 24);

    private BonusObjectSO _kind = null!;
    private double _timer;
    private float _grown;

    public BonusObject() => Layer = WorldLayers.Scenery;

    public Cell TilePosition { get; private set; }
    public bool IsShown { get; private set; }

    private BuildModeSO Map => field ??= Context.Get<BuildModeSO>();

    public void Initialize(BonusObjectSO kind, Cell cell)
    {
        (_kind, TilePosition, Position) = (kind, cell, cell.Centre);
        Map.SetGroundOccupied(cell, true);
        kind.RegisterBonusObject(this);
        Hide();
    }

    public void Show()
    {
        (IsShown, _grown) = (true, 0);
        // OutBack passes 1 before it settles, so the object swells a little beyond its size.
        Animate(0.4, Ease.OutBack, t => _grown = t);
    }

    public void Hide() => (IsShown, _timer) = (false, _kind.TimerStartValue);

    public void AddExtraValueOfCurrency(Cost value)
    {
        Context.FloatText($"+{value}", Position);
        value.Grant();
    }

    protected override void OnFrame()
    {
        if (IsShown || (_timer -= Context.Time.Delta) > 0)
        {
            return;
        }

        _timer = _kind.TimerStartValue;
        if (Context.Random.Below(Draws) >= DrawsThatStayHidden)
        {
            Show();
        }
    }

    protected override void OnDestroyed() => _kind.UnregisterBonusObject(this);

    protected override void Draw(Canvas canvas)
    {
        // A building on the cell covers the object without changing IsShown, so it is seen again
        // if the building goes.
        if (IsShown && !Map.BuildingsTilemap.HasTile(TilePosition))
        {
            canvas.Translate(TilePosition.Jitter(16, 1));
            canvas.Scale(new Vector2(_grown, _grown * (1 + 0.04f * TilePosition.Swing(Context.Time.Now, 1.2))), Foot);
            canvas.Rotate(4 * TilePosition.Swing(Context.Time.Now, 2.4), Foot);
            canvas.Draw(_kind.Icon, -_kind.Icon.Size / 2);
        }
    }
}

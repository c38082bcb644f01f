using Forgeshire.Game.World.Effects;

namespace Forgeshire.Game.World.Buildings;

// How a building is drawn, and the little moves it makes.
public abstract partial class Building
{
    /// <summary>The top left of a 128x192 picture whose lower square is the cell.</summary>
    protected static readonly Vector2 PictureOrigin = new(-64, -128);

    /// <summary>The middle of the line that its walls stand on.</summary>
    protected static readonly Vector2 Foot = new(0, 48);

    private static readonly Color IdleTint = new(0.72f, 0.73f, 0.86f);

    private BuildingRuleTile? _tile;
    private float _drop;
    private float _squash;

    /// <summary>Whether it shows its working tile.</summary>
    public bool LooksActive => _tile == BuildingSO.BuildingTile;

    /// <summary>The game's time, shifted by cell so that neighbours don't move in step.</summary>
    protected double Phase => Context.Time.Now + TilePosition.Hash() % 1000 / 100.0;

    protected override void Draw(Canvas canvas)
    {
        if (BuildingSO.BuildingTile.Picture is not { } picture)
        {
            return;
        }

        canvas.Translate(new Vector2(0, -32 * _drop));
        canvas.Scale(new Vector2(1 + 0.04f * _squash, 1 - 0.04f * _squash), Foot);
        canvas.Tint(LooksActive ? Color.White : IdleTint);
        canvas.DrawMoving(picture, PictureOrigin, Phase, LooksActive);
    }

    protected void Squash() => Animate(0.06, Ease.OutQuad, t => _squash = t).ThereAndBack();

    private void DropIn() => Animate(0.28, Ease.OutBack, t => _drop = 1 - t);
}

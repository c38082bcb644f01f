namespace Forgeshire.Game.World.Visitors;

/// <summary>A companion who waves the player into the shop.</summary>
public sealed class Octopus(OctopusData data) : Visitor(new Rect(data.Position, Vector2.Zero), 1.3f)
{
    public override void Tap()
    {
        Greet();
        Context.UIEvents.Send(UIEvent.ShopOpen);
    }

    protected override void OnCreated() => Position = data.Position;

    protected override void Draw(Canvas canvas) => DrawAfloat(canvas, data.Picture);
}

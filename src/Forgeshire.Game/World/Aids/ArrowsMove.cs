namespace Forgeshire.Game.World.Aids;

/// <summary>Moves the camera over the map with the arrow keys, at an even speed in cells a second.</summary>
public sealed class ArrowsMove(float speed, Rect bounds) : SceneObject
{
    protected override void OnFrame()
    {
        if (Context.Input.Axes != Vector2.Zero)
        {
            var step = Context.Input.Axes * speed * (float)Context.Time.Delta;
            Context.Camera.Position = Vector2.Clamp(Context.Camera.Position + step, bounds.Min, bounds.Max);
        }
    }
}

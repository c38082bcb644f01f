namespace Forgeshire.Game.World.Interaction;

/// <summary>The map camera: what it sees, and a glide to a point during which the player can't move it.</summary>
public sealed class KEZCam(TouchCameraController touchCameraController) : SceneObject
{
    private const double MoveToPointTime = 1.2;

    private Tween? _glide;

    public Camera Camera => Context.Camera;
    public float CamSize => Camera.Size;
    public Rect CameraWorldBounds => Camera.WorldBounds;
    public bool IsLocked => !touchCameraController.Active;

    public bool IsTransformInViewport(WorldObject target) => CameraWorldBounds.Contains(target.Position);

    public void MoveToPoint(Vector2 point) => GlideTo(point).Then(UnlockCam);

    /// <summary>Glides to a point and stays there until <see cref="UnlockCam"/>.</summary>
    public void LockCam(Vector2 point) => GlideTo(point);

    public void UnlockCam() => touchCameraController.Active = true;

    protected override void OnCreated()
    {
        Context.Set(this);
        Add(touchCameraController);
    }

    private Tween GlideTo(Vector2 point)
    {
        touchCameraController.Active = false;
        var from = Camera.Position;
        _glide?.Stop();
        return _glide = Animate(MoveToPointTime, Ease.InOutSine, t => Camera.Position = Vector2.Lerp(from, point, t));
    }
}

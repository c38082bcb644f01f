using Forgeshire.Engine.Scenes;

namespace Forgeshire.Engine.Views;

/// <summary>The animations that a view can repeat.</summary>
public enum ViewLoop
{
    Spin,
    Bob,
}

/// <summary>Plays a view's loop while the view is at rest on screen.</summary>
internal sealed class ViewLooper(View view, ViewLoop loop) : SceneObject
{
    private const double TurnSeconds = 12;
    private const double WaveSeconds = 1.2;

    protected override void OnFrame()
    {
        float wave = (float)double.SinPi(Context.Time.RealNow * 2 / WaveSeconds);
        switch (loop)
        {
            case ViewLoop.Spin:
                view.Rotation = (float)(Context.Time.RealNow / TurnSeconds % 1 * 360);
                break;
            case ViewLoop.Bob when !view.IsMoving:
                view.Offset = new Vector2(0, 3 * wave);
                break;
        }
    }
}

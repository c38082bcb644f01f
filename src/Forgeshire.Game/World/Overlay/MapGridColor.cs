using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.World.Overlay;

/// <summary>Drains the ground of its colour while the player sells, so that the buildings stand out.</summary>
public sealed class MapGridColor(Tilemap ground) : SceneObject
{
    private const float SellGreyness = 0.95f;
    private const double FadeSeconds = 0.3;

    public void AnimateGreyscale(float to, double time)
    {
        float from = ground.Greyness;
        Animate(time, Ease.OutQuad, t => ground.Greyness = float.Lerp(from, to, t));
    }

    protected override void OnEnabled()
    {
        ListenWhileEnabled(Context.Shared<MapEvents>().OnBuildModeChanged, OnBuildModeChanged);
        OnBuildModeChanged();
    }

    private void OnBuildModeChanged() =>
        AnimateGreyscale(Context.Get<BuildModeSO>().BuildMode == BuildMode.DELETE ? SellGreyness : 0, FadeSeconds);
}

using Forgeshire.Game.UI.Aids;
using Forgeshire.Game.World.Aids;

namespace Forgeshire.Game.Scenes;

/// <summary>What the scenes hold for those who make and record the game, when the host asks for it.</summary>
internal sealed record DevAids(bool AreOn)
{
    public SceneObject[] OnTheMap(MapLayout map) => AreOn ? [new ArrowsMove(speed: 8, map.Extent), new ScreenshotCheckMap()] : [];

    public Widget[] OverTheInterface() => AreOn ? [new ShowRateValueTest(), new CustomCursor()] : [];
}

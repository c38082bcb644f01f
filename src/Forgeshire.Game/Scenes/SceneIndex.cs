namespace Forgeshire.Game.Scenes;

/// <summary>The four scenes. A normal start runs First, StartUp, UI, Game.</summary>
public static class SceneIndex
{
    public const int First = 0;
    public const int UI = 1;
    public const int Game = 2;
    public const int StartUp = 3;
}

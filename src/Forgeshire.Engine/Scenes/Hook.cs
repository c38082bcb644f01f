namespace Forgeshire.Engine.Scenes;

/// <summary>The moments at which the engine calls a scene object.</summary>
internal enum Hook
{
    Created,
    Enabled,
    FirstFrame,
    Frame,
    Paused,
    Resumed,
    Disabled,
    Destroyed,
}

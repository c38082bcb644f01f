namespace Forgeshire.Game.World.Effects;

/// <summary>A text that stays on the map until it is hidden.</summary>
public sealed class NotEnoughFX : WorldLabel
{
    public NotEnoughFX() => Layer = WorldLayers.Texts;

    public void Show(string message, Vector2 position) => (Text, Position, Active) = (message, position, true);

    public void Hide() => Active = false;
}

/// <summary>The texts that stay.</summary>
public sealed class NotEnoughFXPool() : Pool<NotEnoughFX>(() => new());

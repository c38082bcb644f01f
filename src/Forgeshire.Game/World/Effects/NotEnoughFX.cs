namespace Forgeshire.Game.World.Effects;

/// <summary>A text that stays on the map until it is hidden.</summary>
public sealed class NotEnoughFX : WorldLabel
{
    public NotEnoughFX() => Layer = WorldLayers.Texts;

    [KeptUncalled("a text that stays on the map; no message of the game needs one")]
    public void Show(string message, Vector2 position) => (Text, Position, Active) = (message, position, true);

    [KeptUncalled("a text that stays on the map; no message of the game needs one")]
    public void Hide() => Active = false;
}

/// <summary>The texts that stay.</summary>
[KeptUncalled("a text that stays on the map; no message of the game needs one")]
public sealed class NotEnoughFXPool() : Pool<NotEnoughFX>(() => new());

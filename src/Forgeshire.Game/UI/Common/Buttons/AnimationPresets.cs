namespace Forgeshire.Game.UI.Common;

/// <summary>What a button does when it is clicked: a wobble if it works, a shake of the head if it doesn't.</summary>
public static class AnimationPresets
{
    public const string ButtonClickPresetCategory = "Organic";
    public const string ButtonClickPresetName = "JellyFast";
    public const string ButtonWrongPresetCategory = "Uncategorized";
    public const string ButtonWrongPresetName = "ButtonWrong";

    public static PressPreset Click { get; } = new(ButtonClickPresetCategory, ButtonClickPresetName, 0.2, (button, t) =>
        button.Scale = Vector2.One + new Vector2(0.05f, -0.07f) * float.SinPi(2 * t) * (1 - t));

    public static PressPreset Wrong { get; } = new(ButtonWrongPresetCategory, ButtonWrongPresetName, 0.2, (button, t) =>
        button.Offset = new Vector2(4 * float.SinPi(4 * t), 0));
}

/// <summary>A click animation: it poses a button for each moment from 0 to 1, and leaves it as it found it.</summary>
public sealed record PressPreset(string Category, string Name, double Seconds, Action<Widget, float> Pose);

namespace Forgeshire.Engine.Widgets;

/// <summary>A direction on the screen.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code serve both directions.</summary>
internal static class AxisExtensions
{
    public static Axis Other(this Axis axis) => 1 - axis;

    public static float Of(this Axis axis, Vector2 vector) => vector[(int)axis];

    public static Vector2 Vector(this Axis axis, float along, float across) =>
        axis == Axis.Horizontal ? new(along, across) : new(across, along);
}

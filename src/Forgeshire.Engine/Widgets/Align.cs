namespace Forgeshire.Engine.Widgets;

/// <summary>Where something sits in the room it is given. What can't stretch that far is centred.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}

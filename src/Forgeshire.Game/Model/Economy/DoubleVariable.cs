namespace Forgeshire.Game.Model.Economy;

/// <summary>A tuning number that several definitions can share.</summary>
public sealed record DoubleVariable(double Value)
{
    public static implicit operator double(DoubleVariable variable) => variable.Value;
}

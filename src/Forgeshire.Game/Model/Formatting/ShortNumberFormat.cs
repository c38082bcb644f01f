namespace Forgeshire.Game.Model.Formatting;

/// <summary>Lets a text pattern ask for a short number with "{0:short}"; all else is written as the language does.</summary>
public sealed class ShortNumberFormat(IFormatProvider inner) : IFormatProvider, ICustomFormatter
{
    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : inner.GetFormat(formatType);

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
    {
        IConvertible number when format == "short" => NumbersTools.FormatShort(number.ToDouble(inner), decimals: false),
        IFormattable formattable => formattable.ToString(format, inner),
        _ => arg?.ToString() ?? "",
    };
}

using System.Text.Json;

namespace Forgeshire.Game.Content.Reading;

// The values that a place can be read as, each with the fix that it asks for.
public sealed partial class DataNode
{
    public string Text(string? fallback = null) =>
        !Exists && fallback is not null ? fallback : Is(JsonValueKind.String, "a text in quotes") ? value.GetString()! : "";

    public double Number(double? fallback = null)
    {
        double number = !Exists && fallback is { } given ? given : Is(JsonValueKind.Number, "a number") ? value.GetDouble() : 1;
        Require(double.IsFinite(number), "write a smaller number");
        return number;
    }

    public double Positive(double? fallback = null)
    {
        double number = Number(fallback);
        Require(number > 0, "write a number above 0");
        return number;
    }

    public float Float(float? fallback = null)
    {
        float number = (float)Number(fallback);
        // A finite double can still be too large for a float: 1e39 becomes infinity in the cast.
        Require(float.IsFinite(number), "write a smaller number");
        return number;
    }

    public int Int(int? fallback = null)
    {
        double number = Number(fallback);
        // Fails for a fraction and for a number beyond int, as neither comes back equal from the
        // cast: 2.5 becomes 2.
        Require(number == (int)number, "write a whole number");
        return (int)number;
    }

    public int IntBetween(int least, int most, int? fallback = null)
    {
        int number = Int(fallback);
        Require(number >= least && number <= most, $"write a number from {least} to {most}");
        // The result stays in range even after a problem. The caller must keep least at or below
        // most, or Math.Clamp throws.
        return Math.Clamp(number, least, most);
    }

    /// <summary>
    /// A value that is neither true nor false is reported and read as true.
    /// </summary>
    public bool Flag(bool fallback = false) =>
        Exists ? value.ValueKind == JsonValueKind.True || !Is(JsonValueKind.False, "true or false") : fallback;

    public T Choice<T>(T? fallback = null) where T : struct, Enum
    {
        // TryParse also takes numbers in quotes, such as "99", so IsDefined turns away those that
        // match no member.
        bool known = Enum.TryParse(Text(fallback?.ToString()), ignoreCase: true, out T choice) && Enum.IsDefined(choice);
        Require(known, $"write one of {string.Join(", ", Enum.GetNames<T>())}");
        return known ? choice : default;
    }

    /// <summary>Two numbers in [ ]: a point or a range.</summary>
    public Vector2 Pair()
    {
        Require(Items.Count == 2, "write two numbers in [ ]");
        return Items is [var x, var y] ? new Vector2(x.Float(), y.Float()) : default;
    }

    public Vector2 Range()
    {
        var range = Pair();
        Require(range.X > 0 && range.X <= range.Y, "write two numbers above 0, the smaller one first");
        return range;
    }

    public Color Color()
    {
        Require(Engine.Graphics.Color.TryParse(Text(), out var color), "write a colour as \"#RRGGBB\" or \"#RRGGBBAA\"");
        return color;
    }

    public Term Term()
    {
        var term = new Term(Text());
        reader.Terms.Add((term, this));
        return term;
    }

    /// <param name="suffix">Picks one of a family of sprites whose common name is written here.</param>
    public SvgSprite Sprite(string suffix = "")
    {
        var sprite = reader.Sprites.Find(Text() + suffix);
        Require(sprite is not null, $"add data/sprites/{Text()}{suffix}.svg, or name a sprite that exists");
        return sprite ?? NoSprite;
    }

    /// <summary>The name of a clip in data/sounds.</summary>
    public string Sound()
    {
        // Returns the bare name, not the path, and does so even when the file is missing.
        Require(reader.Files.Exists($"sounds/{Text()}.wav"), $"add data/sounds/{Text()}.wav, or name a sound that exists");
        return Text();
    }
}

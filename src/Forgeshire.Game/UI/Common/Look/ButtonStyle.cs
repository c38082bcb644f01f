namespace Forgeshire.Game.UI.Common;

/// <summary>A button's colour: its skins at rest, under the pointer and pressed, and the colours of its text.</summary>
public sealed record ButtonStyle(Skin Rest, Skin Hovered, Skin Pressed, Color Text, Color? TextEdge)
{
    /// <summary>The dark edge under a raised face.</summary>
    internal const float Lip = 5;

    /// <summary>How far a pressed face goes down.</summary>
    internal const float Travel = 4;

    private const float Radius = 12;
    private static readonly Vector2 Size = new(48, 54);

    public static ButtonStyle Buy { get; } = Raised(0x8FDC52, 0x4FAE38, 0x2F7A2C, Color.White, Color.Hex(0x1F4D22));
    public static ButtonStyle Ad { get; } = Raised(0x6CC4FA, 0x3584DC, 0x24589E, Color.White, Color.Hex(0x1B3F73));
    public static ButtonStyle Premium { get; } = Raised(0xFF86C2, 0xDE3E90, 0x96246A, Color.White, Color.Hex(0x661A4A));
    public static ButtonStyle Sell { get; } = Raised(0xFA9068, 0xD9503F, 0x8E2F30, Color.White, Color.Hex(0x5E1F22));
    public static ButtonStyle Selected { get; } = Raised(0xFFDD6B, 0xF5A623, 0xB56A1C, Color.Hex(0x5A2E0E));
    public static ButtonStyle Plain { get; } = Raised(0x7A5442, 0x5C3D32, 0x3A2622, Theme.Cream, gloss: 0.07f);

    /// <summary>What every colour turns into while the player can't have what it offers.</summary>
    public static ButtonStyle Sunken { get; } = new(Hollow(0x6B4A3E), Hollow(0x8A6252), Hollow(0x8A6252), Theme.Muted, null);

    /// <summary>A brass-rimmed card that can be clicked.</summary>
    public static ButtonStyle Card { get; } = Flat(Skins.Card);

    /// <summary>Whether its face stands on a lip.</summary>
    internal bool IsRaised => Low is not null;

    /// <summary>The same colour painted for small buttons, whose gloss would otherwise be squashed.</summary>
    private ButtonStyle? Low { get; init; }

    /// <summary>Makes a button of any background.</summary>
    public static ButtonStyle Flat(Skin skin) => new(skin, skin, skin, Theme.Cream, null);

    internal Skin SkinOf(Button button)
    {
        var style = button.Bounds.Height < 46 ? Low ?? this : this;
        return button.IsPressed ? style.Pressed : button.IsHovered ? style.Hovered : style.Rest;
    }

    private static ButtonStyle Raised(uint top, uint bottom, uint lip, Color text, Color? edge = null, float gloss = 0.2f)
    {
        return AtHeight(Size.Y, Radius) with { Low = AtHeight(36, 10) };

        ButtonStyle AtHeight(float height, float radius)
        {
            return new ButtonStyle(Paint(0, 0), Paint(0.08f, 0), Paint(0.04f, Travel), text, edge);

            Skin Paint(float light, float down) => Skin.Painted(
                Size with { Y = height }, new(radius + 2, radius + Lip), outset: 1, paint: (brush, box) =>
                {
                    var face = new Rect(1, 1 + down, box.Width - 2, height - 2 - Lip);
                    brush.EdgedBox(new Edges(0, down, 0, 0).Inside(box), radius, Theme.Ink, 2, Color.Hex(lip));
                    brush.Box(face, radius - 1, Lighter(top, light), Lighter(bottom, light));
                    var shine = new Rect(5, 3.5f + down, box.Width - 10, face.Height * 0.43f);
                    brush.Box(shine, radius - 4, Color.White.WithAlpha(gloss));
                });
        }
    }

    private static Color Lighter(uint rgb, float share) => Color.Lerp(Color.Hex(rgb), Color.White, share);

    private static Skin Hollow(uint edge) => Skin.Painted(Size, new(Radius + 2), outset: 1, paint: (brush, box) =>
        brush.EdgedBox(box, Radius, Color.Hex(edge), 2, Color.Hex(0x2A1A18)));
}

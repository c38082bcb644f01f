namespace Forgeshire.Game.UI.Common;

/// <summary>
/// The colours and type of the walnut-and-brass interface. Vary a style with <c>with</c>, once, in a constructor.
/// </summary>
public static class Theme
{
    /// <summary>The height of the top bar, which nothing else should lie under.</summary>
    public const float TopBarHeight = 64;

    /// <summary>The height of the closed bottom menu.</summary>
    public const float MenuHeight = 90;

    /// <summary>Turns the rest of a text red.</summary>
    public const string RedTag = Cost.Red;

    public static readonly Color Ink = Color.Hex(0x1E1210);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Muted = Color.Hex(0xD2B79C);
    public static readonly Color Green = Color.Hex(0x9BE86A);
    public static readonly Color Gold = Color.Hex(0xFFD95E);
    public static readonly Color Red = Color.Hex(0xFF6969);
    public static readonly Color Pink = Color.Hex(0xFFC2E2);
    public static readonly Color Scrim = Color.Hex(0x0A1C38, 0.7f);

    public static readonly TextStyle Ribbon = Heavy(30).Edged(Color.Hex(0x6E2226), 2.5f).Centred() with { Color = Color.White };
    public static readonly TextStyle Title = Heavy(24).Edged(Ink, 1.5f);
    public static readonly TextStyle Amount = Heavy(20);
    public static readonly TextStyle Name = Heavy(17);

    /// <summary>Sentences in popups.</summary>
    public static readonly TextStyle Lead = Bold(17);

    /// <summary>Figures and details in rows and panels.</summary>
    public static readonly TextStyle Body = Bold(14);

    /// <summary>Captions and explanations beside <see cref="Body"/>.</summary>
    public static readonly TextStyle Note = Bold(14).In(Muted);
    public static readonly TextStyle Rate = Bold(13).In(Green);

    /// <summary>The small gold line over a card or a section.</summary>
    public static readonly TextStyle Heading = Heavy(13).In(Gold);
    public static readonly TextStyle Pill = Heavy(12).Centred();

    public static TextStyle Heavy(float size) => new("heavy", size, Cream) { LineHeight = 1.25f };

    public static TextStyle Bold(float size) => new("bold", size, Cream);

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    public static TextStyle Centred(this TextStyle style) => style with { Align = TextAlign.Centre };

    public static TextStyle RightAligned(this TextStyle style) => style with { Align = TextAlign.Right };

    public static TextStyle Edged(this TextStyle style, Color edge, float width = 2) =>
        style with { Outline = width, OutlineColor = edge };
}

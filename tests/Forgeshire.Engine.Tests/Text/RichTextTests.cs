/*
 * Checks how a TextBlock turns marked-up text into coloured, wrapped and clickable words. xUnit
 * builds the class anew for each case, so each has a block of its own, with a sheet that knows one
 * font, colour, named style and sprite. A test calls Layout and then reads what that call left on
 * the block: its text, lines, size, overflow or the link at a point. Where a box matters, the text
 * is first laid out without one and the box is scaled from that size, so the expectations don't
 * hang on the font's own measures.
 */
using Forgeshire.Engine.Graphics;
using Forgeshire.Engine.Storage;
using Forgeshire.Engine.Tests.Graphics;
using Forgeshire.Engine.Text;

namespace Forgeshire.Engine.Tests.Text;

/// <summary>Tags, wrapping and links.</summary>
public sealed class RichTextTests
{
    private static readonly DataFolder Data = new(DataFolder.ShippedPath);
    private static readonly TextStyle Style = new("body", 20, Color.White);

    /// <summary>
    /// The sheet's floor of 15 is three quarters of the style's size of 20, so plain text here can
    /// shrink to 0.75 at the least. Names the sheet lacks, such as sprite 9, make a tag a broken
    /// one.
    /// </summary>
    private readonly TextBlock _block = new(new TextSheet(
        new Dictionary<string, Font> { ["body"] = new(() => Data.Open("fonts/OpenSans-Bold.ttf")) },
        new Dictionary<string, Color> { ["red"] = new(1, 0, 0) },
        new Dictionary<string, NamedStyle> { ["good"] = new(new Color(0, 1, 0)) },
        new Dictionary<int, Sprite> { [0] = new PaintedSprite(Vector2.One, _ => { }) })
    { SmallestSize = 15 });

    /// <summary>
    /// The third string has a letter for each drawn quad. A closing tag ends its own kind even when
    /// another was opened later: in the third row b and c stay green after the red ends, and d is
    /// white. In the fourth row the sprite adds a white quad but no visible character. Null stands
    /// for text that is white throughout, as a broken tag is shown as it was typed.
    /// </summary>
    [Theory]
    [InlineData("a<color=red>b<color=#0000FF>c</color>d</color>e", "abcde", "wrbrw")]
    [InlineData("a</color>b<style=\"good\">cd", "abcd", "wwgg")]
    [InlineData("<color=red>a<style=good>b</color>c</style>d", "abcd", "rggw")]
    [InlineData("1<2<color=red>3<sprite=0>", "1<23", "wwwrw")]
    [InlineData("<size=x><sprite=9><></><color", "<size=x><sprite=9><></><color", null)]
    public void Tags_colour_their_text_and_broken_ones_break_nothing(string text, string visible, string? colours)
    {
        _block.Layout(text, Style);

        // A glyph or sprite is drawn as four vertices, so a chunk of four is one letter of the
        // expected colours.
        var quads = new Easel().Draw(canvas => _block.Draw(canvas, new(50, 50))).Vertices.ToArray().Chunk(4);

        Assert.Equal(visible, _block.VisibleText);
        // White has to be matched first, since its X of 1 would pass for red as well.
        Assert.Equal(colours ?? new string('w', visible.Length), string.Concat(quads.Select(quad => quad[0].Color switch
        {
            { X: 1, Y: 1 } => 'w',
            { X: 1 } => 'r',
            { Y: 1 } => 'g',
            _ => 'b',
        })));
    }

    [Fact]
    public void A_text_wraps_then_shrinks_and_only_then_overflows()
    {
        const string Words = "mills beside roads";
        _block.Layout(Words, Style);
        var line = _block.Size;

        // At 80% of the width the words need two lines, and the box has height for three, so they
        // wrap at full size.
        _block.Layout(Words, Style, new TextBox(line * new Vector2(0.8f, 3), Wraps: true, MinScale: 0.5f));
        Assert.Equal((line.Y * 2, false), (_block.Size.Y, _block.Overflows));

        // With height for one line, wrapping can't help and the text shrinks to fit 80% of the
        // width. That is still above the sheet's floor of 0.75.
        _block.Layout(Words, Style, new TextBox(line * new Vector2(0.8f, 1), Wraps: true, MinScale: 0.5f));
        Assert.InRange(_block.Size.X / line.X, 0.74, 0.81);
        Assert.False(_block.Overflows);

        // Fitting 30% of the width would take a scale of 0.3, which is below what the box and the
        // sheet allow.
        _block.Layout(Words, Style, new TextBox(line * 0.3f, MinScale: 0.5f));
        Assert.True(_block.Overflows);
    }

    [Fact]
    public void A_text_shrinks_no_smaller_than_the_sheet_allows_and_says_it_overflows()
    {
        const string Words = "mills beside roads";
        _block.Layout(Words, Style);
        var line = _block.Size;

        // Half the width needs a size of 10. The box would allow 20 * 0.4 = 8, but the sheet stops
        // at 15, so the text sticks out.
        _block.Layout(Words, Style, new TextBox(line * new Vector2(0.5f, 1), MinScale: 0.4f));

        Assert.Equal(15, _block.SmallestSize, 0.01);
        Assert.True(_block.Overflows);
        // A text whose small print is at the smallest size already doesn't shrink at all.
        _block.Layout($"{Words} <size=50%>each", Style, new TextBox(line, MinScale: 0.4f));
        // Half of 20 is 10, the size before any shrinking; the added word is what makes the line
        // too wide for the box.
        Assert.Equal(10, _block.SmallestSize, 0.01);
        Assert.True(_block.Overflows);
    }

    [Fact]
    public void Balanced_lines_leave_no_word_alone_and_take_no_more_lines()
    {
        const string Words = "build five wind turbines beside the road";
        _block.Layout(Words, Style);
        var box = new TextBox(new Vector2(_block.Size.X * 0.9f, 100), Wraps: true);

        _block.Layout(Words, Style, box);
        // Without balancing the first line takes as many words as fit, which leaves the last one
        // alone.
        Assert.Equal(["build five wind turbines beside the", "road"], _block.VisibleLines);

        _block.Layout(Words, Style, box with { Balances = true });
        var lines = _block.VisibleLines.ToArray();
        Assert.Equal(2, lines.Length);
        // Seven words over two lines split near the middle, as 4 and 3 or 3 and 4.
        Assert.InRange(lines[1].Split(' ').Length, 3, 4);
        Assert.Equal(Words, string.Join(' ', lines));
    }

    /// <summary>
    /// The widths are shares of the text's own unwrapped width. At 1.1 it fits on one line and the
    /// colon breaks nothing; at 0.3 it takes four lines.
    /// </summary>
    [Theory]
    [InlineData("Build: Coal mine x8", 0.9f, new[] { "Build:", "Coal mine x8" })]
    [InlineData("Build: Coal mine x8", 1.1f, new[] { "Build: Coal mine x8" })]
    [InlineData("Hire a manager: Coal mine", 0.7f, new[] { "Hire a manager:", "Coal mine" })]
    [InlineData("Construye: Fábrica de robots muy grande", 0.3f, new[] { "Construye:", "Fábrica de", "robots muy", "grande" })]
    public void Balanced_two_lines_break_after_a_colon_where_both_halves_fit(string text, float width, string[] expected)
    {
        _block.Layout(text, Style);
        var box = new TextBox(new Vector2(_block.Size.X * width, 200), Wraps: true, Balances: true);

        _block.Layout(text, Style, box);

        Assert.Equal(expected, _block.VisibleLines);
    }

    [Fact]
    public void A_link_answers_only_under_its_own_words()
    {
        // The link's word is drawn half as large again, so the link's area has to follow the size
        // tag. A tenth of the width falls on "read", nine tenths on "this".
        _block.Layout("read <link=\"policy\"><size=150%>this</size></link>", Style);

        Assert.Null(_block.LinkAt(_block.Size * new Vector2(0.1f, 0.5f)));
        Assert.Equal("policy", _block.LinkAt(_block.Size * new Vector2(0.9f, 0.5f)));
    }
}

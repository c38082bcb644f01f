using System.Runtime.CompilerServices;
using Forgeshire.Engine.Graphics;
using Forgeshire.Engine.Localisation;
using Forgeshire.Engine.Text;

namespace Forgeshire.Engine.Widgets;

/// <summary>A rich text. It wraps if it may, and shrinks to fit its width and any height it is limited to.</summary>
public sealed class Label(TextStyle style) : Widget
{
    private Func<string>? _source;
    private string _text = "";
    private object? _shownValue;
    private Language? _shownLanguage;
    private bool _awaitsText;

    public Label(string text, TextStyle style) : this(style) => _text = text;

    public Label(Term term, TextStyle style) : this(style) => Show(term);

    public Label(Func<string> source, TextStyle style) : this(style) => Show(source);

    public string Text
    {
        get => _text;
        set
        {
            // A text written without asking IsStale first no longer shows the value that was last asked about.
            (_source, _shownLanguage, _awaitsText) = (null, _awaitsText ? _shownLanguage : null, false);
            Change(ref _text, value);
        }
    }

    public TextStyle Style { get; set => Change(ref field, value); } = style;
    public bool Wraps { get; private set => Change(ref field, value); }

    /// <summary>Its lines come out even, so that no word is left alone on the last.</summary>
    public bool Balances { get; private set => Change(ref field, value); }

    /// <summary>How far it may shrink to fit.</summary>
    public float MinScale { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>Shows tags as they stand: for texts that come from outside the game.</summary>
    public bool IsPlain { get; init; }

    /// <summary>Called with the target of a link that was clicked.</summary>
    public Action<string>? LinkClicked { get; set; }

    /// <summary>What a player reads: no tags, no sprites.</summary>
    public string VisibleText => Fitted.VisibleText;

    /// <summary>The text doesn't fit even at its smallest.</summary>
    public bool Overflows => Fitted.Overflows;

    /// <summary>What a player reads on each line.</summary>
    public IEnumerable<string> VisibleLines => Fitted.VisibleLines;

    /// <summary>The size of its smallest letter as drawn, in the interface's units.</summary>
    public float SmallestSize => Fitted.SmallestSize;

    /// <summary>Where the letters are, from the label's top left.</summary>
    public Rect TextBounds
    {
        get
        {
            var (inner, size) = (Padding.Inside(Box), Fitted.Size);
            return new Rect(inner.Min + (inner.Size - size) * new Vector2((int)Style.Align / 2f, 0.5f), size);
        }
    }

    private TextBlock Block => field ??= new TextBlock(Context.Get<TextSheet>()) { IsPlain = IsPlain };

    private TextBlock Fitted => LaidOut(Padding.Inside(Box).Width);

    /// <summary>Shows a term, in whatever the language is.</summary>
    public void Show(Term term) => Show(() => Context.Texts[term]);

    /// <summary>Shows a text that is asked for now, whenever the label is enabled and whenever the language changes.</summary>
    public void Show(Func<string> source)
    {
        _source = source;
        if (IsEnabled)
        {
            Refresh();
        }
    }

    /// <summary>
    /// For views that poll: true when the value (a tuple, if there are several) or the language is not that of the last call.
    /// <c>if (price.IsStale(amount)) price.Text = Format(amount);</c> allocates nothing while nothing changes.
    /// </summary>
    public bool IsStale<T>(T value)
    {
        if (_shownValue is not StrongBox<T> shown)
        {
            _shownValue = shown = new StrongBox<T>();
        }
        else if (_shownLanguage == (object)Context.Texts.Current && EqualityComparer<T>.Default.Equals(shown.Value, value))
        {
            return false;
        }

        (shown.Value, _shownLanguage, _awaitsText) = (value, Context.Texts.Current, true);
        return true;
    }

    /// <summary>Which of its links lies under a pixel of the window, counted from 0; -1 for none.</summary>
    public int LinkIndexAt(Vector2 pixel) => LinkAt(FromScreen(pixel)) is { } link ? Fitted.Links().IndexOf(link) : -1;

    /// <summary>Lets it run over several lines, aligned as given, and evened out if asked.</summary>
    public Label Wrapping(TextAlign? align = null, bool balanced = false)
    {
        (Wraps, Balances, Style) = (true, balanced, Style with { Align = align ?? Style.Align });
        return this;
    }

    protected override void OnCreated() => Listen(Context.Texts.LanguageChanged, () =>
    {
        if (IsEnabled)
        {
            Refresh();
        }
    });

    protected override void OnEnabled() => Refresh();

    protected override Vector2 MeasureContent(Vector2 room) => LaidOut(room.X).Size;

    protected override void Draw(Canvas canvas) => Fitted.Draw(canvas, TextBounds.Min);

    internal override bool TakesClickAt(Vector2 point) => LinkClicked is not null && LinkAt(point) is not null;

    internal override void TakeClick(Vector2 point) => LinkClicked?.Invoke(LinkAt(point)!);

    // A text already at the smallest size has nothing to give, and leaves the shrinking to its neighbours.
    private protected override bool ContentCanShrink(Axis axis) =>
        axis == Axis.Horizontal && (Wraps || (MinScale < 1 && Context.Get<TextSheet>().SmallestSize < Style.Size));

    private string? LinkAt(Vector2 point) => Box.Contains(point) ? Fitted.LinkAt(point - TextBounds.Min) : null;

    private void Refresh() => Change(ref _text, _source?.Invoke() ?? _text);

    private TextBlock LaidOut(float width)
    {
        Block.Layout(_text, Style, new TextBox(new Vector2(width, Most.Y - Padding.Size.Y), Wraps, MinScale, Balances));
        return Block;
    }
}

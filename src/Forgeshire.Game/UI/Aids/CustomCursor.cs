namespace Forgeshire.Game.UI.Aids;

/// <summary>A hand in place of the system's cursor, which shows every click in a recording.</summary>
public sealed class CustomCursor : Widget
{
    private const string Hand = "tutorial/hand";
    private const string HandPressed = "tutorial/hand-pressed";
    private const float HandSize = 64;

    /// <summary>As a share of the picture's size.</summary>
    private static readonly Vector2 Fingertip = new(0.25f, 0.13f);

    public CustomCursor()
    {
        IgnoresPointer = true;
        Add(HandRenderer);
    }

    public Image HandRenderer { get; } = new(Hand, HandSize) { AlignX = Align.Start, AlignY = Align.Start };

    protected override void OnEnabled()
    {
        ListenWhileEnabled(Context.Input.Pressed, _ => HandRenderer.Sprite = Context.Sprites[HandPressed]);
        ListenWhileEnabled(Context.Input.Released, _ => HandRenderer.Sprite = Context.Sprites[Hand]);
    }

    protected override void OnFrame()
    {
        Context.Screen.IsCursorHidden = true;
        HandRenderer.Offset = FromScreen(Context.Input.Pointer) - Fingertip * HandSize;
    }

    protected override void OnDisabled() => Context.Screen.IsCursorHidden = false;
}

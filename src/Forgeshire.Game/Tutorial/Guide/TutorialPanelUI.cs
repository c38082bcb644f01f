using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.Tutorial.Guide;

/// <summary>
/// The guide and her message, below the middle of the map. Only its button or the back key puts it away, and not in its
/// first second: a click meant for what was under it only shakes it, so that a busy player doesn't lose it unread.
/// </summary>
public sealed class TutorialPanelUI : GuidePanel
{
    private const float GuideSize = 190;
    private const double HoldSeconds = 1;

    private static readonly Term ContinueLoc = new("Tutorial_Continue");
    private static readonly Color Shade = Theme.Scrim.WithAlpha(0.38f);

    private readonly Column _speech;
    private Routine? _hold;

    public TutorialPanelUI() : base("Tutorial message", ViewMotion.Rise, new Label(Theme.Bold(19)).Wrapping())
    {
        ContinueButton = Buttons.Text(ButtonStyle.Buy, ContinueLoc, Tap);
        _speech = new Column
        {
            new Image("tutorial/guide", GuideSize).Aligned(Align.Start).Margined(new Edges(18, 0, 0, -3)),
            new Button(Shake)
            {
                new Column(gap: 8) { Text, ContinueButton.AtLeast(160, 48).Aligned(Align.End) },
            }.On(Skins.Popup).Padded(new Edges(28, 22, 24, 20)),
        }.AtMost(660).Margined(new Edges(12, 0, 12, Theme.MenuHeight + 10)).Aligned(y: Align.End);
        Add([new Button(Shake), _speech]);
        BackKey = Tap;
    }

    public AnimatedButton ContinueButton { get; }

    /// <summary>False for a message's first second.</summary>
    public bool CanClose
    {
        get;
        private set => ContinueButton.Setup(field = value);
    }

    public void Tap()
    {
        if (CanClose)
        {
            Hide();
        }
        else
        {
            Shake();
        }
    }

    protected override void OnCreated() => Context.Set(this);

    protected override void OnMessage()
    {
        CanClose = false;
        _hold?.Stop();
        _hold = IsEnabled ? After(HoldSeconds, () => CanClose = true) : null;
    }

    // Larger than the window, so that it covers it while the view is still rising.
    protected override void Draw(Canvas canvas) => canvas.Fill(Box.Inflate(Box.Height), Shade);

    private void Shake() =>
        Animate(0.35, Ease.Linear, t => _speech.Offset = new Vector2(8 * float.SinPi(4 * t) * (1 - t), 0)).InRealTime();
}

using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.Tutorial.Guide;

/// <summary>
/// The guide and her message, below the middle of the map. Only its button or the back key puts it away, and not in its
/// first second: a click meant for what was under it only shakes it, so that a busy player doesn't lose it unread. A popup
/// that the game brings up over it has it wait unseen, and its first second starts again when it comes back.
/// </summary>
public sealed class TutorialPanelUI : GuidePanel
{
    private const float GuideSize = 190;
    private const double HoldSeconds = 1;
    private const double FadeSeconds = 0.14;
    private const float ShadeAlpha = 0.38f;

    private static readonly Term ContinueLoc = new("Tutorial_Continue");

    private readonly Column _speech;
    private Routine? _hold;
    private bool _isCovered;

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

    protected override void OnFrame()
    {
        bool isCovered = Context.Get<FlowController>().ActiveNode.Interrupts;
        if (isCovered != _isCovered)
        {
            _isCovered = isCovered;
            if (!isCovered)
            {
                OnMessage();
            }
        }

        float step = (float)(Context.Time.RealDelta / FadeSeconds);
        _speech.Opacity = Math.Clamp(isCovered ? 0 : 1, _speech.Opacity - step, _speech.Opacity + step);
    }

    // Larger than the window, so that it covers it while the view is still rising.
    protected override void Draw(Canvas canvas) =>
        canvas.Fill(Box.Inflate(Box.Height), Theme.Scrim.WithAlpha(ShadeAlpha * _speech.Opacity));

    private void Shake() =>
        Animate(0.35, Ease.Linear, t => _speech.Offset = new Vector2(8 * float.SinPi(4 * t) * (1 - t), 0)).InRealTime();
}

using Forgeshire.Game.UI.Common;

namespace Forgeshire.Game.Tutorial.Guide;

/// <summary>A counter or a hint that stays under the top bar while the player plays.</summary>
public sealed class TutorialPanelSmallUI : GuidePanel
{
    // What the quest card and the side buttons take of the window's width.
    private const float LeftTaken = 280;
    private const float RightTaken = 96;
    private const float CentredFromWidth = 900;

    // Narrower than this, there is no room beside the quest card, and the hint goes under it, between the side buttons.
    private const float UnderTheCardBelowWidth = 640;
    private const float CardHeight = 96;

    public TutorialPanelSmallUI() : base("Tutorial hint", ViewMotion.Pop, new Label(Theme.Heavy(17)).Wrapping())
    {
        (AlignX, AlignY) = (Align.Centre, Align.Start);
        Add(new Row(gap: 8)
        {
            new Image("tutorial/guide", 58).Aligned(y: Align.End),
            Text.Margined(new Edges(0, 6, 0, 10)),
        }.On(Skins.Card).Padded(new Edges(10, 8, 18, 4)).AtMost(460));
    }

    public void UpdateText(Func<string> message) => Text.Show(message);

    protected override void OnCreated() => Context.Set(this);

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        float width = Context.Get<UIRoot>().Bounds.Width;
        float right = width < CentredFromWidth ? RightTaken : LeftTaken;
        Margin = width < UnderTheCardBelowWidth
            ? new Edges(RightTaken, Theme.TopBarHeight + 16 + CardHeight, RightTaken, 0)
            : new Edges(LeftTaken, Theme.TopBarHeight + 16, right, 0);
    }
}

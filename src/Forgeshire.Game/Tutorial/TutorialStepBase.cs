using Forgeshire.Game.Services.Analytics;
using Forgeshire.Game.Tutorial.Guide;
using Forgeshire.Game.UI.Common;
using Forgeshire.Game.UI.Popups;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tutorial;

/// <summary>One goal of the tutorial and the script that leads to it, with the moves that all scripts are made of.</summary>
public abstract class TutorialStepBase : SceneObject
{
    private static readonly Term EarnLoc = new("Tutorial_Earn");

    protected Tutorial Tutorial => Context.Get<Tutorial>();
    protected TutorialPanelSmallUI SmallPanel => Context.Get<TutorialPanelSmallUI>();
    protected UIFlowConstants Flow => Context.Get<UIFlowConstants>();
    protected BuildModeSO Map => Context.Get<BuildModeSO>();
    protected KEZCam Cam => Context.Get<KEZCam>();
    private IAnalytics Analytics => Context.Get<IAnalytics>();
    private RewardUI Rewards => Context.Get<RewardUI>();
    private TutorialPanelUI Panel => Context.Get<TutorialPanelUI>();

    /// <summary>The script. It may end before the goal is reached.</summary>
    public abstract IEnumerator<Wait> TutorialRoutine();

    /// <summary>Follows the script once the goal is reached.</summary>
    public IEnumerator<Wait> EndRoutine()
    {
        CleanUp();
        ReportComplete();
        yield return Wait.NextFrame;
    }

    /// <summary>Whether the goal is reached. It is asked every frame, and changes nothing.</summary>
    public abstract bool IsMet();

    /// <summary>Finds the row that the script points at.</summary>
    public virtual void Prepare() { }

    public void ReportComplete()
    {
        Context.Log.LogInformation("Tutorial passes {Step}", GetType().Name);
        Analytics.ProgressionComplete(GetType().Name);
    }

    protected virtual void CleanUp() { }

    protected bool IsPlacing(BuildingSO kind) => Map.BuildMode == BuildMode.BUILD && Map.ActiveBuilding == kind;

    /// <summary>Shows a message, after any reward that is being celebrated, until the player clicks it away.</summary>
    protected Wait Say(Term message, params object[] arguments)
    {
        return Wait.For(Script());

        IEnumerator<Wait> Script()
        {
            yield return Wait.Until(() => !Rewards.IsBusy);
            Context.Log.LogInformation("Tutorial says {Message}", message);
            Panel.Show(() => Context.Texts.Format(message, arguments));
            yield return Wait.Until(() => Panel.Done);
        }
    }

    /// <summary>Points at the button that opens a view, until the view is open or there is no more reason to open it.</summary>
    protected Wait OpenView(Widget button, View view, Func<bool>? asLongAs = null) =>
        Wait.For(Point(button, () => !view.IsVisible && asLongAs?.Invoke() != false));

    /// <summary>Points at something in an open view, until the view is closed or there is no more reason to click it.</summary>
    protected Wait ChooseRow(Widget target, View view, Func<bool>? asLongAs = null) =>
        Wait.For(Point(target, () => view.IsVisible && asLongAs?.Invoke() != false));

    /// <summary>Shows a line on the small panel, and writes it anew whenever a look finds its figure changed.</summary>
    protected IEnumerator<Wait> Count(Func<string> line, Func<double> figure, Func<bool> until, Wait between)
    {
        SmallPanel.Show(line);
        for (double shown = figure(); !until();)
        {
            if (shown != figure())
            {
                shown = figure();
                SmallPanel.UpdateText(line);
            }

            yield return between;
        }
    }

    /// <summary>Shows how far a balance is from a price, until it can be paid or has been.</summary>
    protected IEnumerator<Wait> SaveUp(CurrencySO currency, IReadOnlyList<Cost> price, Func<bool> isBought, Wait between)
    {
        yield return Wait.For(Count(Line, () => currency.Amount, () => price.CanAfford() || isBought(), between));
        SmallPanel.Hide();

        // No-break spaces keep the figures together, so that a narrow window breaks the line only before the bracket.
        string Line() => Context.Texts.Format(EarnLoc, $" ({currency}\u00A0/\u00A0{PriceText(price)})");
    }

    protected static string PriceText(IReadOnlyList<Cost> price) => price.FormattedString(newLineSeparator: false, color: false);

    private IEnumerator<Wait> Point(Widget target, Func<bool> asLongAs)
    {
        if (asLongAs())
        {
            Tutorial.ShowUIHand(target);
            yield return Wait.Until(() => !asLongAs());
            Tutorial.HideUIHand();
            yield return Wait.NextFrame;
        }
    }
}

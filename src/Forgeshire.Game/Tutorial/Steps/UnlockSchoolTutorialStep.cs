/*
 * Takes the player from saving for the school's unlock to the finished building. `Prepare` finds
 * the school's rows in both views, and the script needs them. `UnlockRoutine` runs only while the
 * school is locked; after it, the main loop switches between `SaveUp` and `BuildRoutine` as the
 * money falls short or suffices. Both parts share the small panel, which `CleanUp` hides at the
 * end.
 */
using Forgeshire.Game.UI.Lists;

namespace Forgeshire.Game.Tutorial.Steps;

/// <summary>Has the player save up for the school, unlock it and build it.</summary>
public sealed class UnlockSchoolTutorialStep(
    ProducerBuildingSO school,
    CurrencySO money,
    CurrencySO science,
    Widget unlocksButton,
    View unlocksView,
    Widget buildingsButton,
    View buildingsView) : TutorialStepBase
{
    private static readonly Term UnlockSchool1Loc = new("Tutorial_UnlockSchool1");
    private static readonly Term UnlockSchool2Loc = new("Tutorial_UnlockSchool2");
    private static readonly Term UnlockSchool3Loc = new("Tutorial_UnlockSchool3");
    private static readonly Term BuildSchoolLoc = new("Tutorial_BuildSchool");

    private UnlockBuildingUI _schoolUI = null!;
    private BuildingsBuildUI _schoolBuildUI = null!;

    public override bool IsMet() => school.BuildingsCount > 0;

    public override void Prepare()
    {
        _schoolUI = unlocksView.Descendants<UnlockBuildingUI>().First(row => row.BuildingSo == school);
        _schoolBuildUI = buildingsView.Descendants<BuildingsBuildUI>().First(row => row.BuildingSo == school);
    }

    public override IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.Seconds(1);
        if (IsMet())
        {
            yield break;
        }

        if (!school.IsUnlocked)
        {
            yield return Wait.For(UnlockRoutine());
        }

        yield return Say(UnlockSchool3Loc);
        while (!IsMet())
        {
            // The unlock has just taken most of the money, so the school is mostly saved up for first.
            if (!school.CanAffordToBuild())
            {
                yield return Wait.For(SaveUp(money, school.BuildCost, IsMet, Wait.Seconds(0.2)));
                // `SaveUp` also ends when the school gets built, so the goal is checked again
                // before any hand is shown.
                continue;
            }

            // `SaveUp` hides the panel when it ends, so the advice is put up anew on each return
            // to building.
            SmallPanel.Show(() => Context.Texts[BuildSchoolLoc]);
            yield return Wait.For(BuildRoutine());
        }
    }

    protected override void CleanUp() => SmallPanel.Hide();

    /// <summary>Points the way to the school's row, for as long as the school can be paid for.</summary>
    private IEnumerator<Wait> BuildRoutine()
    {
        // Spending the money elsewhere makes this false, which ends the waits below and hands
        // control back to the saving in `TutorialRoutine`.
        bool MayBuild() => !IsMet() && school.CanAffordToBuild();
        while (MayBuild())
        {
            // While the school is being placed no hand is needed. Giving up the placement lets the
            // loop lead to the row again.
            yield return Wait.Until(() => !MayBuild() || !IsPlacing(school));
            yield return OpenView(buildingsButton, buildingsView, () => MayBuild() && !IsPlacing(school));
            yield return ChooseRow(_schoolBuildUI.TutorialHandParent, buildingsView, MayBuild);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> UnlockRoutine()
    {
        yield return Say(UnlockSchool1Loc, $"<style=red>{PriceText(school.UnlockCost)}</style>", science.FontTag);
        // Ends on either enough money or the unlock itself; the check below leaves out the message
        // about unlocking in the second case.
        yield return Wait.For(SaveUp(money, school.UnlockCost, () => school.IsUnlocked, Wait.Seconds(0.2)));
        if (!school.IsUnlocked)
        {
            yield return Say(UnlockSchool2Loc);
        }

        while (!school.IsUnlocked)
        {
            // Money can be spent again after the saving, and the hands below check only the
            // unlock, not its price.
            yield return Wait.Until(() => school.IsUnlocked || school.UnlockCost.CanAfford());
            yield return OpenUnlocksPanelRoutine();
            yield return ChooseSchoolButtonRoutine();
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(1);
    }

    private Wait OpenUnlocksPanelRoutine() => OpenView(unlocksButton, unlocksView, () => !school.IsUnlocked);

    private Wait ChooseSchoolButtonRoutine() => ChooseRow(_schoolUI.TutorialHandParent, unlocksView, () => !school.IsUnlocked);
}

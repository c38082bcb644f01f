using Forgeshire.Game.World.Buildings;
using Forgeshire.Game.World.Interaction;

namespace Forgeshire.Game.Tutorial.Steps;

/// <summary>Waits for a turbine to stop, and teaches the click that starts it again.</summary>
public sealed class RenewWindTurbineTutorialStep(ProducerBuildingSO windTurbine) : TutorialStepBase
{
    private static readonly Term TutorialRenewLoc = new("Tutorial_Renew");

    private ProducerBuilding? _turbine;

    private bool IsSelling => Map.BuildMode == BuildMode.DELETE;

    // Under a manager no turbine ever stops.
    public override bool IsMet() => windTurbine.RenewCount > 0 || windTurbine.HasAutoWork;

    public override IEnumerator<Wait> TutorialRoutine()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(WaitForTurbineRoutine());
        if (IsMet())
        {
            yield break;
        }

        UncoverMap();
        yield return Say(TutorialRenewLoc);
        while (!IsMet())
        {
            yield return Wait.For(WaitForTurbineRoutine());
            yield return Wait.For(ShowHandRoutine());
        }

        Cam.UnlockCam();
        yield return Wait.Seconds(1);
    }

    protected override void CleanUp() => Tutorial.HideUIHand();

    /// <summary>Locks the camera on a turbine that has stopped. Until there is one, the camera is the player's.</summary>
    private IEnumerator<Wait> WaitForTurbineRoutine()
    {
        Cam.UnlockCam();
        yield return Wait.Until(() => (_turbine = IsMet() || IsSelling ? null : FirstStopped()) is not null || IsMet());
        if (_turbine is not null)
        {
            Cam.LockCam(_turbine.WorldPosition);
        }
    }

    private IEnumerator<Wait> ShowHandRoutine()
    {
        if (_turbine is { } turbine)
        {
            Tutorial.ShowWorldHand(turbine.WorldPosition);
            yield return Wait.Until(() => IsMet() || IsSelling || !HasStopped(turbine));
            Tutorial.HideWorldHand();
        }
    }

    /// <summary>A list reaches over the middle of the window, where the turbine will be; build mode's page doesn't.</summary>
    private void UncoverMap()
    {
        if (!Flow.UIClosed && Map.BuildMode != BuildMode.BUILD)
        {
            Context.UIEvents.Send(UIEvent.TryHideBottom);
            Context.UIEvents.Send(UIEvent.CloseWorldInfo);
        }
    }

    private ProducerBuilding? FirstStopped()
    {
        for (int i = 0; i < windTurbine.ProducerBuildingsCount; i++)
        {
            if (HasStopped(windTurbine.ProducerBuildings[i]))
            {
                return windTurbine.ProducerBuildings[i];
            }
        }

        return null;
    }

    private static bool HasStopped(ProducerBuilding turbine) =>
        turbine is { IsDestroyed: false, CanProduce: true, ProduceTimer: <= 0 };
}

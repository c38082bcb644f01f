using Forgeshire.Game.World.Loop;

namespace Forgeshire.Game.Scenes.Loading;

/// <summary>Brings the game up, and brings it up again from a cloud copy that the player has accepted.</summary>
internal sealed class Preload(SaveData cloudSave, Func<View> privacyView) : SceneObject
{
    private const double PauseAfterConsent = 0.2;

    protected override void OnCreated()
    {
        if (KeepAsTheOnly<Preload>())
        {
            Listen(cloudSave.OnCLoudSaveAccepted, () => Start(CloudSaveAcceptedRoutine()));
        }
    }

    protected override void OnFirstFrame() => Start(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        var consent = Context.Get<Consent>();
        if (!consent.ConsentAccepted)
        {
            var view = privacyView();
            Context.Scenes.Spawn(new UIRoot { view });
            view.Show();
            yield return Wait.Until(() => consent.ConsentAccepted);
            yield return Wait.Seconds(PauseAfterConsent);
        }

        Context.Scenes.Load(SceneIndex.UI);
    }

    private IEnumerator<Wait> CloudSaveAcceptedRoutine()
    {
        yield return Wait.NextFrame;
        Context.Get<KezSaveManager>().LoadSaveFromCloud(cloudSave);
        cloudSave.WithdrawOffer();

        // The clock starts over with the copy, or the time just played would be paid out as time away.
        var clock = Context.Get<KEZTime>();
        clock.HoldsRecord = false;
        clock.SaveCurrentTime();
        clock.SetupPauseTime();

        foreach (var kind in Context.Get<GameManager>().MapBuildings.BuildingsSo)
        {
            kind.ForgetBuildings();
        }

        Context.Scenes.Load(SceneIndex.Game);
    }
}

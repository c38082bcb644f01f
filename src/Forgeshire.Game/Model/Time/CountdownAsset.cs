namespace Forgeshire.Game.Model.Time;

/// <summary>An asset with one countdown. Each kind declares the saved property itself, to fix its place in the save.</summary>
public abstract class CountdownAsset : SaveableAsset
{
    /// <summary>None until the save is loaded.</summary>
    protected KEZTimer? Timer { get; private set; }

    /// <summary>Negative once the countdown has ended.</summary>
    protected TimeSpan Remaining => Timer?.EndTimeSpan ?? TimeSpan.Zero;

    protected KEZTimer.TimerSave SavedTimer
    {
        get => Timer is null ? default : KEZTimer.TimerSave.FromKEZTimer(Timer);
        set => value.InitializeKEZTimer(StartTimer(TimeSpan.Zero));
    }

    protected KEZTimer StartTimer(TimeSpan length) => Timer = new KEZTimer(Context.Get<KEZTime>(), length);
}

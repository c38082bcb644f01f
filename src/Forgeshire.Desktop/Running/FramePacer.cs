namespace Forgeshire.Desktop.Running;

/// <summary>Keeps frames from coming faster than anyone can see them.</summary>
internal sealed class FramePacer
{
    private ulong _due;

    /// <summary>The most frames a second.</summary>
    public static double RateFor(bool hasFocus, bool hasVSync, float refreshRate) =>
        !hasFocus ? 20
        // The display sets the pace. A limit just above it catches the drivers that promise to wait for it and don't.
        : hasVSync && refreshRate > 0 ? refreshRate * 1.02
        : 60;

    public void Wait(double rate)
    {
        ulong now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + (ulong)(1e9 / rate));
        SDL_DelayNS(_due - now);
    }
}

namespace Forgeshire.Desktop.Input;

/// <summary>Spots repeated clicks. Under an X11 window manager that replays clicks, SDL reports a very short one twice.</summary>
internal sealed class ClickEchoes
{
    // In nanoseconds. No finger presses again this soon after letting go.
    private const ulong ShortestGap = 25_000_000;

    private (byte Button, ulong Time) _release;
    private byte _echoingButton;

    /// <summary>Must see every press and release, in order.</summary>
    public bool IsEcho(in SDL_MouseButtonEvent e)
    {
        if (e.type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)
        {
            _release = (e.button, e.timestamp);
        }
        else
        {
            _echoingButton = e.button == _release.Button && e.timestamp - _release.Time < ShortestGap ? e.button : default;
        }

        return e.button == _echoingButton;
    }
}

namespace Highline.Desktop.Host;

/// <summary>
/// Turns the window's focus and minimised state, read once per drawn frame, into pause and resume
/// notices. A window that never had the focus (a headless X server with no window manager) is not
/// treated as paused.
/// </summary>
public sealed class FocusTracker
{
    private bool hadFocus;

    public bool paused { get; private set; }

    /// <summary>Returns true (paused) or false (resumed) when the state changes, null otherwise.</summary>
    public bool? Update(bool focused, bool minimised)
    {
        if (focused) hadFocus = true;
        bool now = minimised || (hadFocus && !focused);
        if (now == paused) return null;
        paused = now;
        return now;
    }
}

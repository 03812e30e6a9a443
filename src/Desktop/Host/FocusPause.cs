namespace Ragbrawl.Desktop.Host;

/// <summary>
/// Pauses the game while its window is in the background. Only a window that had the focus can
/// lose it: a virtual display without a window manager may never give the focus, and the game
/// must then run rather than wait for it.
/// </summary>
public sealed class FocusPause
{
    private bool _hadFocus;

    public bool Paused { get; private set; }

    /// <summary>Feeds this frame's focus; true when the paused state changed.</summary>
    public bool Update(bool focused)
    {
        if (focused)
        {
            _hadFocus = true;
            if (!Paused) return false;
            Paused = false;
            return true;
        }
        if (!_hadFocus || Paused) return false;
        Paused = true;
        return true;
    }
}

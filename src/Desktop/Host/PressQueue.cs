namespace Ragbrawl.Desktop.Host;

/// <summary>
/// The ups and downs of a set of buttons (mouse, keys, pad buttons) as they happened between
/// frames, handed to the game one change per button per frame. A press released before the next
/// frame is still held for one frame and released in the next, and a quick double press gives
/// two presses, so no press is lost to a short tap or a slow frame. Allocates nothing once made.
/// </summary>
public sealed class PressQueue
{
    /// <summary>
    /// Changes kept per button: 128 taps waiting, enough for several seconds of fast clicking
    /// while the game is held up (a hitch, a starved machine), since each change takes a frame
    /// of its own once it runs again; beyond that the newest change replaces the last one queued.
    /// </summary>
    public const int Depth = 256;

    private readonly bool[] _changes;
    private readonly int[] _head, _count;
    private readonly bool[] _tail, _shown;

    public PressQueue(int buttons)
    {
        _changes = new bool[buttons * Depth];
        _head = new int[buttons];
        _count = new int[buttons];
        _tail = new bool[buttons];
        _shown = new bool[buttons];
    }

    public int Buttons => _head.Length;

    /// <summary>Presses handed to the game so far.</summary>
    public long Presses { get; private set; }

    /// <summary>The button is down (true) or up from now on; a repeat of the last state changes nothing.</summary>
    public void Push(int button, bool down)
    {
        if (_tail[button] == down) return;
        if (_count[button] == Depth)
        {
            // Full: the newest change stands in for the last one queued, keeping the state right.
            _changes[button * Depth + (_head[button] + Depth - 1) % Depth] = down;
            _tail[button] = down;
            return;
        }
        _changes[button * Depth + (_head[button] + _count[button]) % Depth] = down;
        _count[button]++;
        _tail[button] = down;
    }

    /// <summary>
    /// What one poll of the window saw of a button: how often it went down during the poll and
    /// whether it is down now. Each press is queued with the release that ended it, the last one
    /// only if the button is up again.
    /// </summary>
    public void Observe(int button, int pressesDuringPoll, bool downNow)
    {
        for (int i = 0; i < pressesDuringPoll; i++)
        {
            Push(button, false);
            Push(button, true);
        }
        Push(button, downNow);
    }

    /// <summary>Forgets what is queued (the game was paused): the button shows its latest state.</summary>
    public void Drop(int button)
    {
        _count[button] = 0;
        _shown[button] = _tail[button];
    }

    /// <summary>The state the game sees this frame: the next queued change, else the last one.</summary>
    public bool Take(int button)
    {
        if (_count[button] > 0)
        {
            bool next = _changes[button * Depth + _head[button]];
            _head[button] = (_head[button] + 1) % Depth;
            _count[button]--;
            if (next && !_shown[button]) Presses++;
            _shown[button] = next;
        }
        return _shown[button];
    }
}

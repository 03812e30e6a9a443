namespace Ragbrawl.Desktop.Host;

/// <summary>
/// Turns the fingers the window reports each frame (id and position) into touch phases: a new
/// id began, a known one moved or held still, and one that is gone ended where it was last seen.
/// </summary>
public sealed class TouchTracker
{
    private Dictionary<int, Vector2> _previous = new();
    private Dictionary<int, Vector2> _current = new();

    public int Count => _previous.Count;

    public void Report(InputState input, ReadOnlySpan<(int Id, Vector2 Position)> fingers)
    {
        _current.Clear();
        foreach (var (id, position) in fingers)
        {
            if (!_current.TryAdd(id, position)) continue;
            if (_previous.TryGetValue(id, out var was))
            {
                var delta = position - was;
                input.PushTouch(id, position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
            }
            else input.PushTouch(id, position, Vector2.Zero, TouchPhase.Began);
        }
        foreach (var (id, position) in _previous)
            if (!_current.ContainsKey(id)) input.PushTouch(id, position, Vector2.Zero, TouchPhase.Ended);
        (_previous, _current) = (_current, _previous);
    }
}

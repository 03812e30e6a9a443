namespace Ragbrawl.Game.Fighter;

/// <summary>
/// The flash of a struck body part: its white copies show for two frames when a weapon hits it.
/// Presentation only: it counts frames, never physics steps, and draws no random numbers.
/// </summary>
public sealed class PartFlash : Component
{
    /// <summary>Frames the flash stays.</summary>
    public const int Frames = 2;

    /// <summary>The part's white copies, hidden between hits.</summary>
    public SpriteRenderer?[] copies = Array.Empty<SpriteRenderer?>();
    private int _left;

    /// <summary>Frames of flash left.</summary>
    public int Left => _left;

    public void Flash()
    {
        // The frame of the hit counts down first, so the copies are drawn in Frames frames.
        _left = Frames + 1;
        Show(true);
    }

    protected override void LateUpdate()
    {
        if (_left <= 0) return;
        if (--_left == 0) Show(false);
    }

    private void Show(bool on)
    {
        for (int i = 0; i < copies.Length; i++)
            if (copies[i] is { } copy && copy.Enabled != on) copy.Enabled = on;
    }
}

namespace Ragbrawl.Engine;

/// <summary>
/// Holds scaled time and physics still while its object is shown: put it on a panel that
/// covers the game, so that nothing the player cannot see happens under it. Real-time
/// waits, unscaled animations and the panel's own buttons go on.
/// </summary>
public sealed class PauseWhileActive : Component
{
    protected internal override void OnEnable() => Time.Hold(this);

    protected internal override void OnDisable() => Time.Release(this);
}

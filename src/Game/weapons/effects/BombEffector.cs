namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>Shows (and restarts) its effect object each time its own object is shown.</summary>
public sealed class BombEffector : Component
{
    public GameObject? Effet;

    protected override void OnEnable() => Pool.Replay(Effet);
}

namespace Ragbrawl.Game.Weapons.Effects;

/// <summary>
/// A blast that brings its knock-back area with it: showing the blast shows (and restarts) the area,
/// whose radial field throws back the bodies it overlaps until its own life ends.
/// </summary>
public sealed class explsionActiveKnockBack : Component
{
    /// <summary>The knock-back area shown with the blast.</summary>
    public GameObject? KnockBack;

    protected override void OnEnable() => Pool.Replay(KnockBack);
}

using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tests.Weapons;

/// <summary>The smallest cooldown weapon: a 200-step cooldown, an optionally frozen aim, and a count of abilities fired.</summary>
public sealed class TestBlade : CooldownWeapon
{
    public bool FreezeAim;
    public int Fired;

    protected override int CooldownLength => 200;
    protected override bool AimFrozen => FreezeAim;
    protected override void Ability() => Fired++;
}

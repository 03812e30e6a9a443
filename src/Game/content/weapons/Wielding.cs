using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>What every weapon component takes from its wielder: its side and the joysticks its steering reads.</summary>
public static class Wielding
{
    public static void Wield(WeaponCycle weapon, WeaponContext ctx)
    {
        weapon.PlayerOneOrTwo = ctx.Red;
        weapon.leftJoystick = ctx.Owner.Direction.leftJoystick;
        weapon.rightJoystick = ctx.Owner.Direction.rightJoystick;
        if (weapon is CooldownWeapon cooldown) cooldown.isBlue = !ctx.Red;
    }
}

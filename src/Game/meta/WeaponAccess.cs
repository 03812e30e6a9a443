using Ragbrawl.Game.Content.Weapons;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// Which weapon a fighter may be given in the menu: random (0) always; a numbered weapon once
/// the player owns it. The steppers ask here, so no path hands
/// out a weapon the collection still sells.
/// </summary>
public static class WeaponAccess
{
    public static bool CanEquip(IKeyValueStore store, int number) =>
        number == 0 || (WeaponCatalog.IsWeapon(number) && SaveKeys.IsWeaponUnlocked(store, number));
}

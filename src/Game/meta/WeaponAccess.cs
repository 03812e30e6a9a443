using Ragbrawl.Game.Content.Weapons;

namespace Ragbrawl.Game.Meta;

/// <summary>
/// Which weapon a fighter may be given in the menu: random (0) always; a numbered weapon once
/// its fight behaviour exists and the player owns it. The collection, the steppers and the
/// online opponent all ask here, so no path hands out a weapon the collection still sells.
/// </summary>
public static class WeaponAccess
{
    public static bool CanEquip(IKeyValueStore store, int number) =>
        number == 0 || (WeaponCatalog.IsBuilt(number) && SaveKeys.IsWeaponUnlocked(store, number));

    /// <summary>
    /// A weapon for the online opponent, 1 to 30: a remote player owns everything, but only a
    /// weapon that can fight is drawn (once all can, this is one plain draw).
    /// </summary>
    public static int DrawOpponentWeapon(GameRandom random)
    {
        int first = random.Range(1, WeaponCatalog.Count + 1);
        if (WeaponCatalog.IsBuilt(first) || !AnyBuilt()) return first;
        int n;
        do n = random.Range(1, WeaponCatalog.Count + 1);
        while (!WeaponCatalog.IsBuilt(n));
        return n;
    }

    private static bool AnyBuilt()
    {
        for (int n = 1; n <= WeaponCatalog.Count; n++)
            if (WeaponCatalog.IsBuilt(n)) return true;
        return false;
    }
}

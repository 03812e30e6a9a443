using System.Globalization;

namespace Ragbrawl.Game.Localisation;

/// <summary>
/// The names players read for the numbered things of the game — weapons, arenas, skins and
/// accessories — looked up where they are drawn, in the runtime's language. The catalogs keep
/// their data and their English names; the tables hold "weapon_" + number and the like.
/// </summary>
public static class ItemNames
{
    public const string WeaponPrefix = "weapon_", ArenaPrefix = "arena_", SkinPrefix = "skin_", AccessoryPrefix = "accessory_";

    /// <summary>Weapon 0 is the random pick.</summary>
    public static string Weapon(Runtime runtime, int number) => ResourceManager.Text(runtime, Key(WeaponPrefix, number));

    public static string Arena(Runtime runtime, int index) => ResourceManager.Text(runtime, Key(ArenaPrefix, index));

    public static string Skin(Runtime runtime, int number) => ResourceManager.Text(runtime, Key(SkinPrefix, number));

    public static string Accessory(Runtime runtime, int number) => ResourceManager.Text(runtime, Key(AccessoryPrefix, number));

    public static string Key(string prefix, int number) => prefix + number.ToString(CultureInfo.InvariantCulture);
}

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>One weapon number: its name, the scene objects of each side and whether its fight behaviour exists.</summary>
public sealed record WeaponEntry(int Number, string DisplayName, string[] BlueObjects, string[] RedObjects, bool Built);

/// <summary>
/// The thirty weapon numbers shared by the menu lists, the collection, the online opponent and
/// the fight. A weapon whose fight behaviour is not built yet stays listed (the menu shows it as
/// coming soon) but is never handed to a fighter: <see cref="Built"/> is the one switch that a
/// weapon's own work turns on.
/// </summary>
public static class WeaponCatalog
{
    public const int Count = 30;

    /// <summary>Entries 1 to 30; index 0 is unused so that the weapon number is the index.</summary>
    public static readonly WeaponEntry[] Entries = Build();

    public static WeaponEntry Get(int number) =>
        number is >= 1 and <= Count ? Entries[number] : throw new ArgumentOutOfRangeException(nameof(number), number, "weapons run from 1 to 30");

    public static bool IsBuilt(int number) => number is >= 1 and <= Count && Entries[number].Built;

    /// <summary>The numbers of the weapons that can fight, in increasing order.</summary>
    public static readonly int[] BuiltNumbers = Array.FindAll(Entries, e => e.Built).Select(e => e.Number).ToArray();

    /// <summary>One weapon drawn uniformly among those that can fight (one draw of the random source).</summary>
    public static int DrawBuilt(GameRandom random) => BuiltNumbers[random.Range(0, BuiltNumbers.Length)];

    private static WeaponEntry[] Build()
    {
        (string Name, string Blue, bool TwoPiece, bool Built)[] rows =
        {
            ("Sword", "Sword", false, true),
            ("Hammer", "Marteau", true, true),
            ("Grappling hook", "Grappin", true, true),
            ("Pistol", "Shoot", false, true),
            ("Magic wand", "Baguette", true, true),
            ("Yoyo", "Yoyo", false, true),
            ("Bow", "Arc", false, true),
            ("Boot", "Boot", true, true),
            ("Boxing gloves", "Punch", true, true),
            ("Ice cream", "IceCream", false, true),
            ("Boomerang", "Chaussure", true, true),
            ("Knife", "Knife", false, true),
            ("Guitar", "Guitare", false, true),
            ("Katana", "Katana", false, true),
            ("Bomb thrower", "Bomb", false, true),
            ("Portal gun", "PortalGun", false, true),
            ("Scythe", "Faux", false, true),
            ("Saw", "Scie", true, true),
            ("Axe", "Hache", false, true),
            ("Lance", "Lance", false, true),
            ("Sniper", "Sniper", false, true),
            ("Shield", "Bouclier", false, true),
            ("Power gauntlet", "Gauntlet", false, true),
            ("Spear", "Spear", true, true),
            ("Light sabre", "Lightsaber", true, true),
            ("Bazooka", "Bazouka", false, true),
            ("Pickaxe", "Pioche", true, true),
            ("Mountain thrower", "Shuriken", false, true),
            ("Iron hand", "IronHand", false, true),
            ("Paint brush", "Pinceau", true, true),
        };
        var entries = new WeaponEntry[Count + 1];
        entries[0] = new WeaponEntry(0, "Random", Array.Empty<string>(), Array.Empty<string>(), false);
        for (int i = 0; i < rows.Length; i++)
        {
            var (name, stem, twoPiece, built) = rows[i];
            string[] Side(string digit) => twoPiece ? new[] { stem + digit, stem + digit + digit } : new[] { stem + digit };
            entries[i + 1] = new WeaponEntry(i + 1, name, Side("1"), Side("2"), built);
        }
        return entries;
    }
}

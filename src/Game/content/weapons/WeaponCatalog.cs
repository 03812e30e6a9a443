namespace Ragbrawl.Game.Content.Weapons;

/// <summary>One weapon number: its name and the scene objects of each side.</summary>
public sealed record WeaponEntry(int Number, string DisplayName, string[] BlueObjects, string[] RedObjects);

/// <summary>
/// The thirty weapon numbers shared by the menu lists, the collection, the online opponent and
/// the fight; every one of them has its template in <see cref="WeaponTemplates"/>.
/// </summary>
public static class WeaponCatalog
{
    public const int Count = 30;

    /// <summary>Entries 1 to 30; index 0 is unused so that the weapon number is the index.</summary>
    public static readonly WeaponEntry[] Entries = Build();

    public static WeaponEntry Get(int number) =>
        number is >= 1 and <= Count ? Entries[number] : throw new ArgumentOutOfRangeException(nameof(number), number, "weapons run from 1 to 30");

    /// <summary>A weapon number (1 to 30); 0, random, is not one.</summary>
    public static bool IsWeapon(int number) => number is >= 1 and <= Count;

    /// <summary>Every weapon number, in increasing order.</summary>
    public static readonly int[] Numbers = Enumerable.Range(1, Count).ToArray();

    /// <summary>One weapon drawn uniformly from 1 to 30 (one draw of the random source).</summary>
    public static int Draw(GameRandom random) => random.Range(1, Count + 1);

    private static WeaponEntry[] Build()
    {
        (string Name, string Blue, bool TwoPiece)[] rows =
        {
            ("Sword", "Sword", false),
            ("Hammer", "Marteau", true),
            ("Grappling hook", "Grappin", true),
            ("Pistol", "Shoot", false),
            ("Magic wand", "Baguette", true),
            ("Yoyo", "Yoyo", false),
            ("Bow", "Arc", false),
            ("Boot", "Boot", true),
            ("Boxing gloves", "Punch", true),
            ("Ice cream", "IceCream", false),
            ("Boomerang", "Chaussure", true),
            ("Knife", "Knife", false),
            ("Guitar", "Guitare", false),
            ("Katana", "Katana", false),
            ("Bomb thrower", "Bomb", false),
            ("Portal gun", "PortalGun", false),
            ("Scythe", "Faux", false),
            ("Saw", "Scie", true),
            ("Axe", "Hache", false),
            ("Lance", "Lance", false),
            ("Sniper", "Sniper", false),
            ("Shield", "Bouclier", false),
            ("Power gauntlet", "Gauntlet", false),
            ("Spear", "Spear", true),
            ("Light sabre", "Lightsaber", true),
            ("Bazooka", "Bazouka", false),
            ("Pickaxe", "Pioche", true),
            ("Mountain thrower", "Shuriken", false),
            ("Iron hand", "IronHand", false),
            ("Paint brush", "Pinceau", true),
        };
        var entries = new WeaponEntry[Count + 1];
        entries[0] = new WeaponEntry(0, "Random", Array.Empty<string>(), Array.Empty<string>());
        for (int i = 0; i < rows.Length; i++)
        {
            var (name, stem, twoPiece) = rows[i];
            string[] Side(string digit) => twoPiece ? new[] { stem + digit, stem + digit + digit } : new[] { stem + digit };
            entries[i + 1] = new WeaponEntry(i + 1, name, Side("1"), Side("2"));
        }
        return entries;
    }
}

using System.Runtime.CompilerServices;
using Ragbrawl.Game.Fighter;
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

/// <summary>
/// The thirty accessories a fighter can wear on its head (0 is none): hats, glasses, ears,
/// horns and the like, drawn in the head picture's frame (centre at the origin, facing +x) so
/// that they sit right when shown as a child of the head. <see cref="Icon"/> shows one on a
/// pale head for the menus.
/// </summary>
public static partial class Accessories
{
    public const int Count = 30;
    public const string AtlasName = "accessories";

    /// <summary>Outline width of accessory shapes, units.</summary>
    private const float O = 0.03f;
    private static readonly float R = SkinParts.HeadRadius;

    public static readonly IReadOnlyList<string> Names = new[]
    {
        "None", "Top hat", "Cap", "Crown", "Sunglasses", "Round glasses", "Beanie", "Cowboy hat", "Party hat", "Wizard hat",
        "Viking helmet", "Halo", "Devil horns", "Bunny ears", "Cat ears", "Flower", "Propeller cap", "Chef's hat", "Bow", "Headphones",
        "Tiara", "Beret", "Festive hat", "Pirate hat", "Graduation cap", "Moustache", "Unicorn horn", "Antlers", "Sprout", "Chick",
    };

    private static readonly Func<SpriteShape[]>[] Drawings =
    {
        () => Array.Empty<SpriteShape>(), TopHat, Cap, Crown, Sunglasses, RoundGlasses, Beanie, CowboyHat, PartyHat, WizardHat,
        VikingHelmet, Halo, DevilHorns, BunnyEars, CatEars, Flower, PropellerCap, ChefHat, Bow, Headphones,
        Tiara, Beret, FestiveHat, PirateHat, GraduationCap, Moustache, UnicornHorn, Antlers, Sprout, Chick,
    };

    // Built on first use, after every colour of the partial files is set.
    private static Sprite?[]? _worn;
    private static Sprite[]? _icons;
    private static Sprite?[] Worn => _worn ??= BuildWorn();
    private static Sprite[] Icons => _icons ??= BuildIcons();
    private static readonly ConditionalWeakTable<Runtime, SpriteAtlas> ByRuntime = new();

    public static bool IsAccessory(int number) => number is >= 0 and < Count;

    /// <summary>The picture worn on the head, named "accessory_" + number; none for 0 or a number out of range.</summary>
    public static Sprite? For(int number) => IsAccessory(number) ? Worn[number] : null;

    /// <summary>The menu picture: the accessory on a pale head, centred in its box; out-of-range numbers show "none".</summary>
    public static Sprite Icon(int number) => Icons[IsAccessory(number) ? number : 0];

    /// <summary>The game's accessory atlas, every worn picture by name, built once.</summary>
    public static SpriteAtlas Get(Runtime runtime) => ByRuntime.GetValue(runtime, static _ => CreateAtlas());

    public static SpriteAtlas CreateAtlas()
    {
        var atlas = new SpriteAtlas(AtlasName);
        foreach (var s in Worn)
            if (s != null) atlas.Add(s);
        return atlas;
    }

    private static Sprite?[] BuildWorn()
    {
        var worn = new Sprite?[Count];
        for (int n = 1; n < Count; n++)
            worn[n] = new Sprite(AccessoryDisplay.Prefix + n.ToString(System.Globalization.CultureInfo.InvariantCulture), Drawings[n](), new Vector2(2 * R));
        return worn;
    }

    private static Sprite[] BuildIcons()
    {
        var icons = new Sprite[Count];
        for (int n = 0; n < Count; n++)
        {
            var shapes = new List<SpriteShape> { Circle(Vector2.Zero, R, Color.FromHex("#DDE2EC"), O).Fixed() };
            shapes.AddRange(FighterEyes());
            if (n == 0) shapes.AddRange(NoneMark());
            foreach (var s in Drawings[n]()) shapes.Add(s.Fixed());
            icons[n] = Centred("accessory_icon_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), shapes, 0.04f);
        }
        return icons;
    }

    private static IEnumerable<SpriteShape> FighterEyes() => Ragbrawl.Game.Content.Fighter.FighterSkins.Eyes();

    private static IEnumerable<SpriteShape> NoneMark()
    {
        var grey = Color.FromHex("#8A93A6");
        yield return Ring(new Vector2(0, 0.42f), 0.13f, 0.04f, grey).Fixed();
        yield return Line(0.04f, grey, new(-0.09f, 0.33f), new(0.09f, 0.51f)).Fixed();
    }
}

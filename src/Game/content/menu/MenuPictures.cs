using Ragbrawl.Game.Content.Arena;
using Ragbrawl.Game.Content.Countries;
using Ragbrawl.Game.Content.Skins;
using Ragbrawl.Game.Content.Weapons;
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Menu;

/// <summary>
/// Every picture the menu shows of the game's content, in one place: skin portraits, weapon
/// pictures, arena pictures, flags and coin piles (the last drawn here).
/// </summary>
public static class MenuPictures
{
    private static readonly Color Card = Color.FromHex("#3D4C82");

    private static Sprite? _randomArena;

    public static Sprite Skin(int skin) => SkinPortraits.For(skin);

    /// <summary>The colour a portrait is shown in on a side (skin 0 takes the side colour).</summary>
    public static Color SkinTint(int skin, bool red) => SkinPortraits.Tint(skin, red);

    /// <summary>The picture of weapon <paramref name="number"/>, 0 being the random pick.</summary>
    public static Sprite Weapon(int number) => WeaponIcons.For(number);

    public const int WeaponPictureCount = WeaponIcons.Count;

    /// <summary>The picture of arena <paramref name="index"/> for the map picker; 21 is the random request.</summary>
    public static Sprite Arena(int index) => index == ArenaCatalog.Random ? RandomArena : ArenaPictures.Build(index);

    public static string ArenaName(Runtime runtime, int index) =>
        index == ArenaCatalog.Random ? Localisation.ResourceManager.Text(runtime, "menu_random_arena") : ArenaCatalog.IsValid(index) ? Localisation.ItemNames.Arena(runtime, index) : "";

    /// <summary>A dark 16:9 card with a question mark.</summary>
    public static Sprite RandomArena => _randomArena ??= new Sprite("menu_random_arena", Compose(
        Box(Vector2.Zero, ArenaPictures.Size, 0.12f, Card, 0, 0.04f).Fixed(),
        MenuIcons.Question.Shapes, 1.3f), ArenaPictures.Size);

    /// <summary>The flag shown while an opponent is searched for.</summary>
    public static Sprite NeutralFlag => CountryFlags.Random;

    /// <summary>A pile of <paramref name="size"/> + 1 coins (0 to 2).</summary>
    public static Sprite Coins(int size)
    {
        var shapes = new List<SpriteShape>();
        int count = Math.Clamp(size, 0, 2) * 2 + 1;
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2((i % 3 - 1) * 0.3f, -0.22f + i / 3 * 0.26f + (i % 2) * 0.08f);
            shapes.Add(Circle(at, 0.22f, Color.FromHex("#FFC93C"), 0.05f).Fixed());
            shapes.Add(Ring(at, 0.13f, 0.04f, Color.FromHex("#C98A12")).Fixed());
        }
        return new Sprite("menu_coins_" + size.ToString(System.Globalization.CultureInfo.InvariantCulture), shapes, Vector2.One);
    }

    private static List<SpriteShape> Compose(SpriteShape back, IReadOnlyList<SpriteShape> mark, float scale)
    {
        var shapes = new List<SpriteShape> { back };
        shapes.AddRange(Place(mark, Vector2.Zero, 0, scale));
        return shapes;
    }
}

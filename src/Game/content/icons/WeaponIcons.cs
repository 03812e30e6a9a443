using Ragbrawl.Game.Content.Skins;
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// A picture of every weapon for the menu lists, the collection, the previews and the online
/// popup, by weapon number (0 is the random pick). Each fills a unit square centred on the
/// origin: a few strong shapes in light metal greys and wood, with the grip in pure white so
/// that the image colour, the side colour, shows on it; everything else keeps its colours.
/// </summary>
public static partial class WeaponIcons
{
    /// <summary>Numbers 0 (random) to 30.</summary>
    public const int Count = WeaponCatalog.Count + 1;

    /// <summary>Share of the unit square the drawing fills.</summary>
    private const float Fill = 0.92f;
    /// <summary>Outline width in drawing units, before fitting.</summary>
    private const float O = 0.035f;

    // Pure white (at any opacity) marks the grip: the one colour the side tint falls on.
    private static readonly Color GripWhite = Color.White;
    private static readonly Color Metal = Color.FromHex("#E3E8F0");
    private static readonly Color MetalMid = Color.FromHex("#B7C0CE");
    private static readonly Color MetalDark = Color.FromHex("#7F8AA0");
    private static readonly Color Wood = Color.FromHex("#B07844");
    private static readonly Color WoodDark = Color.FromHex("#7A4F2A");
    private static readonly Color Gold = Color.FromHex("#E0B43A");
    private static readonly Color Dark = Color.FromHex("#2B2D3A");
    private static readonly Color Paper = Color.FromHex("#F4F6FF");

    /// <summary>Each weapon's drawing in its own frame and the turn that shows it best.</summary>
    private static readonly (Func<List<SpriteShape>> Draw, float Turn)[] Drawings =
    {
        (RandomPick, 0), (Sword, 45), (Hammer, 45), (GrapplingHook, 45), (Pistol, 0), (Wand, 45), (Yoyo, 0), (Bow, 45), (Boot, 0), (BoxingGloves, 0),
        (IceCream, 0), (Sneakers, 0), (Knife, 45), (Guitar, 45), (Katana, 45), (BombThrower, 0), (PortalGun, 0), (Scythe, 0), (Saw, 20), (Axe, 30),
        (Lance, 45), (Sniper, 15), (Shield, 0), (Gauntlet, 0), (Spear, 45), (LightSabre, 45), (Bazooka, 15), (Pickaxe, 40), (MountainThrower, 0), (IronHand, 0),
        (PaintBrush, 45),
    };

    private static Sprite[]? _icons;

    /// <summary>The picture of weapon <paramref name="number"/>; numbers outside 0–30 show the random pick.</summary>
    public static Sprite For(int number) => (_icons ??= Build())[number is >= 0 and < Count ? number : 0];

    /// <summary>A new atlas of every icon, named "weapon_icon_" + number.</summary>
    public static SpriteAtlas CreateAtlas()
    {
        var atlas = new SpriteAtlas("weapon_icons");
        for (int n = 0; n < Count; n++) atlas.Add(For(n));
        return atlas;
    }

    private static Sprite[] Build()
    {
        var icons = new Sprite[Count];
        for (int n = 0; n < Count; n++)
        {
            var (draw, turn) = Drawings[n];
            icons[n] = Fitted("weapon_icon_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), draw(), turn);
        }
        return icons;
    }

    /// <summary>Turns the drawing, scales it to fill the unit square and fixes every colour but the grip's.</summary>
    private static Sprite Fitted(string name, List<SpriteShape> shapes, float turn)
    {
        var turned = Place(shapes, Vector2.Zero, turn);
        var (min, max) = Bounds(turned);
        var size = max - min;
        float k = Fill / MathF.Max(size.X, size.Y);
        var placed = Place(turned, -(min + max) / 2, 0, k);
        for (int i = 0; i < placed.Count; i++) placed[i] = placed[i] with { Tinted = IsGrip(placed[i].Fill) };
        return new Sprite(name, placed, Vector2.One);
    }

    private static bool IsGrip(Color c) => c.r == 1 && c.g == 1 && c.b == 1;

    /// <summary>A handle wrapped in the side colour.</summary>
    private static SpriteShape Grip(Vector2 a, Vector2 b, float thick) => Capsule(a, b, thick, GripWhite, O);
}

/*
 * Builds the flat-shape sprites that MountainTemplate hangs on the staff, the seed and the growing
 * mountain, sized from WeaponTuning where a collider has to match them. Shapes in a list are
 * ordered back to front, so shade, snow and flame core come after the body they lie on. Two
 * members are shared with the template beyond the pictures: Flame colours the fire's trail, and
 * Outline is also the collider of the solid mountain.
 */
using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The mountain thrower: a sling staff with a side-colour grip and a cup at its end, a sprouting
/// seed, a unit mountain (base 1, height 1, standing on its origin) in rock brown with a snow cap,
/// and the indicators: a leaf for a throw, a flame for the fire dash.
/// </summary>
public static class MountainLooks
{
    private static readonly Color Rock = Color.FromHex("#8A6A4F");
    private static readonly Color RockShade = Color.FromHex("#6E5240");
    private static readonly Color Snow = Color.FromHex("#F4F6FF");
    private static readonly Color Leaf = Color.FromHex("#4CD964");
    /// <summary>
    /// Public because MountainTemplate fades the fire's trail from this same colour, so a change
    /// here recolours both the mark and the trail.
    /// </summary>
    public static readonly Color Flame = Color.FromHex("#FF7A1A");
    private static readonly Color FlameCore = Color.FromHex("#FFC93C");

    public static Sprite Staff(bool red)
    {
        // The staff is centred on its origin and lies along x. Its rounded front ends at half -
        // 0.12 + 0.07 = half - 0.05, under the cup, which spans half - 0.21 to half + 0.01. The
        // template puts the marks and the fire at the cup's centre, half - 0.1, so move them
        // together.
        float half = WeaponTuning.MountainStaff.X / 2;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "mountain_staff_red" : "mountain_staff_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-half + 0.05f, 0), new Vector2(half - 0.12f, 0) }, Radius = 0.07f, Fill = WeaponLooks.Wood, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            WeaponLooks.Grip(-half + 0.04f, -half + 0.32f, red),
            new SpriteShape { Kind = ShapeKind.Ellipse, Center = new Vector2(half - 0.1f, 0), Size = new Vector2(0.22f, 0.34f), Fill = WeaponLooks.DarkSteel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
        }, new Vector2(2 * half + 0.2f, 0.4f));
    }

    /// <summary>
    /// The body is as wide as the seed's round collider but a little flatter, 0.85 of the radius
    /// above and below the centre. The leaf starts at 0.6 of the radius, inside the body, so no gap
    /// shows at its root. Its tip is at radius + 0.12, and the picture's half height of radius +
    /// 0.15 leaves room for its outline.
    /// </summary>
    public static Sprite Seed() => new("mountain_seed", new[]
    {
        new SpriteShape { Kind = ShapeKind.Ellipse, Size = new Vector2(WeaponTuning.SeedRadius * 2, WeaponTuning.SeedRadius * 1.7f), Fill = Rock, Outline = FighterSkins.Outline, OutlineWidth = 0.03f, Tinted = false },
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(0, WeaponTuning.SeedRadius * 0.6f), new Vector2(0.12f, WeaponTuning.SeedRadius + 0.12f), new Vector2(0.02f, WeaponTuning.SeedRadius + 0.04f) }, Fill = Leaf, Outline = FighterSkins.Outline, OutlineWidth = 0.02f, Tinted = false },
    }, new Vector2(WeaponTuning.SeedRadius * 2 + 0.3f));

    /// <summary>The unit mountain: its outline is also its solid's shape.</summary>
    public static readonly Vector2[] Outline = { new(-0.5f, 0), new(0.5f, 0), new(0.06f, 1), new(-0.06f, 1) };

    /// <summary>
    /// The base lies on y = 0, so scaling the object raises the peak and keeps the foot in place.
    /// The snow's lower corners follow the flank: at height 0.68 the half width is 0.5 - 0.44 *
    /// 0.68, about 0.2. Changing Outline therefore means moving the snow and the shaded side too.
    /// </summary>
    public static Sprite Mountain() => new("mountain", new[]
    {
        new SpriteShape { Kind = ShapeKind.Polygon, Points = Outline, Fill = Rock, Outline = FighterSkins.Outline, OutlineWidth = 0.03f, Tinted = false },
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(0, 0), new Vector2(0.5f, 0), new Vector2(0.06f, 1), new Vector2(0.02f, 0.9f) }, Fill = RockShade, Tinted = false },
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-0.2f, 0.68f), new Vector2(-0.06f, 1), new Vector2(0.06f, 1), new Vector2(0.2f, 0.68f), new Vector2(0.07f, 0.74f), new Vector2(0, 0.66f), new Vector2(-0.08f, 0.74f) }, Fill = Snow, Tinted = false },
    }, new Vector2(1.1f, 1.1f));

    /// <summary>
    /// White and without the Tinted = false that the other shapes written here carry, so the colour
    /// of its renderer can show through. The template hands that renderer itself to the thrower.
    /// </summary>
    public static Sprite LeafMark() => new("mountain_leaf", new[]
    {
        new SpriteShape { Kind = ShapeKind.Ellipse, Size = new Vector2(0.2f, 0.12f), Rotation = 30, Fill = Color.White, Outline = FighterSkins.Outline, OutlineWidth = 0.02f },
    }, new Vector2(0.25f));

    /// <summary>
    /// The core spans y from -0.07 to 0.01, just inside the flame's base at -0.08, so the orange
    /// shows all round it.
    /// </summary>
    public static Sprite FlameMark() => new("mountain_flame", new[]
    {
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-0.08f, -0.08f), new Vector2(0.08f, -0.08f), new Vector2(0.05f, 0.05f), new Vector2(0, 0.16f), new Vector2(-0.05f, 0.05f) }, Fill = Flame, Outline = FighterSkins.Outline, OutlineWidth = 0.02f, Tinted = false },
        new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(0, -0.03f), Radius = 0.04f, Fill = FlameCore, Tinted = false },
    }, new Vector2(0.25f));
}

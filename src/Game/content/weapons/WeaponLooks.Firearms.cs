/*
 * Draws the pistol, rifle, bazooka and thrower, plus a muzzle flash, as lists of flat shapes. Each
 * weapon reads its barrel or tube size from WeaponTuning, places its Rect and SideGrip shapes by
 * that length, and appends the Lamp last so that nothing covers it. List order is drawing order,
 * back to front. Rect and SideGrip switch tinting off, which lets the renderer's colour show
 * readiness on the lamp without recolouring the gun. The flash is a sprite of its own and is
 * tinted as a whole.
 */
using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The firearms, drawn with the muzzle at their origin and the barrel running back along −y (+y
/// for the bazooka's tube), the grip hanging toward +x. Only the readiness lamp is tinted: the
/// weapon's sprite colour is its ready indicator.
/// </summary>
public static partial class WeaponLooks
{
    private static readonly Color Gunmetal = Color.FromHex("#4A5160");
    private static readonly Color Olive = Color.FromHex("#5E7A4A");

    /// <summary>
    /// Passing outline: false clears both the edge's colour and its width, as the strips laid
    /// inside the pistol's barrel and the bazooka's tube need.
    /// </summary>
    private static SpriteShape Rect(Vector2 centre, Vector2 size, float radius, Color fill, bool outline = true) => new()
    {
        Kind = ShapeKind.RoundedRect, Center = centre, Size = size, Radius = radius, Fill = fill,
        Outline = outline ? FighterSkins.Outline : Color.Clear, OutlineWidth = outline ? Line : 0, Tinted = false,
    };

    /// <summary>The ready lamp: a white disc the indicator colour tints, on a dark socket.</summary>
    private static SpriteShape[] Lamp(Vector2 at, float radius) => new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Center = at, Radius = radius + 0.025f, Fill = FighterSkins.Outline, Tinted = false },
        new SpriteShape { Kind = ShapeKind.Circle, Center = at, Radius = radius, Fill = Color.White, Tinted = true },
    };

    /// <summary>
    /// Takes the two ends of the grip's centre line; the rounded ends reach a further radius beyond
    /// them.
    /// </summary>
    private static SpriteShape SideGrip(Vector2 from, Vector2 to, bool red, float radius = 0.07f) => new()
    {
        Kind = ShapeKind.Capsule, Points = new[] { from, to }, Radius = radius, Fill = FighterMarks.SideColour(red),
        Outline = FighterSkins.Outline, OutlineWidth = Line, Tinted = false,
    };

    public static Sprite Pistol(bool red)
    {
        var b = WeaponTuning.PistolBarrel;
        // The barrel runs from y = 0 back to −b.Y. The dark strip on it stops 0.15 short of the
        // muzzle and 0.05 short of the back, so b.Y must stay above 0.2 or the strip's height
        // drops to zero or below.
        var shapes = new List<SpriteShape>
        {
            SideGrip(new Vector2(0.06f, -b.Y + 0.12f), new Vector2(0.26f, -b.Y + 0.05f), red),
            Rect(new Vector2(0, -b.Y / 2), b, 0.05f, Gunmetal),
            Rect(new Vector2(-0.02f, -b.Y / 2 - 0.05f), new Vector2(0.08f, b.Y - 0.2f), 0.03f, DarkSteel, outline: false),
            Rect(new Vector2(0, -0.02f), new Vector2(b.X + 0.04f, 0.06f), 0.02f, Steel),
        };
        shapes.AddRange(Lamp(new Vector2(0.0f, -b.Y + 0.1f), 0.05f));
        return new Sprite(red ? "pistol_red" : "pistol_blue", shapes, new Vector2(0.7f, b.Y + 0.2f));
    }

    public static Sprite Rifle(bool red)
    {
        var b = WeaponTuning.SniperBarrel;
        // Stock, grip, body and scope are placed from the butt at −b.Y, so a longer SniperBarrel
        // stretches only the thin barrel, which runs from 0.4 ahead of the butt to the muzzle at
        // 0. It starts inside the body, which spans 0.37 to 0.87 ahead of the butt, so no gap
        // shows. Only b.Y is used; the widths are fixed here.
        var shapes = new List<SpriteShape>
        {
            // Stock, body, long barrel, scope.
            Rect(new Vector2(0.02f, -b.Y + 0.18f), new Vector2(0.24f, 0.36f), 0.08f, Wood),
            SideGrip(new Vector2(0.06f, -b.Y + 0.5f), new Vector2(0.26f, -b.Y + 0.42f), red),
            Rect(new Vector2(0, -b.Y + 0.62f), new Vector2(0.2f, 0.5f), 0.05f, Gunmetal),
            Rect(new Vector2(0, -b.Y / 2 + 0.2f), new Vector2(0.09f, b.Y - 0.4f), 0.03f, DarkSteel),
            Rect(new Vector2(-0.15f, -b.Y + 0.7f), new Vector2(0.1f, 0.42f), 0.05f, Gunmetal),
        };
        // The scope ends 0.91 ahead of the butt, so the lamp at 0.92 sits on its front end. Move
        // the two together.
        shapes.AddRange(Lamp(new Vector2(-0.15f, -b.Y + 0.92f), 0.045f));
        return new Sprite(red ? "rifle_red" : "rifle_blue", shapes, new Vector2(0.7f, b.Y + 0.2f));
    }

    public static Sprite Bazooka(bool red)
    {
        var t = WeaponTuning.BazookaTube;
        // Here y grows away from the muzzle: the tube covers 0 to t.Y, with one ring at each end
        // and the shaded strip kept 0.2 clear of both. Grip and lamp are set by fractions of t.Y,
        // so they slide along when the tube's length changes.
        var shapes = new List<SpriteShape>
        {
            SideGrip(new Vector2(0.14f, t.Y * 0.55f), new Vector2(0.34f, t.Y * 0.6f), red),
            Rect(new Vector2(0, t.Y / 2), t, 0.1f, Olive),
            Rect(new Vector2(0, 0.06f), new Vector2(t.X + 0.08f, 0.14f), 0.05f, Gunmetal),
            Rect(new Vector2(0, t.Y - 0.06f), new Vector2(t.X + 0.06f, 0.12f), 0.05f, Gunmetal),
            Rect(new Vector2(-0.02f, t.Y / 2), new Vector2(0.06f, t.Y - 0.4f), 0.03f, Olive.Shade(0.25f), outline: false),
        };
        shapes.AddRange(Lamp(new Vector2(-0.1f, t.Y * 0.35f), 0.05f));
        return new Sprite(red ? "bazooka_red" : "bazooka_blue", shapes, new Vector2(0.9f, t.Y + 0.2f));
    }

    public static Sprite Thrower(bool red)
    {
        var t = WeaponTuning.ThrowerTube;
        // The muzzle ring is 0.08 wider than the tube and reaches 0.01 past the origin, so it caps
        // the tube's front edge completely.
        var shapes = new List<SpriteShape>
        {
            SideGrip(new Vector2(0.1f, -t.Y + 0.12f), new Vector2(0.3f, -t.Y + 0.06f), red),
            Rect(new Vector2(0, -t.Y / 2), t, 0.08f, Gunmetal),
            Rect(new Vector2(0, -0.04f), new Vector2(t.X + 0.08f, 0.1f), 0.04f, DarkSteel),
        };
        // The lamp sits 0.05 behind the tube's middle, so it stays near the centre whatever the
        // length.
        shapes.AddRange(Lamp(new Vector2(0, -t.Y / 2 - 0.05f), 0.06f));
        return new Sprite(red ? "thrower_red" : "thrower_blue", shapes, new Vector2(0.8f, t.Y + 0.2f));
    }

    /// <summary>A muzzle flash pointing along +y: a yellow star over an orange one.</summary>
    public static Sprite MuzzleFlash(string name, float size) => new(name, new[]
    {
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-size * 0.5f, 0), new Vector2(0, size * 1.4f), new Vector2(size * 0.5f, 0), new Vector2(0, -size * 0.3f) }, Fill = EffectLooks.BlastOuter, Tinted = true },
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-size * 0.28f, 0.02f), new Vector2(0, size * 0.9f), new Vector2(size * 0.28f, 0.02f), new Vector2(0, -size * 0.15f) }, Fill = EffectLooks.BlastInner, Tinted = true },
    }, new Vector2(size, size * 1.6f));
}

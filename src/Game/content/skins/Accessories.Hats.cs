/*
 * Supplies one method per hat, each returning a new array of shapes in the same head coordinates,
 * with x = 0 near the middle of the head and y pointing up. The array runs back to front, and the
 * hats rely on it: pompoms, horns and stems come early so that the cloth hides their roots, while
 * bands, brims and gems come late to cover seams. Reordering entries therefore changes the picture
 * even when no coordinate changes. The four colours at the top are shared, and other tones are
 * shaded from a hat's own base colour.
 */
using static Ragbrawl.Game.Content.Skins.ShapeKit;

namespace Ragbrawl.Game.Content.Skins;

// Hats and helmets: they sit on the crown, their brims just above the eyes.
public static partial class Accessories
{
    /// <summary>
    /// Softer than pure black and white, and distinct from Color.White. C# leaves the order of
    /// static initialisers across the parts of a partial class open, so a static field in another
    /// part must not read these while it is being set up.
    /// </summary>
    private static readonly Color Black = Color.FromHex("#1E1E24");
    private static readonly Color White = Color.FromHex("#F4F6FF");
    private static readonly Color Gold = Color.FromHex("#FFC93C");
    private static readonly Color GoldDark = Color.FromHex("#C98A12");

    /// <summary>
    /// The red band is centred at 0.32 and 0.07 high, so its lower edge at 0.285 rests exactly on
    /// the top of the brim, 0.25 + 0.035.
    /// </summary>
    private static SpriteShape[] TopHat() => new[]
    {
        Box(new Vector2(0, 0.25f), new Vector2(0.62f, 0.07f), 0.035f, Black, 0, O),
        Box(new Vector2(0, 0.41f), new Vector2(0.36f, 0.3f), 0.04f, Black, 0, O),
        Box(new Vector2(0, 0.32f), new Vector2(0.36f, 0.07f), 0.01f, Color.FromHex("#C0392B")),
    };

    /// <summary>
    /// The peak is drawn first so that the dome hides its inner end; it reaches x = 0.43, 0.12
    /// beyond the dome's edge at 0.31. The button sits at 0.14 + 0.22 = 0.36, the top of the dome.
    /// </summary>
    private static SpriteShape[] Cap()
    {
        var cloth = Color.FromHex("#3FA34D");
        return new[]
        {
            Capsule(new Vector2(0.2f, 0.16f), new Vector2(0.46f, 0.13f), 0.07f, cloth.Shade(-0.25f), O),
            Poly(cloth, O, Dome(new Vector2(0, 0.14f), 0.31f, 0.22f)),
            Circle(new Vector2(0.12f, 0.25f), 0.045f, White),
            Circle(new Vector2(-0.01f, 0.36f), 0.035f, cloth.Shade(-0.25f), O),
        };
    }

    /// <summary>
    /// The last three balls sit 0.01 above the crown's points, for example 0.54 over the middle
    /// point at 0.53, so move each pair together.
    /// </summary>
    private static SpriteShape[] Crown() => new[]
    {
        Poly(Gold, O, new(-0.22f, 0.2f), new(0.22f, 0.2f), new(0.27f, 0.48f), new(0.13f, 0.34f), new(0f, 0.53f), new(-0.13f, 0.34f), new(-0.27f, 0.48f)),
        Box(new Vector2(0, 0.23f), new Vector2(0.44f, 0.06f), 0.02f, GoldDark),
        Circle(new Vector2(0, 0.3f), 0.04f, Color.FromHex("#E63946"), 0.015f),
        Circle(new Vector2(-0.14f, 0.28f), 0.028f, Color.FromHex("#4CD964"), 0.015f),
        Circle(new Vector2(0.14f, 0.28f), 0.028f, Color.FromHex("#8E5CD9"), 0.015f),
        Circle(new Vector2(0.27f, 0.49f), 0.03f, Gold, 0.015f),
        Circle(new Vector2(0f, 0.54f), 0.03f, Gold, 0.015f),
        Circle(new Vector2(-0.27f, 0.49f), 0.03f, Gold, 0.015f),
    };

    /// <summary>
    /// The dome's top at 0.41 covers the lower part of the pompom, which reaches down to 0.355. The
    /// cuff comes last and hides the lower ends of the ribs.
    /// </summary>
    private static SpriteShape[] Beanie()
    {
        var knit = Color.FromHex("#E9B44C");
        return new[]
        {
            Circle(new Vector2(-0.03f, 0.43f), 0.075f, White, O),
            Poly(knit, O, Dome(new Vector2(0, 0.16f), 0.32f, 0.25f)),
            Line(0.03f, knit.Shade(-0.2f), new(-0.12f, 0.22f), new(-0.12f, 0.36f)),
            Line(0.03f, knit.Shade(-0.2f), new(0.06f, 0.22f), new(0.06f, 0.38f)),
            Box(new Vector2(0, 0.19f), new Vector2(0.66f, 0.1f), 0.05f, knit.Shade(-0.2f), 0, O),
        };
    }

    /// <summary>
    /// The brim is drawn last, over the foot of the crown, and its tips rise to 0.3 for the curled
    /// look.
    /// </summary>
    private static SpriteShape[] CowboyHat()
    {
        var felt = Color.FromHex("#A0683A");
        return new[]
        {
            Poly(felt, O, new(-0.18f, 0.25f), new(0.18f, 0.25f), new(0.16f, 0.46f), new(0.06f, 0.42f), new(0f, 0.46f), new(-0.06f, 0.42f), new(-0.16f, 0.46f)),
            Box(new Vector2(0, 0.29f), new Vector2(0.35f, 0.06f), 0.01f, Color.FromHex("#5A3A22")),
            Poly(felt.Shade(-0.1f), O, new(-0.44f, 0.3f), new(-0.3f, 0.22f), new(0.3f, 0.22f), new(0.44f, 0.3f), new(0.3f, 0.26f), new(-0.3f, 0.26f)),
        };
    }

    /// <summary>
    /// The base is slightly tilted and the tip lies at x = 0.05, so the pompom is centred on 0.05
    /// too, 0.01 above the tip.
    /// </summary>
    private static SpriteShape[] PartyHat() => new[]
    {
        Poly(Color.FromHex("#FF4FA3"), O, new(-0.17f, 0.24f), new(0.19f, 0.22f), new(0.05f, 0.57f)),
        Circle(new Vector2(-0.03f, 0.3f), 0.03f, Gold),
        Circle(new Vector2(0.09f, 0.34f), 0.03f, White),
        Circle(new Vector2(0.03f, 0.46f), 0.028f, Gold),
        Circle(new Vector2(0.05f, 0.58f), 0.055f, Gold, O),
    };

    /// <summary>
    /// The brim ellipse is centred on the cone's base line at 0.25 and drawn after it, which hides
    /// the straight lower edge. The stars come last, without an outline.
    /// </summary>
    private static SpriteShape[] WizardHat()
    {
        var cloth = Color.FromHex("#3B4BA8");
        return new[]
        {
            Poly(cloth, O, new(-0.2f, 0.25f), new(0.2f, 0.25f), new(0.06f, 0.48f), new(-0.18f, 0.63f), new(-0.25f, 0.6f), new(-0.08f, 0.47f)),
            Ellipse(new Vector2(0, 0.25f), new Vector2(0.68f, 0.1f), cloth.Shade(-0.15f), 0, O),
            Poly(Gold, 0, Star(new Vector2(0.02f, 0.37f), 0.055f, 0.024f)),
            Poly(Gold, 0, Star(new Vector2(-0.08f, 0.49f), 0.035f, 0.016f)),
        };
    }

    /// <summary>
    /// The horns mirror each other in x, so a change to one needs the same change with the sign
    /// turned in the other. Their roots at 0.2 lie inside the dome's half-width of 0.32 and are
    /// covered by it. The rim, 0.66 wide, just overlaps the dome's 0.64.
    /// </summary>
    private static SpriteShape[] VikingHelmet()
    {
        var horn = Color.FromHex("#F3E9D2");
        var steel = Color.FromHex("#B8C2D0");
        return new[]
        {
            Horn(horn, O, new Vector2(-0.2f, 0.24f), new Vector2(-0.46f, 0.26f), new Vector2(-0.42f, 0.54f), 0.13f),
            Horn(horn, O, new Vector2(0.2f, 0.24f), new Vector2(0.46f, 0.26f), new Vector2(0.42f, 0.54f), 0.13f),
            Poly(steel, O, Dome(new Vector2(0, 0.13f), 0.32f, 0.27f)),
            Line(0.05f, steel.Shade(-0.25f), new(-0.01f, 0.17f), new(-0.01f, 0.39f)),
            Box(new Vector2(0, 0.15f), new Vector2(0.66f, 0.07f), 0.03f, steel.Shade(-0.25f), 0, O),
            Circle(new Vector2(-0.18f, 0.15f), 0.017f, steel),
            Circle(new Vector2(0.18f, 0.15f), 0.017f, steel),
        };
    }

    /// <summary>
    /// The stem and blades go in before the dome, so the dome's segments cover the foot of the
    /// stem; the black knob is added last, over the point where the segments meet at the top edge.
    /// </summary>
    private static SpriteShape[] PropellerCap()
    {
        var c = new Vector2(0, 0.15f);
        var shapes = new List<SpriteShape>
        {
            Line(0.03f, Black, new(0f, 0.36f), new(0f, 0.45f)),
            Ellipse(new Vector2(-0.11f, 0.46f), new Vector2(0.2f, 0.05f), Color.FromHex("#E63946"), 0, O),
            Ellipse(new Vector2(0.11f, 0.46f), new Vector2(0.2f, 0.05f), Gold, 0, O),
        };
        // Four coloured segments of the dome, back to front.
        string[] colours = { "#E63946", "#FFC93C", "#4CD964", "#2F6FDB" };
        for (int i = 0; i < 4; i++)
        {
            // Each segment starts at the centre of the base and adds five points on the arc, which
            // gives a closed wedge.
            var segment = new List<Vector2> { c };
            for (int j = 0; j <= 4; j++)
            {
                // The angle runs from pi at the left to 0 at the right, a quarter of pi for each
                // segment. For i = 1 it goes from 3/4 pi at j = 0 to 1/2 pi at j = 4, where
                // segment 2 begins, so neighbours share an edge. The divisor 4f matters:
                // whole-number division would give 0 for j below 4.
                float a = MathF.PI * (4 - i - j / 4f) / 4;
                // The arc is an ellipse, 0.31 to each side and 0.22 high, the same proportions as
                // the dome of Cap.
                segment.Add(c + new Vector2(MathF.Cos(a) * 0.31f, MathF.Sin(a) * 0.22f));
            }
            shapes.Add(Poly(Color.FromHex(colours[i]), O, segment.ToArray()));
        }
        shapes.Add(Circle(new Vector2(0, 0.36f), 0.03f, Black));
        return shapes.ToArray();
    }

    /// <summary>
    /// The middle puff follows the side ones and overlaps both. The band reaches up to 0.35 and
    /// covers the lowest edge of all three, which lies between 0.295 and 0.34.
    /// </summary>
    private static SpriteShape[] ChefHat() => new[]
    {
        Circle(new Vector2(-0.13f, 0.42f), 0.12f, White, O),
        Circle(new Vector2(0.14f, 0.41f), 0.115f, White, O),
        Circle(new Vector2(0.01f, 0.48f), 0.14f, White, O),
        Box(new Vector2(0, 0.28f), new Vector2(0.44f, 0.14f), 0.03f, White, 0, O),
        Line(0.02f, Color.FromHex("#C8CDD8"), new(-0.16f, 0.25f), new(-0.16f, 0.32f)),
        Line(0.02f, Color.FromHex("#C8CDD8"), new(0.16f, 0.25f), new(0.16f, 0.32f)),
    };

    /// <summary>
    /// The stalk starts at 0.35, below the top of the felt, and is drawn first so that its foot
    /// disappears behind it.
    /// </summary>
    private static SpriteShape[] Beret()
    {
        var felt = Color.FromHex("#8E2B3A");
        return new[]
        {
            Line(0.035f, felt, new(-0.03f, 0.35f), new(-0.01f, 0.43f)),
            Ellipse(new Vector2(-0.04f, 0.29f), new Vector2(0.58f, 0.17f), felt, 8, O),
        };
    }

    /// <summary>
    /// The cone folds over to the left, and the pompom is placed just past its tip at (-0.38,
    /// 0.38). The white trim comes last to cover the cone's base line at 0.21.
    /// </summary>
    private static SpriteShape[] FestiveHat() => new[]
    {
        Poly(Color.FromHex("#D7263D"), O, new(-0.26f, 0.21f), new(0.26f, 0.21f), new(0.12f, 0.44f), new(-0.14f, 0.52f), new(-0.38f, 0.38f), new(-0.16f, 0.4f)),
        Circle(new Vector2(-0.41f, 0.36f), 0.065f, White, O),
        Box(new Vector2(0, 0.21f), new Vector2(0.64f, 0.11f), 0.055f, White, 0, O),
    };

    /// <summary>
    /// The gold trim follows the hat's lower edge 0.02 higher. The skull is built up from a white
    /// circle and a jaw box, and its eyes must come after both or the white would hide them.
    /// </summary>
    private static SpriteShape[] PirateHat() => new[]
    {
        Poly(Black, O, new(-0.4f, 0.2f), new(-0.22f, 0.26f), new(0.22f, 0.26f), new(0.4f, 0.2f), new(0.3f, 0.38f), new(0.12f, 0.44f),
            new(0f, 0.46f), new(-0.12f, 0.44f), new(-0.3f, 0.38f)),
        Line(0.025f, Gold, new(-0.38f, 0.22f), new(-0.22f, 0.28f), new(0.22f, 0.28f), new(0.38f, 0.22f)),
        Circle(new Vector2(0, 0.36f), 0.05f, White),
        Box(new Vector2(0, 0.31f), new Vector2(0.05f, 0.03f), 0.01f, White),
        Circle(new Vector2(-0.018f, 0.365f), 0.013f, Black),
        Circle(new Vector2(0.018f, 0.365f), 0.013f, Black),
    };

    /// <summary>
    /// The board covers the top of the headband. The cord runs from the middle over the right edge
    /// and ends inside the tassel at x = 0.33, while the round button hides where it starts.
    /// </summary>
    private static SpriteShape[] GraduationCap() => new[]
    {
        Box(new Vector2(0, 0.27f), new Vector2(0.42f, 0.11f), 0.03f, Black, 0, O),
        Poly(Black, O, new(-0.38f, 0.35f), new(0f, 0.3f), new(0.38f, 0.35f), new(0f, 0.41f)),
        Line(0.022f, Gold, new(0f, 0.36f), new(0.3f, 0.34f), new(0.33f, 0.2f)),
        Capsule(new Vector2(0.33f, 0.21f), new Vector2(0.33f, 0.14f), 0.05f, Gold),
        Circle(new Vector2(0, 0.36f), 0.025f, Gold),
    };

    /// <summary>
    /// The highest point and its pink gem share x = 0.08, right of centre, because the face is
    /// turned that way. The outline goes along the points from left to right and comes back along
    /// the lower edge.
    /// </summary>
    private static SpriteShape[] Tiara()
    {
        var silver = Color.FromHex("#9FB1D6");
        return new[]
        {
            Poly(silver, O, new(-0.16f, 0.26f), new(-0.06f, 0.34f), new(0.02f, 0.3f), new(0.08f, 0.42f), new(0.14f, 0.3f), new(0.22f, 0.3f),
                new(0.27f, 0.18f), new(0.2f, 0.23f), new(0.1f, 0.26f), new(-0.04f, 0.26f)),
            Circle(new Vector2(0.08f, 0.33f), 0.04f, Color.FromHex("#FF4FA3"), 0.015f),
            Circle(new Vector2(-0.06f, 0.29f), 0.025f, Color.FromHex("#7FC4FF"), 0.012f),
            Circle(new Vector2(0.2f, 0.26f), 0.025f, Color.FromHex("#7FC4FF"), 0.012f),
        };
    }
}

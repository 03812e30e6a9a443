/*
 * Holds a second group of flag recipes, which All yields last, along with the helpers they draw
 * with. AsiaAfricaOceania pairs each code with a delegate that runs only when it is given a
 * FlagPainter. Shapes pile up in call order, so backgrounds come first, and a border is made by
 * drawing a larger shape and then a smaller one over it. White and V come from the same partial
 * class. The fixed coordinates suit the default width of 1.5.
 */
namespace Ragbrawl.Game.Content.Countries;

public static partial class FlagBook
{
    /// <summary>
    /// Draws four stars in the fly half. With a border, each star is laid first at radius 0.085 and
    /// then covered at 0.065, so the larger one shows as an edge; null leaves that edge out.
    /// </summary>
    private static void SouthernCross(FlagPainter f, string fill, string? border)
    {
        Vector2[] stars = { V(0.36f, 0.3f), V(0.18f, 0.05f), V(0.5f, 0.08f), V(0.36f, -0.32f) };
        foreach (var s in stars)
        {
            if (border != null) f.Star(s, 0.085f, border);
            f.Star(s, 0.065f, fill);
        }
    }

    private static void Korea(FlagPainter f)
    {
        f.Field(White);
        const float r = 0.22f;
        f.Polygon("#CD2E3A", Skins.ShapeKit.Dome(V(0, 0), r, r));
        f.Polygon("#0047A0", Skins.ShapeKit.Arc(V(0, 0), r, 180, 360, 16));
        // Two half-size discs turn the straight seam into a wave: red bulges into the blue half on
        // the left, blue into the red half on the right. They meet at the centre and together span
        // the full width of 0.44.
        f.Disc(V(-r / 2, 0), r / 2, "#CD2E3A").Disc(V(r / 2, 0), r / 2, "#0047A0");
        // Three bars in each corner, set along the diagonals.
        Vector2[] corners = { V(-0.5f, 0.3f), V(0.5f, 0.3f), V(-0.5f, -0.3f), V(0.5f, -0.3f) };
        foreach (var c in corners)
        {
            // The unit vector from the flag's centre to the corner; a corner at the origin would
            // have no direction to normalise.
            var toward = Vector2.Normalize(c);
            // Turned a quarter turn and scaled to half a bar, so each bar is 0.16 long.
            var across = new Vector2(-toward.Y, toward.X) * 0.08f;
            for (int i = -1; i <= 1; i++)
            {
                // Bars sit 0.055 apart and are 0.035 thick, leaving gaps of 0.02.
                var m = c + toward * (i * 0.055f);
                f.Line("#000000", 0.035f, m - across, m + across);
            }
        }
    }

    private static void SouthAfrica(FlagPainter f)
    {
        f.Horizontal("#E03C31", "#001489");
        var join = V(-0.22f, 0);
        // The white-edged green Y: two arms from the hoist corners meeting a band to the fly.
        foreach (var (width, colour) in new[] { (0.34f, White), (0.2f, "#007749") })
        {
            // The arms start beyond the corners so that clipping trims them to the flag's edge,
            // and end just past the centre line so that they overlap the band.
            f.Arm(V(-0.95f, 0.65f), join + V(0.04f, -0.03f), width, colour);
            f.Arm(V(-0.95f, -0.65f), join + V(0.04f, 0.03f), width, colour);
            f.Rect(join - V(0.06f, width / 2), V(0.75f, width / 2), colour);
        }
        // Gold covers the white edge on the hoist side of the Y: at the hoist that edge reaches
        // down to about y = 0.25, the green to 0.34, and the gold starts at 0.36.
        f.Polygon("#FFB81C", V(-0.75f, 0.36f), V(-0.36f, 0f), V(-0.75f, -0.36f));
        f.Polygon("#000000", V(-0.75f, 0.27f), V(-0.46f, 0f), V(-0.75f, -0.27f));
    }

    private static IEnumerable<FlagDesign> AsiaAfricaOceania() => new FlagDesign[]
    {
        new("au", f =>
        {
            // The union flag fills the upper hoist quarter; its bands are clipped to that box, not
            // to the whole flag.
            f.Field("#012169").UnionFlag(V(-0.75f, 0f), V(0f, 0.5f));
            f.Star(V(-0.375f, -0.25f), 0.13f, White, 7);
            SouthernCross(f, White, null);
        }),
        new("cn", f =>
        {
            f.Field("#EE1C25").Star(V(-0.5f, 0.25f), 0.15f, "#FFFF00");
            foreach (var p in new[] { V(-0.25f, 0.4f), V(-0.15f, 0.3f), V(-0.15f, 0.15f), V(-0.25f, 0.05f) }) f.Star(p, 0.05f, "#FFFF00");
        }),
        new("eg", f => f.Horizontal("#CE1126", White, "#000000").Polygon("#C09300", V(-0.1f, 0.12f), V(0.1f, 0.12f), V(0.07f, -0.08f), V(0f, -0.13f), V(-0.07f, -0.08f))),
        new("id", f => f.Horizontal("#CE1126", White)),
        new("il", f =>
        {
            f.Field(White).Rect(V(-0.75f, 0.42f), V(0.75f, 0.28f), "#0038B8").Rect(V(-0.75f, -0.28f), V(0.75f, -0.42f), "#0038B8");
            // The first point is repeated to close the triangle. It is equilateral: with a radius
            // of 0.18, the base lies at -0.09 and its corners at 0.18 * 0.866 = 0.156.
            f.Line("#0038B8", 0.04f, V(0f, 0.18f), V(0.156f, -0.09f), V(-0.156f, -0.09f), V(0f, 0.18f));
            f.Line("#0038B8", 0.04f, V(0f, -0.18f), V(0.156f, 0.09f), V(-0.156f, 0.09f), V(0f, -0.18f));
        }),
        new("in", f =>
        {
            f.Horizontal("#FF9933", White, "#138808").Ring(V(0, 0), 0.12f, 0.03f, "#000080");
            // Each line is a full diameter, so twelve over half a turn, 15 degrees apart, give 24
            // spokes.
            for (int i = 0; i < 12; i++)
            {
                float a = MathF.PI * i / 12;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.11f;
                f.Line("#000080", 0.012f, -d, d);
            }
        }),
        new("jp", f => f.Field(White).Disc(V(0, 0), 0.3f, "#BC002D")),
        new("ke", f =>
        {
            f.Bands(false, new[] { 3f, 0.5f, 3f, 0.5f, 3f }, "#000000", White, "#BB0000", White, "#006600");
            f.Line(White, 0.03f, V(-0.2f, -0.38f), V(0.2f, 0.38f)).Line(White, 0.03f, V(0.2f, -0.38f), V(-0.2f, 0.38f));
            // Drawn after the spears so that the shield hides their crossing.
            f.Oval(V(0, 0), V(0.26f, 0.64f), "#BB0000");
            f.Polygon("#000000", V(-0.13f, 0f), V(-0.09f, 0.2f), V(-0.05f, 0f), V(-0.09f, -0.2f));
            f.Polygon("#000000", V(0.13f, 0f), V(0.09f, 0.2f), V(0.05f, 0f), V(0.09f, -0.2f));
            f.Line(White, 0.025f, V(0f, 0.22f), V(0f, -0.22f));
        }),
        new("kr", Korea),
        new("lb", f =>
        {
            f.Bands(false, new[] { 1f, 2f, 1f }, "#ED1C24", White, "#ED1C24");
            // The outline runs down the right side and back up the left in mirrored points, so an
            // edit to one side needs its match on the other.
            f.Polygon("#00A651", V(0f, 0.24f), V(0.1f, 0.1f), V(0.05f, 0.1f), V(0.16f, -0.04f), V(0.08f, -0.04f), V(0.2f, -0.18f),
                V(-0.2f, -0.18f), V(-0.08f, -0.04f), V(-0.16f, -0.04f), V(-0.05f, 0.1f), V(-0.1f, 0.1f));
            f.Rect(V(-0.03f, -0.18f), V(0.03f, -0.24f), "#00A651");
        }),
        new("nz", f =>
        {
            f.Field("#012169").UnionFlag(V(-0.75f, 0f), V(0f, 0.5f));
            SouthernCross(f, "#C8102E", White);
        }),
        new("ph", f =>
        {
            f.Horizontal("#0038A8", "#CE1126").Polygon(White, V(-0.75f, 0.5f), V(0.12f, 0f), V(-0.75f, -0.5f));
            // The disc's radius of 0.06 exceeds the star's inner radius of 0.12 * 0.42 = 0.05, so
            // the sun has a round body with eight points.
            f.Star(V(-0.44f, 0f), 0.12f, "#FCD116", 8).Disc(V(-0.44f, 0f), 0.06f, "#FCD116");
            foreach (var p in new[] { V(-0.68f, 0.38f), V(-0.68f, -0.38f), V(0f, 0f) }) f.Star(p, 0.04f, "#FCD116");
        }),
        new("sa", f =>
        {
            f.Field("#006C35");
            // The inscription as a flowing white line over a sword.
            var script = new Vector2[25];
            for (int i = 0; i < script.Length; i++)
            {
                // Dividing by Length - 1 puts the first point at x = -0.42 and the last at 0.40.
                float x = -0.42f + 0.82f * i / (script.Length - 1);
                // Two sines of different pitch make the line uneven; y stays within 0.10 and 0.26,
                // clear of the sword.
                script[i] = V(x, 0.18f + 0.06f * MathF.Sin(x * 26f) + 0.02f * MathF.Sin(x * 61f));
            }
            f.Line(White, 0.045f, script);
            f.Line(White, 0.04f, V(-0.4f, -0.16f), V(0.36f, -0.16f)).Line(White, 0.05f, V(0.3f, -0.1f), V(0.3f, -0.22f));
            f.Polygon(White, V(-0.4f, -0.12f), V(-0.5f, -0.16f), V(-0.4f, -0.2f));
        }),
        new("sg", f =>
        {
            // The crescent is cut by a disc in the field's colour, which must match the upper
            // band. It stays above y = 0, so no red spills onto the white.
            f.Horizontal("#EF3340", White).Crescent(V(-0.46f, 0.25f), 0.16f, White, "#EF3340", 0.35f, 0.88f);
            for (int i = 0; i < 5; i++)
            {
                // Starts at the top and steps 72 degrees. The stars must follow the crescent,
                // whose red disc would otherwise cover those nearest it.
                float a = MathF.PI / 2 + MathF.Tau * i / 5;
                f.Star(V(-0.28f, 0.25f) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.08f, 0.03f, White);
            }
        }),
        new("th", f => f.Bands(false, new[] { 1f, 1f, 2f, 1f, 1f }, "#A51931", White, "#2D2A4A", White, "#A51931")),
        new("tr", f => f.Field("#E30A17").Crescent(V(-0.22f, 0f), 0.25f, White, "#E30A17").Star(V(0.16f, 0f), 0.11f, White, 5, 180)),
        new("tz", f =>
        {
            f.Polygon("#1EB53A", V(-0.75f, -0.5f), V(-0.75f, 0.5f), V(0.75f, 0.5f)).Polygon("#00A3DD", V(-0.75f, -0.5f), V(0.75f, 0.5f), V(0.75f, -0.5f));
            // Both bands run past the corners and are clipped to the flag; the narrower black
            // leaves (0.4 - 0.28) / 2 = 0.06 of yellow on each side.
            f.Band(V(-0.75f, -0.5f), V(0.75f, 0.5f), 0.4f, "#FCD116").Band(V(-0.75f, -0.5f), V(0.75f, 0.5f), 0.28f, "#000000");
        }),
        new("vn", f => f.Field("#DA251D").Star(V(0, 0), 0.28f, "#FFFF00")),
        new("za", SouthAfrica),
    };
}

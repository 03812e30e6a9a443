/*
 * Draws the man-made silhouettes: city blocks, saw-tooth halls, a walled row of towers, and domes.
 * Shapes calls one of these methods through the Generators table, and it appends convex pieces to
 * the list, ground first. The random draws form one seeded sequence, so adding, dropping or
 * reordering a draw changes what follows it for the same seed. Walls and domes start slightly
 * below the ground line, so no sky shows at the joins.
 */
namespace Ragbrawl.Game.Content.Arena;

internal static partial class SkylineSprites
{
    private static void Buildings(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        // A flat top needs no fine sampling, so 10-unit strips do: the default width of 190 takes
        // 19 strips, not the 127 of 1.5-unit steps.
        Ground(s, c, at, _ => at.Base, 10f);
        var window = c.Shade(0.1f);
        for (float x = at.Left; x < at.Right;)
        {
            // Only a building higher than 1.4 gets windows, as rows start 0.8 above the base and
            // stop 0.6 below the roof; the 0.55-high panes then end inside the wall.
            float w = rand.Range(2.2f, 4.8f), h = rand.Range(0.3f, 1.15f) * at.Height;
            s.Add(Box(c, x, at.Base - 0.1f, x + w, at.Base + h));
            // Faint windows, a few per floor.
            for (float wy = at.Base + 0.8f; wy < at.Base + h - 0.6f; wy += 1.1f)
                for (float wx = x + 0.45f; wx < x + w - 0.6f; wx += 0.9f)
                    if (rand.Range(0, 3) > 0) s.Add(Box(window, wx, wy, wx + 0.4f, wy + 0.55f));
            if (rand.Range(0, 4) == 0) s.Add(Box(c, x + w * 0.5f - 0.06f, at.Base + h, x + w * 0.5f + 0.06f, at.Base + h + 1.2f));
            x += w + rand.Range(0f, 0.8f);
        }
    }

    private static void Factory(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        Ground(s, c, at, _ => at.Base, 10f);
        for (float x = at.Left; x < at.Right;)
        {
            float w = rand.Range(4f, 8f), h = rand.Range(0.25f, 0.55f) * at.Height;
            s.Add(Box(c, x, at.Base - 0.1f, x + w, at.Base + h));
            // Saw-tooth roof.
            int teeth = Math.Max(2, (int)(w / 1.6f));
            // Stretches the teeth to span the roof exactly: w = 6 gives (int)3.75 = 3 teeth of 2
            // units each.
            float tw = w / teeth;
            for (int k = 0; k < teeth; k++)
                s.Add(Poly(c, new(x + k * tw, at.Base + h - 0.01f), new(x + (k + 1) * tw, at.Base + h - 0.01f), new(x + (k + 1) * tw, at.Base + h + 0.9f)));
            if (rand.Range(0, 2) == 0)
            {
                float cx = x + rand.Range(0.5f, w - 0.5f);
                s.Add(Box(c, cx - 0.35f, at.Base + h, cx + 0.35f, at.Base + at.Height * rand.Range(0.85f, 1.2f)));
            }
            x += w + rand.Range(0.5f, 3f);
        }
    }

    private static void Towers(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        float wall = at.Base + at.Height * 0.22f;
        Ground(s, c, at, _ => wall, 10f);
        for (float x = at.Left; x < at.Right; x += 1.2f) s.Add(Box(c, x, wall - 0.05f, x + 0.6f, wall + 0.5f));
        Along(rand, at, 5f, 11f, x =>
        {
            float w = rand.Range(1.1f, 2f), h = rand.Range(0.55f, 1f) * at.Height;
            s.Add(Box(c, x - w / 2, wall - 0.1f, x + w / 2, at.Base + h));
            if (rand.Range(0, 2) == 0)
                s.Add(Poly(c, new(x - w / 2 - 0.25f, at.Base + h - 0.01f), new(x + w / 2 + 0.25f, at.Base + h - 0.01f), new(x, at.Base + h + w * 1.2f)));
            else
                for (float cx = x - w / 2; cx < x + w / 2 - 0.1f; cx += 0.55f) s.Add(Box(c, cx, at.Base + h - 0.05f, cx + 0.3f, at.Base + h + 0.4f));
        });
    }

    private static void Domes(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        var ground = Rolling(rand, at, 0.3f);
        Ground(s, c, at, ground);
        Along(rand, at, 4f, 10f, x =>
        {
            // The lower half is buried in ground of the same colour. The extra 0.2 covers the
            // difference between the smooth curve and the straight strip tops.
            float r = rand.Range(0.35f, 0.8f) * at.Height, b = ground(x) - 0.2f;
            s.Add(new SpriteShape { Kind = ShapeKind.Ellipse, Center = new(x, b), Size = new(r * 2.2f, r * 2f), Fill = c });
            if (rand.Range(0, 2) == 0)
            {
                s.Add(Box(c, x - 0.05f, b + r * 0.9f, x + 0.05f, b + r * 1.45f));
                s.Add(Disc(c, new(x, b + r * 1.45f), 0.16f));
            }
        });
    }
}

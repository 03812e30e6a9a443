/*
 * Draws the natural silhouettes, from hills and dunes to plants, rocks, crystals and a starry sky.
 * Shapes reaches each method through the Generators table with a fresh list and a seeded random
 * source. The methods for scattered things first lay ground, then let Along choose positions and
 * ask the same height function for the level there; Cacti borrows Dunes and stands at the base
 * instead. Mountains lays its own strips and Stars has no ground. The random calls are one
 * sequence, so their order is part of the picture.
 */
namespace Ragbrawl.Game.Content.Arena;

internal static partial class SkylineSprites
{
    private static void Hills(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        float p1 = rand.Range(0f, MathF.Tau), p2 = rand.Range(0f, MathF.Tau), p3 = rand.Range(0f, MathF.Tau);
        // The weights give 0.4 ± 0.6, so the line stays between 0.2 of Height below Base and Base
        // + Height: −0.6 to 6 for the Far layout.
        Ground(s, c, at, x => at.Base + at.Height * (0.4f + 0.3f * MathF.Sin(x * 0.165f + p1) + 0.2f * MathF.Sin(x * 0.37f + p2) + 0.1f * MathF.Sin(x * 0.7f + p3)));
    }

    private static void Dunes(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        float p = rand.Range(0f, MathF.Tau), q = rand.Range(0f, MathF.Tau);
        // A phase that runs ahead of itself skews each wave into a dune with a steep lee side.
        Ground(s, c, at, x =>
        {
            float w = MathF.Sin(x * 0.19f + p + 0.8f * MathF.Sin(x * 0.19f + p));
            return at.Base + at.Height * (0.25f + 0.18f * w + 0.08f * MathF.Sin(x * 0.05f + q));
        }, 1f);
    }

    private static void Mountains(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        var line = new List<Vector2>();
        bool peak = rand.Range(0, 2) == 0;
        // Steps are at most 10, so running 10 past Right puts the last ridge point at or beyond
        // the edge, and the strips leave no gap there.
        for (float x = at.Left; x < at.Right + 10; x += rand.Range(4.5f, 10f))
        {
            float h = peak ? rand.Range(0.55f, 1f) : rand.Range(0.08f, 0.35f);
            line.Add(new(x, at.Base + at.Height * h));
            peak = !peak;
        }
        for (int i = 0; i + 1 < line.Count; i++)
        {
            var a = line[i];
            var b = line[i + 1];
            s.Add(Quad(c, new(a.X - 0.02f, at.Bottom), new(b.X + 0.02f, at.Bottom), b, a));
        }
        // Lit caps on the taller peaks.
        var cap = c.Shade(0.16f);
        for (int i = 1; i + 1 < line.Count; i++)
        {
            var p = line[i];
            if (p.Y < line[i - 1].Y || p.Y < line[i + 1].Y || p.Y < at.Base + at.Height * 0.7f) continue;
            // Each lower corner lies 22% of the way down its slope, so the cap sits on the ridge
            // line: with a drop of 4.4 to the valley it reaches 0.97 below the peak.
            s.Add(Poly(cap, p + (line[i - 1] - p) * 0.22f, p + (line[i + 1] - p) * 0.22f, p));
        }
    }

    private static void Trees(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        var ground = Rolling(rand, at, 0.5f);
        Ground(s, c, at, ground);
        Along(rand, at, 1.6f, 3.8f, x =>
        {
            // A tree reaches 2.95 × size above its ground: 1.9 to the centre of the top disc plus
            // its radius of 1.05.
            float b = ground(x), size = rand.Range(0.7f, 1.25f) * at.Height / 4.5f;
            s.Add(Box(c, x - 0.16f * size, b - 0.2f, x + 0.16f * size, b + 1.3f * size));
            s.Add(Disc(c, new(x, b + 1.9f * size), 1.05f * size));
            s.Add(Disc(c, new(x - 0.75f * size, b + 1.5f * size), 0.75f * size));
            s.Add(Disc(c, new(x + 0.7f * size, b + 1.55f * size), 0.8f * size));
        });
    }

    private static void Pines(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        var ground = Rolling(rand, at, 0.6f);
        Ground(s, c, at, ground);
        Along(rand, at, 1.1f, 2.6f, x =>
        {
            float b = ground(x), h = rand.Range(0.55f, 1f) * at.Height, w = h * 0.3f;
            s.Add(Box(c, x - 0.12f, b - 0.2f, x + 0.12f, b + h * 0.3f));
            // The tiers overlap between 0.5 and 0.75 of h, and the trunk ends inside the lower
            // one, so the tree reads as one outline.
            s.Add(Poly(c, new(x - w, b + h * 0.18f), new(x + w, b + h * 0.18f), new(x, b + h * 0.75f)));
            s.Add(Poly(c, new(x - w * 0.75f, b + h * 0.5f), new(x + w * 0.75f, b + h * 0.5f), new(x, b + h)));
        });
    }

    private static void Palms(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        var ground = Rolling(rand, at, 0.35f);
        Ground(s, c, at, ground);
        Along(rand, at, 3f, 6.5f, x =>
        {
            float b = ground(x), h = rand.Range(0.6f, 1f) * at.Height, lean = rand.Range(-1.2f, 1.2f);
            var top = new Vector2(x + lean, b + h);
            s.Add(Stroke(c, new(x, b - 0.2f), top, 0.32f));
            for (int k = 0; k < 5; k++)
            {
                // Fronds fan out at −10°, 40°, 90°, 140° and 190°, each up to 8° off.
                float a = (-10f + k * 50f + rand.Range(-8f, 8f)) * Mathf.Deg2Rad;
                // Squashing the sine and lowering it by 0.45 makes the fronds droop: at 90° the
                // tip rises only 0.1 of the frond length, at −10° it falls about 0.55.
                var tip = top + new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.55f - 0.45f) * (h * 0.36f);
                s.Add(Stroke(c, top, tip, 0.26f));
            }
        });
    }

    private static void Cacti(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        // Keeps the dune crests under 0.18 of Height above Base, below even the shortest cactus at
        // 0.45, whose foot is at Base and not on the dune surface.
        Dunes(s, rand, c, at with { Height = at.Height * 0.35f });
        Along(rand, at, 4f, 9f, x =>
        {
            float b = at.Base, h = rand.Range(0.45f, 0.8f) * at.Height;
            s.Add(Stroke(c, new(x, b), new(x, b + h), 0.6f));
            float side = rand.Range(0, 2) == 0 ? -1 : 1, armY = b + h * rand.Range(0.4f, 0.6f);
            s.Add(Stroke(c, new(x, armY), new(x + side * 0.8f, armY), 0.4f));
            s.Add(Stroke(c, new(x + side * 0.8f, armY), new(x + side * 0.8f, armY + h * 0.3f), 0.4f));
        });
    }

    private static void Rocks(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        var ground = Rolling(rand, at, 0.3f);
        Ground(s, c, at, ground);
        Along(rand, at, 2.5f, 6f, x =>
        {
            float b = ground(x) - 0.3f, w = rand.Range(1f, 2.6f), h = rand.Range(0.3f, 0.8f) * at.Height;
            float lean = rand.Range(-0.5f, 0.5f) * w;
            // A large lean can push the top points out past the shoulders and dent the outline, so
            // the hull keeps the polygon convex.
            s.Add(Poly(c, ConvexClip.Hull(new Vector2[] { new(x - w, b), new(x + w, b), new(x + w * 0.7f, b + h * 0.55f), new(x + lean + w * 0.2f, b + h), new(x + lean - w * 0.35f, b + h * 0.85f), new(x - w * 0.8f, b + h * 0.4f) })));
        });
    }

    private static void Crystals(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        var ground = Rolling(rand, at, 0.4f);
        Ground(s, c, at, ground);
        var facet = c.Shade(0.12f);
        Along(rand, at, 1.5f, 4.5f, x =>
        {
            // Sinking the foot by 0.3 keeps its corners buried when tilted: at 18° and w = 0.7 a
            // corner lifts by 0.22.
            float b = ground(x) - 0.3f, h = rand.Range(0.4f, 1f) * at.Height, w = rand.Range(0.35f, 0.7f);
            float tilt = rand.Range(-18f, 18f);
            Vector2 P(float px, float py) => new Vector2(x, b) + Mathf.Rotate(new Vector2(px, py), tilt);
            s.Add(Poly(c, P(-w, 0), P(w, 0), P(w, h * 0.8f), P(0, h), P(-w, h * 0.8f)));
            s.Add(Poly(facet, P(0, 0), P(w, 0), P(w, h * 0.8f), P(0, h)));
        });
    }

    private static void Stars(List<SpriteShape> s, GameRandom rand, Color c, SkylineLayout at)
    {
        // Stars take the sky's light, not the silhouette colour; a planet takes the silhouette colour.
        var star = Color.Lerp(c, Color.White, 0.7f).WithAlpha(0.85f);
        for (int i = 0; i < 170; i++)
            s.Add(Disc(star, new(rand.Range(at.Left, at.Right), rand.Range(at.Base - 14f, at.Base + 45f)), rand.Range(0.04f, 0.13f)));
        // Added after the stars, so the planet covers those behind it.
        var planet = new Vector2(rand.Range(-22f, 22f), at.Base + at.Height * 1.6f);
        float r = rand.Range(2.2f, 3.4f);
        s.Add(Disc(c, planet, r));
        s.Add(Disc(c.Shade(0.12f), planet + new Vector2(-r * 0.25f, r * 0.25f), r * 0.55f));
        s.Add(new SpriteShape { Kind = ShapeKind.Ring, Center = planet, Radius = r * 1.55f, Thickness = 0.22f, Fill = c.Shade(0.2f).WithAlpha(0.8f) });
    }
}

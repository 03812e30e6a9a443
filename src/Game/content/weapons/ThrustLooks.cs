/*
 * Draws the knife, its slash and the axe as flat sprites built from lists of shapes. Knife and Axe
 * lay their shapes out along x around an origin inside the handle, so blade and head lie toward
 * +x. Slash stacks two outlines from Crescent, which only computes points. Shapes are listed from
 * back to front, since later ones cover earlier ones. Those written out here are untinted, so the
 * renderer's colour leaves them as drawn.
 */
using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>The knife's and the axe's pictures, in the weapons' flat look (grip toward −x, side colour on it).</summary>
public static class ThrustLooks
{
    /// <summary>A short curved blade over a side-colour handle.</summary>
    public static Sprite Knife(bool red)
    {
        // The grip starts 0.1 behind the origin, so taking 0.1 off the length keeps the whole
        // knife KnifeSize.X long: a length of 1 puts the tip at 0.9.
        float tip = WeaponTuning.KnifeSize.X - 0.1f;
        const float guard = 0.3f;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "knife_red" : "knife_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(guard, -0.07f), new Vector2(tip - 0.2f, -0.08f), new Vector2(tip, 0.04f), new Vector2(tip - 0.3f, 0.1f), new Vector2(guard, 0.08f) }, Fill = WeaponLooks.Steel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(guard + 0.05f, 0.04f), new Vector2(tip - 0.3f, 0.05f) }, Radius = 0.02f, Fill = WeaponLooks.SteelEdge, Tinted = false },
            WeaponLooks.Grip(-0.1f, guard - 0.04f, red),
            new SpriteShape { Kind = ShapeKind.RoundedRect, Center = new Vector2(guard, 0), Size = new Vector2(0.07f, 0.28f), Radius = 0.03f, Fill = WeaponLooks.DarkSteel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
        }, new Vector2(tip + 0.4f, 0.4f));
    }

    /// <summary>The slash: a white crescent edged in the side colour, bowed along its flight (+x).</summary>
    public static Sprite Slash(bool red, float radius)
    {
        var side = FighterMarks.SideColour(red);
        // With a radius of 1, the outer crescent covers x 0.41 to 0.96 at its middle and the white
        // one 0.48 to 0.78, which leaves a side-colour rim on both faces. Change the factors of
        // the two together, or the white can break through the rim.
        var outer = Crescent(radius * 1.6f, radius * 0.55f);
        var inner = Crescent(radius * 1.3f, radius * 0.3f);
        return new Sprite(red ? "slash_red" : "slash_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Polygon, Points = outer, Fill = side.WithAlpha(0.75f), Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polygon, Points = inner, Fill = Color.White.WithAlpha(0.9f), Tinted = false },
        }, new Vector2(radius * 4f));
    }

    /// <summary>A wooden handle with the side-colour grip and a broad steel head bearded toward +y.</summary>
    public static Sprite Axe(bool red, float behind)
    {
        var handle = WeaponTuning.AxeHandle;
        var head = WeaponTuning.AxeHead;
        // The origin lies "behind" units from the butt, so a handle of 2 with 0.5 behind it ends
        // at 1.5. The head is measured back from that end.
        float end = handle.X - behind, back = end - head.X;
        var o = FighterSkins.Outline;
        return new Sprite(red ? "axe_red" : "axe_blue", new[]
        {
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-behind + 0.04f, 0), new Vector2(end - 0.02f, 0) }, Radius = 0.1f, Fill = WeaponLooks.Wood, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(back, -0.08f), new Vector2(end, -0.1f), new Vector2(end + 0.06f, head.Y * 0.25f), new Vector2(end, head.Y * 0.75f), new Vector2(back + 0.08f, head.Y * 0.45f), new Vector2(back, 0.1f) }, Fill = WeaponLooks.Steel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new SpriteShape { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(end - 0.03f, -0.06f), new Vector2(end + 0.02f, head.Y * 0.6f) }, Radius = 0.03f, Fill = WeaponLooks.SteelEdge, Tinted = false },
            WeaponLooks.Grip(-behind + 0.04f, 0.3f, red),
        }, new Vector2(2 * handle.X + 0.4f, 2 * head.Y + 0.3f));
    }

    /// <summary>A crescent <paramref name="half"/> tall each way, <paramref name="bow"/> thick at its middle, bulging toward +x.</summary>
    private static Vector2[] Crescent(float half, float bow)
    {
        const int N = 7;
        var points = new Vector2[2 * N];
        for (int i = 0; i < N; i++)
        {
            // Sweeps from −90° to +90° in six steps of 30°, so i = 3 is the middle, where the
            // crescent is thickest.
            float a = -MathF.PI / 2 + MathF.PI * i / (N - 1);
            points[i] = new Vector2(MathF.Cos(a) * half * 0.6f, MathF.Sin(a) * half);
            // The inner edge is filled from the array's end, so the outline climbs the outer edge
            // and comes back down the inner one without crossing itself. Keep bow below 0.6 of
            // half, or this edge no longer bulges toward +x.
            points[2 * N - 1 - i] = new Vector2(MathF.Cos(a) * (half * 0.6f - bow), MathF.Sin(a) * half * 0.8f);
        }
        return points;
    }
}

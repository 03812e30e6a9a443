using Ragbrawl.Game.Content.Fighter;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>
/// The grappling hook: a steel shank with a side-colour grip and three curved prongs at its far
/// end, a ready light on the eye, and the rope as a light hemp cord that reads on dark and light skies.
/// </summary>
public static class HookLooks
{
    public static readonly Color Rope = Color.FromHex("#D9A066");

    /// <summary>The hook held at rest, grip toward −x.</summary>
    public static Sprite Held(bool red)
    {
        float half = WeaponTuning.HookShank.X / 2;
        var shapes = new List<SpriteShape>
        {
            new() { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-half + 0.05f, 0), new Vector2(half - 0.05f, 0) }, Radius = 0.06f, Fill = WeaponLooks.DarkSteel, Outline = FighterSkins.Outline, OutlineWidth = WeaponLooks.Line, Tinted = false },
            WeaponLooks.Grip(-half + 0.04f, -half + 0.3f, red),
        };
        shapes.AddRange(Prongs(new Vector2(half, 0)));
        return new Sprite(red ? "hook_held_red" : "hook_held_blue", shapes, new Vector2(2 * half + 0.5f, 0.7f));
    }

    /// <summary>The flying hook: the prongs and a short stub of shank where the rope is tied.</summary>
    public static Sprite Flying(bool red)
    {
        var shapes = new List<SpriteShape>
        {
            new() { Kind = ShapeKind.Capsule, Points = new[] { new Vector2(-0.3f, 0), new Vector2(0.05f, 0) }, Radius = 0.06f, Fill = WeaponLooks.DarkSteel, Outline = FighterSkins.Outline, OutlineWidth = WeaponLooks.Line, Tinted = false },
            new() { Kind = ShapeKind.Ring, Center = new Vector2(-0.33f, 0), Radius = 0.07f, Thickness = 0.04f, Fill = FighterMarks.SideColour(red), Tinted = false },
        };
        shapes.AddRange(Prongs(new Vector2(0.05f, 0)));
        return new Sprite(red ? "hook_flying_red" : "hook_flying_blue", shapes, new Vector2(0.9f, 0.7f));
    }

    /// <summary>The ready light on the hook's eye.</summary>
    public static Sprite Light() => new("hook_light", new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Radius = 0.06f, Fill = Color.White, Outline = FighterSkins.Outline, OutlineWidth = 0.02f },
    }, new Vector2(0.14f));

    /// <summary>A centre spike and two barbs curling back, all from <paramref name="at"/> toward +x.</summary>
    private static IEnumerable<SpriteShape> Prongs(Vector2 at)
    {
        var o = FighterSkins.Outline;
        yield return new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { at + new Vector2(0, -0.05f), at + new Vector2(0.28f, 0), at + new Vector2(0, 0.05f) }, Fill = WeaponLooks.Steel, Outline = o, OutlineWidth = WeaponLooks.Line, Tinted = false };
        foreach (float side in new[] { 1f, -1f })
        {
            yield return new SpriteShape
            {
                Kind = ShapeKind.Polyline,
                Points = new[] { at, at + new Vector2(0.1f, 0.16f * side), at + new Vector2(0.02f, 0.27f * side), at + new Vector2(-0.1f, 0.22f * side) },
                Thickness = 0.07f, Fill = WeaponLooks.Steel, Tinted = false,
            };
        }
    }
}

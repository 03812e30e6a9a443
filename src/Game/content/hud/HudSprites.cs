using Ragbrawl.Game.Content.UI;

namespace Ragbrawl.Game.Content.Hud;

/// <summary>The fight HUD's world-space pictures, one unit across where they are scaled by code.</summary>
public static class HudSprites
{
    /// <summary>The dark rounded frame behind a bar of <paramref name="size"/>.</summary>
    public static Sprite BarFrame(Vector2 size) => new("hud_bar_frame", new[]
    {
        new SpriteShape { Kind = ShapeKind.RoundedRect, Size = size, Radius = size.Y * 0.5f, Fill = Palette.Navy.WithAlpha(0.85f), Outline = Palette.Outline, OutlineWidth = 0.08f },
    }, size);

    /// <summary>The health fill: a unit square the health bar scales.</summary>
    public static Sprite BarFill(Color colour) => new("hud_bar_fill", new[]
    {
        new SpriteShape { Kind = ShapeKind.RoundedRect, Size = Vector2.One, Radius = 0.12f, Fill = colour },
    }, Vector2.One);

    /// <summary>The change label shown beside a bar while its health drops: a small heart.</summary>
    public static Sprite Heart() => new("hud_heart", new[]
    {
        new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(-0.2f, 0.12f), Radius = 0.26f, Fill = Palette.Success, Outline = Palette.Outline, OutlineWidth = 0.06f },
        new SpriteShape { Kind = ShapeKind.Circle, Center = new Vector2(0.2f, 0.12f), Radius = 0.26f, Fill = Palette.Success, Outline = Palette.Outline, OutlineWidth = 0.06f },
        new SpriteShape { Kind = ShapeKind.Polygon, Points = new[] { new Vector2(-0.44f, 0.04f), new Vector2(0.44f, 0.04f), new Vector2(0, -0.45f) }, Fill = Palette.Success },
    }, new Vector2(1));

    /// <summary>The hit glow round a bar while its health drops: a red halo drawn behind the bar's frame.</summary>
    public static Sprite HitGlow(Vector2 size) => new("hud_hit_glow", new[]
    {
        new SpriteShape { Kind = ShapeKind.RoundedRect, Size = size + new Vector2(0.5f), Radius = (size.Y + 0.5f) * 0.5f, Fill = Palette.Danger.WithAlpha(0.45f) },
        new SpriteShape { Kind = ShapeKind.RoundedRect, Size = size + new Vector2(0.26f), Radius = (size.Y + 0.26f) * 0.5f, Fill = Palette.Danger },
    }, size + new Vector2(0.5f));

    /// <summary>The plate behind the round scores.</summary>
    public static Sprite ScorePlate(Vector2 size) => new("hud_score_plate", new[]
    {
        new SpriteShape { Kind = ShapeKind.RoundedRect, Size = size, Radius = 0.45f, Fill = Palette.Panel.WithAlpha(0.9f), Outline = Palette.Outline, OutlineWidth = 0.08f },
    }, size);
}

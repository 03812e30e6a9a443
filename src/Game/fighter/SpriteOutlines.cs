using System.Runtime.CompilerServices;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Outline copies of pictures: the same shapes in black, grown on every side, made once per
/// picture and kept while the picture lives.
/// </summary>
public static class SpriteOutlines
{
    private sealed record Copy(float Grow, Sprite Sprite);

    private static readonly ConditionalWeakTable<Sprite, Copy> Made = new();

    public static Sprite Of(Sprite sprite, float grow)
    {
        if (Made.TryGetValue(sprite, out var copy) && copy.Grow == grow) return copy.Sprite;
        var made = Make(sprite, grow);
        Made.AddOrUpdate(sprite, new Copy(grow, made));
        return made;
    }

    private static Sprite Make(Sprite sprite, float grow)
    {
        var silhouette = sprite.Silhouette(sprite.Name + "_outline", Color.Black, grow);
        var shapes = new SpriteShape[silhouette.Shapes.Count];
        for (int i = 0; i < shapes.Length; i++)
        {
            var s = silhouette.Shapes[i];
            // Polygons have no size to grow, so their grown edge is drawn as an outline of the same black.
            shapes[i] = s.Kind == ShapeKind.Polygon ? s with { Outline = Color.Black, OutlineWidth = grow } : s;
        }
        return new Sprite(silhouette.Name, shapes, silhouette.Size);
    }
}

using System.Runtime.CompilerServices;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Outline copies of pictures: the same shapes in one colour, grown on every side, made once per
/// picture, width and colour and kept while the picture lives.
/// </summary>
public static class SpriteOutlines
{
    private sealed record Copy(float Grow, Color Colour, Sprite Sprite);

    private static readonly ConditionalWeakTable<Sprite, List<Copy>> Made = new();

    public static Sprite Of(Sprite sprite, float grow) => Of(sprite, grow, Color.Black);

    public static Sprite Of(Sprite sprite, float grow, Color colour)
    {
        var copies = Made.GetValue(sprite, static _ => new List<Copy>(2));
        lock (copies)
        {
            foreach (var c in copies)
                if (c.Grow == grow && c.Colour == colour) return c.Sprite;
            var made = Make(sprite, grow, colour);
            copies.Add(new Copy(grow, colour, made));
            return made;
        }
    }

    private static Sprite Make(Sprite sprite, float grow, Color colour)
    {
        var silhouette = sprite.Silhouette(sprite.Name + "_outline", colour, grow);
        var shapes = new SpriteShape[silhouette.Shapes.Count];
        for (int i = 0; i < shapes.Length; i++)
        {
            var s = silhouette.Shapes[i];
            // Polygons have no size to grow, so their grown edge is drawn as an outline of the same colour.
            shapes[i] = s.Kind == ShapeKind.Polygon ? s with { Outline = colour, OutlineWidth = grow } : s;
        }
        return new Sprite(silhouette.Name, shapes, silhouette.Size);
    }
}

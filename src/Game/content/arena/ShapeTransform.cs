namespace Ragbrawl.Game.Content.Arena;

/// <summary>Moves, turns and scales sprite shapes, to draw a piece's picture into a larger picture.</summary>
internal static class ShapeTransform
{
    /// <summary>The shape as seen after turning by <paramref name="rotation"/> degrees, moving by <paramref name="offset"/>, then scaling by <paramref name="scale"/> round the origin.</summary>
    public static SpriteShape Apply(SpriteShape s, Vector2 offset, float rotation, float scale)
    {
        Vector2 Map(Vector2 p) => (Mathf.Rotate(p, rotation) + offset) * scale;
        var points = new Vector2[s.Points.Length];
        for (int i = 0; i < points.Length; i++) points[i] = Map(s.Points[i]);
        return s with
        {
            Center = Map(s.Center),
            Size = s.Size * scale,
            Radius = s.Radius * scale,
            Thickness = s.Thickness * scale,
            OutlineWidth = s.OutlineWidth * scale,
            Rotation = s.Rotation + rotation,
            Points = points,
        };
    }

    /// <summary>A rounded or plain rectangle as a polygon (corners ignored), for clipping.</summary>
    public static Vector2[] RectCorners(SpriteShape s)
    {
        var h = s.Size / 2;
        var corners = new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) };
        for (int i = 0; i < 4; i++) corners[i] = s.Center + Mathf.Rotate(corners[i], s.Rotation);
        return corners;
    }
}

namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// One solid piece of an arena, in world units relative to the arena's root. Floors carry the tag
/// "sol", bouncing blocks "rebond" and inner walls "mur"; pieces on <see cref="Layers.Grippable"/>
/// are the ones hooks grip and lasers bounce on.
/// </summary>
public sealed record ArenaPiece
{
    public PieceShape Shape { get; init; }
    public Vector2 Center { get; init; }

    /// <summary>Box: width and height. Disc: diameter in both.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Degrees about the view axis.</summary>
    public float Rotation { get; init; }

    /// <summary>Polygon corners round <see cref="Center"/>, counter-clockwise, convex, 3 to 8 of them.</summary>
    public Vector2[] Points { get; init; } = Array.Empty<Vector2>();

    public string Tag { get; init; } = Tags.Sol;
    public int Layer { get; init; } = Layers.Ground;

    /// <summary>Degrees per physics step of a turning platform (<c>roundGo</c>); 0 for a fixed piece.</summary>
    public float TurnSpeed { get; init; }

    public bool Turns => TurnSpeed != 0;

    /// <summary>The back-and-forth travel of a moving piece; none for a fixed one.</summary>
    public PieceMotion? Motion { get; init; }

    public PieceReaction Reaction { get; init; }

    /// <summary>Turning and moving pieces ride on a kinematic body.</summary>
    public bool Kinematic => Turns || Motion != null;

    /// <summary>The piece's outline in its own frame: the polygon, the box's corners or the disc's bounding square.</summary>
    public Vector2[] LocalOutline()
    {
        if (Shape == PieceShape.Polygon) return Points;
        var h = Size / 2;
        return new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) };
    }

    /// <summary>World-space bounds at rest. A turning piece covers its whole sweep, a moving one both ends of its travel.</summary>
    public (Vector2 Min, Vector2 Max) Bounds()
    {
        var (min, max) = BoundsAt(Center);
        if (Motion is { } m)
        {
            var (a, b) = m.Ends();
            var (minA, maxA) = BoundsAt(Center + Mathf.Rotate(a, Rotation));
            var (minB, maxB) = BoundsAt(Center + Mathf.Rotate(b, Rotation));
            min = Vector2.Min(min, Vector2.Min(minA, minB));
            max = Vector2.Max(max, Vector2.Max(maxA, maxB));
        }
        return (min, max);
    }

    private (Vector2 Min, Vector2 Max) BoundsAt(Vector2 centre)
    {
        var outline = LocalOutline();
        if (Shape == PieceShape.Disc || Turns)
        {
            float r = 0;
            foreach (var p in outline) r = MathF.Max(r, p.Length());
            return (centre - new Vector2(r), centre + new Vector2(r));
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in outline)
        {
            var w = centre + Mathf.Rotate(p, Rotation);
            min = Vector2.Min(min, w);
            max = Vector2.Max(max, w);
        }
        return (min, max);
    }
}

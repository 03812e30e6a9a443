namespace Ragbrawl.Game.Content.Arena;

/// <summary>
/// Short hands for writing arenas as data: islands, slabs, columns, ramps and the standard
/// kill zones. Every helper returns plain <see cref="ArenaPiece"/> values.
/// </summary>
internal static class ArenaKit
{
    /// <summary>A floating island: flat top from <paramref name="x0"/> to <paramref name="x1"/>, short straight sides, then a rounded underside.</summary>
    public static ArenaPiece Island(float x0, float x1, float top, float depth = 3.5f)
    {
        float w = x1 - x0, side = MathF.Min(0.9f, depth * 0.28f);
        float a = MathF.Min(0.08f * w, 1.6f), b = MathF.Min(0.36f * w, 7f);
        return Poly(
            new(x0, top), new(x0, top - side), new(x0 + a, top - depth * 0.5f), new(x0 + b, top - depth),
            new(x1 - b, top - depth), new(x1 - a, top - depth * 0.5f), new(x1, top - side), new(x1, top));
    }

    /// <summary>A flat box from <paramref name="x0"/> to <paramref name="x1"/> whose top is at <paramref name="top"/>.</summary>
    public static ArenaPiece Slab(float x0, float x1, float top, float thick = 1f) =>
        Block((x0 + x1) / 2, top - thick / 2, x1 - x0, thick);

    /// <summary>A tall box from <paramref name="top"/> down to <paramref name="bottom"/>.</summary>
    public static ArenaPiece Column(float x0, float x1, float top, float bottom = -11f) =>
        Block((x0 + x1) / 2, (top + bottom) / 2, x1 - x0, top - bottom);

    public static ArenaPiece Block(float cx, float cy, float width, float height, float rotation = 0) => new()
    {
        Shape = PieceShape.Box,
        Center = new(cx, cy),
        Size = new(width, height),
        Rotation = rotation,
    };

    /// <summary>A sloping strip whose top runs from (x0, y0) to (x1, y1), with vertical ends.</summary>
    public static ArenaPiece Ramp(float x0, float y0, float x1, float y1, float thick = 1.2f) =>
        Poly(new(x0, y0), new(x0, y0 - thick), new(x1, y1 - thick), new(x1, y1));

    /// <summary>A low mound standing on <paramref name="baseY"/>.</summary>
    public static ArenaPiece Hump(float x0, float x1, float baseY, float height)
    {
        float w = x1 - x0, mid = (x0 + x1) / 2;
        return Poly(
            new(x0, baseY - 0.5f), new(x1, baseY - 0.5f), new(x1, baseY),
            new(x1 - w * 0.22f, baseY + height * 0.8f), new(mid, baseY + height), new(x0 + w * 0.22f, baseY + height * 0.8f), new(x0, baseY));
    }

    /// <summary>A convex polygon through world points, in either winding.</summary>
    public static ArenaPiece Poly(params Vector2[] world)
    {
        var c = Vector2.Zero;
        foreach (var p in world) c += p;
        c /= world.Length;
        var local = new Vector2[world.Length];
        for (int i = 0; i < world.Length; i++) local[i] = world[i] - c;
        if (SignedArea(local) < 0) Array.Reverse(local);
        return new ArenaPiece { Shape = PieceShape.Polygon, Center = c, Points = local };
    }

    public static ArenaPiece Disc(float cx, float cy, float radius) => new()
    {
        Shape = PieceShape.Disc,
        Center = new(cx, cy),
        Size = new(radius * 2),
    };

    /// <summary>A turning platform (<c>roundGo</c>) turning <paramref name="degreesPerStep"/> once it starts; hooks may grip it.</summary>
    public static ArenaPiece Turning(this ArenaPiece piece, float degreesPerStep) => piece with { TurnSpeed = degreesPerStep, Layer = Layers.Grippable };

    /// <summary>
    /// A piece going back and forth (<c>MovibleObject</c>): after a pause of <paramref name="pause"/>
    /// steps it travels at <paramref name="velocity"/> for <paramref name="steps"/> steps and comes
    /// back the same way. Hooks may grip it.
    /// </summary>
    public static ArenaPiece Moving(this ArenaPiece piece, Vector2 velocity, int steps, int pause) =>
        piece with { Motion = new PieceMotion(velocity, steps, -velocity, steps, pause), Layer = Layers.Grippable };

    /// <summary>The piece shrinks away once something has touched it.</summary>
    public static ArenaPiece Crumbling(this ArenaPiece piece) => piece with { Reaction = PieceReaction.Crumbles };

    /// <summary>Weapon hits wear the piece down until it breaks.</summary>
    public static ArenaPiece Breakable(this ArenaPiece piece) => piece with { Reaction = PieceReaction.Breaks };

    /// <summary>A bouncing piece that flashes green whenever it is touched.</summary>
    public static ArenaPiece Flashing(this ArenaPiece piece) => piece with { Tag = Tags.Rebond, Reaction = PieceReaction.Flashes };

    /// <summary>Adds spawners, trains or mines.</summary>
    public static ArenaDefinition With(this ArenaDefinition arena, params ArenaProp[] props) => arena with { Props = props };

    public static MineProp Mine(float x, float y) => new(new Vector2(x, y));

    public static ArenaPiece Grip(this ArenaPiece piece) => piece with { Layer = Layers.Grippable };
    public static ArenaPiece Bouncy(this ArenaPiece piece) => piece with { Tag = Tags.Rebond };
    public static ArenaPiece Wall(this ArenaPiece piece) => piece with { Tag = Tags.Mur };

    /// <summary>An arena with the fighters' feet at (∓8.45, <paramref name="spawnY"/>) and a kill zone under everything.</summary>
    public static ArenaDefinition Define(int index, string name, ArenaPalette palette, SkylineKind far, SkylineKind near, float spawnY, params ArenaPiece[] pieces) => new()
    {
        Index = index,
        Name = name,
        Palette = palette,
        Far = far,
        Near = near,
        SpawnBlue = new(-ArenaFrame.SpawnHalfGap, spawnY),
        SpawnRed = new(ArenaFrame.SpawnHalfGap, spawnY),
        Pieces = pieces,
        KillZones = Under,
    };

    /// <summary>No boundary walls here: kill zones close the sides and the top as well.</summary>
    public static ArenaDefinition Opened(this ArenaDefinition arena) => arena with { Open = true, KillZones = AllRound };

    /// <summary>No boundary ceiling: meteors falling from high above reach the fight.</summary>
    public static ArenaDefinition UnderOpenSky(this ArenaDefinition arena) => arena with { OpenSky = true };

    /// <summary>A full floor with no way out (rounds end by health).</summary>
    public static ArenaDefinition Sealing(this ArenaDefinition arena) => arena with { Sealed = true };

    private const float Reach = ArenaFrame.KillReach;
    private const float Depth = 30f;

    private static readonly KillZoneData Bottom = new("KillZone Bottom",
        new(0, ArenaFrame.KillTop - Depth / 2), new(Reach * 2, Depth), Bomb: true);

    private static readonly KillZoneData[] Under = { Bottom };

    private static readonly KillZoneData[] AllRound =
    {
        Bottom,
        Side("KillZone Left", -1),
        Side("KillZone Right", 1),
        new("KillZone Top", new(0, ArenaFrame.OpenTop + Depth / 2), new(Reach * 2, Depth), Bomb: true),
    };

    private static KillZoneData Side(string name, int sign)
    {
        float bottom = ArenaFrame.KillTop - Depth, top = ArenaFrame.OpenTop + Depth;
        float width = Reach - ArenaFrame.OpenSide;
        return new KillZoneData(name, new(sign * (ArenaFrame.OpenSide + width / 2), (bottom + top) / 2), new(width, top - bottom), Bomb: true);
    }

    internal static float SignedArea(Vector2[] points)
    {
        float a = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Length];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a / 2;
    }
}

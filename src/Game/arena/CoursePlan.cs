namespace Ragbrawl.Game.Arena;

/// <summary>What the survival course is made of, where: stairs, platforms of the three upper lines (1 to 3), propulsors.</summary>
public enum CoursePieceKind { Stairs, Platform, Propulsor }

/// <summary>One piece of the course: its kind, its line (0 for the main line), and its place (the template's origin).</summary>
public readonly record struct CoursePiece(CoursePieceKind Kind, int Line, Vector2 At);

/// <summary>
/// The sizes the course is checked with: each solid template's box round its origin, and the jump
/// a fighter can make (the rise of its feet and the gap it clears), measured in the fighter lab.
/// </summary>
public sealed record CourseGeometry(Vector2 StairsMin, Vector2 StairsMax, Vector2 PlatformSize, float FloorTop, float JumpRise, float JumpGap, float End)
{
    /// <summary>The room the player starts in, kept clear of every solid piece.</summary>
    public (Vector2 Min, Vector2 Max) StartRoom { get; init; } = (new Vector2(float.NaN), new Vector2(float.NaN));

    public (Vector2 Min, Vector2 Max) Box(CoursePiece p) => p.Kind == CoursePieceKind.Stairs
        ? (p.At + StairsMin, p.At + StairsMax)
        : (p.At - PlatformSize / 2, p.At + PlatformSize / 2);

    /// <summary>The top of <paramref name="to"/> can be reached in one jump from the top of <paramref name="from"/> (or dropped onto).</summary>
    public bool Reaches((Vector2 Min, Vector2 Max) from, (Vector2 Min, Vector2 Max) to)
    {
        float gap = MathF.Max(0, MathF.Max(from.Min.X - to.Max.X, to.Min.X - from.Max.X));
        return gap <= JumpGap && to.Max.Y - from.Max.Y <= JumpRise;
    }

    public static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}

/// <summary>
/// Lays out the survival course in one pass with the generator's own rules and draws (see
/// <see cref="SurvivorMapGeneration"/>), then makes it playable: a piece that would reach past the
/// course's end or stand in the player's starting room is left out, and a platform that no jump reaches from the floor, the stairs or a
/// reachable platform is lowered one line at a time (and left out if it would overlap the line it
/// comes down to). The same random source gives the same course.
/// </summary>
public static class CoursePlan
{
    public const float Step = 17.66f;
    public const float Limit = 240f;

    public static List<CoursePiece> Lay(SurvivorMapGeneration g, GameRandom random, CourseGeometry geometry)
    {
        var pieces = new List<CoursePiece>();
        g.TypeObject = 1;
        g.profond = 6.1f;
        g.escalierHauteur = 1.5f;
        g.escalieStablerHauteur = 1.5f;
        g.separationEntreElement = Step;
        g.separationEntreElement1 = random.Range(-10f, Step);
        g.separationEntreElement2 = random.Range(-10f, Step) + 0.5f * g.separationEntreElement1;
        g.separationEntreElement3 = random.Range(-10f, Step) + 0.5f * g.separationEntreElement2;

        while (g.separationEntreElement < Limit || g.TypeObject != 2)
        {
            switch (g.TypeObject)
            {
                case 1:
                    g.separationEntreElement += Step;
                    g.TypeObject = 2;
                    break;
                case 2:
                    pieces.Add(new CoursePiece(CoursePieceKind.Stairs, 0, new Vector2(g.separationEntreElement, g.escalierHauteur)));
                    g.TypeObject = 3;
                    if (random.Range(0, 6) >= 1)
                        pieces.Add(new CoursePiece(CoursePieceKind.Propulsor, 0, new Vector2(g.separationEntreElement + random.Range(-10f, 10f), g.escalierHauteur)));
                    g.separationEntreElement += Step;
                    break;
                default:
                    g.separationEntreElement += random.Range(30, 60);
                    g.TypeObject = 1;
                    break;
            }
        }

        while (g.separationEntreElement1 < Limit || g.separationEntreElement2 < Limit || g.separationEntreElement3 < Limit)
        {
            int p = random.Range(0, 3);
            g.TypeObject = random.Range(0, 4);
            if (g.TypeObject == 0) continue;
            int k = g.TypeObject;
            float x = Cursor(g, k);
            if (x >= Limit) continue;
            float h = Height(g, k);
            pieces.Add(new CoursePiece(CoursePieceKind.Platform, k, new Vector2(x, h)));
            if (p != 1) pieces.Add(new CoursePiece(CoursePieceKind.Propulsor, k, new Vector2(x + random.Range(-10f, 10f), h + 5)));
            SetCursor(g, k, x + random.Range(30, 70));
        }

        Trim(pieces, geometry);
        MakeReachable(g, pieces, geometry);
        return pieces;
    }

    private static float Cursor(SurvivorMapGeneration g, int line) =>
        line == 1 ? g.separationEntreElement1 : line == 2 ? g.separationEntreElement2 : g.separationEntreElement3;

    private static void SetCursor(SurvivorMapGeneration g, int line, float x)
    {
        if (line == 1) g.separationEntreElement1 = x;
        else if (line == 2) g.separationEntreElement2 = x;
        else g.separationEntreElement3 = x;
    }

    public static float Height(SurvivorMapGeneration g, int line) =>
        line == 1 ? g.separationHauteurElement1 : line == 2 ? g.separationHauteurElement2 : g.separationHauteurElement3;

    /// <summary>Solid pieces stop at the course's end and keep out of the player's starting room.</summary>
    private static void Trim(List<CoursePiece> pieces, CourseGeometry geometry)
    {
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            if (pieces[i].Kind == CoursePieceKind.Propulsor) continue;
            var box = geometry.Box(pieces[i]);
            if (box.Max.X > geometry.End || CourseGeometry.Overlap(box, geometry.StartRoom)) pieces.RemoveAt(i);
        }
    }

    /// <summary>Lowers unreachable platforms line by line, from the lowest line up, so each line leans on the one under it.</summary>
    private static void MakeReachable(SurvivorMapGeneration g, List<CoursePiece> pieces, CourseGeometry geometry)
    {
        for (int line = 1; line <= 3; line++)
        {
            for (int i = 0; i < pieces.Count; i++)
            {
                var piece = pieces[i];
                if (piece.Kind != CoursePieceKind.Platform || piece.Line != line) continue;
                int k = line;
                while (k > 0 && !Reachable(pieces, i, geometry))
                {
                    k--;
                    if (k == 0) break;
                    piece = piece with { Line = k, At = new Vector2(piece.At.X, Height(g, k)) };
                    pieces[i] = piece;
                    if (OverlapsAny(pieces, i, geometry)) { k = 0; break; }
                }
                if (k == 0)
                {
                    pieces.RemoveAt(i);
                    i--;
                }
            }
        }
    }

    /// <summary>From the floor, the stairs, or a platform of a lower line (already made reachable).</summary>
    public static bool Reachable(List<CoursePiece> pieces, int index, CourseGeometry geometry)
    {
        var target = geometry.Box(pieces[index]);
        var floor = (new Vector2(float.MinValue / 2, geometry.FloorTop - 1), new Vector2(float.MaxValue / 2, geometry.FloorTop));
        if (geometry.Reaches(floor, target)) return true;
        for (int j = 0; j < pieces.Count; j++)
        {
            var other = pieces[j];
            if (j == index || other.Kind == CoursePieceKind.Propulsor) continue;
            if (other.Kind == CoursePieceKind.Platform && other.Line >= pieces[index].Line) continue;
            if (geometry.Reaches(geometry.Box(other), target)) return true;
        }
        return false;
    }

    /// <summary>The piece overlaps another solid piece or the player's starting room.</summary>
    public static bool OverlapsAny(List<CoursePiece> pieces, int index, CourseGeometry geometry)
    {
        var box = geometry.Box(pieces[index]);
        if (CourseGeometry.Overlap(box, geometry.StartRoom)) return true;
        for (int j = 0; j < pieces.Count; j++)
            if (j != index && pieces[j].Kind != CoursePieceKind.Propulsor && CourseGeometry.Overlap(box, geometry.Box(pieces[j]))) return true;
        return false;
    }
}

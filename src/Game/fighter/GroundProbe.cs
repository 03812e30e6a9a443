namespace Ragbrawl.Game.Fighter;

/// <summary>
/// What the computer knows of the arena's floors, read with downward rays: which way the edge of
/// the platform it stands on is nearer, and whether walking off there lands on ground or falls out.
/// </summary>
public static class GroundProbe
{
    /// <summary>Ground lies within this distance under a fighter's body while it stands on a platform.</summary>
    public const float StandingDepth = 3f;
    /// <summary>Spacing of the probes along the platform.</summary>
    public const float ProbeStep = 0.5f;
    /// <summary>Furthest a platform's edge is looked for on either side.</summary>
    public const float ProbeReach = 30f;

    /// <summary>An opponent less than this far to either side (units) is as good as straight below: the nearer edge serves.</summary>
    public const float NearlyBelow = 3f;

    /// <summary>
    /// The way (−1 left, +1 right) to walk off the platform under <paramref name="body"/> toward an
    /// opponent below at <paramref name="goalX"/>: its side, unless only the other edge drops onto
    /// ground; for an opponent nearly straight below, the nearer edge with ground beneath (else the
    /// nearer edge, else its side where both are as near or the platform has no edge in reach).
    /// </summary>
    public static int DropSide(PhysicsWorld physics, Vector2 body, float goalX)
    {
        int toward = goalX >= body.X ? 1 : -1;
        float left = EdgeDistance(physics, body, -1), right = EdgeDistance(physics, body, 1);
        bool leftSafe = left < ProbeReach && SafeBeyond(physics, body, -left);
        bool rightSafe = right < ProbeReach && SafeBeyond(physics, body, right);
        if (leftSafe != rightSafe) return leftSafe ? -1 : 1;
        if (MathF.Abs(goalX - body.X) >= NearlyBelow || left == right) return toward;
        return left < right ? -1 : 1;
    }

    /// <summary>Distance to the first point along <paramref name="side"/> with no ground under it at standing depth; <see cref="ProbeReach"/> if there is none.</summary>
    private static float EdgeDistance(PhysicsWorld physics, Vector2 body, int side)
    {
        for (float d = ProbeStep; d < ProbeReach; d += ProbeStep)
            if (!GroundBelow(physics, new Vector2(body.X + side * d, body.Y), StandingDepth)) return d;
        return ProbeReach;
    }

    private static bool SafeBeyond(PhysicsWorld physics, Vector2 body, float dx)
    {
        var past = new Vector2(body.X + dx + MathF.Sign(dx) * ProbeStep, body.Y);
        // Any floor above the kill zone under the arena catches the fall.
        float depth = body.Y - Content.Arena.ArenaFrame.KillTop;
        return depth > 0 && GroundBelow(physics, past, depth);
    }

    /// <summary>Whether a floor lies within <paramref name="depth"/> straight below <paramref name="at"/>.</summary>
    public static bool GroundBelow(PhysicsWorld physics, Vector2 at, float depth) =>
        physics.Raycast(at, -Vector2.UnitY, depth, Layers.Floors).Hit;
}

namespace Ragbrawl.Game.Fighter;

/// <summary>The level's skill at work: a late view of the goal, an aim error on each decision, a careful release, a leap over a gap.</summary>
public sealed partial class PlayerDirection
{
    /// <summary>How well this computer fighter carries out its decisions (set with its level).</summary>
    public ComputerSkill Skill = ComputerSkill.ForLevel(9);

    /// <summary>How far below the look-ahead point ground must lie for a release to be safe.</summary>
    private const float SafeDrop = 12f;

    /// <summary>Decisions this round taken while apart from the opponent: what steadies a beginner's aim.</summary>
    public int decisionsApart;

    private readonly Vector2[] _seen = new Vector2[ComputerSkill.MaxReactionSteps + 1];
    private int _seenCount;

    /// <summary>Where the goal was <see cref="ComputerSkill.ReactionSteps"/> steps ago (it is seen at once at the start).</summary>
    private Vector2 SeenGoal(Vector2 goal)
    {
        int size = _seen.Length;
        _seen[_seenCount % size] = goal;
        _seenCount++;
        int back = Math.Min(Math.Min(Skill.ReactionSteps, size - 1), _seenCount - 1);
        return _seen[(_seenCount - 1 - back) % size];
    }

    /// <summary>The decision carried out with the level's skill: the aim thrown off by its error, and no release that would carry the fighter over the void.</summary>
    internal void ApplySkill()
    {
        if (apartSteps >= StandOffSteps) decisionsApart++;
        if (Skill.AimError > 0)
        {
            float e = Skill.AimErrorAt(decisionsApart, decisions);
            Devx += Random.Range(-e, e);
            Devy += Random.Range(-e, e);
        }
        if (ability == 0 && Skill.ReleaseLookAhead > 0 && !GroundAlongAim()) ability = 1;
    }

    /// <summary>Ground lies below the point the aim reaches <see cref="ComputerSkill.ReleaseLookAhead"/> ahead of the body.</summary>
    private bool GroundAlongAim()
    {
        var aim = Mathf.Normalized(direction);
        if (aim == Vector2.Zero) return true;
        var ahead = Body() + aim * Skill.ReleaseLookAhead;
        return GroundProbe.GroundBelow(GameObject.Scene.Physics, ahead, SafeDrop);
    }

    /// <summary>How far ahead of the body (units) a careful fighter looks for ground before it steps on.</summary>
    public const float GapProbe = 2.5f;
    /// <summary>Ground this far below the probe (units) is still a way on: a slope or a step down.</summary>
    public const float GapDepth = 7f;
    /// <summary>Lean of the jump over a gap: sideways part against an upward 1, short of what makes the legs walk on.</summary>
    public const float LeapLean = 0.38f;

    /// <summary>
    /// At the brink of a gap, with the goal not below, a careful fighter does not walk on into it:
    /// it stops and charges a jump leaning toward the goal, which carries it over.
    /// </summary>
    private Vector2 MindTheGap(Vector2 d, Vector2 goal)
    {
        if (!Skill.MindsGaps || Flying || d.X == 0) return d;
        var body = Body();
        if (goal.Y < body.Y - LowerLevel) return d;
        float side = MathF.Sign(goal.X - body.X);
        if (side == 0) return d;
        var probe = new Vector2(body.X + side * GapProbe, body.Y);
        if (GroundProbe.GroundBelow(GameObject.Scene.Physics, probe, GapDepth)) return d;
        return Mathf.Normalized(new Vector2(side * LeapLean, 1f));
    }
}

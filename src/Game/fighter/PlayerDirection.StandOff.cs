namespace Ragbrawl.Game.Fighter;

/// <summary>
/// Keeping rounds moving: a computer fighter that has been apart from its opponent for a while
/// is in a stand-off. Its decisions to wander, idle or raise a shield then seek instead, and so do
/// its jumps unless the opponent stands on a level above (the draws stay the same, so the level's
/// weights still pick when it jumps up); its seeks use the ability at least as often as level 5's
/// do, and it seeks over the arena's levels: standing above an opponent well below it, it walks off
/// its platform (toward the opponent, or by the nearer edge when the opponent is nearly straight
/// below, and never by an edge that drops out of the arena where the other lands on ground) rather
/// than reaching down at it from above; a fighter in the air seeks straight. One that gets nowhere
/// for three seconds (sat on a ledge with its legs over the edge, wedged, pacing against a step) goes
/// the other way for a second. A round that has gone on for long has every computer press on in
/// the same way, wherever the fighters are, and one that drags on further has it let its ability go
/// more often, by its level.
/// </summary>
public sealed partial class PlayerDirection
{
    /// <summary>Fighters nearer than this (body to body, units) are fighting, not standing off.</summary>
    public const float CloseDistance = 6f;
    /// <summary>Steps apart after which a computer fighter is in a stand-off (a second and a half).</summary>
    public const int StandOffSteps = 75;
    /// <summary>An opponent this far below (units) is on a lower level, reached by walking off the edge.</summary>
    public const float LowerLevel = 2f;

    /// <summary>Decisions (half seconds: six seconds in all) after which a computer presses on whatever the distance: a round that has lasted this long is brought to its end.</summary>
    public const int PressOnDecisions = 12;

    /// <summary>Decisions (twelve seconds in all) after which a computer lets its ability go at every seek that may: the ability is what ends a long round.</summary>
    public const int PressHardDecisions = 24;

    /// <summary>A flying enemy (a survival wisp): it seeks straight at its goal over every level, never walking off one.</summary>
    public bool Flying;

    /// <summary>The way (−1 left, +1 right, 0 none yet) a fighter above its opponent walks to drop to it.</summary>
    public int dropSide;

    /// <summary>Computer decisions taken this round.</summary>
    public int decisions;
    /// <summary>The least ability chance (of 100) of a seek decision in a stand-off: level 5's.</summary>
    public const int StandOffAbility = 40;

    /// <summary>What the fighter seeks stands on a level above it (set by the seek each step).</summary>
    public bool opponentAbove;

    /// <summary>Steps the fighter has been apart from what it seeks.</summary>
    public int apartSteps;

    /// <summary>Apart for long enough that the computer stops wandering and idling.</summary>
    public bool StandingOff => apartSteps >= StandOffSteps || decisions >= PressOnDecisions;

    /// <summary>Counts the steps apart, from the fighter's body to the goal.</summary>
    private void WatchStandOff(Vector2 goal)
    {
        var self = Body();
        if (Vector2.DistanceSquared(goal, self) > CloseDistance * CloseDistance) apartSteps++;
        else apartSteps = 0;
    }

    /// <summary>The seek direction toward <paramref name="goal"/>: straight at it, or across to it when it stands on a lower level during a stand-off.</summary>
    internal Vector2 SeekToward(Vector2 goal)
    {
        WatchStandOff(goal);
        var from = Transform.Position2;
        if (Unsticking(goal, from) is { } away) return away;
        opponentAbove = goal.Y > Body().Y + LowerLevel;
        if (!Flying && StandingOff && goal.Y < Body().Y - LowerLevel && ColTime >= OnFeet)
        {
            // The way is kept until the drop is made: turning back each time the opponent crosses
            // below would leave the fighter pacing over its head, never reaching an edge.
            if (dropSide == 0)
                dropSide = GroundProbe.DropSide(GameObject.Scene.Physics, Body(), goal.X);
            return new Vector2(dropSide, 0);
        }
        dropSide = 0;
        return Mathf.Normalized(goal - from);
    }

    /// <summary>
    /// The chance (of 100) that a seek decision lets the ability go: the level's, at least level 5's
    /// in a stand-off, and once the round drags on more by the level, from the stand-off's at level 1
    /// to every time at level 9 (so that pressing hard keeps the levels apart).
    /// </summary>
    private int AbilityChance()
    {
        int chance = StandingOff ? Math.Max(R_Ability, StandOffAbility) : R_Ability;
        if (decisions < PressHardDecisions) return chance;
        int pressing = StandOffAbility + (100 - StandOffAbility) * (Math.Clamp(Level, 1, 9) - 1) / 8;
        return Math.Max(chance, pressing);
    }

    /// <summary>The feet touched a floor in the last half second (the feet set <see cref="ColTime"/> to 100): a fighter flung into the air seeks straight at its opponent rather than walking for an edge.</summary>
    public const int OnFeet = 75;

    /// <summary>A body that stays within this distance (units) of where it was is not getting anywhere.</summary>
    public const float StuckRadius = 0.75f;
    /// <summary>Steps of a stand-off without getting anywhere after which a computer tries the other way (three seconds).</summary>
    public const int StuckSteps = 150;
    /// <summary>Steps it then goes the other way (a second).</summary>
    public const int UnstickSteps = 50;

    private Vector2 _stuckAt;
    /// <summary>Steps the body has stayed within <see cref="StuckRadius"/> of one place.</summary>
    public int stuckSteps;
    /// <summary>Steps left of going the other way; the way is in <see cref="unstickSide"/>.</summary>
    public int unstickSteps;
    public int unstickSide;

    /// <summary>
    /// A fighter in a stand-off whose body has not got anywhere for a while (sat on a ledge with
    /// its legs over the edge, wedged, pacing against a step) goes the other way for a moment: the
    /// straight seek that left it there would keep it there.
    /// </summary>
    private Vector2? Unsticking(Vector2 goal, Vector2 from)
    {
        var self = Body();
        if (unstickSteps > 0)
        {
            unstickSteps--;
            return new Vector2(unstickSide, 0);
        }
        if (Vector2.DistanceSquared(self, _stuckAt) > StuckRadius * StuckRadius || apartSteps < StandOffSteps)
        {
            _stuckAt = self;
            stuckSteps = 0;
            return null;
        }
        if (++stuckSteps < StuckSteps) return null;
        stuckSteps = 0;
        unstickSteps = UnstickSteps;
        unstickSide = goal.X >= from.X ? -1 : 1;
        dropSide = 0;
        return new Vector2(unstickSide, 0);
    }

    private Vector2 Body() => RelativeCorpsPoint != null ? RelativeCorpsPoint.Position : Transform.Position2;
}

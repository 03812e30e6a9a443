namespace Ragbrawl.Game.Weapons.Portals;

/// <summary>
/// The wand's teleport spell: it flies for 33 steps, then its fighter loses its colliders (effect
/// objects with a timed life riding along keep theirs), in its 34th step the fighter is carried
/// to the spell, a tenth of the distance flown beyond it, and from its 35th it lands and the
/// spell hides.
/// </summary>
public sealed class teleport : TeleportProjectile
{
    public const int SwitchOffStep = 33;
    public const int MoveStep = 34;
    public const int ArriveStep = 35;

    protected override void FixedUpdate()
    {
        time += 1;
        if (time == SwitchOffStep) SwitchOffFighter(TransitSpares.TimedObjects);
        if (time == MoveStep) MoveFighter(0.1f, TransitSpares.TimedObjects);
        if (time >= ArriveStep) Arrive(TransitSpares.TimedObjects);
    }
}

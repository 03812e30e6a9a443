namespace Ragbrawl.Game.Weapons.Portals;

/// <summary>
/// The knife's slash: from its first step its fighter loses its colliders (the slash itself keeps
/// its own), in its 8th step the fighter is carried past the slash by half the distance flown (never
/// through a wall or floor on the way: it stops short of it),
/// and from its 15th it lands and the slash hides.
/// </summary>
public sealed class teleportKnife : TeleportProjectile
{
    public const int MoveStep = 8;
    public const int ArriveStep = 15;

    protected override void FixedUpdate()
    {
        time += 1;
        if (time == 1) SwitchOffFighter(TransitSpares.SliceTeleportation);
        if (time == MoveStep) MoveFighter(0.5f, TransitSpares.None, stopShortOfSolid: true);
        if (time >= ArriveStep) Arrive(TransitSpares.None);
    }
}

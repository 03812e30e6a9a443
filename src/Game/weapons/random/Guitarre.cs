namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The guitar: three powers shown by its badge's colour: 0 a laser (red) that rides the guitar
/// with the guitar's turning locked, 1 a lift (green) that blows the wielder upward, 2 a burst of
/// notes (magenta) flying every way.
/// </summary>
public sealed class Guitarre : RandomPowerWeapon
{
    public const int Length = 150;
    /// <summary>The laser and the lift ride the guitar while the cooldown is above this (89 steps).</summary>
    public const int RideAbove = 60;
    /// <summary>Steps of the laser's rotation lock; released when the count goes from 2 to 1.</summary>
    public const int LaserLock = 80;

    public const int LaserPower = 0, LiftPower = 1, NotesPower = 2;
    private static readonly Color[] Colours = { Color.Red, Color.Green, Magenta };

    // ----- set on the scene object ---------------------------------------------------------
    public GameObject? Laser, UpSouffle, RandomAttackNote;
    public AudioClip? PowerAbilityATTACK, PowerAbilityMONTE, PowerAbilitySTAGNE;

    // ----- state ---------------------------------------------------------------------------
    public int CountLaserBlock;

    protected override int PowerCount => 3;
    protected override int CooldownLength => Length;

    protected override void Created() => DrawPower();

    protected override void ShowReady()
    {
        if (symboleUlt != null) symboleUlt.Color = Colours[StatePower];
    }

    /// <summary>Each power has its own sound, played with it.</summary>
    protected override void PlayReleaseSound() { }

    protected override void Ability()
    {
        switch (StatePower)
        {
            case LiftPower:
                source?.PlayOneShot(PowerAbilityMONTE);
                ShowAtWeapon(UpSouffle);
                break;
            case NotesPower:
                source?.PlayOneShot(PowerAbilitySTAGNE);
                ShowAtWeapon(RandomAttackNote);
                break;
            case LaserPower:
                source?.PlayOneShot(PowerAbilityATTACK);
                ShowAtWeapon(Laser, -90f);
                if (rb != null) rb.Constraints |= RigidbodyConstraints2D.FreezeRotation;
                CountLaserBlock = LaserLock;
                break;
        }
        DrawPower();
    }

    protected override void TimedStages()
    {
        if (Cooldown > RideAbove)
        {
            if (UpSouffle != null) UpSouffle.Transform.Position = Transform.Position;
            if (Laser != null)
            {
                Laser.Transform.Position = Transform.Position;
                Laser.Transform.Rotation = Transform.Rotation - 90f;
            }
        }
        if (CountLaserBlock > 0)
        {
            CountLaserBlock -= 1;
            if (CountLaserBlock == 1 && rb != null) rb.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
        }
    }
}

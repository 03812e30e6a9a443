namespace Ragbrawl.Game.Weapons.Blades;

/// <summary>
/// The scythe: steered by its own force; the ability launches a wide field round the scythe that
/// shrinks onto it and follows it for 100 steps, and turns the wielder into a see-through ghost,
/// out of the fighters' reach, for the first 50 of them. The scythe itself stays solid and opaque.
/// </summary>
public sealed class Faux : CooldownWeapon
{
    public const int Length = 370;
    /// <summary>The field follows the scythe and shrinks while the cooldown is above this (100 steps).</summary>
    public const int FieldUntil = 270;
    /// <summary>The ghost ends at this cooldown (50 steps after the release).</summary>
    public const int GhostUntil = 320;
    public const float FieldRadius = 15f;
    public const float FieldShrink = 0.16f;
    public const float GhostAlpha = 0.35f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The field launched round the scythe.</summary>
    public FauxField? ObjectEnvoi;
    /// <summary>The wielder's root.</summary>
    public GameObject? PlayerParent;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>The wielder is a ghost.</summary>
    public bool Ghost;

    private readonly FighterGhost _ghost = new();

    protected override int CooldownLength => Length;
    protected override Color SpentColour => Color.Black;

    protected override void Created()
    {
        ShowReady();
        if (PlayerParent != null) _ghost.Gather(PlayerParent, PlayerOneOrTwo);
    }

    protected override void Ability()
    {
        if (ObjectEnvoi != null)
        {
            ObjectEnvoi.Transform.Position = Transform.Position;
            ObjectEnvoi.Transform.Rotation = Transform.Rotation;
            ObjectEnvoi.GameObject.SetActive(true);
            ObjectEnvoi.Radius = FieldRadius;
        }
        SetGhost(true);
    }

    protected override void TimedStages()
    {
        if (Cooldown > FieldUntil && ObjectEnvoi != null)
        {
            ObjectEnvoi.Radius -= FieldShrink;
            ObjectEnvoi.Transform.Position = Transform.Position;
        }
        if (Cooldown == GhostUntil) SetGhost(false);
    }

    /// <summary>The wielder as a see-through ghost out of the fighters' reach, or back.</summary>
    private void SetGhost(bool on)
    {
        Ghost = on;
        _ghost.Set(on, GhostAlpha);
    }

    /// <summary>A scythe taken out of the fight mid-ghost gives its wielder back.</summary>
    protected override void OnDisable() => SetGhost(false);
}

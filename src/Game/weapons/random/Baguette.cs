using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The wand: three powers shown by the colour its tip trails: 0 an arrow (red), 1 a crate (green)
/// lobbed as a block, 2 a teleport spell (magenta) that carries the wielder where it lands. Each
/// takes the first free object of its pool; with none free the release only costs the cooldown.
/// </summary>
public sealed class Baguette : RandomPowerWeapon
{
    public const int Length = 100;

    public const int ArrowPower = 0, CratePower = 1, TeleportPower = 2;
    private static readonly Color[] Colours = { Color.Red, Color.Green, Magenta };

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The wand's tip, with its trail.</summary>
    public GameObject? Baguet;
    public GameObject?[] arrow = Array.Empty<GameObject?>(), caisse = Array.Empty<GameObject?>(), Teleportation = Array.Empty<GameObject?>();
    /// <summary>Launch strength, N·s along each of the wand's own −x and −y.</summary>
    public float speed;
    public AudioClip? PowerAbilityAttack, PowerAbilityShield, PowerAbilityTeleport;
    /// <summary>Red's wand is turned round rather than mirrored: its launches keep "up" by flipping their own y.</summary>
    public bool mirrored;

    // ----- state ---------------------------------------------------------------------------
    public TrailRenderer? TrailBaguette;

    protected override int PowerCount => 3;
    protected override int CooldownLength => Length;

    protected override void Created()
    {
        TrailBaguette = Baguet?.GetComponent<TrailRenderer>();
        DrawPower();
        ShowReady();
    }

    protected override void ShowReady()
    {
        if (TrailBaguette != null) TrailBaguette.StartColor = Colours[StatePower];
    }

    /// <summary>A launch sounds only when its pool had an object free.</summary>
    protected override void PlayReleaseSound() { }

    /// <summary>The trail keeps its colour until the wand is ready again.</summary>
    protected override void ShowSpent() { }

    protected override void Ability()
    {
        var at = Transform.Position2;
        float rotation = Transform.Rotation;
        switch (StatePower)
        {
            case ArrowPower:
                var shot = Pool.Launch(arrow, at, rotation);
                if (shot == null) break;
                KickLocal(shot, Lob(speed));
                source?.PlayOneShot(PowerAbilityAttack);
                break;
            case CratePower:
                var crate = Pool.Launch(caisse, at, rotation);
                if (crate == null) break;
                KickLocal(crate, Lob(2 * speed));
                float turn = mirrored ? -45f : 45f;
                crate.Transform.Rotation = rotation + turn;
                crate.Transform.Position += new Vector3(Mathf.Rotate(new Vector2(-1, 0), rotation + turn), 0);
                source?.PlayOneShot(PowerAbilityShield);
                break;
            case TeleportPower:
                var spell = Pool.Launch(Teleportation, at, rotation);
                if (spell == null) break;
                source?.PlayOneShot(PowerAbilityTeleport);
                KickLocal(spell, Lob(speed / 1.5f));
                break;
        }
        DrawPower();
    }

    /// <summary>(−s, −s) in the wand's own axes: ahead and up.</summary>
    private Vector2 Lob(float s) => new(-s, mirrored ? s : -s);
}

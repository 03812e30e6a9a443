namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// The pickaxe: three powers, its logo shown in a frame until released: 0 a lit TNT thrown along
/// the aim, 1 a rock that appears two units ahead, 2 a piston that appears there and shoves.
/// Unlike the other random weapons it draws its next power only when the cooldown runs out, so
/// a waiting power stays the same however long it waits.
/// </summary>
public sealed class Pioche : RandomPowerWeapon
{
    public const int Length = 150;
    public const float TntImpulse = 4f;
    /// <summary>Where the rock and the piston appear, in the pickaxe's own axes (its −x points ahead).</summary>
    public static readonly Vector2 Ahead = new(-2f, 0);

    public const int TntPower = 0, RockPower = 1, PistonPower = 2;

    // ----- set on the scene object ---------------------------------------------------------
    public GameObject? Tnt, Rock, Piston;
    /// <summary>The frame round the drawn power's logo, and the three logos.</summary>
    public GameObject? Logo, TntLogo, RockLogo, PistonLogo;

    protected override int PowerCount => 3;
    protected override int CooldownLength => Length;

    protected override void Created()
    {
        DrawPower();
        ShowLogo();
    }

    protected override void ShowReady()
    {
        if (Cooldown == 0)
        {
            DrawPower();
            ShowLogo();
        }
        symboleUlt?.GameObject.SetActive(false);
    }

    protected override void ShowSpent() { }

    protected override void Ability()
    {
        Logo?.SetActive(false);
        switch (StatePower)
        {
            case TntPower:
                ShowAtWeapon(Tnt);
                Kick(Tnt, Power * TntImpulse);
                TntLogo?.SetActive(false);
                break;
            case RockPower:
                Appear(Rock, 0f, upright: true);
                RockLogo?.SetActive(false);
                break;
            case PistonPower:
                Appear(Piston, 180f, upright: false);
                PistonLogo?.SetActive(false);
                break;
        }
        symboleUlt?.GameObject.SetActive(true);
    }

    private void Appear(GameObject? effect, float turn, bool upright)
    {
        if (effect == null) return;
        var at = Transform.Position2 + Mathf.Rotate(Ahead, Transform.Rotation);
        Effects.Pool.Show(effect, at, upright ? 0f : Transform.Rotation + turn);
    }

    private void ShowLogo()
    {
        Logo?.SetActive(true);
        TntLogo?.SetActive(StatePower == TntPower);
        RockLogo?.SetActive(StatePower == RockPower);
        PistonLogo?.SetActive(StatePower == PistonPower);
    }
}

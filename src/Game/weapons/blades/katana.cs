namespace Ragbrawl.Game.Weapons.Blades;

/// <summary>
/// The katana: a light blade steered by its own force that, when fired, bursts into flame and
/// steers ten times harder for a short while, then cools down for a long one.
/// </summary>
public sealed class katana : CooldownWeapon
{
    public const int Length = 375;
    /// <summary>Boost counter set by a release; the boost ends when it has run down to <see cref="BoostEndsAt"/>.</summary>
    public const int BoostSteps = 150;
    public const int BoostEndsAt = 2;
    public const float BoostFactor = 10f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The flames shown during the boost.</summary>
    public GameObject? fire;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>Boost steps left.</summary>
    public int FireCooldown;

    protected override int CooldownLength => Length;
    protected override Color SpentColour => Color.White.WithAlpha(0.3f);

    protected override void Created() => ShowReady();

    protected override void BeforeRelease()
    {
        if (FireCooldown <= 0) return;
        FireCooldown -= 1;
        if (FireCooldown != BoostEndsAt) return;
        if (symboleUlt != null) symboleUlt.Color = Color.White;
        maniment /= BoostFactor;
        fire?.SetActive(false);
    }

    protected override void Ability()
    {
        fire?.SetActive(true);
        FireCooldown = BoostSteps;
        maniment *= BoostFactor;
    }
}

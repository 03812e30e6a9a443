using Ragbrawl.Game.Weapons.Dash;

namespace Ragbrawl.Game.Content.Weapons;

/// <summary>Weapon 1: one thin blade held near its pommel, its charge bar running up the blade.</summary>
public static class SwordTemplate
{
    /// <summary>Drawing order: over the back arm, under the front arm and hand.</summary>
    public const int Order = 7;

    public static GameObject[] Build(WeaponContext ctx, string[] names)
    {
        var size = WeaponTuning.SwordSize;
        float half = size.X / 2;
        var rb = WeaponParts.HeldBody(ctx, names[0], new Vector2(-half + 0.1f, 0));
        var go = rb.GameObject;
        WeaponParts.Box(go, size, WeaponTuning.SwordDensity);
        WeaponParts.Look(ctx, go, WeaponLooks.Sword(ctx.Red), Order);
        WeaponParts.Hitter(ctx, go, WeaponTuning.SwordDamage, WeaponTuning.SwordClashGain, WeaponTuning.SwordHeadGain,
            WeaponTuning.SwordLimbGain, WeaponTuning.SwordWeakPointGain, blade: true);

        var sword = go.AddComponent<Sword>();
        Configure(sword, ctx, rb, WeaponTuning.SwordDash);
        const float guard = -0.45f;
        // A full meter (3.2, overshooting to 3.5) fills the blade from the guard to the tip.
        sword.SwordCharge = WeaponParts.ChargeBar(ctx, go, new Vector2(guard, 0), (half - guard) / 3.3f, Order);
        sword.Gaz = WeaponParts.Jet(ctx, go, new Vector2(half - 0.05f, 0));
        return new[] { go };
    }

    /// <summary>The fields a sword-like dash weapon takes from its wielder.</summary>
    public static void Configure(Sword weapon, WeaponContext ctx, Rigidbody2D body, float dash)
    {
        var owner = ctx.Owner;
        weapon.PlayerOneOrTwo = ctx.Red;
        weapon.leftJoystick = owner.Direction.leftJoystick;
        weapon.rightJoystick = owner.Direction.rightJoystick;
        weapon.rbSword = body;
        weapon.speed2 = dash;
        weapon.Jambe1 = owner.ThighBack.GameObject;
        weapon.Jambe2 = owner.ThighFront.GameObject;
        weapon.PowerAbility = ctx.Sounds.Whoosh;
    }
}

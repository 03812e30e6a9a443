/*
 * Turns a held aim into a charged jump or shield, with every duration counted in calls of
 * SpecialMoveBar. Each call charges or resets the bar, recharges an inactive shield, fires once
 * AbilityControl reaches FullCharge, then counts down the hold that FireShield starts. Shield
 * strength lives in the shield object's own components, which FireShield weakens and a full
 * recharge resets.
 */
using Ragbrawl.Game.Weapons.Effects;
using Ragbrawl.Game.Weapons.Shield;

namespace Ragbrawl.Game.Fighter;

public sealed partial class PlayerDirection
{
    /// <summary>Aiming above this fills the bar for a jump.</summary>
    private const float AimUp = 0.7f;
    /// <summary>Aiming below this fills the bar for a shield.</summary>
    private const float AimDown = -0.8f;
    /// <summary>Recharge steps for a full-strength shield.</summary>
    private const int ShieldRecharge = 100;
    private const int FullShieldLife = 140;
    private const float FullShieldSize = 6f;
    /// <summary>Each shield used before a full recharge is this much shorter-lived and smaller.</summary>
    private const float ShieldDecay = 1.4f;

    /// <summary>
    /// The charged jump and shield: holding the aim up (or down) while grounded fills the bar,
    /// and a full bar fires the move.
    /// </summary>
    private void SpecialMoveBar()
    {
        if (ColTime <= 30)
        {
            AbilityControl = 0;
            HideBar();
        }
        else
        {
            // Zero marks an aim between the thresholds and never reaches the division. At a count
            // of 20 the jump bar stands at 21/41 (0.51), the shield bar at 21/61 (0.34).
            float divisor = direction.Y > AimUp ? 41f : direction.Y < AimDown ? 61f : 0f;
            if (divisor == 0f)
            {
                HideBar();
                AbilityControl = 0;
            }
            else
            {
                lol = (AbilityControl + 1) / divisor;
                if (AbilityBarre != null)
                {
                    AbilityBarre.Color = new Color(lol, lol, lol, lol);
                    SetBarScale(new Vector3(3 * lol, 0.27f, 1));
                }
                AbilityControl += 1;
            }
        }

        if (Shield != null && !Shield.ActiveSelf)
        {
            ShieldIntensity += 1;
            // Equality restores strength once; the count then runs on until FireShield zeroes it.
            if (ShieldIntensity == ShieldRecharge)
            {
                SetShieldLife(FullShieldLife);
                SetShieldSize(FullShieldSize);
            }
        }

        if (AbilityControl == FullCharge)
        {
            AbilityControl = 0;
            HideBar();
            // The count survives a swing straight from up to down, so the aim in this step picks
            // the move.
            if (direction.Y > AimUp)
            {
                RelativeCorpsPoint?.AddForce(direction * JumpImpulse, ForceMode2D.Impulse);
                source?.PlayOneShot(PowerJump);
            }
            if (direction.Y < AimDown && Shield != null) FireShield(Shield);
        }

        if (timeShield > 0)
        {
            timeShield -= 1;
            // A hold of 10 set earlier in this call is already 9 here, so the body stops in the
            // step the shield fires.
            if (timeShield != 1 && RelativeCorpsPoint != null) RelativeCorpsPoint.Velocity = Vector2.Zero;
        }
    }

    private void FireShield(GameObject shield)
    {
        if (RelativeCorpsPoint != null) shield.Transform.Position = new Vector3(RelativeCorpsPoint.Position, shield.Transform.Position.Z);
        var life = shield.GetComponent<DestroyInTime>();
        var size = shield.GetComponent<BouclierAbility>();
        // Weakened before use: even a fully recharged shield gets 140 / 1.4 = 100 steps, and an
        // early second one 71, the cast dropping the fraction.
        if (life != null) life.timeToDesactive = (int)(life.timeToDesactive / ShieldDecay);
        if (size != null) size.sizeMax /= ShieldDecay;
        // Switching off first makes a bubble that is still up start again.
        shield.SetActive(false);
        shield.SetActive(true);
        timeShield = 10;
        ShieldIntensity = 0;
        // Without a recharge, the fourth use from size 6 leaves 1.56 (ratio 0.26, heard), the
        // fifth 1.12 (0.19, silent).
        if (size != null && size.sizeMax / FullShieldSize > 0.2f) source?.PlayOneShot(PowerBlock, 1f);
    }

    private void SetShieldLife(int steps)
    {
        var life = Shield?.GetComponent<DestroyInTime>();
        if (life != null) life.timeToDesactive = steps;
    }

    private void SetShieldSize(float size)
    {
        var bubble = Shield?.GetComponent<BouclierAbility>();
        if (bubble != null) bubble.sizeMax = size;
    }

    private void HideBar()
    {
        if (AbilityBarre == null) return;
        AbilityBarre.Color = Color.Clear;
        SetBarScale(Vector3.Zero);
    }

    /// <summary>
    /// Callers check AbilityBarre for null first.
    /// </summary>
    private void SetBarScale(Vector3 scale)
    {
        var t = AbilityBarre!.Transform;
        if (t.LocalScale != scale) t.LocalScale = scale;
    }
}

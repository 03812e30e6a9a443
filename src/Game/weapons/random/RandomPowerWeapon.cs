using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Random;

/// <summary>
/// A cooldown weapon with several abilities: it keeps the one drawn for its next release in
/// <see cref="StatePower"/> (every power equally likely) and shows it on its indicator so the
/// player can plan. The powers place the weapon's prepared effect objects and show them.
/// </summary>
public abstract class RandomPowerWeapon : CooldownWeapon
{
    public static readonly Color Magenta = new(1, 0, 1), Orange = new(1, 0.5f, 0);

    /// <summary>The power the next release uses.</summary>
    public int StatePower;

    /// <summary>How many powers the weapon draws from.</summary>
    protected abstract int PowerCount { get; }

    protected void DrawPower() => StatePower = Random.Range(0, PowerCount);

    /// <summary>Shows a prepared effect object at the weapon, turned by <paramref name="turn"/> degrees from the weapon's rotation.</summary>
    protected void ShowAtWeapon(GameObject? effect, float turn = 0f)
    {
        if (effect != null) Pool.Show(effect, Transform.Position2, Transform.Rotation + turn);
    }

    /// <summary>An impulse on an effect object's body, in its own axes.</summary>
    protected static void KickLocal(GameObject? effect, Vector2 impulse) =>
        effect?.GetComponent<Rigidbody2D>()?.AddRelativeForce(impulse, ForceMode2D.Impulse);

    /// <summary>An impulse on an effect object's body, in world axes.</summary>
    protected static void Kick(GameObject? effect, Vector2 impulse) =>
        effect?.GetComponent<Rigidbody2D>()?.AddForce(impulse, ForceMode2D.Impulse);
}

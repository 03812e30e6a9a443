using Ragbrawl.Game;
using Ragbrawl.Game.Fighter;

namespace Ragbrawl.Bench.Lab;

/// <summary>
/// Sits beside a weapon's hitting part and counts what it meets: weapon clashes, and body
/// contacts with the other fighter, whatever the weapon's own cooldowns make of them.
/// </summary>
public sealed class LabWeaponProbe : Component
{
    public int enemyLayer;
    public int Clashes, BodyContacts;
    public float FastestClash;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        if (other.CompareTag(Tags.Arme))
        {
            Clashes++;
            FastestClash = MathF.Max(FastestClash, collision.RelativeVelocity.Length());
        }
        else if (other.Layer == enemyLayer) BodyContacts++;
    }

    /// <summary>Puts a probe on every hitting part of the fighter's weapons.</summary>
    public static List<LabWeaponProbe> OnWeaponsOf(Runtime runtime, bool red)
    {
        var probes = new List<LabWeaponProbe>();
        foreach (var hitter in runtime.FindObjectsOfType<CollisionWeapon>(includeInactive: true))
        {
            if (hitter.RedObject != red) continue;
            var probe = hitter.GameObject.AddComponent<LabWeaponProbe>();
            probe.enemyLayer = red ? Layers.BlueBody : Layers.RedBody;
            probes.Add(probe);
        }
        return probes;
    }
}

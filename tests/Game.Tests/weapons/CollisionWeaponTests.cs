using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Tests.Fighter;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tests.Weapons;

public class CollisionWeaponTests
{
    /// <summary>A blade on the blue weapon layer moving down onto a static target 0.5 below, in a weightless world.</summary>
    private sealed class Strike
    {
        public FighterWorld World = null!;
        public CollisionWeapon Blade = null!;
        public Rigidbody2D BladeBody = null!;
        public GameObject Target = null!;
        public barre Bar = null!;
        public PlayerDirection Owner = null!;
        public CameraShake Shake = null!;
        public PartFlash Flash = null!;
        public ParticleBurst Sparks = null!;

        public Strike(string tag, int layer, bool onlyEnemy = false, bool movingTarget = false, Vector2? bladeSize = null)
        {
            World = new FighterWorld((s, w) =>
            {
                var camera = s.Create("Main Camera");
                Shake = camera.AddComponent<CameraShake>();
                Shake.cam = camera.AddComponent<Camera>();
                Bar = s.Create("bar").AddComponent<barre>();
                Owner = s.Create("Direction").AddComponent<PlayerDirection>();
                BladeBody = FighterWorld.Body(s, "Blade", new Vector2(0, 1), size: 0.2f);
                BladeBody.GameObject.Layer = Layers.BlueWeapon;
                BladeBody.GameObject.Tag = Tags.Arme;
                if (bladeSize is { } size) BladeBody.GetComponent<BoxCollider2D>()!.Size = size;
                // Heavy, so that striking a light object leaves it its speed as the hit rule reads it.
                BladeBody.GetComponent<BoxCollider2D>()!.Density = 200;
                Blade = BladeBody.GameObject.AddComponent<CollisionWeapon>();
                Blade.BlueObject = true;
                Blade.AttackOnlyEnnemy = onlyEnemy;
                Blade.DAMAGE = 0.2f;
                Blade.AutreJoueur = Bar;
                Blade.chocpowerWeapon = Blade.chocpowerTete = Blade.chocpowerMember = Blade.chocpowerSmallMember = 1;
                Blade.PlayerBout = Owner.GameObject;
                var target = FighterWorld.Body(s, "Target", new Vector2(0, 0.5f), movingTarget ? RigidbodyType2D.Dynamic : RigidbodyType2D.Static, 0.4f);
                if (!movingTarget) target.Constraints = RigidbodyConstraints2D.FreezeAll;
                Target = target.GameObject;
                Target.Tag = tag;
                Target.Layer = layer;
                Flash = Target.AddComponent<PartFlash>();
                var effect = s.Create("hit");
                Sparks = effect.AddComponent<ParticleBurst>();
                Sparks.Size = 0.2f;
                effect.AddComponent<HitSparks>().burst = Sparks;
                effect.SetActive(false);
                Blade.collision = effect;
            }, gravity: false);
            World.Steps(1);
            Owner.Enabled = false; // the arm stun stays where the hit put it
            BladeBody.Position = new Vector2(0, 5);
            World.Steps(1);
        }

        /// <summary>Puts the blade just above the target moving down at <paramref name="speed"/>, so the contact begins this step.</summary>
        /// <remarks>A moving target's contact is found a step later than a static one's, so it takes two steps.</remarks>
        public void Hit(float speed, int steps = 1)
        {
            BladeBody.Position = new Vector2(0, 0.5f + 0.2f + 0.1f + speed * 0.01f);
            BladeBody.Rotation = 0;
            BladeBody.Velocity = new Vector2(0, -speed);
            BladeBody.AngularVelocity = 0;
            World.Steps(steps);
            BladeBody.Position = new Vector2(0, 5);
            BladeBody.Velocity = Vector2.Zero;
        }
    }

    [Theory]
    [InlineData(Layers.RedBody, true)]
    [InlineData(Layers.Ground, false)]  // scenery tagged as a limb
    [InlineData(Layers.Ghost, false)]   // a part of either fighter out of contact
    public void AnEnemyOnlyBladeReactsToTheEnemyBodyAlone(int layer, bool damages)
    {
        var s = new Strike(Tags.Membre, layer, onlyEnemy: true);
        s.Hit(5);
        Assert.Equal(damages, s.Bar.Hp < 1f);
        Assert.Equal(damages, s.Blade.TimeReCollision > 0); // the knock-back cooldown runs only after a real hit
    }

    [Theory]
    [InlineData(Layers.BlueWeapon)]
    [InlineData(Layers.RedWeapon)]
    public void NoWeaponStrikesAPartOutOfContact(int weaponLayer)
    {
        // A ghost part may be the wielder's own: striking it would stun the wielder and cost the opponent health.
        var s = new Strike(Tags.Membre, Layers.Ghost);
        s.BladeBody.GameObject.Layer = weaponLayer;
        s.Hit(5);
        Assert.Equal(1f, s.Bar.Hp);
        Assert.True(s.Blade.TimeReCollision < 0);
    }

    /// <summary>
    /// What a hit shows, none of it touching the fight: the struck body part flashes, the sparks
    /// grow with the impact, and only a strong hit shakes the picture. A clash flashes no body part.
    /// </summary>
    [Theory]
    [InlineData(Tags.Membre, 2f, true, false, 5)]    // a limb at 2 units/s: I = (20 + 30) / 3 ≈ 17
    [InlineData(Tags.Tete, 20f, true, true, 10)]     // a head at 20 units/s: I = (200 + 150) / 3 ≈ 117
    [InlineData(Tags.Arme, 20f, false, false, 7)]    // a clash: I = min(200 + 30, 80)
    public void AHitFlashesThePartStruckAndAStrongOneShakesThePicture(string tag, float speed, bool flashes, bool shakes, int sparks)
    {
        // A free target, so the heavy blade keeps its speed through the contact.
        var s = new Strike(tag, tag == Tags.Arme ? Layers.RedWeapon : Layers.RedBody, movingTarget: true);
        s.Hit(speed, steps: 2);
        Assert.Equal(flashes, s.Flash.Left > 0);
        Assert.Equal(shakes, s.Shake.Remaining > 0);
        Assert.InRange(s.Sparks.Count, sparks - 1, sparks + 1);
        Assert.True(s.Blade.collision!.ActiveSelf);
        // The sparks fly: the effect waited hidden until this hit, and its burst kept its size and speed.
        Assert.True(s.Sparks.AliveCount > 0 && s.Sparks.Size > 0 && s.Sparks.MaxSpeed > 0, $"{s.Sparks.AliveCount} sparks of size {s.Sparks.Size} at {s.Sparks.MaxSpeed} units/s");
    }

    [Theory]
    [InlineData(Tags.PointFaible, 0.2f / 1.5f)]
    [InlineData(Tags.Membre, 0.1f)]
    [InlineData(Tags.Tete, 0.2f / 1.2f)]
    [InlineData(Tags.Sol, 0f)]
    public void DamageFollowsThePartStruck(string tag, float loss)
    {
        var s = new Strike(tag, Layers.RedBody);
        s.Hit(5);
        Assert.Equal(1f - loss, s.Bar.Hp, 5);
    }

    [Theory]
    [InlineData(3, false, 7)] // damage and knock-back both still paused
    [InlineData(7, true, 3)]  // damage again, knock-back still paused: its cooldown is not reset
    public void AfterAKnockBackDamagePausesFiveStepsAndKnockBackTen(int stepsLater, bool damages, float knockLeft)
    {
        var s = new Strike(Tags.Membre, Layers.RedBody);
        s.Hit(5);
        Assert.Equal(CollisionWeapon.KnockPause, s.Blade.TimeReCollision);
        Assert.Equal(CollisionWeapon.DamagePause, s.Blade.TimeCollision);
        float hp = s.Bar.Hp;
        s.World.Steps(stepsLater - 1);
        s.Hit(5);
        Assert.Equal(damages, s.Bar.Hp < hp);
        Assert.Equal(knockLeft, s.Blade.TimeReCollision);
    }

    [Theory]
    [InlineData(1, 100f)]  // I = min(10 × 25, 200) + 30: the arm stun is (I − 30) / 2
    [InlineData(2, 40f)]   // the second point starts from the capped 80: (80 + 30 − 30) / 2
    public void AClashStunsTheOwnersArmFromTheImpact(int points, float stun)
    {
        // A flat blade meeting a flat weapon touches at two points; a point-first blade at one.
        var s = new Strike(Tags.Arme, Layers.RedWeapon, movingTarget: true, bladeSize: points == 2 ? new Vector2(0.3f, 0.2f) : null);
        if (points == 1)
        {
            s.BladeBody.GameObject.GetComponent<BoxCollider2D>()!.Enabled = false;
            var tip = s.BladeBody.GameObject.AddComponent<CircleCollider2D>();
            tip.Radius = 0.1f;
            tip.Density = 200;
        }
        var probe = s.BladeBody.GameObject.AddComponent<ContactProbe>();
        s.World.Steps(1);
        s.Hit(40, steps: 2);
        Assert.Equal(points, probe.LastPoints);
        Assert.Equal(stun, s.Owner.stunBras, 3);
    }

    [Theory]
    [InlineData(CollisionWeapon.Struck.Head, 25f, 350f / 3)] // 200 before the rule
    [InlineData(CollisionWeapon.Struck.Head, 5f, 200f / 3)]
    [InlineData(CollisionWeapon.Struck.WeakPoint, 25f, 325f / 3)]
    [InlineData(CollisionWeapon.Struck.Limb, 25f, 40f)]
    [InlineData(CollisionWeapon.Struck.Weapon, 25f, 80f)]
    [InlineData(CollisionWeapon.Struck.Weapon, 1f, 40f)]
    public void TheImpactOfAHitByThePartStruck(CollisionWeapon.Struck kind, float speed, float impact) =>
        Assert.Equal(impact, CollisionWeapon.ImpactFor(kind, CollisionWeapon.StartImpact(speed)), 4);
}

using Ragbrawl.Game.Match;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Fighter;

/// <summary>
/// The contact damage of a weapon's hitting part (or a projectile): striking the opponent's
/// body takes health from the opponent's bar by the part struck and knocks the struck body away;
/// striking a weapon knocks it and stuns the owner's arm. A damage cooldown and a longer
/// knock-back cooldown keep one swing from counting many times.
/// </summary>
public sealed class CollisionWeapon : Component
{
    /// <summary>Damage cooldown set by a knock-back, steps.</summary>
    public const int DamagePause = 5;
    /// <summary>Knock-back cooldown set by a knock-back, steps.</summary>
    public const int KnockPause = 10;
    /// <summary>Greatest impact before the tag rules.</summary>
    public const float MaxImpact = 200f;
    /// <summary>Greatest impact of a weapon clash point.</summary>
    public const float MaxClash = 80f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>React only to the opponent's body layer.</summary>
    public bool AttackOnlyEnnemy;
    public bool BlueObject, RedObject;
    /// <summary>Base damage in health-bar units (a full bar is 1).</summary>
    public float DAMAGE;
    /// <summary>The opponent's health bar.</summary>
    public barre? AutreJoueur;
    /// <summary>Knock-back gains against a weapon, a head, a limb and a weak point.</summary>
    public float chocpowerWeapon, chocpowerTete, chocpowerMember, chocpowerSmallMember;
    /// <summary>The opponent's torso, pushed as well on limb hits.</summary>
    public Rigidbody2D? CorpsDeAutreStick;
    /// <summary>The object carrying the owner's steering, whose arm a clash stuns.</summary>
    public GameObject? PlayerBout;
    /// <summary>The impact effect, replayed at the contact point.</summary>
    public GameObject? collision;
    public AudioSource? source;
    public AudioClip? CoupArme, CoupArme2, CoupArme3;
    public AudioClip? CoupStickman1, CoupStickman2, CoupStickman3;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>This part's own body.</summary>
    public Rigidbody2D? Membre;
    /// <summary>Damage cooldown, steps: damage only while negative.</summary>
    public int TimeCollision;
    /// <summary>Knock-back cooldown, steps: knock-back only while negative.</summary>
    public float TimeReCollision = 30;
    public GameManager? gManag;
    public GameObject? Manager;

    private PlayerDirection? _owner;
    private CameraShake? _shake;

    protected override void Start() => TakeParts();

    protected override void OnEnable()
    {
        TakeParts();
        TimeReCollision = -1;
        TimeCollision = -1;
    }

    private void TakeParts()
    {
        Membre = GetComponentInParent<Rigidbody2D>();
        if (source == null) source = Find("Main Camera")?.GetComponent<AudioSource>();
        Manager = Find("GameManager");
        gManag = Manager?.GetComponent<GameManager>();
        _owner = PlayerBout?.GetComponent<PlayerDirection>();
        _shake = Find("Main Camera")?.GetComponent<CameraShake>();
    }

    protected override void FixedUpdate()
    {
        if (source != null && gManag != null) source.Volume = gManag.Volume;
        TimeReCollision -= 1;
        TimeCollision -= 1;
    }

    protected override void OnCollisionEnter2D(Collision2D hit)
    {
        var other = hit.GameObject;
        if (AttackOnlyEnnemy && !((BlueObject && other.Layer == Layers.RedBody) || (RedObject && other.Layer == Layers.BlueBody))) return;
        float v = Membre?.Velocity.Length() ?? 0f;

        var kind = KindOf(other);
        if (TimeCollision < 0 && AutreJoueur != null)
        {
            AutreJoueur.Hp -= kind switch
            {
                Struck.WeakPoint => DAMAGE / 1.5f,
                Struck.Limb => DAMAGE * 0.5f,
                Struck.Head => DAMAGE / 1.2f,
                _ => 0f,
            };
        }
        if (TimeReCollision >= 0) return;

        if (kind != Struck.Other)
        {
            float impact = StartImpact(v);
            var body = hit.Rigidbody;
            var at = Transform.Position2;
            for (int i = 0; i < hit.ContactCount; i++)
            {
                var p = hit.GetContact(i).Point;
                if (kind == Struck.Weapon)
                {
                    if (_owner != null) _owner.stunBras = impact * 0.5f; // (I + 30 − 30) × 0.5, before the cap
                }
                else PlayOneOf(CoupStickman1, CoupStickman2, CoupStickman3);
                impact = ImpactFor(kind, impact);
                if (impact > (kind == Struck.Weapon ? 15 : 5)) ShowImpact(p, impact);
                if (kind != Struck.Weapon) Feel(other, impact);
                Knock(kind, body, p - at, impact);
                if (kind == Struck.Weapon) PlayOneOf(CoupArme, CoupArme2, CoupArme3);
            }
        }
        TimeReCollision = KnockPause;
        TimeCollision = DamagePause;
    }

    /// <summary>What a contact struck, by the other object's tag.</summary>
    public enum Struck { Other, Weapon, WeakPoint, Limb, Head }

    public static Struck KindOf(GameObject other) => other.Tag switch
    {
        Tags.Arme => Struck.Weapon,
        Tags.PointFaible => Struck.WeakPoint,
        Tags.Membre => Struck.Limb,
        Tags.Tete => Struck.Head,
        _ => Struck.Other,
    };

    /// <summary>The impact a contact starts from: ten times the part's speed, capped.</summary>
    public static float StartImpact(float speed) => MathF.Min(10f * speed, MaxImpact);

    /// <summary>
    /// The impact of the next contact point from the one before (the first point starts from
    /// <see cref="StartImpact"/>): clashes add 30 up to 80, weak points and heads lift small
    /// impacts and soften big ones, limbs take a third up to 40.
    /// </summary>
    public static float ImpactFor(Struck kind, float impact) => kind switch
    {
        Struck.Weapon => MathF.Min(impact + 30, MaxClash),
        Struck.WeakPoint => (impact + 125) / 3,
        Struck.Limb => MathF.Min((impact + 30) / 3, 40),
        Struck.Head => (impact + 150) / 3,
        _ => impact,
    };

    /// <summary>A continuous force for the next step: clashes along the unit offset, body hits along the offset itself (farther points push harder).</summary>
    private void Knock(Struck kind, Rigidbody2D? body, Vector2 offset, float impact)
    {
        switch (kind)
        {
            case Struck.Weapon: body?.AddForce(Mathf.Normalized(offset) * (impact * chocpowerWeapon)); break;
            case Struck.WeakPoint: body?.AddForce(offset * (impact * chocpowerSmallMember)); break;
            case Struck.Head: body?.AddForce(offset * (impact * chocpowerTete)); break;
            case Struck.Limb:
                var push = offset * (impact * chocpowerMember);
                body?.AddForce(push);
                CorpsDeAutreStick?.AddForce(push * 1.5f);
                break;
        }
    }

    private void ShowImpact(Vector2 p, float impact)
    {
        if (!HitEffect.IsShowing(collision)) HitEffect.Spark(collision, p, impact);
    }

    /// <summary>What a body hit shows besides the sparks: the struck part flashes, and a strong hit shakes the picture. Presentation only.</summary>
    private void Feel(GameObject struck, float impact)
    {
        struck.GetComponent<PartFlash>()?.Flash();
        _shake?.Hit(impact);
    }

    private void PlayOneOf(AudioClip? first, AudioClip? second, AudioClip? third) => HitSounds.PlayOneOf(source, Random, first, second, third);
}

using Ragbrawl.Game.Fighter;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Weapons.Effects;

namespace Ragbrawl.Game.Weapons.Ink;

/// <summary>
/// The brush's ink drop, trailing a line of ink from the brush tip. A fighter, a weapon or a
/// grip surface it meets is tied to the brush by a rope of fixed length and dragged along the
/// brush owner's steering; an arena surface hardens the line into a fixed black bar that bounces
/// fighters; meeting nothing within 30 steps, the line falls as a crate in the side colour that
/// morphs into a box and strikes like a weapon. Bars and crates come from the solid pool.
/// </summary>
public sealed class Encre : Component
{
    public const int Flying = 0, Tied = 1, Hardened = 2, Fallen = 3;
    /// <summary>Steps after which an untouched drop falls as a crate.</summary>
    public const int CrateStep = 30;
    /// <summary>Contacts in the first steps after the launch are ignored.</summary>
    public const int BlindSteps = 4;
    /// <summary>Extra life of a crate and of a bar, steps.</summary>
    public const int CrateExtra = 30, BarExtra = 80;
    /// <summary>The shortest solid laid, units.</summary>
    public const float MinSolidLength = 0.3f;

    // ----- set on the scene object ---------------------------------------------------------
    /// <summary>The brush tip: the line starts there.</summary>
    public GameObject? encreOrigin;
    /// <summary>The brush, whose distance joint is the rope.</summary>
    public GameObject? Pinceau;
    /// <summary>The pool of bars and crates.</summary>
    public GameObject?[] Solid = Array.Empty<GameObject?>();
    /// <summary>Crate colour: cyan when true, yellow otherwise.</summary>
    public bool Isblue;
    /// <summary>Degrees subtracted from the line's angle to turn a solid.</summary>
    public float angleRot;
    /// <summary>The brush owner's steering, which drags a tied body.</summary>
    public PlayerDirection? Dir;
    public AudioClip? PowerAbilityLink, PowerAbilitySolid, PowerAbilityCaisse;
    public AudioSource? source;
    /// <summary>The surfaces of a bar (bouncing) and of a crate.</summary>
    public PhysicsMaterial2D? BarMaterial, CrateMaterial;

    // ----- state ---------------------------------------------------------------------------
    /// <summary>The line of ink.</summary>
    public LineRenderer? TraitEncre;
    /// <summary>The end of the line: the drop itself, or the tied object.</summary>
    public GameObject? traitFin;
    public int state;
    /// <summary>Steps since shown.</summary>
    public int count;
    /// <summary>The drop has already acted.</summary>
    public bool Col;
    public Rigidbody2D? CorpsGrab;
    /// <summary>Rope length at the tie.</summary>
    public float Dist;
    public GameManager? gManag;

    private Collider2D? _collider;
    private SpriteRenderer? _sprite;
    private DistanceJoint2D? _rope;
    private DestroyInTime? _life;

    protected override void Awake()
    {
        TraitEncre = GetComponent<LineRenderer>();
        if (source == null) source = Find("SoundEffect")?.GetComponent<AudioSource>();
        gManag = Find("GameManager")?.GetComponent<GameManager>();
        _collider = GetComponent<Collider2D>();
        _sprite = GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        _rope = Pinceau?.GetComponent<DistanceJoint2D>();
        _life = GetComponent<DestroyInTime>();
    }

    protected override void OnEnable()
    {
        SetDrop(true);
        CutRope();
        traitFin = GameObject;
        state = Flying;
        count = 0;
        Col = false;
    }

    protected override void OnDisable()
    {
        if (state == Tied) CutRope();
        count = 0;
        Col = false;
    }

    protected override void LateUpdate()
    {
        if (TraitEncre == null) return;
        Vector2 a = encreOrigin?.Transform.Position2 ?? Transform.Position2;
        Vector2 b = traitFin != null ? traitFin.Transform.Position2 : Transform.Position2;
        TraitEncre.SetPosition(0, new Vector3(a, 0));
        TraitEncre.SetPosition(1, new Vector3(b, 0));
    }

    protected override void FixedUpdate()
    {
        count += 1;
        if (count == CrateStep && state == Flying) FallAsCrate();
        if (state == Tied)
        {
            if (traitFin != null && traitFin.ActiveInHierarchy)
            {
                if (CorpsGrab != null && Dir != null) CorpsGrab.AddForce(Dir.direction * (Dist / 7f * 100f));
            }
            else GameObject.SetActive(false);
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (Col || count < BlindSteps || state == Fallen) return;
        var other = collision.GameObject;
        if (!TieLayer(other.Layer))
        {
            if (other.Tag == Tags.Untagged && other.Layer == Layers.Ground) return;
            Harden();
            return;
        }
        if (other.GetComponent<Encre>() != null) return;
        Tie(other, collision.Rigidbody);
    }

    /// <summary>Fighters' bodies, weapons, boots and grip surfaces are tied rather than hardened against.</summary>
    public static bool TieLayer(int layer) => layer is Layers.BlueBody or Layers.BlueWeapon or Layers.RedBody or Layers.RedWeapon
        or Layers.BlueBoot or Layers.RedBoot or Layers.Grippable;

    private void FallAsCrate() => BecomeSolid(Fallen, PowerAbilityCaisse, crate: true, CrateExtra);

    private void Harden() => BecomeSolid(Hardened, PowerAbilitySolid, crate: false, BarExtra);

    /// <summary>The drop hides with its sound, and its line is laid as a solid that lives <paramref name="extra"/> steps longer than its own life.</summary>
    private void BecomeSolid(int next, AudioClip? sound, bool crate, int extra)
    {
        state = next;
        Col = true;
        SetDrop(false);
        GameObject.SetActive(false);
        source?.PlayOneShot(sound);
        var s = PlaceSolid();
        if (s == null) return;
        Dress(s, crate);
        if (s.GetComponent<DestroyInTime>() is { } life) life.time = -extra;
    }

    private void Tie(GameObject other, Rigidbody2D? body)
    {
        source?.PlayOneShot(PowerAbilityLink);
        state = Tied;
        SetDrop(false);
        if (_rope != null && body != null)
        {
            _rope.ConnectedBody = body;
            _rope.Enabled = true;
        }
        CorpsGrab = body;
        traitFin = other;
        Vector2 origin = encreOrigin?.Transform.Position2 ?? Transform.Position2;
        float length = Vector2.Distance(other.Transform.Position2, origin);
        // The tie lasts longer the longer the rope: twice its length in steps is taken off the elapsed life.
        if (_life != null) _life.time -= 2 * (int)length;
        Dist = length;
        Col = true;
    }

    /// <summary>Lays the first free solid along the line of ink, from the brush tip to its end, and shows it; null when all are in use.</summary>
    private GameObject? PlaceSolid()
    {
        var s = Pool.TakeFree(Solid);
        if (s == null) return null;
        Vector2 a = encreOrigin?.Transform.Position2 ?? Transform.Position2;
        Vector2 b = traitFin != null ? traitFin.Transform.Position2 : Transform.Position2;
        float angle = MathF.Atan2(b.Y - a.Y, b.X - a.X) * 57.29578f - angleRot;
        Pool.Place(s, (a + b) / 2, angle);
        // A line of no length would make a shape of no width.
        s.Transform.LocalScale = new Vector3(MathF.Max(Vector2.Distance(a, b), MinSolidLength), 1, 1);
        s.SetActive(true);
        return s;
    }

    /// <summary>A crate falls, morphs and strikes in the side colour; a bar stays put, black and bouncing.</summary>
    private void Dress(GameObject s, bool crate)
    {
        var rb = s.GetComponent<Rigidbody2D>();
        if (rb != null) rb.Constraints = crate ? RigidbodyConstraints2D.None : RigidbodyConstraints2D.FreezeAll;
        var shape = s.GetComponent<solidEncre>();
        if (shape != null)
        {
            shape.Enabled = crate;
            shape.Box?.SetActive(crate);
            shape.barAcier?.SetActive(!crate);
        }
        var hit = s.GetComponent<CollisionWeapon>();
        if (hit != null)
        {
            hit.Enabled = crate;
            hit.TimeCollision = crate ? 0 : 20;
            hit.TimeReCollision = crate ? 0 : 20;
        }
        var colour = crate ? (Isblue ? Color.Cyan : Color.Yellow) : Color.Black;
        var looks = s.GetComponentsInChildren<SpriteRenderer>(includeInactive: true, results: _looks);
        for (int i = 0; i < looks.Count; i++) looks[i].Color = colour;
        _looks.Clear();
        s.Tag = crate ? Tags.Arme : Tags.Rebond;
        var material = crate ? CrateMaterial : BarMaterial;
        if (material != null && s.GetComponent<Collider2D>() is { } c) c.Material = material;
    }

    // Room for a solid's pictures from the start: dressing happens mid-fight.
    private readonly List<SpriteRenderer> _looks = new(8);

    private void SetDrop(bool on)
    {
        if (_collider != null) _collider.Enabled = on;
        if (_sprite != null) _sprite.Enabled = on;
    }

    private void CutRope()
    {
        if (_rope != null)
        {
            _rope.Enabled = false;
            _rope.ConnectedBody = null;
        }
        CorpsGrab = null;
    }
}
